using System.Net;
using Tarnwickfolk.Relay;

namespace Tarnwickfolk.Driving;

/// <summary>A game in the online menu and a scripted guest, both connected to a relay of their own on loopback.</summary>
public sealed class OnlineMatch : IDisposable
{
    public const string MenuScene = "MultiplayerMenus", LobbyScene = "MultiplayerLobby", BattleScene = "MultiplayerBattle";
    public const byte GuestByte = 1;

    // Four times real speed stays within the relay's limit on messages.
    static readonly TimeSpan Pace = TimeSpan.FromMilliseconds(4);

    /// <param name="launch">Launches the game into a scene, where the usual way will not do.</param>
    /// <param name="relayLimits">What the match's own relay allows.</param>
    /// <param name="relayClock">What the match's own relay tells the time by.</param>
    /// <param name="relay">A relay that is already running; without one the match starts its own.</param>
    public OnlineMatch(
        Func<string, DriverOptions, Driver>? launch = null, RelayLimits? relayLimits = null, RelayAddress? relay = null,
        TimeProvider? relayClock = null)
    {
        Relay = relay is null ? StartRelay(relayLimits, relayClock) : null;
        Address = relay ?? AddressOf(Relay!.Port);
        Game = (launch ?? Driver.InScene)(MenuScene, new() { Relay = Address, FramePace = Pace });
        Opponent = new ScriptedOpponent(Game.WaitUntil(() => Network.IsConnectedAndReady), Address);
    }

    /// <summary>The match's own relay, when it was not given one.</summary>
    public RelayServer? Relay { get; }
    public RelayAddress Address { get; }
    public Driver Game { get; }
    public ScriptedOpponent Opponent { get; }

    public static RelayServer StartRelay(RelayLimits? limits = null, TimeProvider? clock = null) =>
        RelayServer.Start(new(IPAddress.Loopback, 0), _ => { }, clock, limits)
        ?? throw new DriverException("No port is free for a relay.");

    public static RelayAddress AddressOf(int port) => new(IPAddress.Loopback.ToString(), port);

    /// <summary>Has the game make a room and wait in it.</summary>
    public OnlineMatch EnterLobby()
    {
        Game.Tap("SMConfirmBtn").WaitUntil(() => Network.InRoom);
        return this;
    }

    /// <summary>Brings the guest in, as far as the battle's loading screen.</summary>
    public OnlineMatch Meet()
    {
        Opponent.JoinRandomRoom().Await(MessageKind.LoadScene);
        Game.WaitForScene(BattleScene);
        return this;
    }

    /// <summary>Has the guest claim his fighter and say that he is ready, which starts the intro.</summary>
    public OnlineMatch ShakeHands(byte rosterIndex = 2)
    {
        Game.WaitUntil(() => Game.Battle.cOne.player).Wait(0.1f);
        Opponent.Say(Topic.OwnershipRequest, (byte)Side.Two)
            .Event(MultiplayerGameMode.assignCharacterEventCode, GuestByte, rosterIndex)
            .Event(MultiplayerGameMode.readyForBattleEventCode, GuestByte);
        Game.WaitUntil(() => !Game.IsShown("LoadingBG"));
        return this;
    }

    public OnlineMatch StartFight()
    {
        EnterLobby().Meet().ShakeHands().Game.WaitForFight();
        return this;
    }

    /// <summary>Has the guest report a blow that his fighter took.</summary>
    public OnlineMatch ReportHit(byte damage, HitType outcome, BodyPart part = BodyPart.Head)
    {
        Opponent.Call(Side.Two, "GetHit", damage, (byte)HitSource.Blade, (byte)AttackType.HighSwing, (byte)outcome, (byte)part);
        return this;
    }

    /// <summary>Steps until what the guest has said so far has reached the relay and gone on to the game.</summary>
    public void AwaitDelivery() => Game.Step().WaitUntil(() => Opponent.Backlog == 0).Step(2);

    public OnlineMatch Win()
    {
        ReportHit(byte.MaxValue, HitType.Killed).Game.WaitForResults();
        return this;
    }

    public void Dispose()
    {
        Opponent.Dispose();
        Game.Dispose();
        Relay?.Dispose();
    }
}
