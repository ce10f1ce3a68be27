namespace Tarnwickfolk.Game;

/// <summary>Something on a games service that follows one of the player's statistics.</summary>
public abstract class SocialDefinition : ContentDefinition
{
    /// <summary>Its id on the games service; the other stores' ids are only carried.</summary>
    public string googlePlayId = "";

    public string gameCenterId = "";
    public string steamId = "";
    public SocialStat stat;
    public string description = "";
    public Sprite? icon;

    public string Description => Loc.ContentOr(id + "/description", description);
}
