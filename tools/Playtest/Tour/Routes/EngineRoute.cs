/*
 * Pictures the engine's fixture once its ragdoll has come to rest, then checks the window as well
 * as the picture. For each window shape it clicks a button through the desktop and keeps the
 * slowest answer. The counts go into the tour's figures with their limits, and memory is measured
 * last, back in the first shape.
 */
namespace Tarnwickfolk.Playtest;

/// <summary>The fixture that shows a little of everything the engine does, in windows of four shapes.</summary>
sealed class EngineRoute : Route
{
    public override void Walk(Tour tour)
    {
        tour.Open("Engine").WaitUntil(() => Scene.Get("Ragdoll/Torso").Get<PhysicsBody>().IsAsleep);
        tour.Stop("fixture");

        var button = Scene.Get("Overlay/Button").Get<Button>();
        var clicks = 0;
        button.Clicked += () => clicks++;
        var slowest = 0;
        foreach (var size in Tour.WindowShapes)
        {
            tour.Resize(size);
            tour.StopWindow($"fixture-{size.Width}x{size.Height}");
            // Remembered for each shape, so that only a new click counts as the answer and not one
            // from an earlier shape.
            var before = clicks;
            slowest = Math.Max(slowest, tour.ClickOnDesktop(button, () => clicks > before));
        }

        tour.Resize(Tour.WindowShapes[0]);
        // Both limits are the number of shapes, so a click that was missed and one that was
        // counted twice both fall outside them.
        tour.Figures.Add("engine: desktop clicks answered", clicks, atLeast: Tour.WindowShapes.Length, atMost: Tour.WindowShapes.Length);
        tour.Figures.Add("engine: frames to answer a desktop click", slowest, atMost: 2);
        var allocated = tour.AllocatedByWindowFrames(settling: 60, measured: 120);
        tour.Figures.Add("engine: bytes allocated by 120 steady frames in the window", allocated, atMost: 0);
    }
}
