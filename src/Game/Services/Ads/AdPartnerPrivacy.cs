namespace Tarnwickfolk.Game;

/// <summary>Passes the player's choice under US state privacy law on to the partner advertising networks.</summary>
public static class AdPartnerPrivacy
{
    /// <summary>While the choice is unknown, each network keeps its own default.</summary>
    public static void Apply()
    {
        var choice = BrannocPrivacy.ReadUsOptOut();
        Log.Detail($"[Ads] US privacy opt-out: {choice}");
        if (choice == UsOptOut.Unknown)
            return;

        var allowed = choice == UsOptOut.NotOptedOut;
        OnlineServices.AdPartners.SetMetadata("do_not_sell", allowed ? "false" : "true");
        OnlineServices.AdPartners.SetCcpaStatus(allowed);
        OnlineServices.AdPartners.SetConsent("privacy.consent", allowed);
    }
}
