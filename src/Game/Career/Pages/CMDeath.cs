namespace Tarnwickfolk.Game;

/// <summary>The end of every career: it sums it up, keeps it if it was the best, and clears the way for the next.</summary>
public sealed class CMDeath : CareerPage
{
    /// <summary>A name this long has a line of the epitaph to itself.</summary>
    const int LongName = 8;

    public required Label level, rank, summary, record;

    Button deathMenuBtn = null!;

    public void LoadGameOver()
    {
        var (fame, bestFame, isFree) = (Career.cCurFame, Career.cBestFame, CareerStory.HasOutlivedTheArena);
        level.text = Loc.Figure(Career.GetCareerLevel());
        rank.text = Career.GetCareerLevelName();
        summary.text = $"{Epitaph(isFree)}\n\n{Loc.Get("Career/FameScore", fame)}";
        AnalyticsEvents.CareerEnded(isFree ? "finished" : "death");

        Career.SaveHighscoreCareer();
        Career.KillCareerCharacter();

        bool isBest = fame > 0 && fame >= bestFame;
        Hub.highscoreNew |= isBest;
        Sound.TitleSound(isBest ? Jingle.Highscore : Jingle.Failure);
        record.text = isBest ? Loc.Get("CareerMenus/NewHighscore") : Loc.Get("Career/FameBest", bestFame);
        Refocus(deathMenuBtn);
    }

    public override void OnBack() => Play(UiSound.Back);

    protected override void OnCreate() => deathMenuBtn = WireExit("Select", CareerStage.Start);

    static string Epitaph(bool isFree)
    {
        var key = (isFree, IsShort: Gladiator.name.Length < LongName) switch
        {
            (isFree: true, IsShort: true) => "Career/DeathFreedShortName",
            (isFree: true, IsShort: false) => "Career/DeathFreed",
            (isFree: false, IsShort: true) => "Career/DeathDefeatedShortName",
            (isFree: false, IsShort: false) => "Career/DeathDefeated",
        };
        return Loc.Get(key, Career.cCurBattles, Career.cCurWins, Gladiator.name);
    }
}
