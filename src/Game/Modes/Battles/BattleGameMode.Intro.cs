namespace Tarnwickfolk.Game;

public abstract partial class BattleGameMode
{
    protected const float Beat = 0.5f;

    /// <summary>What plays from the scene's first frame until the player has the fighter.</summary>
    protected abstract IEnumerator<Wait> Intro();

    /// <summary>Two seconds in which the arena is named and the camera comes down from the sky.</summary>
    protected IEnumerator<Wait> IntroduceArena(ArenaId arena)
    {
        const float DescentSeconds = 1;
        Hub.FadeIn(GameMaster.SlowFade);
        battleCam.CinemaBarsCutscene(2 * Beat + DescentSeconds, fadeIn: false);
        battleCam.SkyPos();
        title.PlayMapTitleAnim(arena);
        yield return Wait.Seconds(Beat);
        Sound.MapName(arena);
        yield return Wait.Seconds(Beat);
        battleCam.DownToArena();
        yield return Wait.Seconds(DescentSeconds);
    }

    /// <summary>Half a second, for an arena that the player knows.</summary>
    protected IEnumerator<Wait> IntroduceBriefly(float fadeSpeed)
    {
        Hub.FadeIn(fadeSpeed);
        battleCam.CinemaBarsCutscene(Beat / 2, fadeIn: false);
        yield return Wait.Seconds(Beat);
    }

    /// <summary>The intro's last step: the battle starts and the players take their fighters. No menu comes before it.</summary>
    protected void ClosePreFightMenu()
    {
        battleMaster.StartBattle();
        BeginPlay();
        ToggleTrainers(true);
        title.PlayTitleAnim(Title.Fight);
    }
}
