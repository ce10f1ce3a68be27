/*
 * Answers consent questions from the values in shared preferences. AnalyticsAllowed joins the
 * caller's answer on ads with the stored GDPR flag and, where that is above zero, the consent to
 * purpose 1; ReadUsOptOut merges three stored US texts. Reads go through ReadStored, which
 * replaces a failed one with a fallback.
 */
namespace Brannoc.Services;

/// <summary>Reads the stored consent, which is in the published IAB formats.</summary>
public static partial class BrannocPrivacy
{
    const int StoragePurpose = 1;
    /// <summary>
    /// This must stay negative: AnalyticsAllowed takes 0 and anything above it as real flags, so
    /// only a negative number falls through to the case that forbids.
    /// </summary>
    const int Unreadable = -1;

    /// <summary>A flag that cannot be read forbids analytics.</summary>
    public static bool AnalyticsAllowed(bool adsAllowed) => adsAllowed && ReadStoredInt(ConsentKeys.GdprApplies) switch
    {
        0 => true,
        > 0 => HasPurposeConsent(StoragePurpose),
        _ => false,
    };

    /// <param name="purpose">Its number, from 1.</param>
    public static bool HasPurposeConsent(int purpose) =>
        ReadStoredString(ConsentKeys.PurposeConsents).ElementAtOrDefault(purpose - 1) == '1';

    public static UsOptOut ReadUsOptOut() => Combine(
        ParseUsNational(ReadStoredString(ConsentKeys.UsNational)),
        ParseUsCalifornia(ReadStoredString(ConsentKeys.UsCalifornia)),
        ParseUsPrivacy(ReadStoredString(ConsentKeys.UsPrivacy)));

    public static int ReadStoredInt(string key) => ReadStored(key, OnlineServices.SharedPreferences.GetInt, Unreadable);

    public static string ReadStoredString(string key) => ReadStored(key, OnlineServices.SharedPreferences.GetString, "");

    static T ReadStored<T>(string key, Func<string, T> read, T unreadable)
    {
        try
        {
            return read(key);
        }
        catch (Exception error)
        {
            Log.Warning($"[Privacy] Couldn't read {key}: {error.Message}");
            return unreadable;
        }
    }
}
