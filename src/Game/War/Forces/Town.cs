namespace Tarnwickfolk.Game;

/// <summary>A town on the map, which pays its owner and holds a garrison; it is shown by its object's name.</summary>
public sealed class Town : Force
{
    /// <summary>What it adds to each payment of income.</summary>
    public int power;

    public event Action<Town>? conquered;

    public Label NameText => field ??= Child<Label>("NameText");

    Label UnitCountText => field ??= Child<Label>("UnitCountText");

    IconAnim IconAnim => field ??= Child<IconAnim>("IconAnim");

    public int GetTownPower() => Strength;

    public void SetTownFaction(int owner)
    {
        faction = owner;
        NameText.colour = Child<SpriteView>("Domain").colour = Child<SpriteView>("Pennant").colour = Faction.color;
    }

    public void SetupTown(int owner, ReadOnlySpan<int> garrison)
    {
        SetTownFaction(owner);
        UnitSlots.Fill(units, garrison);
        SortUnits();
        UpdateUnitCountText();
    }

    public override void UpdateUnitCountText() => UnitCountText.text = GetUnitCount() == 0 ? "-" : Loc.Figure(Strength);

    public void ConqueredByFaction(int conqueror)
    {
        SetupTown(conqueror, []);
        IconAnim.TownConquered();
        SoundManager.Instance.WarMapSound(WarMapEvent.TownConquered);
        conquered?.Invoke(this);
    }

    public void AddUnitsToTown(int[] recruits)
    {
        UnitSlots.Add(units, recruits);
        ShuffleUnits();
        UpdateUnitCountText();
        IconAnim.Recruit();
    }

    /// <summary>Marches the garrison out as an army, if the owner has a slot left; the limit by towns is the caller's.</summary>
    public void SpawnArmyFromGarrison()
    {
        if (Map.FactionArmyCount(faction) >= Faction.MaxArmies)
            return;

        Map.SpawnArmy(faction, Position, units);
        Map.warMapUIManager.ArmyCreatedInTown(this);
        SetupTown(faction, []);
        SoundManager.Instance.Chat(ChatKind.Pleased);
        SoundManager.Instance.TitleSound(Jingle.Begin);
    }

    protected override void OnCreate() => NameText.text = Object.Name;
}
