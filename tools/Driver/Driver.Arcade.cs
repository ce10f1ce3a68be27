namespace Tarnwickfolk.Driving;

public sealed partial class Driver
{
    /// <summary>The run of the current scene.</summary>
    public ArcadeGameMode Arcade => Scene.Get<ArcadeGameMode>();

    /// <summary>From the arcade's menu, picks a bodyguard and enters the run's intro.</summary>
    public Driver StartArcade(int fighter = 0)
    {
        for (var turn = 0; turn < ArcadeFighter.All.Count && GameMaster.Instance.aCharSelected != fighter; turn++)
            Tap("SMP1Btn");
        return Tap("SMConfirmBtn").WaitForScene("ArcadeBattle");
    }

    /// <summary>Cuts the rebels down as they enter, hearing the emperor out on the way, until the run has a score.</summary>
    public Driver ScoreInArcade(int score)
    {
        while (Arcade.score < score)
        {
            WaitUntil(() => Arcade.pausable || IsShown("DialoguePopup"));
            if (IsShown("DialoguePopup"))
                Tap("DialoguePopup/OkBtn");
            else
                Kill(Battle.cTwo);
        }

        return this;
    }

    /// <summary>Has the player cut down as soon as the fight is running.</summary>
    public Driver LoseArcade() => WaitUntil(() => Arcade.pausable).Kill(Battle.cOne);
}
