using System.Drawing;

namespace Tarnwickfolk.Playtest;

/// <summary>The fixture that shows a little of everything the engine does, in windows of four shapes.</summary>
sealed class EngineRoute : Route
{
    // The usual sizes, then one too wide and one too tall for the picture, which lies between bars.
    static readonly Size[] Windows = [new(1280, 720), new(1920, 1080), new(1800, 640), new(900, 1000)];

    public override void Walk(Tour tour)
    {
        tour.Open("Engine").WaitUntil(() => Scene.Get("Ragdoll/Torso").Get<PhysicsBody>().IsAsleep);
        tour.Stop("fixture");

        var button = Scene.Get("Overlay/Button").Get<Button>();
        var clicks = 0;
        button.Clicked += () => clicks++;
        var slowest = 0;
        foreach (var size in Windows)
        {
            tour.Resize(size);
            tour.StopWindow($"fixture-{size.Width}x{size.Height}");
            var before = clicks;
            slowest = Math.Max(slowest, tour.ClickOnDesktop(button, () => clicks > before));
        }

        tour.Resize(Windows[0]);
        tour.Figures.Add("engine: desktop clicks answered", clicks, atLeast: Windows.Length, atMost: Windows.Length);
        tour.Figures.Add("engine: frames to answer a desktop click", slowest, atMost: 2);
        var allocated = tour.AllocatedByWindowFrames(settling: 60, measured: 120);
        tour.Figures.Add("engine: bytes allocated by 120 steady frames in the window", allocated, atMost: 0);
    }
}
