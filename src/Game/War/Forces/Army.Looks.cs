namespace Tarnwickfolk.Game;

public sealed partial class Army
{
    const int TopOrder = 21;

    int sortingOrderDefault;

    /// <summary>The icon, which also carries the ring of the army under control.</summary>
    public SceneObject iconTr => field ??= Child("Army/Icon");

    // Kept from the start, since it leaves the army in order to play where things happened.
    public IconAnim iconAnim { get; private set; } = null!;

    SortingGroup SortingGroup => Get<SortingGroup>();

    public void SortOnTop() => (sortingOrderDefault, SortingGroup.order) = (SortingGroup.order, TopOrder);

    public void SortDefault() => SortingGroup.order = sortingOrderDefault;

    protected override void OnCreate() => iconAnim = Child<IconAnim>("Army/IconAnim");

    void ShowArrival()
    {
        iconTr.Get<SpriteView>().colour = Faction.color;
        iconAnim.ResetIcon();
    }

    void ShowUnits()
    {
        iconTr.Child("UnitCountText").Get<Label>().text = $"{Strength}";
        if (Faction.unitTypes.ElementAtOrDefault(GetBestUnit()) is not { } leader)
            return;

        var helmet = iconTr.Child("Head/Helmet").Get<SpriteView>();
        iconTr.Child("Head").Get<SpriteView>().sprite = leader.GetHeadSprite();
        helmet.sprite = leader.GetHelmetSprite();
        ItemColors.Apply(helmet, Faction.ItemColor);
    }

    void ShowDeath()
    {
        iconAnim.sr.colour = Faction.color;
        iconAnim.ArmyDeath();
        SoundManager.Instance.WarMapSound(WarMapEvent.ArmyDestroyed);
    }
}
