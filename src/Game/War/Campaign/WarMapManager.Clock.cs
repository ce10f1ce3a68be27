namespace Tarnwickfolk.Game;

public sealed partial class WarMapManager
{
    public const int powerGainsDaily = 4;

    const int IncomeSummaryDays = 5;
    const float DaysPerSecond = 0.05f, PaymentsPerSecond = DaysPerSecond * powerGainsDaily;
    const float IncomePopupScale = 1.2f;

    static readonly float[] Speeds = [1, 2, 3];

    // The shares of the day, and of the time between two payments, that are still to run.
    float dayTimer = 1, powerGainTimer = 1;
    int speedIndex;

    /// <summary>Raised with the day when it begins, and when a campaign is started or loaded.</summary>
    public event Action<int>? dawn;

    public int day { get; private set; } = 1;

    /// <summary>Whether time stands still until the player gives an order.</summary>
    public bool MapPaused { get; private set; }

    public float Speed => Speeds[speedIndex];

    /// <summary>What a faction's towns bring in with one payment, before the computer's bonus.</summary>
    public int GetFactionPowerIncome(int faction)
    {
        int sum = 0;
        foreach (var town in towns)
            sum += town.faction == faction ? town.power : 0;
        return Factions.IsNeutral(faction) ? 0 : Maths.Round(sum * Factions.Rules.incomeMultiplier);
    }

    /// <summary>An index that is no speed selects the first.</summary>
    public void SetSpeedIndex(int index)
    {
        speedIndex = index >= 0 && index < Speeds.Length ? index : 0;
        warMapUIManager.SetSpeedText(Speed);
    }

    public void CycleSpeed()
    {
        SetSpeedIndex(speedIndex + 1);
        if (!warMapUIManager.Paused)
            ResumeTime();
    }

    public void PauseMap(bool pause)
    {
        MapPaused = pause;
        ResumeTime();
        if (pause)
            warMapPlayerInput.ToggleWaitButton(true);
    }

    /// <summary>Gives time back to the map, after a menu has stopped it.</summary>
    public void ResumeTime()
    {
        // At once, or a campaign would move on by the frame in which it is loaded.
        if (MapPaused)
            Clock.StopAtOnce();
        else
            Clock.Scale = Speed;
    }

    // A key pressed in the frame in which the map is left can still set its speed.
    protected override void OnDestroy() => Clock.Scale = 1;

    void HandleTimeProgression()
    {
        if ((dayTimer -= DaysPerSecond * Clock.Delta) > 0)
            return;

        // The day's last payment falls at dawn, unless it has just been made: so the two timers never drift apart.
        const float JustPaidAbove = 0.5f;
        (day, dayTimer, powerGainTimer) = (day + 1, 1, powerGainTimer > JustPaidAbove ? 1 : 0);
        dawn?.Invoke(day);
        if (day % IncomeSummaryDays == 0)
            ShowIncomeSummary();
        CheckVictory();
    }

    void HandlePowerGain()
    {
        if ((powerGainTimer -= PaymentsPerSecond * Clock.Delta) > 0)
            return;

        foreach (var faction in Factions.factions)
            faction.GainPower(GetFactionPowerIncome(faction.index));
        warMapUIManager.SetPlayerFactionPower(Player.power);
        powerGainTimer = 1;
    }

    void ShowIncomeSummary()
    {
        int amount = GetFactionPowerIncome(PlayerFaction) * powerGainsDaily * IncomeSummaryDays;
        if (gameOver || amount <= 0 || warMapPlayerInput.armyControlled is not { } army)
            return;

        string text = Loc.Get("War/PopupIncome", amount, FactionTownCount(PlayerFaction));
        warMapUIManager.ShowPopup(text, army.Position, PowerColour, IncomePopupScale);
    }
}
