/*
 * Checks the Camera's mapping between world and screen, and that CameraShaker leaves no trace.
 * Both tests use one rig, whose parent object holds the place and tilt while the camera itself
 * sits at zero below it.
 */
namespace Tarnwickfolk.Platform.Tests;

public sealed class CameraTests
{
    const string BattleRig = """
        - name: Rig
          at: [0, 2, -9]
          turn: [10, 0, 0]
          children: [{ name: Camera, Camera: { fieldOfView: 30 }, CameraShaker: {} }]
        """;

    [Fact]
    public void The_battle_camera_sees_feet_58_percent_down_and_a_tap_there_finds_them_again()
    {
        using var game = new TestEngine(BattleRig);
        var camera = Scene.Get<Camera>();
        var feet = new Vector3(3, 0, 0);

        var pixel = camera.WorldToScreen(feet);

        Assert.Equal(1616, pixel.X, tolerance: 1f);
        // Screen y counts up from the bottom, so 451 of 1080 is 58 percent of the way down.
        Assert.Equal(451, pixel.Y, tolerance: 1f);
        Assert.True(Vector3.Distance(feet, camera.ScreenRay(pixel).Meet(Vector3.Zero, Vector3.UnitY)!.Value) < 0.001f);
        // The top edge looks 15 degrees above a view tilted 10 degrees down, so its ray climbs and
        // never meets the ground.
        Assert.Null(camera.ScreenRay(new(960, 1080)).Meet(Vector3.Zero, Vector3.UnitY));
    }

    [Fact]
    public void A_shake_moves_the_camera_and_leaves_it_where_it_was()
    {
        using var game = new TestEngine(BattleRig);
        var shaker = Scene.Get<CameraShaker>();

        shaker.ShakeOnce(magnitude: 2, roughness: 2, fadeIn: 0, fadeOut: 1);

        game.Wait(0.1f);
        Assert.InRange(shaker.Object.LocalPosition.Length(), 0.001f, 0.2f);
        game.Wait(1);
        // The shake has faded out after 1 s, and the pose must then be exactly zero, or repeated
        // shakes would make the camera drift.
        Assert.Equal((Vector3.Zero, 0f), (shaker.Object.LocalPosition, shaker.Object.LocalAngle));
    }
}
