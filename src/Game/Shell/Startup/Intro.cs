namespace Tarnwickfolk.Game;

/// <summary>The title screen: two gladiators clash until a tap leads on to the main menu or the first tutorial.</summary>
public sealed class Intro : Component
{
    const float MusicDelay = 5;
    const int FullHouse = 4;

    public required CharacterSprites p1Sprites, p2Sprites;
    public required Animator introAnim;

    /// <summary>Tells a player whose data folder another game holds that this one keeps nothing.</summary>
    public required SceneObject inUseNote;

    bool tapped;
    bool loading;

    static GameMaster Hub => GameMaster.Instance;

    static bool ContinuePressed => GameInput.AnyDown(Key.Enter, Key.KeypadEnter, Key.Space)
        || Gamepads.WentDown(PadButton.South) || Gamepads.WentDown(PadButton.East) || Gamepads.WentDown(PadButton.Start);

    public void LoadGame()
    {
        loading = true;
        AnalyticsEvents.FirstLaunchStep("intro");
        SocialService.SignIn(manual: false);
        // A player whose saves were damaged hears of it first, rather than being welcomed to the school as a stranger.
        if (Hub.TutorialDone || SaveNotices.HasAny)
        {
            Hub.ToMenuScene(GameMode.MainMenu);
            return;
        }

        Hub.firstTutorial = true;
        Hub.ToBattleScene(GameMode.Tutorial);
    }

    protected override void OnFirstFrame()
    {
        Scene.Get<MenuCamera>().ShowArena(ArenaId.Colosseum, FullHouse);
        introAnim.SetTrigger("start");
        inUseNote.Shown = !DataFolder.IsOwned;

        var items = ItemManager.Instance;
        var first = p1Sprites.cStats;
        Dress(p1Sprites, items.GetRandomRace(), items.database.introCharacters[0], ItemColors.Random());
        Dress(p2Sprites, items.GetNextRace(first.race, 1), items.database.introCharacters[1],
            ItemColors.ApartFrom(ItemColors.Random(), first.itemColor));

        Run(StartMusic());
        Hub.FadeIn(GameMaster.QuickFade);
    }

    // The scene waits for the finger to lift, or it would come down on whatever the next one has in its place.
    protected override void OnFrame()
    {
        if (loading)
            return;

        bool isPressed = false, wentDown = ContinuePressed;
        foreach (var touch in Touches.All)
        {
            isPressed |= touch.Phase != TouchPhase.Ended;
            wentDown |= touch.Phase == TouchPhase.Began;
        }

        if (tapped && !isPressed)
        {
            LoadGame();
        }
        else if (!tapped && wentDown)
        {
            SoundManager.instance.UISound(UiSound.Start);
            tapped = true;
        }
    }

    static void Dress(CharacterSprites puppet, RaceDefinition race, CharacterPresetDefinition? preset, ItemColor? colour)
    {
        var stats = puppet.cStats;
        stats.race = race;
        stats.ApplyPreset(preset);
        stats.itemColor = colour;
        stats.UpdateMeleeAndArmorStats();
        puppet.UpdateAllSprites();
    }

    static IEnumerator<Wait> StartMusic()
    {
        yield return Wait.Seconds(MusicDelay);
        SoundManager.instance.Music(Hub.TutorialDone ? MusicTrack.Menu : MusicTrack.Tutorial);
    }
}
