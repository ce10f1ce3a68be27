/*
 * Looks up the store address in RequestFlow and uses it in LaunchFlow, so the request must come
 * first.
 */
namespace Tarnwickfolk.Platform;

/// <summary>Offers to open the store's page, if the settings name one.</summary>
sealed class StoreLinkReview : IStoreReview
{
    const string StoreLink = "moreGames";

    string address = "";

    public string StoreName => "Store page";

    public void RequestFlow(Action<bool> done)
    {
        address = Links.AddressOf(StoreLink);
        MainThread.Post(() => done(true));
    }

    public void LaunchFlow(Action finished)
    {
        // Without an address there is nothing to offer, but the caller still hears that the flow
        // finished.
        if (address.Length == 0)
        {
            MainThread.Post(finished);
            return;
        }

        var dialog = Overlay.Show<ReviewDialog>(ServiceScreens.Named.review);
        dialog.Accepted += () => Links.Open(address);
        dialog.Closed += finished;
    }
}
