/*
 * Keeps the menu connected to a region's server and shows its state, ping and player counts.
 * ConnectToMaster starts a connection, and OnConnectedToMaster or OnDisconnected redraws the panel
 * and settles whether the lobby may be entered. The region page moves currentServer, and closing
 * it stores a changed code in Hub.mpServerPref and reconnects. The old connection must go first,
 * so reconnectingToMaster carries the wish across the disconnect.
 */
namespace Tarnwickfolk.Game;

public sealed partial class MultiplayerMenus
{
    const string NoFigure = "--";
    const float StatsInterval = 3;
    const int GoodPingMs = 75, FairPingMs = 120;

    static readonly Colour GoodPing = new(0, 1, 0), FairPing = Colour.FromBytes(255, 235, 4), PoorPing = new(1, 0, 0);

    /// <summary>Disconnected, connecting and connected.</summary>
    public required Sprite[] smConnectBtnSprites;

    Button connectBtn = null!;
    UIMenuButton regionConfirmBtn = null!;
    bool reconnectingToMaster;
    float masterStatsTimer;
    int currentServer;

    bool IsOnRegionPage => Child("RegionMenu").Shown;

    public void OnConnectedToMaster()
    {
        Hub.mpServerPref = Regions.FormatShortServerName(Network.Region);
        Hub.SaveMultiplayerPrefs();
        ShowRegion();
        ToggleProceedToLobby(HasOpponentChoice);
    }

    public void OnDisconnected()
    {
        ShowConnection(Loc.Get("MultiplayerMenus/Disconnected"));
        ToggleProceedToLobby(false);
        // Set by a change of region. ConnectToMaster clears it, so a connection lost later is not
        // retried until the button is pressed.
        if (reconnectingToMaster)
            ConnectToMaster();
    }

    protected override void OnStep()
    {
        // The timer runs down only while connected and off the region page, as the tests before it
        // cut the expression short. It starts at 0, so the figures are refreshed at once and then
        // every 3 s.
        if (IsOnRegionPage || !Network.IsConnectedAndReady || (masterStatsTimer -= Clock.Delta) >= 0)
            return;

        masterStatsTimer = StatsInterval;
        UpdatePing();
        UpdatePlayerCount();
    }

    void WireConnection()
    {
        connectBtn = Wire(Area + "SMConnectBtn", ConnectButtonPressed);
        regionConfirmBtn = (UIMenuButton)Wire("RegionMenu/RMConfirmBtn", UiSound.Click, CloseChangeServerMenu);
        regionConfirmBtn.horizontal += direction =>
        {
            ChangeServerRegion(direction);
            SoundManager.Instance.Swoosh(SwooshKind.Swing);
        };
        Wire("RegionMenu/RMRegionBtn/ArrowLeft", UiSound.Click, () => ChangeServerRegion(-1));
        Wire("RegionMenu/RMRegionBtn/ArrowRight", UiSound.Click, () => ChangeServerRegion(1));
    }

    void ConnectToMaster()
    {
        reconnectingToMaster = false;
        Network.Connect(GameMaster.mpGameVersion, Hub.mpServerPref);
        ShowConnection(Loc.Get("Multiplayer/Connecting"));
    }

    void ConnectButtonPressed()
    {
        // Connected but not ready means still connecting: the press gets the Back sound and does
        // nothing else.
        Play(Network.IsConnected && !Network.IsConnectedAndReady ? UiSound.Back : UiSound.Click);
        if (Network.IsConnectedAndReady)
            OpenChangeServerMenu();
        else if (!Network.IsConnected)
            ConnectToMaster();
    }

    void ShowRegion() =>
        ShowConnection(Loc.Get("Multiplayer/Region", Regions.FormatShortServerName(Network.Region).ToUpperInvariant()));

    void ShowConnection(string description)
    {
        SetText(Area + "SMDescription", description);
        UpdateConnectButton();
        UpdatePing();
        UpdatePlayerCount();
    }

    void UpdateConnectButton() => connectBtn.Child<Image>("BtnIcon").sprite =
        smConnectBtnSprites[Network.IsConnectedAndReady ? 2 : Network.IsConnected ? 1 : 0];

    void UpdatePing()
    {
        // A ping of 75 is still green, 76 to 120 yellow, and 121 red.
        var label = Child<Label>(Area + "SMPing");
        (label.text, label.colour) = Network.IsConnectedAndReady
            ? (Loc.Get("Multiplayer/PingMs", Network.Ping),
                Network.Ping switch { <= GoodPingMs => GoodPing, <= FairPingMs => FairPing, _ => PoorPing })
            : (NoFigure, Colour.White);
    }

    void UpdatePlayerCount() => SetText(Area + "SMPlayerCount", Network.IsConnectedAndReady
        ? Loc.Get("Multiplayer/PlayerCount", Network.PlayersOnline, Network.PlayersInRooms)
        : NoFigure);

    void OpenChangeServerMenu()
    {
        ShowRegionPage(true);
        if (Regions.IndexOf(Hub.mpServerPref) is >= 0 and var inUse)
            currentServer = inUse;
        ChangeServerRegion(0);
        Select(regionConfirmBtn);
    }

    void ChangeServerRegion(int direction)
    {
        // currentServer may run past either end, as CodeAt wraps it: -1 gives "za" and 13 gives
        // "us".
        currentServer += direction;
        SetText("RegionMenu/RMRegionBtn/BtnText", Regions.GetLongServerName(Regions.CodeAt(currentServer)));
    }

    /// <summary>
    /// Back on the region page comes here too, so it confirms the region shown rather than
    /// cancelling.
    /// </summary>
    void CloseChangeServerMenu()
    {
        ShowRegionPage(false);
        Select(connectBtn);
        if (Regions.CodeAt(currentServer) == Hub.mpServerPref)
            return;

        Hub.mpServerPref = Regions.CodeAt(currentServer);
        // The flag must stand before Disconnect, because OnDisconnected reads it to connect again.
        // With no connection to drop, the last lines connect directly.
        reconnectingToMaster = Network.IsConnected;
        Network.Disconnect();
        ShowConnection(Loc.Get("Multiplayer/Reconnecting"));
        if (!reconnectingToMaster)
            ConnectToMaster();
    }

    void ShowRegionPage(bool shown)
    {
        Show("StartMenu", !shown);
        Show("RegionMenu", shown);
    }
}
