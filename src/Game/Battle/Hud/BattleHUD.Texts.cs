/*
 * Floats texts over the arena by mapping an arena point to a screen pixel and then into the UI
 * camera's world, once for a whole screen or once per half in split screen. The texts are pooled
 * in actionText and picked by FreeText.
 */
namespace Tarnwickfolk.Game;

public sealed partial class BattleHUD
{
    const float TextRise = 0.3f;
    const float SplitTextRise = 0.2f;
    const float SplatterSeconds = 0.5f;

    public required SceneObject actionTextsGO;
    public required Animator bloodSplatterCam;

    List<ActionText> actionText = [];
    Camera cam = null!;
    Camera uiCam = null!;
    Sequence? splatter;

    public void ToggleActionTexts(bool on) => actionTextsGO.Shown = on;

    /// <summary>Floats a text up from a point of the arena; in split screen, one in each half.</summary>
    public void SpawnActionText(ActionTextType type, int value, Vector2 point)
    {
        if (IsSplit)
        {
            SpawnInHalf(Side.One, type, value, point);
            SpawnInHalf(Side.Two, type, value, point);
            return;
        }

        var start = uiCam.ScreenToWorld(cam.WorldToScreen(point.WithZ())).XY();
        FreeText().Show(type, value, start, Vector2.UnitY * TextRise, 0);
        // The enum's order matters here: Critical, Kill and CriticalKill pass, while lighter hits
        // and heals do not.
        if (type >= ActionTextType.Critical && GameMaster.Instance.GoreLevel == GoreLevel.Wounds)
            Restart(ref splatter, BloodSplatterCam(start));
    }

    void SpawnInHalf(Side half, ActionTextType type, int value, Vector2 point)
    {
        var pixel = SplitHalf.WorldToScreen(half, point.WithZ());
        // Each half has its own view, so the point may be visible in one and outside the other.
        if (!SplitHalf.Contains(half, pixel))
            return;

        var drift = SplitHalf.UpOf(half) * SplitTextRise;
        FreeText().Show(type, value, uiCam.ScreenToWorld(pixel).XY(), drift, SplitHalf.TurnOf(half));
    }

    /// <summary>
    /// With none hidden, the text furthest through its life is cut short and reused; the list must
    /// hold at least one.
    /// </summary>
    ActionText FreeText() => actionText.Find(static text => !text.Object.Shown) ?? actionText.MaxBy(static text => text.Timer)!;

    IEnumerator<Wait> BloodSplatterCam(Vector2 place)
    {
        (bloodSplatterCam.Object.Shown, bloodSplatterCam.Position) = (true, place.WithZ());
        bloodSplatterCam.SetTrigger("on");
        yield return Wait.Seconds(SplatterSeconds);
        bloodSplatterCam.Object.Shown = false;
    }
}
