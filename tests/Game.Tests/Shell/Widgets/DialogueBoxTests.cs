/*
 * Covers the dialogue box at three levels: the pure line breaking of Wrap, the typing and arrow of
 * a box driven directly, and a career story clicked through as a player would. Text appears over
 * several frames, so the tests tell apart what shows right after a call and what shows once time
 * has passed.
 */
namespace Tarnwickfolk.Game.Tests;

public sealed class DialogueBoxTests
{
    /// <summary>
    /// Eight letters and a space, so FullLine is 36 characters long with its last space.
    /// </summary>
    const string Nine = "aaaaaaaa ";
    const string FullLine = Nine + Nine + Nine + Nine;
    const string SixKanji = "剣剣剣剣剣剣";
    /// <summary>
    /// With one more character a line is 18 wide, half of FullLine's 36, as each of these counts
    /// double.
    /// </summary>
    const string Kanji17 = SixKanji + SixKanji + "剣剣剣剣剣";

    /// <summary>
    /// The bar is a break of its own and doesn't use up the two that wrapping may add. When those
    /// are spent, the rest stays on the last line, as "end" does in the second case. A full stop
    /// may not begin a line, so it takes the character before it along; an opening bracket may not
    /// end one.
    /// </summary>
    [Theory]
    [InlineData("Keep your shield low and hop in whenever you can.", "Keep your shield low and hop in \nwhenever you can.")]
    [InlineData(FullLine + FullLine + FullLine + "end", FullLine + "\n" + FullLine + "\n" + FullLine + "end")]
    [InlineData("Hail!|" + FullLine + FullLine + "end", "Hail!\n" + FullLine + "\n" + FullLine + "\nend")]
    [InlineData(Kanji17 + "士闘", Kanji17 + "士\n闘")]
    [InlineData(Kanji17 + "士。", Kanji17 + "\n士。")]
    [InlineData(Kanji17 + "「闘", Kanji17 + "\n「闘")]
    [InlineData("검투사검투사검투사검투사 검투사검투사검투사", "검투사검투사검투사검투사 \n검투사검투사검투사")]
    public void Long_texts_get_at_most_two_breaks(string text, string wrapped) => Assert.Equal(wrapped, DialogueBox.Wrap(text));

    /// <summary>
    /// One frame types six, four or two characters: the longer the frame, the more it has to catch
    /// up.
    /// </summary>
    [Theory]
    [InlineData(30, "Ave, C")]
    [InlineData(60, "Ave,")]
    [InlineData(120, "Av")]
    public void Slow_frames_type_more_at_once(int frameRate, string typed)
    {
        using var game = Driver.InScene("Menu", new() { FrameRate = frameRate });
        var box = Scene.Get<DialogueBox>();

        box.StartDialogue("Lanista", null, ["Ave, Caesar!"]);
        game.Step();
        Assert.Equal(typed, box.Text);

        game.Wait(1);
        Assert.Equal("Ave, Caesar!", box.Text);
    }

    [Fact]
    public void The_arrow_shows_until_the_last_text_starts_and_moving_on_cuts_the_typing_short()
    {
        using var game = Driver.InScene("Menu");
        var box = Scene.Get<DialogueBox>();

        box.StartDialogue("Lanista", null, ["You again, and late as ever.", "Fight!"]);
        Assert.True(game.Step().IsShown("Dialogue/Arrow"));
        Assert.False(box.ended);

        // Called while the first text is still being typed. The arrow goes and ended is set as the
        // last text starts, not when it is fully shown.
        box.ProgressDialogue();
        Assert.False(game.IsShown("Dialogue/Arrow"));
        Assert.True(box.ended);
        game.Wait(1);
        Assert.Equal("Fight!", box.Text);

        box.ClearDialogueForReply();
        Assert.Equal(("What say you?", ""), (game.TextOf("Dialogue/Name"), box.Text));
    }

    [Theory]
    [InlineData("mouse")]
    [InlineData("keys")]
    [InlineData("pad")]
    public void A_typed_story_moves_on_one_text_at_a_time_by_mouse_keys_or_pad(string player)
    {
        using var game = Driver.InScene("Empty");
        game.OpenCareer(CareerStage.Home, career => (career.storyProgress, career.cCurWins, career.cCurFame) = (1, 9, 500));
        var box = Scene.Get<DialogueBox>();
        // Wrapping adds line breaks that the translated text lacks, so they are taken out before
        // comparing.
        string Speech() => box.Text.Replace("\n", "");
        string Typed()
        {
            game.Wait(2);
            return Speech();
        }

        Action moveOn = player switch
        {
            "mouse" => () => game.Tap("OkBtn"),
            "keys" => () => game.Press(Key.Enter),
            _ => () => game.Press(PadButton.South),
        };

        Assert.Equal(Loc.Dialogue("Career/StoryFirstWin1"), Typed());
        foreach (var next in new[] { "FirstWin2", "Hispania1" })
        {
            moveOn();
            // Read without letting time pass, so the new text can't be complete yet. This catches
            // a text shown whole at once, and the next line catches a skipped one.
            Assert.NotEqual(Loc.Dialogue("Career/Story" + next), Speech());
            Assert.Equal(Loc.Dialogue("Career/Story" + next), Typed());
        }
    }
}
