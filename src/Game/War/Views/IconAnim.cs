namespace Tarnwickfolk.Game;

/// <summary>The short effect that plays where something happens to an army or a town.</summary>
public sealed class IconAnim : Component, ICheckedComponent
{
    const string DeathTrigger = "death", RecruitTrigger = "recruited", SpottedTrigger = "enemySpotted";
    const string ConqueredTrigger = "conquered";

    SceneObject? parent;

    public SpriteView sr => field ??= Child<SpriteView>("Sprite");

    Animator Anim => field ??= Get<Animator>();

    /// <summary>Lets go of its owner, so that an effect plays on where it began when the owner moves on or is hidden.</summary>
    public void ResetIcon()
    {
        parent ??= Object.Parent;
        Object.SetParent(null);
        sr.colour = Colour.White;
    }

    public void ResetPosition()
    {
        Position = (parent ?? Object.Parent)!.Position;
        Object.Rotation = ArmyIcon.Flat;
    }

    public void ArmyDeath() => Play(DeathTrigger);

    public void Recruit() => Play(RecruitTrigger);

    public void EnemySpotted() => Play(SpottedTrigger);

    public void TownConquered() => Play(ConqueredTrigger);

    public IEnumerable<string> Problems() =>
        Anim.controller?.Lacks(DeathTrigger, RecruitTrigger, SpottedTrigger, ConqueredTrigger) ?? [];

    void Play(string trigger)
    {
        ResetPosition();
        Anim.SetTrigger(trigger);
    }
}
