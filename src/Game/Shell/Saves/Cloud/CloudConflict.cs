using System.Globalization;

namespace Tarnwickfolk.Game;

/// <summary>The two saves that the player must choose between, when the device and the cloud have both changed.</summary>
public sealed record CloudConflict(CloudSnapshot Local, CloudSnapshot Cloud)
{
    /// <summary>When the cloud's was saved, in local time and the shown language's calendar and digits; empty if it does
    /// not say.</summary>
    /// <remarks>Not the machine's culture: it may write another calendar in letters our faces lack, inside an English
    /// screen.</remarks>
    public string CloudSavedAt() =>
        DateTime.TryParse(Cloud.savedAtUtc, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var time)
            ? time.ToLocalTime().ToString("g", Loc.Culture)
            : "";
}
