namespace Tarnwickfolk.Platform;

/// <summary>Asks the player to review the game. Whether anything is shown is the store's decision.</summary>
public interface IStoreReview
{
    string StoreName { get; }

    /// <summary>Answers whether the flow can be launched.</summary>
    void RequestFlow(Action<bool> done);

    void LaunchFlow(Action finished);
}
