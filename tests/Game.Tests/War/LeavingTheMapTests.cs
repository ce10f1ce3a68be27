/*
 * Releases the mouse on QuitBtn and presses Escape with no step between them, then checks that
 * time runs at normal speed in the menus.
 */
namespace Tarnwickfolk.Game.Tests;

public sealed class LeavingTheMapTests
{
    [Fact]
    public void Escape_in_the_frame_of_quitting_does_not_carry_the_maps_speed_into_the_menus()
    {
        using var game = new WarSetUp().Launch().Tap("WarIntroMenu/ConfirmBtn").Tap("PauseBtn").Wait(0.5f).Hover("QuitBtn");
        game.Engine.Input.SetMouseButton(true);
        game.Step().Engine.Input.SetMouseButton(false);

        game.Press(Key.Escape).WaitForScene("WarMenus");

        Assert.Equal(1, Clock.Scale);
    }
}
