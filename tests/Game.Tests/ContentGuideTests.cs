using System.Text.RegularExpressions;

namespace Tarnwickfolk.Game.Tests;

/// <summary>Holds the guide to the content files to the files, folders and texts that it names and quotes.</summary>
public sealed partial class ContentGuideTests
{
    static readonly string Content = Repository.ContentFolder;
    static readonly string Root = Path.GetFullPath(Path.Combine(Content, ".."));
    static readonly string Guide = File.ReadAllText(Path.Combine(Root, "docs", "content.md"));

    // A path that a reader fills in, such as art/arenas/NAME.svg, names no file.
    static bool IsPattern(string path) => path.Split('/').Any(part => PlaceholderPattern().IsMatch(part));

    [Fact]
    public void Every_file_and_folder_that_it_names_is_there()
    {
        var named = PathPattern().Matches(Guide).Select(match => match.Groups[1].Value)
            .Where(path => path.Contains('/') && (Path.HasExtension(path) || path.EndsWith('/')) && !IsPattern(path))
            .Distinct().ToList();

        // Strings are named from the language's folder, and files beside the content from the checkout's top.
        string[] bases = [Content, Root, Path.Combine(Content, "strings", "en")];
        Assert.True(named.Count > 30, "the guide names files");
        Assert.Equal([], named.Where(path => !bases.Any(folder => Path.Exists(Path.Combine(folder, path)))));
    }

    [Fact]
    public void Every_block_that_begins_with_a_path_quotes_that_file()
    {
        var quotes = BlockPattern().Matches(Guide).Select(match => (Path: match.Groups[1].Value, Lines: match.Groups[2].Value))
            .ToList();

        Assert.NotEmpty(quotes);
        Assert.All(quotes, quote =>
        {
            var file = File.ReadAllLines(Path.Combine(Content, quote.Path)).Select(Bare).ToList();
            var at = 0;
            // A line of its own with an ellipsis stands for the lines that the guide leaves out.
            foreach (var line in quote.Lines.Split('\n').Select(Bare).Where(line => line is not ("" or "…")))
            {
                at = file.IndexOf(line, at) + 1;
                Assert.True(at > 0, $"{quote.Path} has no line '{line}' where the guide quotes it");
            }
        });
    }

    [Fact]
    public void Every_text_that_it_quotes_from_a_string_table_is_in_english()
    {
        var tables = Directory.EnumerateFiles(Path.Combine(Content, "strings", "en"), "*.yaml", SearchOption.AllDirectories)
            .SelectMany(File.ReadLines).ToHashSet();

        var quoted = TextPattern().Matches(Guide).Select(match => match.Groups[1].Value).ToList();

        Assert.NotEmpty(quoted);
        Assert.All(quoted, line => Assert.Contains(line, tables));
    }

    /// <summary>A line as it matters: without its indent and a comment that the guide added.</summary>
    static string Bare(string line) => CommentPattern().Replace(line, "").Trim();

    [GeneratedRegex("`([A-Za-z0-9_./-]+)`")]
    private static partial Regex PathPattern();

    [GeneratedRegex("^[A-Z]{3,}(\\.[a-z]+)?$")]
    private static partial Regex PlaceholderPattern();

    [GeneratedRegex("```(?:yaml|xml)\\n(?:# |<!-- )([A-Za-z0-9_./-]+\\.[a-z]+)(?: -->)?\\n(.*?)```", RegexOptions.Singleline)]
    private static partial Regex BlockPattern();

    [GeneratedRegex("`([A-Z][A-Za-z]+/[A-Za-z]+: [^`]+)`")]
    private static partial Regex TextPattern();

    [GeneratedRegex("\\s+# .*$")]
    private static partial Regex CommentPattern();
}
