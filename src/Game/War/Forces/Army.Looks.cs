/*
 * Draws an army's icon, leader, strength figure and death. PutOnMap calls ShowArrival for the
 * faction's colours and then, through UpdateUnitCountText, ShowUnits; Despawn ends in ShowDeath.
 */
namespace Tarnwickfolk.Game;

public sealed partial class Army
{
    const int TopOrder = 21;

    int sortingOrderDefault;

    /// <summary>The icon, which also carries the ring of the army under control.</summary>
    public SceneObject iconTr => field ??= Child("Army/Icon");

    // Kept from the start, since it leaves the army in order to play where things happened.
    public IconAnim iconAnim { get; private set; } = null!;

    SortingGroup sortingGroup => Get<SortingGroup>();

    Label unitCountText => iconTr.Child("UnitCountText").Get<Label>();

    SpriteView iconHeadSr => iconTr.Child("Head").Get<SpriteView>();

    SpriteView iconHelmetSr => iconTr.Child("Head/Helmet").Get<SpriteView>();

    /// <summary>
    /// The old order is read before it is overwritten. Pair each call with SortDefault: a second
    /// call in a row would store 21 as the order to return to.
    /// </summary>
    public void SortOnTop() => (sortingOrderDefault, sortingGroup.order) = (sortingGroup.order, TopOrder);

    public void SortDefault() => sortingGroup.order = sortingOrderDefault;

    protected override void OnCreate() => iconAnim = Child<IconAnim>("Army/IconAnim");

    void ShowArrival()
    {
        iconTr.Get<SpriteView>().colour = iconTr.Child("Colours").Get<SpriteView>().colour = Faction.color;
        iconAnim.ResetIcon();
    }

    void ShowUnits()
    {
        unitCountText.text = Loc.Figure(Strength);
        // For a faction without unit types the best unit is an empty slot, so there is no leader
        // and the icon keeps its last head and helmet.
        if (Faction.unitTypes.ElementAtOrDefault(GetBestUnit()) is not { } leader)
            return;

        (iconHeadSr.sprite, iconHelmetSr.sprite) = (leader.GetHeadSprite(), leader.GetHelmetSprite());
        ItemColors.Apply(iconHelmetSr, Faction.ItemColor);
    }

    void ShowDeath()
    {
        iconAnim.sr.colour = Faction.color;
        iconAnim.ArmyDeath();
        SoundManager.Instance.WarMapSound(WarMapEvent.ArmyDestroyed);
    }
}
