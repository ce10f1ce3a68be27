namespace Tarnwickfolk.Game;

/// <summary>
/// Tells at once, over whatever screen the player is on, that a save could not be written, one file after another,
/// without stopping the game or taking its input.
/// </summary>
/// <remarks>It stands on the overlay, so a scene that ends beneath it does not cut it short.</remarks>
public sealed class SaveNoticeBanner : Component
{
    /// <summary>Placed clear of what it must not cover; what slides in and out is a child of it.</summary>
    public required SceneObject banner;

    public required Label text;

    /// <summary>Long enough to read two lines, in any language, in the middle of a fight.</summary>
    public float seconds = 6;

    /// <summary>Seconds between one file's banner and the next, so that the next is seen to be news.</summary>
    const float Pause = 0.4f;

    /// <summary>Canvas units between the banner and a speech box or button that it stands above.</summary>
    const float Clearance = 16;

    /// <summary>Canvas units above it at the top of a screen that is all buttons below, where a page's title lies.</summary>
    const float TopMargin = 4;

    Sequence? telling;
    Vector3 home;
    string shownOver = "";
    int controlsShown;

    /// <summary>Tells each failed write that waits, unless it is already telling them.</summary>
    public void Announce()
    {
        if (telling is not { IsRunning: true })
            telling = Run(TellEach());
    }

    protected override void OnCreate() => home = banner.LocalPosition;

    IEnumerator<Wait> TellEach()
    {
        while (SaveNotices.HasUnannounced)
        {
            // A main menu's popup takes them at its top page; they are announced here only if the player leaves it first.
            // The menu is looked for once, not at every frame.
            if (MainMenus.TellsSaveNotices)
            {
                for (var menu = Scene.Name; SaveNotices.HasUnannounced && Scene.Name == menu && !Scene.IsSwitching;)
                    yield return Wait.Frame;
                continue;
            }

            SaveNotices.TryAnnounce(out var notice);
            (text.text, banner.Shown) = (Loc.Get("Saves/NotWrittenInPlay", notice.Contents), true);
            StandClear();
            for (float shown = 0; shown < seconds; shown += Clock.RealDelta)
            {
                // A page or scene that comes while it shows may bring its buttons or a speech box beneath it, or be a main
                // menu, whose popup tells the same in full.
                if (Scene.Name != shownOver || Control.All.Count != controlsShown)
                {
                    if (MainMenus.TellsSaveNotices)
                        break;
                    StandClear();
                }
                yield return Wait.Frame;
            }
            banner.Shown = false;
            yield return Wait.RealSeconds(Pause);
        }
    }

    // At the foot of the screen, between a fight's controls and below its health bars; it rises above a speech box and
    // any button that it would cover, but never off the top of a screen that is all buttons.
    void StandClear()
    {
        (shownOver, controlsShown) = (Scene.Name, Control.All.Count);
        banner.LocalPosition = home;
        var lift = KeptClear.LiftOver(UIHits.ScreenBox(banner), overAnyControl: true);
        if (lift <= 0)
            return;

        var highest = (Canvas.Size.Y - banner.Size.Y) / 2 - TopMargin - home.Y;
        banner.LocalPosition = home + Math.Min(lift * Canvas.Size.Y / Screen.Size.Y + Clearance, highest) * Vector3.UnitY;
    }
}
