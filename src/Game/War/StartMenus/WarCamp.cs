namespace Tarnwickfolk.Game;

/// <summary>The camp behind the war's start menus, which flies a faction's banner and is manned by its soldiers.</summary>
public sealed class WarCamp : Component
{
    public required WarBannerSprite banner;

    /// <summary>The general, then his men from the highest rank down.</summary>
    public CharacterSprites[] soldiers = [];

    public void Occupy(WarFactionDefinition faction)
    {
        banner.SetFaction(faction);
        foreach (var (soldier, unit) in soldiers.Zip(faction.generals.Take(1).Concat(Enumerable.Reverse(faction.recruits))))
        {
            soldier.cStats.ApplyPreset(unit);
            soldier.cStats.itemColor = ItemColors.Find(faction.itemColor);
            soldier.UpdateAllSprites();
        }
    }
}
