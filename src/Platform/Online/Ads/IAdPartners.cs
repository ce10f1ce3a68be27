namespace Tarnwickfolk.Platform;

/// <summary>The privacy switches of the three networks that the advertising service may pass a request on to.</summary>
public interface IAdPartners
{
    void SetMetadata(string key, string value);

    /// <summary>True when the player has not opted out of the sale of their data.</summary>
    void SetCcpaStatus(bool allowed);

    void SetConsent(string key, bool given);
}
