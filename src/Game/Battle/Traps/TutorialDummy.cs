namespace Tarnwickfolk.Game;

/// <summary>The tutorial's target of straw and wood, in which the first three javelins stick.</summary>
public sealed class TutorialDummy : Component
{
    const int Javelins = 3;

    Throwable[] jav = [];

    protected override void OnFirstFrame()
    {
        jav = [.. Scene.Get<ThrowableManager>().Javelins.Take(Javelins)];
        Get<Shape>().Collided += OnCollided;
    }

    void OnCollided(Shape other)
    {
        if (other.Object.Find<Throwable>() is not { stuckInPlayer: Side.None } javelin || !jav.Contains(javelin))
            return;

        javelin.GetStuckIn(Object, Side.Two, BodyPart.Dummy, null);
        SoundManager.instance.HitBody(BodyHitKind.Pierce);
    }
}
