/*
 * Types into text fields by tapping the keys drawn on the screen, and checks when that keyboard
 * appears, what it offers and when it goes. The helpers turn a string into taps, turning the
 * keyboard's pages as needed, and the tests compare the field, the game state behind it and the
 * keyboard's visibility. One test starts from real keys instead, where no keyboard may come up.
 */
namespace Tarnwickfolk.Game.Tests;

/// <summary>A player with only a mouse types with the keys that come up on the screen.</summary>
public sealed class ScreenKeyboardTests
{
    const string Keyboard = "ScreenKeyboard";

    static GameMaster Hub => GameMaster.Instance;

    static CharacterStats Gladiator => Hub.cPlayerStats;

    // Taps the shown key that bears a letter, turning the pages until one does.
    static Driver TapLetter(Driver game, char letter)
    {
        // Turning once per page brings each page up, so a letter that none bears ends in the
        // exception and not in an endless loop.
        for (var turns = 0; turns < Scene.Get<ScreenKeyboard>().pages.Length; turns++)
        {
            var key = Scene.Get(Keyboard).FindAll<Button>()
                .FirstOrDefault(button => button.IsUsable && button.label?.text == $"{letter}");
            if (key != null)
                return game.Tap(key);
            game.Tap($"{Keyboard}/Keys/Turn");
        }

        throw new InvalidOperationException($"No key bears {letter}.");
    }

    static Driver TapLetters(Driver game, string letters)
    {
        // A space has a key of its own, found by path, because letters are found by the text on
        // their keys.
        foreach (var letter in letters)
            game = letter == ' ' ? game.Tap($"{Keyboard}/Keys/Space") : TapLetter(game, letter);
        return game;
    }

    [Fact]
    public void The_mouse_alone_names_a_gladiator_with_accents_capitals_on_each_word_and_a_mistake_erased()
    {
        using var game = Driver.InScene("Empty", new() { Consent = Consent.Accepted }).Wait(1);
        game.OpenCareer(CareerStage.Customization);

        game.Tap("CustName");
        Assert.True(game.IsShown(Keyboard));
        // One tap erases one character. The count is taken from the name before the first tap, so
        // it does not depend on when erasing reaches the gladiator.
        for (var letter = Gladiator.name.Length; letter > 0; letter--)
            game.Tap($"{Keyboard}/Keys/Erase");
        // TapLetter presses nothing but Turn on its way to a letter, so the keyboard itself must
        // offer capitals at the start of both words. The final x is the mistake to erase.
        TapLetters(game, "Ōdo Ménardx").Tap($"{Keyboard}/Keys/Erase");
        Assert.Equal("Ōdo Ménard", game.TextOf("CustNameInput/Field/Text"));

        game.Tap($"{Keyboard}/Keys/Done").Tap("CustConfirm");
        Assert.Equal(("Ōdo Ménard", false), (Gladiator.name, game.IsShown(Keyboard)));
    }

    [Fact]
    public void The_mouse_alone_names_a_friend_s_room_from_keys_that_offer_only_what_a_room_name_takes()
    {
        using var game = Driver.InScene("MultiplayerMenus", new() { Consent = Consent.Accepted }).Wait(0.5f);

        game.Tap("SMFriendOpp").Tap("RoomNameInput");
        // The key names the page it leads to: 123 while letters are shown, ABC while digits are,
        // and a second turn brings the letters back.
        Assert.Equal("123", game.TextOf($"{Keyboard}/Keys/Turn/BtnText"));
        game.Tap($"{Keyboard}/Keys/Turn");
        Assert.Equal("ABC", game.TextOf($"{Keyboard}/Keys/Turn/BtnText"));
        game.Tap($"{Keyboard}/Keys/Turn");
        Assert.False(Scene.Get($"{Keyboard}/Keys/Space").Get<Button>().interactable);
        TapLetters(game, "Forum7").Tap($"{Keyboard}/Keys/Done");

        Assert.Equal(("Forum7", false), (Hub.mpRoomName, game.IsShown(Keyboard)));
        Assert.True(Scene.Get("SMConfirmBtn").Get<Button>().interactable);
    }

    [Fact]
    public void A_field_started_from_the_keys_brings_up_no_keyboard_and_one_shows_its_caret()
    {
        using var game = Driver.InScene("Empty", new() { Consent = Consent.Accepted }).Wait(1);
        game.OpenCareer(CareerStage.Customization);

        // The number of controls bounds the presses, so if the field cannot be reached the loop
        // ends and the last assertion fails.
        for (var presses = 0; game.Focused != "CustName" && presses < Control.All.Count; presses++)
            game.Press(Key.Up);
        game.Press(Key.Enter).Wait(0.2f);

        Assert.Equal((false, true), (game.IsShown(Keyboard), game.IsShown("CustNameInput/Field/Text/Caret")));
    }

    [Fact]
    public void The_keys_on_the_screen_go_at_a_tap_beside_them_or_at_the_real_keys_and_the_field_keeps_the_typing()
    {
        using var game = Driver.InScene("MultiplayerMenus", new() { Consent = Consent.Accepted }).Wait(0.5f);
        var field = Scene.Get<TextField>();
        game.Tap("SMFriendOpp").Tap("RoomNameInput");

        // A click on the field being edited is not one beside the keyboard, so both stay.
        TapLetters(game, "Fo").Click(UIHits.ScreenBox(field.Object).Centre);
        Assert.Equal((true, true), (game.IsShown(Keyboard), field.IsEditing));
        game.Click(new Vector2(10, 10));
        // Leaving in this way still keeps "Fo" as the room's name, without a tap on Done.
        Assert.Equal((false, false, "Fo"), (game.IsShown(Keyboard), field.IsEditing, Hub.mpRoomName));

        // Real typing hides the screen's keys but goes on from the kept text: "Fo" and "rum" make
        // "Forum".
        game.Tap("RoomNameInput").Type("rum");
        Assert.Equal((false, true, "Forum"), (game.IsShown(Keyboard), field.IsEditing, field.Text));
    }
}
