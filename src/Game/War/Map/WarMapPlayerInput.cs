namespace Tarnwickfolk.Game;

/// <summary>The player's hand on the war map: it holds the one army that he leads, and turns his input into its orders.</summary>
public sealed partial class WarMapPlayerInput : Component, IWarMapPlayer
{
    public required Camera cam;
    public required LayerMask mapObjectMask, terrainMask;
    public required OrderMarks marks;
    public required MapCursor cursor;

    public Army? armyControlled { get; set; }

    /// <summary>Set while the pause menu is open.</summary>
    public bool InputFrozen { get; set; }

    WarMapManager warMapManager => field ??= Scene.Get<WarMapManager>();

    WarMapUIManager warMapUIManager => field ??= Scene.Get<WarMapUIManager>();

    static SoundManager Sound => SoundManager.Instance;

    public void SetArmyToControl(Army? army)
    {
        if (army is not { spawned: true } || army == armyControlled)
            return;

        var previous = armyControlled;
        if (previous is not null)
            HandBack(previous);

        armyControlled = army;
        cam.Get<WarMapCamera>().SetTargetToFollow(army.Object, instant: previous is null);
        army.reachedDestination += ArmyReachedDestination;
        army.ai.HandOverToPlayer();
        army.ai.Enabled = false;
        army.SortOnTop();
        marks.Select(army);
        warMapUIManager.SetArmyControlledText(army.DisplayName);
        warMapManager.PauseMap(true);
        ToggleWaiting(false);
    }

    protected override void OnCreate() => WireButtons();

    protected override void OnFrame()
    {
        // The press that closed a menu is not an order.
        if (Clock.Frame != warMapUIManager.MenuClosedFrame && HUDButtonsUsable())
        {
            ReadTap();
            ReadKeys();
        }
        ShowKeyHints();
        marks.Follow(armyControlled);
    }

    protected override void OnDisabled() => cursor.Hide();

    void HandBack(Army army)
    {
        army.reachedDestination -= ArmyReachedDestination;
        army.ai.Enabled = true;
        army.ai.AIOrderFromOldPlayerAction();
        army.SortDefault();
    }

    // An arrival stops the clock, so it ends a wait too.
    void ArmyReachedDestination()
    {
        marks.HideDestination();
        ToggleWaiting(false);
    }

    /// <param name="direction">-1 for the faction's previous army and 1 for its next.</param>
    void ChangeArmy(int direction)
    {
        int index = warMapManager.GetIndexInFactionFromArmy(armyControlled);
        var next = warMapManager.GetArmyInFactionInDirectionAtIndex(warMapManager.PlayerFaction, direction, index);
        if (next == armyControlled)
            Sound.UISound(UiSound.Refused);
        else
            SwitchTo(next);
    }

    void SwitchTo(Army? army)
    {
        SetArmyToControl(army);
        Sound.UISound(UiSound.Scroll);
        Sound.Equip(EquipKind.Fighter);
    }
}
