namespace Tarnwickfolk.Platform;

/// <summary>Writes the numbers on the services' screens as the player's language does.</summary>
static class Tally
{
    public static string Of(long number) => number.ToString("N0", Localiser.Selected.Culture);

    public static string Of(long part, long whole) => $"{Of(part)} / {Of(whole)}";
}
