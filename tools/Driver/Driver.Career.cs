namespace Tarnwickfolk.Driving;

public sealed partial class Driver
{
    const string CareerHub = "CareerMenus";

    /// <summary>The page of the career's hub that is on the screen; none during a dialogue.</summary>
    public CareerStage? CareerPage => Scene.Find<CareerMenus>() is { inDialogue: false } hub ? hub.menuStage : null;

    /// <summary>Saves the career of a new murmillo named Verus, with the story all told, and opens the hub on a page.</summary>
    /// <param name="arrange">Changes the career before it is saved.</param>
    public Driver OpenCareer(CareerStage stage, Action<GameMaster>? arrange = null)
    {
        var career = GameMaster.Instance;
        career.cPlayerStats.ClearAll();
        (career.cPlayerStats.name, career.cAge) = ("Verus", GameMaster.StartingAge);
        (career.careerStage, career.storyProgress) = (stage, GameMaster.StorySteps);
        arrange?.Invoke(career);
        career.SaveStoryProgress();
        career.SaveCurrentCareer();
        career.ToMenuScene(GameMode.Career);
        return WaitForScene(CareerHub);
    }

    /// <summary>Clicks through everything that is being said in the career's hub.</summary>
    public Driver HearOut()
    {
        while (IsShown("DialoguePopup"))
            Tap("DialoguePopup/OkBtn");
        return this;
    }
}
