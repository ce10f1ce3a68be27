namespace Tarnwickfolk.Game;

/// <summary>The chevron that bobs over the human's fighter in a team battle, and pulses when he is given another.</summary>
public sealed class PlayerMarker : Component
{
    const float HeadGap = 0.55f, BobHeight = 0.06f, BobSpeed = 4;
    const float PulseTime = 0.6f, PulseScale = 2.2f;

    static readonly Colour Gold = new(1, 0.82f, 0.25f);

    public required SpriteView chevron;

    Colour color = Gold;
    CharacterMaster? target;

    /// <summary>What is left of the pulse, from 1 down to 0.</summary>
    float pulse;

    public static PlayerMarker Create() => Content.Load<Prefab>("battle/player-marker").Create(null).Get<PlayerMarker>();

    public void SetColor(Colour colour) => chevron.colour = color = colour.WithOpacity(1);

    public void Follow(CharacterMaster? fighter) => (target, pulse) = (fighter, 1);

    public void Hide() => (target, chevron.Object.Shown) = (null, false);

    protected override void OnAfterFrame()
    {
        chevron.Object.Shown = target is { IsAlive: true };
        if (target is not { IsAlive: true })
            return;

        var head = target.GetBodyPartTr(BodyPart.Head).Position;
        Position = new(head.X, head.Y + HeadGap + BobHeight * (float)Math.Sin(BobSpeed * Clock.Time), 0);
        pulse = Math.Max(0, pulse - Clock.Delta / PulseTime);
        Object.LocalScale = new Vector3(Maths.Lerp(1, PulseScale, pulse * pulse));
        chevron.colour = Colour.Lerp(color, Colour.White, pulse * pulse);
    }
}
