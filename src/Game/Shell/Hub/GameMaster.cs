namespace Tarnwickfolk.Game;

/// <summary>The hub: keeps the options, the game mode and each mode's state from scene to scene.</summary>
/// <remarks>A field's prefix names its mode: <c>c</c> career, <c>a</c> arcade, <c>qf</c> Quick Fight, <c>mp</c> online.</remarks>
public sealed partial class GameMaster : Singleton<GameMaster>
{
    public GameMode gameMode = GameMode.Career;

    /// <summary>Whether the tutorial is running as the first thing that a new player sees.</summary>
    public bool firstTutorial;

    public int playerCount = 1;

    /// <summary>The animations of a fighter's upper body, in the order of <see cref="WeaponStyle"/>.</summary>
    public required AnimationController[] torsoAnimator;

    /// <summary>The game keeps its touch layout on the desktop, where the mouse is a finger.</summary>
    public static bool IsMobilePlatform => true;

    public ContentDatabase contentDatabase { get; } = ContentDatabase.Load();

    protected override void OnBecomeInstance()
    {
        AnyButton.Pressed += OnAnyButtonPress;
        SaveSystem.Initialize(contentDatabase);
        LoadAllSaves();
        SocialService.Initialize(contentDatabase, GetSocialStat);
        SocialStatChanged += SocialService.StatChanged;
        CloudSave.Initialize();
        ApplyScreenOptions();
        SaveNotices.WriteFailed += AnnounceSaveNotices;
        AnnounceSaveNotices();
    }

    protected override void OnInstanceDestroyed()
    {
        AnyButton.Pressed -= OnAnyButtonPress;
        SaveNotices.WriteFailed -= AnnounceSaveNotices;
    }

    CharacterStats Record(string child) => Child<CharacterStats>(child);
}
