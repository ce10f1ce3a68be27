namespace Tarnwickfolk.Platform;

/// <summary>Opens web pages in the player's browser.</summary>
public static class Links
{
    static Action<Uri>? browser;

    /// <summary>The address of one of the settings' links; empty when it is not set.</summary>
    public static string AddressOf(string link) =>
        AppSettings.Section<Dictionary<string, string>>("links").GetValueOrDefault(link) ?? "";

    /// <summary>Only http and https are opened: any other address could start a program.</summary>
    public static void Open(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var page) && page.Scheme is "http" or "https")
            browser?.Invoke(page);
        else
            Log.Warning($"Links: '{address}' is not a web address, so it was not opened");
    }

    internal static void Reset(Action<Uri>? openInBrowser) => browser = openInBrowser;
}
