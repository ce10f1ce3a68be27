/*
 * Turns a score into the key of a two-part verdict and a mood. Draw finds the score's row in
 * Grades, picks an adverb and a word from that row by lot, and joins them into a key. TextKeys
 * walks the same table, so it lists what Draw can return along with the reaction keys. A word
 * added to a list therefore needs a text for every adverb that shares a row with it.
 */
namespace Tarnwickfolk.Game;

/// <summary>Two words on a run, drawn by lot from those that suit its score, and the emperor's mood.</summary>
public readonly record struct ArcadeVerdict(string ResultKey, EmperorMood Mood)
{
    /// <summary>
    /// One draw in three takes its adverb from the row's rare list.
    /// </summary>
    const int RareAdverbOdds = 3;

    /// <summary>
    /// These strings are parts of text keys and not the words shown, so changing one changes the
    /// keys that must exist.
    /// </summary>
    static readonly string[] negAdv = ["Horribly", "SadAnd", "Miserably", "Awfully"];
    static readonly string[] neuAdv = ["Utterly", "Incredibly", "Shockingly", "Very"];
    static readonly string[] borAdv = ["Almost", "Nearly", "KindOf", "Relatively"];
    static readonly string[] posAdv = ["Amazingly", "Heroically", "BoldAnd", "Daringly", "Fearlessly", "Valiantly"];

    static readonly string[] vNegRes = ["Appalling", "Disastrous", "Dreadful", "Pitiful", "Pathetic"];
    static readonly string[] negRes = ["Bad", "Lousy", "Feeble", "Disappointing", "Tame", "Weak"];
    static readonly string[] neuRes = ["Average", "Modest", "Mediocre", "Tolerable", "Unexceptional"];
    static readonly string[] posRes = ["Good", "Acceptable", "Satisfactory", "Adequate", "Decent"];
    static readonly string[] vPosRes = ["Courageous", "Heroic", "Great", "Awesome", "Fantastic", "Epic"];

    /// <summary>In the order of <see cref="EmperorMood"/>.</summary>
    static readonly string[] empReaction =
    [
        "Arcade/EmperorFurious", "Arcade/EmperorDisappointed", "Arcade/EmperorUnimpressed", "Arcade/EmperorProud",
        "Arcade/EmperorAmazed",
    ];

    /// <summary>
    /// Rows run from the highest score down, because Draw takes the first that fits. The last
    /// starts at 0, so every score from 0 up finds a row. Where both adverb lists are the same, the
    /// lot for rare adverbs changes nothing.
    /// </summary>
    static readonly (int FromScore, string[] Adverbs, string[] RareAdverbs, string[] Words, EmperorMood Mood)[] Grades =
    [
        (15, posAdv, neuAdv, vPosRes, EmperorMood.Amazed),
        (14, borAdv, borAdv, vPosRes, EmperorMood.Amazed),
        (11, neuAdv, posAdv, posRes, EmperorMood.Proud),
        (10, borAdv, borAdv, posRes, EmperorMood.Proud),
        (7, neuAdv, negAdv, neuRes, EmperorMood.Unimpressed),
        (6, borAdv, borAdv, neuRes, EmperorMood.Unimpressed),
        (5, borAdv, borAdv, negRes, EmperorMood.Disappointed),
        (3, negAdv, neuAdv, negRes, EmperorMood.Disappointed),
        (2, borAdv, borAdv, vNegRes, EmperorMood.Furious),
        (0, negAdv, negAdv, vNegRes, EmperorMood.Furious),
    ];

    /// <summary>Every text that a verdict can ask for.</summary>
    public static IEnumerable<string> TextKeys => empReaction.Union(
        from grade in Grades
        from adverb in grade.Adverbs.Union(grade.RareAdverbs)
        from word in grade.Words
        select KeyOf(adverb, word));

    public string ReactionKey => empReaction[(int)Mood];

    public static ArcadeVerdict Draw(int score)
    {
        // A score of 12 fails 15 and 14 and stops at 11, which gives a word from posRes and the
        // mood Proud. A negative score would match no row, and First would throw.
        var grade = Grades.First(grade => score >= grade.FromScore);
        var adverbs = Rng.OneIn(RareAdverbOdds) ? grade.RareAdverbs : grade.Adverbs;
        return new(KeyOf(Rng.Pick(adverbs), Rng.Pick(grade.Words)), grade.Mood);
    }

    /// <summary>
    /// Both Draw and TextKeys build their keys here, so the two cannot drift apart. "Utterly" and
    /// "Good" give "Arcade/ResultUtterlyGood".
    /// </summary>
    static string KeyOf(string adverb, string word) => $"Arcade/Result{adverb}{word}";
}
