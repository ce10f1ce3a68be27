namespace Tarnwickfolk.Platform;

/// <summary>The keys under which the published IAB formats keep a player's consent.</summary>
public static class ConsentKeys
{
    public const string GdprApplies = "IABTCF_gdprApplies";
    public const string PurposeConsents = "IABTCF_PurposeConsents";
    public const string UsNational = "IABGPP_7_String";
    public const string UsCalifornia = "IABGPP_8_String";
    public const string UsPrivacy = "IABUSPrivacy_String";
}
