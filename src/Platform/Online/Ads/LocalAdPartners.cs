namespace Tarnwickfolk.Platform;

/// <summary>With no networks to tell, keeps their switches in the preferences, where the player can read them.</summary>
sealed class LocalAdPartners : IAdPartners
{
    const string Prefix = "adPartners.";

    public void SetMetadata(string key, string value)
    {
        if (Preferences.GetString(Prefix + key) != value)
            Preferences.Set(Prefix + key, value);
    }

    public void SetCcpaStatus(bool allowed) => SetConsent("ccpa", allowed);

    public void SetConsent(string key, bool given) => SetMetadata(key, given ? "true" : "false");
}
