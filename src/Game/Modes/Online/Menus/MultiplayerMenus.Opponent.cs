/*
 * Lets the player choose between a random opponent and a friend met through a room name, and keeps
 * the choice in Hub. PickOpponent handles a press, and ChangeOpponent redraws the controls to
 * match, which OnFirstFrame also uses for the stored choice. CommitRoomName stores the name when
 * typing ends.
 */
namespace Tarnwickfolk.Game;

public sealed partial class MultiplayerMenus
{
    /// <summary>The mark of the chosen kind of opponent, and of the other.</summary>
    public required Sprite[] selectionSprites;

    Button randomOppBtn = null!, friendOppBtn = null!;
    TextField roomNameInput = null!;

    // The Back that ends the typing must not also leave the menu.
    int editEndedFrame = -1;

    static bool HasOpponentChoice => Hub.mpRandomOpponent || Hub.mpRoomName != "";

    void WireOpponentChoice()
    {
        randomOppBtn = Wire(Area + "SMRandomOpp", () => PickOpponent(random: true));
        friendOppBtn = Wire(Area + "SMFriendOpp", () => PickOpponent(random: false));
        roomNameInput = Child<TextField>("StartMenu/RoomNameInput");
        roomNameInput.Validate = (_, _, typed) => char.IsAsciiLetterOrDigit(typed) ? typed : default;
        roomNameInput.Submitted += () => Play(UiSound.Click);
        roomNameInput.Changed += () => ToggleProceedToLobby(roomNameInput.Text != "");
        roomNameInput.EditEnded += CommitRoomName;
        roomNameInput.Selected += () =>
        {
            if (!Touches.All.IsEmpty)
                Play(UiSound.Click);
        };
    }

    void PickOpponent(bool random)
    {
        if (random == Hub.mpRandomOpponent)
            return;

        Play(UiSound.Pick);
        // Typing ends before the choice changes: CommitRoomName stores the name only while a
        // friend is still chosen, and ChangeOpponent then overwrites the text.
        roomNameInput.EndEditing();
        ChangeOpponent(random);
    }

    void ChangeOpponent(bool random)
    {
        Hub.mpRandomOpponent = random;
        randomOppBtn.Child<Image>("Mark").sprite = selectionSprites[random ? 0 : 1];
        friendOppBtn.Child<Image>("Mark").sprite = selectionSprites[random ? 1 : 0];

        roomNameInput.interactable = !random;
        roomNameInput.Text = random ? Loc.Get("Multiplayer/RoomNotApplicable") : Hub.mpRoomName;
        var nameColour = random ? semiTransparent : Colour.White;
        Child<Label>(Area + "SMRoomTitle").colour = roomNameInput.Child<Label>("Text").colour = nameColour;
        // The field takes no input with a random opponent, so the way on from friendOppBtn skips
        // it to confirmBtn.
        SetNavigation(friendOppBtn, connectBtn, random ? confirmBtn : roomNameInput, randomOppBtn, confirmBtn);
        ToggleProceedToLobby(HasOpponentChoice);
    }

    void CommitRoomName()
    {
        // Stamped for either choice, since OnBack compares it with the current frame. With a
        // random opponent the field holds a notice, which must not be saved as a name.
        editEndedFrame = Clock.Frame;
        if (Hub.mpRandomOpponent)
            return;

        Hub.mpRoomName = roomNameInput.Text;
        Hub.SaveMultiplayerPrefs();
        ToggleProceedToLobby(HasOpponentChoice);
    }
}
