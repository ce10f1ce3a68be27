/*
 * Turns a sound's letter into the mouth position that Utterance moves through. Of looks it up in
 * one fixed table, and the numbers become smoothed tracks that tune the resonators, mix pulses
 * with hiss and set the loudness.
 */
namespace Tarnwickfolk.Soundsmith;

/// <summary>A position of the mouth: its three lowest resonances in hertz, how voiced and loud it is, and how muffled.</summary>
public readonly record struct Phone(float First, float Second, float Third, float Voicing = 1, float Level = 1, float Damping = 1)
{
    /// <summary>
    /// Case matters: 'a' and 'A' are different vowels. '-' is silent through its zero level, yet
    /// keeps resonances for neighbouring sounds to glide from and to.
    /// </summary>
    static readonly Dictionary<char, Phone> Letters = new()
    {
        ['a'] = new(760, 1220, 2550),
        ['A'] = new(700, 1620, 2500),
        ['e'] = new(540, 1780, 2500, Level: 0.9f),
        ['i'] = new(320, 2150, 2850, Level: 0.6f),
        ['o'] = new(520, 880, 2480, Level: 0.9f),
        ['u'] = new(350, 780, 2350, Level: 0.65f),
        ['U'] = new(620, 1180, 2450, Level: 0.9f),
        ['r'] = new(470, 1250, 1700, Level: 0.6f),
        ['l'] = new(360, 1150, 2750, Level: 0.45f),
        ['w'] = new(300, 640, 2250, Level: 0.35f),
        ['m'] = new(250, 1050, 2200, Level: 0.4f, Damping: 4),
        ['n'] = new(260, 1500, 2550, Level: 0.4f, Damping: 4),
        ['b'] = new(200, 850, 2150, Level: 0.05f, Damping: 2),
        ['d'] = new(220, 1650, 2600, Level: 0.05f, Damping: 2),
        ['g'] = new(240, 1600, 2000, Level: 0.07f, Damping: 2),
        ['h'] = new(680, 1250, 2500, Voicing: 0, Level: 0.2f, Damping: 2.5f),
        ['x'] = new(480, 1350, 2100, Voicing: 0.15f, Level: 0.22f, Damping: 1.5f),
        ['f'] = new(400, 950, 2300, Voicing: 0, Level: 0.1f, Damping: 7),
        ['-'] = new(520, 1300, 2450, Voicing: 0.3f, Level: 0, Damping: 2),
    };

    /// <summary>
    /// An unknown letter throws, since a default Phone would pass on zero resonances and damping.
    /// </summary>
    public static Phone Of(char letter) => Letters.TryGetValue(letter, out var phone)
        ? phone
        : throw new InvalidDataException($"'{letter}' is not one of the sounds {string.Concat(Letters.Keys)}.");
}
