namespace Tarnwickfolk.Game;

/// <summary>Plays the short effects of an army or a town, lying flat on the map where its owner stands.</summary>
public sealed class IconAnim : Component
{
    static readonly Quaternion Flat = Maths.Turn(new Vector3(90, 0, 0));

    SceneObject parent = null!;

    public SpriteView sr => Child<SpriteView>("Sprite");

    /// <summary>Leaves its owner, so that an effect plays on where it began, even when the owner has gone.</summary>
    public void ResetIcon()
    {
        Object.SetParent(null);
        sr.colour = Colour.White;
    }

    public void ResetPosition() => (Position, Object.Rotation) = (parent.Position, Flat);

    public void ArmyDeath() => Play("death");

    public void Recruit() => Play("recruited");

    public void EnemySpotted() => Play("enemySpotted");

    public void TownConquered() => Play("conquered");

    protected override void OnCreate() => parent = Object.Parent!;

    void Play(string trigger)
    {
        ResetPosition();
        Get<Animator>().SetTrigger(trigger);
    }
}
