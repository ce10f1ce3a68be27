/*
 * Fills the result screen at the end of a run. SetReactionTexts draws a verdict for the score and
 * shows its words, its reaction and its portrait, while SetHighscore writes the heading and the
 * figure.
 */
namespace Tarnwickfolk.Game;

/// <summary>The texts and the portrait on the arcade's result screen.</summary>
public sealed class ArcadeResults : Component
{
    public required Label scoreTitle, highscoreText, resultText, emperorFate, emperorReaction;
    public required Image portrait;

    /// <summary>In the order of <see cref="EmperorMood"/>.</summary>
    public required Sprite[] moodSprite;

    public void SetReactionTexts(int score)
    {
        var verdict = ArcadeVerdict.Draw(score);
        resultText.text = Loc.Dialogue(verdict.ResultKey);
        // The factor multiplies the label's present size, so repeated calls would compound it.
        resultText.size *= SizeFor(resultText.text);
        emperorReaction.text = Loc.Dialogue(verdict.ReactionKey);
        // The array needs a sprite for each mood, in the enum's order.
        portrait.sprite = moodSprite[(int)verdict.Mood];
        // Below the escape score this label keeps the text it already has.
        if (score >= ArcadeGameMode.EscapeScore)
            emperorFate.text = Loc.Dialogue("Arcade/EmperorGratefulForSurviving");
    }

    public void SetHighscore(int highscore, bool isNew)
    {
        scoreTitle.text = Loc.Get(isNew ? "Arcade/NewHighscore" : "ArcadeBattle/RebelsDefeated");
        highscoreText.text = Loc.Figure(highscore);
    }

    /// <summary>
    /// Goes by the length of the translated text: 15 characters are enlarged, 16 to 21 keep their
    /// size, and 22 or more shrink.
    /// </summary>
    static float SizeFor(string verdict) => verdict.Length switch
    {
        < 16 => 12f / 11,
        < 22 => 1,
        _ => 10f / 11,
    };
}
