namespace Tarnwickfolk.Platform;

/// <summary>Asks the player about advertisements and analytics, and stores the answer under <see cref="ConsentKeys"/>.</summary>
/// <remarks>A callback gets what went wrong, or null, and may come on any thread.</remarks>
public interface IConsentService
{
    bool CanRequestAds { get; }

    /// <summary>Whether the game must offer a way to <see cref="ShowPrivacyOptions"/>.</summary>
    bool PrivacyOptionsRequired { get; }

    /// <summary>Finds out which rules apply to this player.</summary>
    void Update(ConsentRequest request, Action<string?> done);

    void ShowFormIfRequired(Action<string?> dismissed);

    void ShowPrivacyOptions(Action<string?> dismissed);

    /// <summary>Forgets the answer.</summary>
    void Reset();
}
