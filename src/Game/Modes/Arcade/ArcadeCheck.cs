/*
 * Reports gaps in the arcade's content before a player can meet them. Run joins the problems of
 * the catalogue's roster with those of the text tables and reports each one.
 */
namespace Tarnwickfolk.Game;

/// <summary>Finds the fighters and texts that an arcade run could ask for in vain.</summary>
public static class ArcadeCheck
{
    public static void Run(ContentCheck check) => check.Try(() =>
    {
        foreach (var problem in RosterProblems(CatalogueReader.Current.Database).Concat(TextProblems()))
            check.Report(problem);
    });

    /// <summary>
    /// Tries the scores from 0 up to, but not including, FinalScore, and likewise the race numbers
    /// below CareerBest. The sequence is lazy, so the database is queried only as the result is
    /// read.
    /// </summary>
    public static IEnumerable<string> RosterProblems(ContentDatabase database) => Enumerable.Range(0, ArcadeGameMode.FinalScore)
        .Where(score => database.GetArcadeWave(score) is null)
        .Select(score => $"catalogue: arcadeWaves has no wave for the score {score}")
        .Concat(Enumerable.Range(0, ArcadeFighter.CareerBest)
            .Where(race => database.GetArcadePlayer(race) is null)
            .Select(race => $"catalogue: arcadePlayers has no preset of race number {race}"));

    static IEnumerable<string> TextProblems() =>
        Missing(Loc.DialogueTable, ArcadeVerdict.TextKeys)
            .Concat(Missing(Loc.UITable, ArcadeFighter.All.SelectMany(KeysOf)));

    static string[] KeysOf(ArcadeFighter fighter) => [fighter.charClass, fighter.charStory, fighter.charPros, fighter.charCons];

    /// <summary>
    /// Yields one message for each key that the table lacks, and nothing when all are found.
    /// </summary>
    static IEnumerable<string> Missing(string table, IEnumerable<string> keys) =>
        keys.Where(key => Localiser.Find(table, key) is null).Select(key => $"the arcade needs the text '{key}' in {table}");
}
