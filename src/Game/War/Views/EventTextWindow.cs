/*
 * Keeps a short log of war events in a fixed set of lines. Each event method chooses the icon, the
 * wording and the colour of the faction that came out ahead or is concerned, then hands them to
 * SpawnEventText. That fills the next free line, or first shifts the older entries up by one when
 * all are taken. The static text methods only build strings and touch no line.
 */
using System.Globalization;

namespace Tarnwickfolk.Game;

/// <summary>The last five things that happened in the war, the newest at the bottom.</summary>
public sealed class EventTextWindow : Component
{
    const int LineCount = 5;
    const float Bottom = -500;

    /// <summary>In the order of <see cref="EventIcon"/>.</summary>
    public required Sprite[] sprites;

    /// <summary>
    /// Runs from 0 to LineCount and is also the index of the next free line; index 0 holds the
    /// oldest entry.
    /// </summary>
    int linesInUse;

    // The log can be filled from a save before it is first shown.
    Line[] Lines => field ??= [.. Enumerable.Range(0, LineCount).Select(index => new Line(Child($"Event{index}")))];

    public static string ArmyDefeatedArmyText(Army winner, Army loser) =>
        Loc.Get("War/EventArmyDefeatedArmy", winner.DisplayName, loser.DisplayName);

    public static string ArmyConqueredTownText(Army army, Town town) =>
        Loc.Get("War/EventArmyConqueredTown", army.DisplayName, town.Object.Name);

    public static string GarrisonDefeatedArmyText(Town town, Army army) =>
        Loc.Get("War/EventGarrisonDefeatedArmy", town.Object.Name, army.DisplayName);

    public static string ArmyCreatedInTownText(Town town) => Loc.Get("War/EventTownMusteredArmy", town.Object.Name);

    public static string FactionDestroyedText(Faction faction) =>
        CapitalizeFirst(Loc.Get("War/EventFactionDestroyed", faction.definition.NameInSentence));

    /// <summary>
    /// Empty text, or text that does not start with a lower-case letter, comes back unchanged. The
    /// chosen language decides the capital, since Turkish turns i into a dotted İ; before languages
    /// are ready the invariant culture stands in.
    /// </summary>
    public static string CapitalizeFirst(string text) => text is [var first, .. var rest] && char.IsLower(first)
        ? char.ToUpper(first, Loc.IsReady ? Localiser.Selected.Culture : CultureInfo.InvariantCulture) + rest
        : text;

    public void ArmyAttackedArmy(Army attacker, Army defender, bool success)
    {
        var (winner, loser) = success ? (attacker, defender) : (defender, attacker);
        SpawnEventText(EventIcon.ArmyDefeated, ArmyDefeatedArmyText(winner, loser), winner.Faction.color);
    }

    public void ArmyConqueredTown(Army army, Town town, bool success)
    {
        // A conquest takes the army's colour, so it does not matter whether the town has already
        // changed hands.
        if (success)
            SpawnEventText(EventIcon.TownConquered, ArmyConqueredTownText(army, town), army.Faction.color);
        else
            SpawnEventText(EventIcon.TownHeld, GarrisonDefeatedArmyText(town, army), town.Faction.color);
    }

    public void ArmyCreatedInTown(Town town) =>
        SpawnEventText(EventIcon.ArmyMustered, ArmyCreatedInTownText(town), town.Faction.color);

    public void FactionDestroyed(int factionIndex)
    {
        var faction = FactionManager.Instance.factions[factionIndex];
        SpawnEventText(EventIcon.FactionDestroyed, FactionDestroyedText(faction), faction.color);
    }

    public void SpawnEventText(EventIcon type, string text, Colour colour)
    {
        if (linesInUse == LineCount)
            DespawnOldestEventText();

        // The icon's number is the index into sprites, so a new EventIcon value needs a sprite at
        // the same position.
        Lines[linesInUse++].Show(sprites[(int)type], text, colour);
    }

    protected override void OnFirstFrame() => Object.LocalPosition = new(-WarMapHUD.Edge, Bottom, 0);

    void DespawnOldestEventText()
    {
        linesInUse--;
        for (var index = 0; index < linesInUse; index++)
            Lines[index].Copy(Lines[index + 1]);
    }

    sealed class Line(SceneObject slot)
    {
        readonly Image icon = slot.Child("Icon").Get<Image>();
        readonly Label label = slot.Child("Text").Get<Label>();

        public void Show(Sprite? sprite, string text, Colour colour) =>
            (slot.Shown, icon.sprite, label.text, label.colour) = (true, sprite, text, colour);

        public void Copy(Line other) => Show(other.icon.sprite, other.label.text, other.label.colour);
    }
}
