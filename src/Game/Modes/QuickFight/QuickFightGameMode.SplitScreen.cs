/*
 * Adapts the Quick Fight to a split screen: SetUp calls SplitTheScreen, and the intro runs
 * IntroduceSplitScreen and later ShowTitleToBoth. PlaceTitle turns the title for the intro, and
 * for AnnounceWinner, which faces it to the winner in his half. HaltFight rests the split cameras
 * whether or not the screen is split.
 */
namespace Tarnwickfolk.Game;

// Two players face each other across a touchscreen, P1 at its right end, so whatever they must read is turned.
public sealed partial class QuickFightGameMode
{
    const float TowardsP1 = 90, TowardsP2 = -90;

    public required SplitCameras splitCams;

    bool splitScreen => battleMaster.splitScreen;

    protected override void HaltFight()
    {
        base.HaltFight();
        splitCams.RestCameras();
    }

    protected override void AnnounceWinner()
    {
        const float IntoHisHalf = 1.75f;
        base.AnnounceWinner();
        if (splitScreen)
            PlaceTitle(winner == Side.One ? TowardsP1 : TowardsP2, winner == Side.One ? IntoHisHalf : -IntoHisHalf);
    }

    void SplitTheScreen()
    {
        const float PauseBtnScale = 0.8f;
        splitCams.Object.Shown = true;
        splitCams.SetBGColor((int)Hub.qfArena);
        (pauseBtn.LocalPosition, pauseBtn.LocalAngle, pauseBtn.LocalScale) = (Vector3.Zero, TowardsP1, new(PauseBtnScale));
    }

    IEnumerator<Wait> IntroduceSplitScreen()
    {
        PlaceTitle(TowardsP1);
        Hub.FadeIn(GameMaster.SlowFade);
        yield return Wait.Seconds(Beat);
    }

    /// <summary>
    /// The title already faces P1 from IntroduceSplitScreen. It turns to P2 after 0.3 s, back to P1
    /// at 0.45 s and to P2 again at 0.6 s.
    /// </summary>
    IEnumerator<Wait> ShowTitleToBoth()
    {
        (float Seconds, float Angle)[] turns = [(0.3f, TowardsP2), (0.15f, TowardsP1), (0.15f, TowardsP2)];
        foreach (var (seconds, angle) in turns)
        {
            yield return Wait.Seconds(seconds);
            PlaceTitle(angle);
        }
    }

    /// <summary>
    /// Without x the title returns to the middle.
    /// </summary>
    void PlaceTitle(float angle, float x = 0) => (title.Object.LocalPosition, title.Object.LocalAngle) = (new(x, 0, 0), angle);
}
