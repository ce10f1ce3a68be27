namespace Tarnwickfolk.Game;

/// <summary>The figures along the top of the war map: power, armies, towns, the army under control and the day.</summary>
public sealed class WarMapHUD : Component
{
    const float CanvasUnits = 200, Margin = 0.2f;

    /// <summary>How far from the middle of the canvas the map's figures and log begin.</summary>
    public static float Edge => (GameMaster.GetDistToScreenXEdge() - Margin) * CanvasUnits;

    FlashingFigure powerText => field ??= new(Child<Label>("ContainerLeft/PowerText"));

    FlashingFigure armiesText => field ??= new(Child<Label>("ContainerLeft/ArmiesText"));

    FlashingFigure townsText => field ??= new(Child<Label>("ContainerLeft/TownsText"));

    Label powerIncomeText => field ??= Child<Label>("ContainerLeft/PowerIncomeText");

    SceneObject KeyHints => field ??= Child("ContainerCenter/PCKeys");

    // The map's towns stay for as long as the map does, and searching the scene for them at every change would be waste.
    int TownsOnMap => field > 0 ? field : field = Scene.FindAll<Town>().Count();

    public void SetPowerText(int power)
    {
        var text = Loc.Figures($"{power}p");
        powerText.Show(text, power);
        var width = text.Length switch { <= 2 => 0.55f, 3 => 0.66f, 4 => 0.775f, _ => 0.9f };
        powerIncomeText.Object.LocalPosition = new(CanvasUnits * width, 0, 0);
    }

    public void SetPowerIncomeText(int income) => powerIncomeText.text = Loc.Figures($"(+{income}p)");

    public void SetArmiesText(int armies, int armyLimit) =>
        armiesText.Show(Loc.Figures($"{armies}/{armyLimit}"), armies, armyLimit);

    public void SetTownsText(int towns) => townsText.Show(Loc.Figures($"{towns}/{TownsOnMap}"), towns);

    public void SetArmyControlledText(string text) => Child<Label>("ContainerCenter/ArmyControlledText").text = text;

    public void SetDayText(int day) => Child<Label>("ContainerRight/DayText").text = Loc.Get("War/Day", day);

    protected override void OnFirstFrame()
    {
        Child("ContainerLeft").LocalPosition = new(-Edge, 0, 0);
        Child("ContainerRight").LocalPosition = new(Edge, 0, 0);
    }

    protected override void OnFrame()
    {
        KeyHints.Shown = UIEvents.KeysInUse;
        powerText.Fade();
        armiesText.Fade();
        townsText.Fade();
    }
}
