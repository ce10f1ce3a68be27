/*
 * Checks which language the Localiser picks, how it fills in texts, and what its checks report
 * about translations. The constructor gives every test the same small set of string files, in
 * which de strays from en on purpose and xx needs a font that is not installed. Tests that pick a
 * language call Start first; the checks work on a ContentCheck, whose Problems are compared in
 * full and in order.
 */
namespace Tarnwickfolk.Platform.Tests;

public sealed class LocaliserTests : IDisposable
{
    /// <summary>
    /// English is the fallback and the measure for the others. The line on which a key stands
    /// matters, because the expected problems below name it.
    /// </summary>
    readonly TestEngine engine = new("[]",
        ("strings/locales.yaml", """
            fallback: en
            locales:
              - { code: en, name: English }
              - { code: de, name: Deutsch }
              - { code: xx, name: Unseen, font: Unseen }
            """),
        ("fonts.yaml", "text: { packaged: Inter-Medium.ttf }\nUnseen: { installed: [no-machine-has-this.ttf] }"),
        ("strings/en/Shop/Goods.yaml", """
            Price: '{0} costs {1:n0}'
            Bye: Farewell
            Hello: Hail
            Sum: '{0:n0} in all'
            Gift: 'A gift of {0} and {1}'
            Icon: 'Pay       here'
            """),
        ("strings/de/Shop/Goods.yaml", """
            Price: '{1:n0} für {0}'
            Hello: Hallo {0}
            Sum: '{0} insgesamt'
            Gift: 'Ein Geschenk: {1}'
            Icon: 'Hier zahlen'
            Welcome: Willkommen
            """),
        ("strings/de/Catalogue/Items.yaml", "sword: Schwert\nsign: 'Schild für {1}'\nspoon: Löffel"),
        ("strings/xx/Shop/Goods.yaml", "Price: '{0} {1:n0}'\nHello: H\nSum: '{0:n0}'\nGift: '{0} {1}'\nIcon: '       '"));

    public void Dispose() => engine.Dispose();

    [Fact]
    public void The_devices_language_holds_until_the_player_chooses_another()
    {
        Device.LanguageTag = "de-AT";
        Localiser.Start();
        // de-AT finds de. The German text puts its arguments in the other order and groups digits
        // by its own rules, hence 1.200 where English gives 1,200.
        Assert.Equal("1.200 für Wein", Localiser.Get("Shop", "Price", "Wein", 1200));
        // German has no Bye, so the text comes from the fallback language.
        Assert.Equal("Farewell", Localiser.Get("Shop", "Bye"));

        var changes = 0;
        Localiser.Changed += () => changes++;
        Localiser.Select(Localiser.Locales[0]);
        Preferences.Reset();
        Localiser.Reset();
        // The delegate proposes locales[1], which is German, yet English comes out: the player's
        // choice outlives both resets and outranks the proposal.
        Localiser.Start(locales => locales[1]);
        Assert.Equal((1, "Wine costs 1,200"), (changes, Localiser.Get("Shop", "Price", "Wine", 1200)));
    }

    [Fact]
    public void A_missing_text_or_argument_is_an_error()
    {
        // A missing key gives back the key itself, and so does a text whose {1} gets no argument.
        // Each of the two calls reports one error.
        Assert.Equal(("Gone", "Price"), (Localiser.Get("Shop", "Gone"), Localiser.Get("Shop", "Price", "Wine")));
        Assert.Equal(2, engine.TakeErrors().Count);
    }

    [Fact]
    public void The_check_finds_where_a_translation_strays()
    {
        var check = new ContentCheck();

        Localiser.Check(check, "Shop");

        // Order does not count, so the swapped arguments of Price pass. The format does: Sum
        // strays because {0} lacks the n0. Gift lacks {0}, Hello has one too many, and Icon loses
        // the long run of spaces that keeps a place for an icon. A key missing from a translation
        // is reported at its line in the English file.
        Assert.Equal(
            [
                "strings/en/Shop/Goods.yaml:2: 'Bye' is missing in de",
                "strings/de/Shop/Goods.yaml:2: 'Hello' has other arguments than in strings/en/Shop/Goods.yaml",
                "strings/de/Shop/Goods.yaml:3: 'Sum' has other arguments than in strings/en/Shop/Goods.yaml",
                "strings/de/Shop/Goods.yaml:4: 'Gift' has other arguments than in strings/en/Shop/Goods.yaml",
                "strings/de/Shop/Goods.yaml:5: 'Icon' keeps another number of places for icons than in "
                    + "strings/en/Shop/Goods.yaml",
                "strings/de/Shop/Goods.yaml:6: 'Welcome' is not in en, so nothing asks for it",
                "strings/en/Shop/Goods.yaml:2: 'Bye' is missing in xx",
            ],
            check.Problems);
    }

    [Fact]
    public void The_check_finds_where_a_translation_of_content_strays()
    {
        var check = new ContentCheck();

        Localiser.CheckTranslations(check, "Catalogue", [("sword", "Sword"), ("sign", "A sign for {0}"), ("helmet", "Helmet")]);

        // A faulty or surplus entry is reported at its line, but a missing one has no line, so the
        // folder is named with the source text. No Catalogue exists for xx, so all three texts are
        // missing there.
        Assert.Equal(
            [
                "strings/de/Catalogue/Items.yaml:2: 'sign' has other arguments than \"A sign for {0}\"",
                "strings/de/Catalogue: 'helmet' is missing (\"Helmet\")",
                "strings/de/Catalogue/Items.yaml:3: 'spoon' translates no text of the content",
                "strings/xx/Catalogue: 'sword' is missing (\"Sword\")",
                "strings/xx/Catalogue: 'sign' is missing (\"A sign for {0}\")",
                "strings/xx/Catalogue: 'helmet' is missing (\"Helmet\")",
            ],
            check.Problems);
    }

    [Fact]
    public void A_language_whose_font_the_machine_lacks_is_checked_but_not_offered()
    {
        Device.LanguageTag = "xx";
        Localiser.Start(locales => locales.FirstOrDefault(locale => locale.Code == "xx"));

        // Both the device and the delegate ask for xx, but it is not among the locales on offer,
        // so the fallback is selected.
        Assert.Equal("en", Localiser.Selected.Code);
        Assert.Equal(["en", "de"], Localiser.Locales.Select(locale => locale.Code));
    }
}
