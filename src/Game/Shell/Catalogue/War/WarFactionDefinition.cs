namespace Tarnwickfolk.Game;

/// <summary>A side in the war: its colours, soldiers, named armies, pictures and music.</summary>
public sealed class WarFactionDefinition : ContentDefinition
{
    public Colour color = Colour.White;
    public string itemColor = "";
    public bool useArticle = true;
    public string story = "";
    public WarUnitDefinition[] generals = [];
    public WarUnitDefinition[] recruits = [];

    /// <summary>It never fields more armies than it has slots.</summary>
    public ArmySlot[] armies = [];

    public Sprite? icon;
    public Sprite? iconSelected;
    public Sprite[] bannerFrames = [];
    public float bannerFrameTime = 0.15f;
    public Sprite? winSprite;
    public Sprite? loseSprite;

    /// <summary>Played in battles against it.</summary>
    public MusicTrack battleMusic = MusicTrack.None;

    public string NameInSentence => Loc.ContentOr(id + "/inSentence", AuthoredNameInSentence);

    /// <summary>The English name inside a sentence, which translations give in full.</summary>
    internal string AuthoredNameInSentence => useArticle ? "the " + displayName : displayName;

    public string Story => Loc.ContentOr(id + "/story", story);

    public string ArmyName(int index) => armies.ElementAtOrDefault(index) is { } slot ? Loc.ContentOr(slot.id, slot.name) : "";

    /// <summary>An army's save id and name.</summary>
    public sealed class ArmySlot
    {
        public required string id;
        public string name = "";
    }
}
