/*
 * Adds up the time spent in a mode and reports it, with the number of fights, when the visit ends.
 * Scene loads and FightStarted both go through EnterScene, which ends the running visit and starts
 * the next once the mode changes. Time is counted in segments: going to the background closes one
 * and stores the visit in preferences, and coming back opens another or, after a long absence,
 * ends the visit. A stored visit that outlived its run is sent at the first scene load of the next
 * one.
 */
using System.Globalization;

namespace Tarnwickfolk.Game;

/// <summary>Times the player's visit to a mode, over all of its scenes, and counts the fights begun in it.</summary>
public sealed class ModeSessionTracker : Singleton<ModeSessionTracker>
{
    const double BackgroundEndsVisitSeconds = 300;

    // A visit is stored here while the game is in the background, where it may be killed.
    const string PendingKey = "analytics.modeSession";

    static readonly (string Prefix, GameMode Mode)[] sceneModes =
    [
        ("Career", GameMode.Career),
        ("Arcade", GameMode.Arcade),
        ("QuickFight", GameMode.QuickFight),
        ("Multiplayer", GameMode.Multiplayer),
        ("War", GameMode.War),
        ("Tutorial", GameMode.Tutorial),
    ];

    /// <summary>
    /// Null while no visit is running; the time and fight counters below belong to a visit only
    /// while this is set.
    /// </summary>
    string? mode;
    double activeSeconds;
    double segmentStart;
    int fights;
    bool paused;
    DateTime pausedAtUtc;
    bool pendingSaved;
    bool pendingChecked;

    public static void Create()
    {
        if (BrannocAnalytics.Supported)
            new SceneObject("ModeSessionTracker").Add<ModeSessionTracker>();
    }

    public static void FightStarted()
    {
        if (Existing is not { } tracker)
            return;

        // Brings the visit in line with the current scene first, so that the fight counts for the
        // mode it begins in.
        tracker.EnterScene(Scene.Name);
        if (tracker.mode is not null)
            tracker.fights++;
    }

    protected override void OnBecomeInstance()
    {
        Scene.Loaded += OnSceneLoaded;
        Engine.Quitting += OnQuitting;
    }

    protected override void OnInstanceDestroyed()
    {
        Scene.Loaded -= OnSceneLoaded;
        Engine.Quitting -= OnQuitting;
    }

    // A notice that repeats the last one changes nothing: a second going away would restart the time away and count
    // it as play, and a second return would end the fresh visit too.
    protected override void OnBackground()
    {
        if (paused)
            return;

        (paused, pausedAtUtc) = (true, Clock.UtcNow);
        if (mode is null)
            return;

        // Closes the running segment. EndVisit adds nothing while paused, so this time is not
        // counted twice: 100 seconds of play, 60 away and 40 more make 140.
        activeSeconds += Clock.RealTime - segmentStart;
        SavePending();
    }

    protected override void OnReturn()
    {
        if (!paused)
            return;

        (paused, segmentStart) = (false, Clock.RealTime);
        if (mode is null || (Clock.UtcNow - pausedAtUtc).TotalSeconds < BackgroundEndsVisitSeconds)
            return;

        // The segment was restarted just above, so the time away is not counted. This leaves mode
        // null, which lets EnterScene open a fresh visit although the scene is the same.
        EndVisit("background");
        EnterScene(Scene.Name);
    }

    static string? ModeOfScene(string scene)
    {
        foreach (var (prefix, mode) in sceneModes)
        {
            if (scene.StartsWith(prefix, StringComparison.Ordinal))
                return AnalyticsEvents.ModeName(mode);
        }

        // An empty scene name is ruled out first, as it would equal a map name that is empty too.
        var isWarMap = scene.Length > 0 && scene == FactionManager.Existing?.Scenario.mapScene;
        return isWarMap ? AnalyticsEvents.ModeName(GameMode.War) : null;
    }

    void OnQuitting() => EndVisit("quit");

    void OnSceneLoaded(string scene)
    {
        // Looked for only once and before EnterScene, since later the key may hold a visit of this
        // run, which would then be reported twice.
        if (!pendingChecked)
            SendPendingFromLastRun();
        pendingChecked = true;
        EnterScene(scene);
    }

    void EnterScene(string scene)
    {
        var next = ModeOfScene(scene);
        if (next == mode)
            return;

        EndVisit("left");
        if (next is not null)
            StartVisit(next);
    }

    void StartVisit(string next) => (mode, activeSeconds, fights, segmentStart) = (next, 0, 0, Clock.RealTime);

    void EndVisit(string reason)
    {
        if (mode is null)
            return;

        if (!paused)
            activeSeconds += Clock.RealTime - segmentStart;
        AnalyticsEvents.ModeSessionEnded(mode, (float)activeSeconds, fights, reason);
        mode = null;
        if (pendingSaved)
            ClearPending();
    }

    void SavePending()
    {
        Preferences.Set(PendingKey, string.Create(CultureInfo.InvariantCulture, $"{mode}|{activeSeconds:R}|{fights}"));
        Preferences.Save();
        pendingSaved = true;
    }

    void ClearPending()
    {
        Preferences.Delete(PendingKey);
        Preferences.Save();
        pendingSaved = false;
    }

    void SendPendingFromLastRun()
    {
        var stored = Preferences.GetString(PendingKey);
        if (stored.Length == 0)
            return;

        // Cleared before it is parsed, so that an unreadable entry is dropped rather than tried at
        // every start. The finite check below is needed because TryParse accepts "NaN" and
        // "Infinity".
        ClearPending();
        if (stored.Split('|') is [{ Length: > 0 } name, var secondsText, var fightsText]
            && float.TryParse(secondsText, NumberStyles.Float, CultureInfo.InvariantCulture, out var seconds)
            && float.IsFinite(seconds)
            && int.TryParse(fightsText, NumberStyles.Integer, CultureInfo.InvariantCulture, out var count))
        {
            AnalyticsEvents.ModeSessionEnded(name, seconds, count, "background");
        }
    }
}
