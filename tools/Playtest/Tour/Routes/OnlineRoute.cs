/*
 * Plays an online duel against an opponent that the same program controls, from the menu to the
 * opponent's leaving. OnlineMatch holds both ends and takes them through lobby, meeting and
 * handshake, which must come in that order. Walk takes the pictures between these steps.
 */
namespace Tarnwickfolk.Playtest;

/// <summary>From the online menu through a duel to the talk of a rematch.</summary>
sealed class OnlineRoute : Route
{
    public override void Walk(Tour tour)
    {
        // Disposed when the walk ends, even if a step throws.
        using var match = new OnlineMatch(tour.Open);
        var game = match.Game.Wait(0.5f);
        tour.Stop("menu");
        game.Tap("SMConnectBtn");
        tour.Stop("region");
        game.Tap("RMConfirmBtn").Tap("SMP1Btn").Tap("SMFriendOpp").Tap("RoomNameInput").Wait(0.25f);
        tour.Stop("room-keyboard");
        game.Tap("ScreenKeyboard/Keys/Turn");
        tour.Stop("room-digits");
        game.Tap("ScreenKeyboard/Keys/Turn");
        game.Type("Forum7");
        tour.Stop("named-room");

        game.Tap("SMRandomOpp");
        match.EnterLobby().Game.Wait(0.5f);
        tour.Stop("lobby");
        match.Meet();
        tour.Stop("loading");
        match.ShakeHands().Game.WaitForFight().Wait(1.2f);
        tour.Stop("fight");

        // The wish for a rematch is sent as the opponent's own event, once the win has ended the
        // fight.
        match.Win().Opponent.Event(MultiplayerGameMode.wantsToRestartEventCode, OnlineMatch.GuestByte);
        game.WaitFor("P2Banner/Rematch").Wait(0.4f);
        tour.Stop("rematch-offered");
        match.Opponent.Dispose();
        // Our side has to notice the departure and leave the room itself before the picture.
        game.WaitUntil(() => !Network.InRoom).Wait(0.2f);
        tour.Stop("opponent-left");
    }
}
