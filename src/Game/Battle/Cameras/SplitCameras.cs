/*
 * Gives each of two fighters a camera that follows him and draws into a texture on his own image.
 * OnCreate pairs them up, OnFrame drives both views, and enabling or disabling the component takes
 * the screen from the battle camera or hands it back.
 */
namespace Tarnwickfolk.Game;

/// <summary>While it is shown, each of two players has a camera and a half of the screen in place of the battle camera.</summary>
public sealed class SplitCameras : Component
{
    SplitView[] views = [];
    Camera mainCam = null!;
    CameraLimits limits;
    bool gameOver;

    /// <inheritdoc cref="BattleCamera.SetBGColor"/>
    public void SetBGColor(int background)
    {
        foreach (var view in views)
            view.Camera.background = GameMaster.Instance.arenaBgColor[background];
    }

    public void RestCameras() => gameOver = true;

    protected override void OnCreate()
    {
        views = [ViewOf("P1"), ViewOf("P2")];
        mainCam = Scene.Get<BattleCamera>().Child<Camera>("Camera");
        limits = CameraLimits.Of(GameMaster.Instance.GetCurrentArena());
    }

    protected override void OnEnabled() => mainCam.Enabled = false;

    protected override void OnDisabled()
    {
        mainCam.Enabled = true;
        // Frees the textures while the split is off; FitTexture makes them anew when frames
        // resume.
        foreach (var view in views)
            view.Release();
    }

    protected override void OnFrame()
    {
        foreach (var view in views)
        {
            // Stays outside the check below, so the images still keep up with a change of screen
            // size after RestCameras.
            view.FitTexture();
            if (!gameOver)
                view.Follow(limits);
        }
    }

    /// <summary>
    /// P1 leads to P1Camera and SplitScreenViews/P1View, so the scene's names must keep to this
    /// pattern.
    /// </summary>
    SplitView ViewOf(string fighter) => new(
        Scene.Get(fighter).Get<CharacterMaster>(),
        Child<Camera>($"{fighter}Camera"),
        Child<Image>($"SplitScreenViews/{fighter}View"));
}
