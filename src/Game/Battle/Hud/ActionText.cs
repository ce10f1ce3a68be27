namespace Tarnwickfolk.Game;

/// <summary>One floating text, which drifts off a fighter, shrinks and fades.</summary>
public sealed class ActionText : Component
{
    const float StartScale = 1.3f;
    const float EndScale = 0.8f;

    static readonly Colour Red = new(1, 0, 0);
    static readonly Colour Green = new(0, 1, 0);

    public required Label letters;

    /// <summary>The same text behind, with a wider outline.</summary>
    public required Label rim;

    Vector2 startPos;
    Vector2 endPos;
    float speed;

    /// <summary>How much of its life is over, from 0 to 1.</summary>
    public float Timer { get; private set; }

    public void Show(ActionTextType type, int value, Vector2 start, Vector2 drift, float angle)
    {
        (letters.text, speed) = type switch
        {
            ActionTextType.ShieldGained => (Loc.Get("Battle/ShieldGained"), 2),
            ActionTextType.Heal => (Loc.Figures($"+{value}"), 2),
            ActionTextType.Hit => (Loc.Figures($"-{value}"), 2),
            ActionTextType.Critical => (Loc.Get("Battle/CriticalHit", value), 1),
            ActionTextType.CriticalKill => (Loc.Get("Battle/CriticalHit", value), 3),
            _ => (Loc.Figures($"-{value}"), 3),
        };
        rim.text = letters.text;
        // The rim is filled in the letters' colour, so that what shows through them as they fade is not its ink.
        letters.colour = rim.colour = type < 0 ? Green : Red;
        (startPos, endPos, Timer) = (start, start + drift, 0);
        (Object.Shown, Object.Angle) = (true, angle);
        Pose();
    }

    protected override void OnFrame()
    {
        Object.Shown = Timer < 1;
        Timer = Math.Min(1, Timer + speed * Clock.Delta);
        Pose();
    }

    void Pose()
    {
        var eased = Maths.SmoothStep(Timer);
        Position = Maths.Lerp(startPos, endPos, eased).WithZ();
        Object.LocalScale = new Vector3(Maths.Lerp(StartScale, EndScale, eased));
        Get<FadeGroup>().opacity = 1 - eased;
    }
}
