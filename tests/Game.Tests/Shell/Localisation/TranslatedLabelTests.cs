/*
 * Runs a small scene from a temporary content folder in two languages, and checks what labels show
 * after a change of language and where an icon inside a text ends up. The constructor writes the
 * files, starts the engine on the scene and settles it in the first language; the tests then
 * change labels and look at the scene again.
 */
namespace Tarnwickfolk.Game.Tests;

public sealed class TranslatedLabelTests : IDisposable
{
    static readonly Dictionary<string, string> Files = new()
    {
        ["strings/locales.yaml"] = """
            locales: [{ code: en, name: English }, { code: zh-TW, name: 繁體中文 }]
            fallback: en
            """,
        ["strings/en/UI/Test.yaml"] = "Test/Fight: Fight",
        ["strings/zh-TW/UI/Test.yaml"] = "Test/Fight: 戰鬥",
        ["scenes/Test.yaml"] = """
            - { name: Authored, Label: {}, LocalizedText: Test/Fight }
            - { name: Written, Label: {}, LocalizedText: Test/Fight }
            - { name: Language, Label: {}, Button: {}, LanguageButton: . }
            - { name: Price, at: [100, 50], Label: {}, IconInText: Coin, children: [{ name: Coin, at: [0, 400] }] }
            """,
    };

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("tarnwickfolk-");
    readonly Engine engine;

    public TranslatedLabelTests()
    {
        foreach (var (name, text) in Files)
        {
            var file = new FileInfo(Path.Combine(folder.FullName, name));
            file.Directory!.Create();
            File.WriteAllText(file.FullName, text);
        }

        engine = new Engine(new()
        {
            Content = new ContentFiles(folder.FullName, Repository.ContentFolder),
            Assemblies = GameStart.Assemblies,
            DataFolder = folder.FullName,
        });
        GameStart.Run(engine, "Test");
        // Selecting the first locale makes the tests begin in English whatever language the start
        // chose, and the frame after it lets the scene catch up.
        Localiser.Select(Localiser.Locales[0]);
        engine.Frame(0.02f);
    }

    public void Dispose()
    {
        engine.Dispose();
        folder.Delete(recursive: true);
    }

    [Fact]
    public void Changing_the_language_translates_labels_but_those_that_code_wrote_and_puts_its_font_first()
    {
        // Written has the same LocalizedText as Authored, so this assignment alone sets them
        // apart.
        LabelOf("Written").text = "Vipera";

        Scene.Get<LanguageButton>().Next();
        Assert.Equal(["戰鬥", "Vipera", "繁體中文"], Texts());
        Assert.Contains("zh-TW", Fonts.Fallbacks[0].Name);

        // With two locales, a second step wraps round to the first.
        Scene.Get<LanguageButton>().Next();
        Assert.Equal(["Fight", "Vipera", "English"], Texts());
        Assert.Contains("zh-CN", Fonts.Fallbacks[0].Name);

        static string[] Texts() => [LabelOf("Authored").text, LabelOf("Written").text, LabelOf("Language").text];
    }

    [Theory]
    [InlineData(7, 50)]
    [InlineData(6, 450)]
    public void An_icon_moves_into_a_gap_of_seven_spaces(int spaces, float height)
    {
        // Coin is authored 400 from Price, which is at Y 50, so it rests at 450. With seven spaces
        // it moves to the label's own 50, and with six it stays; X is 100 either way.
        LabelOf("Price").text = $"HH{new string(' ', spaces)}HH";

        engine.Frame(0.02f);

        Assert.Equal(100, Scene.Get("Coin").Position.X, 0.01);
        Assert.Equal(height, Scene.Get("Coin").Position.Y, 0.01);
    }

    static Label LabelOf(string name) => Scene.Get(name).Get<Label>();
}
