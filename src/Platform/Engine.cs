namespace Tarnwickfolk.Platform;

/// <summary>Runs the game a frame at a time, on the host's clock. A process has one engine at a time.</summary>
public sealed class Engine : IDisposable
{
    // Posted callbacks, each posting the next. Some never end, as they wait for time to pass.
    const int LongestExchange = 16;

    static Engine? current;

    public Engine(EngineOptions options)
    {
        current?.Dispose();
        current = this;

        Log.Reset(options.Log);
        Clock.Reset(options.UtcNow);
        Rng.Reset(options.Seed);
        MainThread.Reset();
        Screen.Reset();
        Content.Reset(options.Content, options.Assemblies);
        LayerTable.Reset();
        Device.LanguageTag = options.LanguageTag;
        DataFolder.Reset(options.DataFolder, options.OwnsDataFolder);
        Preferences.Reset();
        Links.Reset(options.OpenLink);
        Localiser.Reset();
        Scene.Reset();
        ComponentCalls.Reset();
        Sequences.Reset();
        Mixer.Reset();
        Physics.Reset();
        Camera.Reset();
        Particles.Reset();
        Fonts.Reset();
        GlyphAtlas.Reset();
        UIEvents.Reset();
        Network.Reset(options.Network);
        OnlineServices.Reset();
        Input = new InputQueue(options.Touch);
    }

    /// <summary>Raised once when the game quits, after the components' quit calls.</summary>
    public static event Action? Quitting;

    /// <summary>Where the host puts what the player does; the next frame reads it.</summary>
    public InputQueue Input { get; }

    public bool IsInBackground { get; private set; }

    /// <summary>Whether the game has asked the host to close.</summary>
    public bool WantsToQuit { get; private set; }

    /// <summary>Asks the host to close after this frame.</summary>
    public static void RequestQuit() => current?.WantsToQuit = true;

    /// <summary>Runs the game's start-up code and then creates its first scene.</summary>
    public void Start(string scene, Action? beforeFirstScene = null)
    {
        using var scope = MainThread.Enter();
        beforeFirstScene?.Invoke();
        Scene.Load(scene);
        Scene.FinishFrame();
    }

    /// <summary>Runs one frame that lasted some seconds of real time, and draws it into a list if given one.</summary>
    public void Frame(float realSeconds, DrawList? picture = null)
    {
        using var scope = MainThread.Enter();
        Clock.BeginFrame(realSeconds);
        GlyphAtlas.Trim();
        Input.Deliver();
        ComponentCalls.CallNewcomers();

        while (Clock.TakeStep())
        {
            Physics.BeginStep();
            ComponentCalls.Call(Moment.Step);
            Physics.Step(Clock.StepLength);
            Sequences.Resume(WaitKind.Step);
        }

        Physics.Interpolate(Clock.StepFraction);
        UIEvents.Dispatch();
        Network.Deliver();
        MainThread.RunPosted();

        // What is shown in the course of a frame is set up in that frame, so it is never drawn unprepared.
        ComponentCalls.CallNewcomers();
        ComponentCalls.Call(Moment.Frame);
        Sequences.Resume(WaitKind.Frame);
        ComponentCalls.CallNewcomers();

        ComponentCalls.Call(Moment.Animate);
        ComponentCalls.Call(Moment.AfterFrame);
        picture?.Record();
        Sequences.Resume(WaitKind.EndOfFrame);
        Scene.FinishFrame();
    }

    /// <summary>Tells the game that it went to the background, or came back.</summary>
    public void SetBackground(bool background)
    {
        if (IsInBackground == background)
            return;

        using var scope = MainThread.Enter();
        IsInBackground = background;
        ComponentCalls.CallNewcomers();
        ComponentCalls.Call(background ? Moment.Background : Moment.Return);
        if (background)
            FinishPosted();
    }

    /// <summary>
    /// Lets real time pass while the game is in the background and runs no frames, so that what it measures on
    /// return already holds the time away, and the next frame is not one long leap. The relay hears from it meanwhile.
    /// </summary>
    public void PassTimeAway(float realSeconds)
    {
        if (!IsInBackground)
            return;

        Clock.PassRealTime(realSeconds);
        Network.KeepAlive();
    }

    /// <summary>Lets the services answer what they have been asked, at a moment when no frame follows.</summary>
    public void FinishPosted()
    {
        using var scope = MainThread.Enter();
        for (var round = 0; round < LongestExchange; round++)
            MainThread.RunPosted();
    }

    /// <summary>Gives the game its quit calls and ends it. Disposing alone ends it as if it had been killed.</summary>
    public void Quit()
    {
        if (current != this)
            return;

        using var scope = MainThread.Enter();
        ComponentCalls.CallNewcomers();
        ComponentCalls.Call(Moment.Quit);
        Log.Guard("Quitting", static handlers => handlers?.Invoke(), Quitting);
        FinishPosted();
        Preferences.Save();
        Dispose();
    }

    public void Dispose()
    {
        if (current != this)
            return;

        Scene.DestroyAll();
        Network.Reset();
        (current, Quitting) = (null, null);
    }
}
