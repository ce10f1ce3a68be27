namespace Tarnwickfolk.Platform.Tests;

public sealed class LocaliserTests : IDisposable
{
    readonly TestEngine engine = new("[]",
        ("strings/locales.yaml", "{ fallback: en, locales: [{ code: en, name: English }, { code: de, name: Deutsch }] }"),
        ("strings/en/Shop/Goods.yaml", "Price: '{0} costs {1:n0}'\nBye: Farewell\nHello: Hail"),
        ("strings/de/Shop/Goods.yaml", "Price: '{1:n0} für {0}'\nHello: Hallo {0}"));

    public void Dispose() => engine.Dispose();

    [Fact]
    public void The_devices_language_holds_until_the_player_chooses_another()
    {
        Device.LanguageTag = "de-AT";
        Localiser.Start();
        Assert.Equal("1.200 für Wein", Localiser.Get("Shop", "Price", "Wein", 1200));
        Assert.Equal("Farewell", Localiser.Get("Shop", "Bye"));

        var changes = 0;
        Localiser.Changed += () => changes++;
        Localiser.Select(Localiser.Locales[0]);
        Preferences.Reset();
        Localiser.Reset();
        Localiser.Start(locales => locales[1]);
        Assert.Equal((1, "Wine costs 1,200"), (changes, Localiser.Get("Shop", "Price", "Wine", 1200)));
    }

    [Fact]
    public void A_missing_text_or_argument_is_an_error()
    {
        Assert.Equal(("Gone", "Price"), (Localiser.Get("Shop", "Gone"), Localiser.Get("Shop", "Price", "Wine")));
        Assert.Equal(2, engine.TakeErrors().Count);
    }

    [Fact]
    public void The_check_finds_where_a_translation_strays()
    {
        var check = new ContentCheck();

        Localiser.Check(check, "Shop");

        Assert.Equal(
            [
                "strings/en/Shop/Goods.yaml:2: 'Bye' is missing in de",
                "strings/de/Shop/Goods.yaml:2: 'Hello' asks for more arguments than in strings/en/Shop/Goods.yaml",
            ],
            check.Problems);
    }
}
