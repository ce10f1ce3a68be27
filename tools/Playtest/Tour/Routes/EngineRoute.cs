namespace Tarnwickfolk.Playtest;

/// <summary>The fixture that shows a little of everything the engine does, once its ragdoll has fallen.</summary>
sealed class EngineRoute : Route
{
    public override void Walk(Tour tour)
    {
        tour.Open("Engine").WaitUntil(() => Scene.Get("Ragdoll/Torso").Get<PhysicsBody>().IsAsleep);
        tour.Stop("fixture");
    }
}
