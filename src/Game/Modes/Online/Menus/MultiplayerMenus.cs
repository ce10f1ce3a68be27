/*
 * Ties the online menu together: OnCreate wires the buttons, OnFirstFrame restores the stored
 * choices and connects if need be, and ProceedToLobby leads on. The chosen fighter is kept as
 * bytes in Hub.mpCharInfo, which LoadCharacter rewrites at each change. canProceedToLobby holds
 * what the connection and opponent handlers last reported, and is tested together with the
 * connection when the confirm button is pressed.
 */
namespace Tarnwickfolk.Game;

/// <summary>The online menu: it connects, and lets the player choose a fighter, an opponent and a region.</summary>
public sealed partial class MultiplayerMenus : MenuBase, INetworkListener
{
    const string Area = "StartMenu/SMDescriptionArea/";
    const string ChatLink = "discord";
    const int CrowdLevel = 3;

    static readonly Colour semiTransparent = Colour.White.WithOpacity(0.3f);

    public required MultiplayerCharacters roster;

    Button confirmBtn = null!, fighterBtn = null!;
    bool canProceedToLobby;
    int charSelected;

    static GameMaster Hub => GameMaster.Instance;

    public override void OnBack()
    {
        if (IsOnRegionPage)
        {
            Play(UiSound.Back);
            CloseChangeServerMenu();
        }
        else if (roomNameInput.IsEditing || editEndedFrame == Clock.Frame)
        {
            Play(UiSound.Back);
        }
        else
        {
            BackToMainMenu();
        }
    }

    protected override void OnCreate()
    {
        confirmBtn = Wire("StartMenu/SMConfirmBtn", ProceedToLobby);
        fighterBtn = Wire("StartMenu/SMP1Btn", UiSound.Pick, NextCharacter);
        var backBtn = Wire("StartMenu/SMBackBtn", BackToMainMenu);
        var chat = Links.AddressOf(ChatLink);
        Wire("StartMenu/SMDiscordBtn", UiSound.Click, () => Links.Open(chat)).Object.Shown = chat != "";
        // These two assign connectBtn, randomOppBtn, friendOppBtn and roomNameInput, so they must
        // run before the navigation below links them.
        WireConnection();
        WireOpponentChoice();

        SetNavigation(backBtn, fighterBtn, null, null, right: confirmBtn);
        SetNavigation(fighterBtn, null, backBtn, backBtn, right: randomOppBtn);
        SetNavigation(connectBtn, null, randomOppBtn, fighterBtn, null);
        SetNavigation(randomOppBtn, connectBtn, confirmBtn, fighterBtn, friendOppBtn);
        SetNavigation(roomNameInput, friendOppBtn, confirmBtn, fighterBtn, confirmBtn);
        SetNavigation(confirmBtn, friendOppBtn, null, backBtn, null);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Hub.mpP1Wins = Hub.mpP2Wins = Hub.mpWins = Hub.mpLosses = 0;
        Hub.gameMode = GameMode.Multiplayer;
        if (Network.IsConnectedAndReady)
            ShowRegion();
        else
            ConnectToMaster();
        // Called directly, since PickOpponent returns at once when the choice equals the stored
        // one and would leave the controls undrawn.
        ChangeOpponent(Hub.mpRandomOpponent);

        Scene.Get<MenuCamera>().ShowArena(Hub.mpArena, CrowdLevel);
        Select(fighterBtn);
        charSelected = Hub.mpCharInfo[GameMaster.MpRosterIndex];
        LoadCharacter(0);
        Hub.FadeIn(GameMaster.QuickFade);
    }

    void NextCharacter()
    {
        SoundManager.Instance.Equip(EquipKind.Fighter);
        LoadCharacter(1);
    }

    void LoadCharacter(int direction)
    {
        // Steps round the roster: in one of 5, 4 + 1 gives 0. Math.Max keeps an empty roster from
        // wrapping over a length of zero, and a step of 0 redraws the present fighter.
        charSelected = Maths.Wrap(charSelected + direction, Math.Max(1, roster.amount));
        var fighter = roster.GetMultiplayerCharacter(charSelected);
        var card = fighterBtn.Child<CharacterCard>("Card");
        card.SetCardInfo(fighter);
        card.ShowSide(CardSide.Front);

        Hub.mpCharInfo[GameMaster.MpRosterIndex] = (byte)charSelected;
        // A negative index is written as race 0, because the cast to a byte would turn -1 into
        // 255.
        Hub.mpCharInfo[GameMaster.MpRaceIndex] = (byte)Math.Max(0, Hub.contentDatabase.GetRaceIndex(fighter.race?.id ?? ""));
        Hub.mpCharInfo[GameMaster.MpHeadIndex] = (byte)fighter.head;
    }

    void ToggleProceedToLobby(bool allowed)
    {
        // The button only fades and can still be pressed; ProceedToLobby then answers with the
        // Back sound.
        canProceedToLobby = allowed;
        confirmBtn.Get<FadeGroup>().opacity = allowed ? 1 : semiTransparent.A;
    }

    void ProceedToLobby()
    {
        if (Network.InRoom)
            return;

        // Typing a room name raises canProceedToLobby whatever the connection, so the connection
        // is tested here as well.
        var mayGo = canProceedToLobby && Network.IsConnectedAndReady;
        Play(mayGo ? UiSound.StartFight : UiSound.Back);
        if (mayGo)
            Hub.ToBattleScene();
    }

    static void BackToMainMenu()
    {
        Network.Disconnect();
        Play(UiSound.Back);
        Hub.ToMenuScene(GameMode.MainMenu);
    }
}
