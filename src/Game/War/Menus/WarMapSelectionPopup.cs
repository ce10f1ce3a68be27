namespace Tarnwickfolk.Game;

/// <summary>Offers the first five of the towns and armies that lay under one tap.</summary>
public sealed class WarMapSelectionPopup : WarMapMenu
{
    const float Spacing = 120;
    const float EmptyOpacity = 0.5f;

    /// <summary>For a town, then for an army.</summary>
    public required Sprite[] iconSprites;

    /// <summary>The panel, as high as it would be around no choice at all.</summary>
    public required SceneObject panel;

    Button[] selectionBtns = [];
    Force[] choices = [];
    Vector2 emptyPanelSize;

    public event Action? closed;

    public event Action<Town>? selectedTown;

    public event Action<Army>? selectedArmy;

    public void Open(IReadOnlyList<Force> hits)
    {
        choices = [.. hits.Take(selectionBtns.Length)];
        panel.Size = emptyPanelSize + Spacing * choices.Length * Vector2.UnitY;
        foreach (var (index, button) in selectionBtns.Index())
        {
            button.Object.Shown = index < choices.Length;
            button.Object.LocalPosition = new(0, Spacing * ((choices.Length - 1) / 2f - index), 0);
            if (button.Object.Shown)
                Present(button, choices[index]);
        }
        Refocus(selectionBtns[0]);
    }

    protected override void OnCreate()
    {
        emptyPanelSize = panel.Size;
        selectionBtns = [.. Child("MapSelectionButtons").FindAll<Button>()];
        foreach (var (index, button) in selectionBtns.Index())
            button.Clicked += () => SelectionPressed(index);
        Wire(panel, "CancelBtn", Cancel);
    }

    protected override void GoBack() => Cancel();

    void Present(Button button, Force force)
    {
        var label = button.Child<Label>("Text");
        (label.text, label.colour) = (force is Army army ? army.DisplayName : force.Object.Name, force.Faction.color);
        button.Child<Image>("Icon").sprite = iconSprites[force is Town ? 0 : 1];
        button.Child<Image>("Emblem").sprite = force.Faction.definition.icon;
        // An empty garrison reads as its label on the map does, its dash faded on the badge.
        bool isEmptyTown = force is Town && force.GetUnitCount() == 0;
        var power = button.Child<Label>("Power");
        (power.text, power.colour) =
            (isEmptyTown ? "-" : Loc.Figures($"{force.Strength}p"), power.colour.WithOpacity(isEmptyTown ? EmptyOpacity : 1));
    }

    void SelectionPressed(int index)
    {
        if (choices[index] is Town town)
            selectedTown?.Invoke(town);
        else if (choices[index] is Army army)
            selectedArmy?.Invoke(army);
    }

    void Cancel()
    {
        Play(UiSound.Click);
        closed?.Invoke();
    }
}
