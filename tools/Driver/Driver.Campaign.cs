namespace Tarnwickfolk.Driving;

public sealed partial class Driver
{
    public WarMapManager Campaign => Scene.Get<WarMapManager>();

    public Town Town(string saveId) => Campaign.towns.Single(town => town.saveId == saveId);

    public Army Army(string saveId) => Campaign.armies.Single(army => army.saveId == saveId);

    /// <summary>Changes the campaign as it stands by way of its save, and resumes it in a new launch.</summary>
    public Driver Rearrange(Action<WarSave> change)
    {
        var save = Campaign.Capture();
        change(save);
        SaveSystem.SaveWar(save);
        return Relaunch(WarSetUp.SceneName, killed: true);
    }

    /// <summary>Hands the player's army and towns to the computer, and lets the map run.</summary>
    public Driver LetComputerLead()
    {
        if (IsShown("WarIntroMenu"))
            Tap("WarIntroMenu/ConfirmBtn").Step();

        var (map, input) = (Campaign, Scene.Get<WarMapPlayerInput>());
        input.armyControlled!.ai.Enabled = true;
        input.armyControlled = null;
        map.SetFactionAIEnabled(map.PlayerFaction, true);
        map.PauseMap(false);
        return this;
    }
}
