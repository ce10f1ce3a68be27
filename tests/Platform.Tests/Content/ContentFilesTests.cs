namespace Tarnwickfolk.Platform.Tests;

public class ContentFilesTests
{
    [Fact]
    public async Task Files_parsed_ahead_are_read_as_parsed_and_a_broken_one_still_reports_its_mistake()
    {
        var folder = Directory.CreateTempSubdirectory("tarnwickfolk-");
        try
        {
            Directory.CreateDirectory(Path.Combine(folder.FullName, "deep"));
            File.WriteAllText(Path.Combine(folder.FullName, "deep", "good.yaml"), "word: plain");
            File.WriteAllText(Path.Combine(folder.FullName, "broken.yaml"), "word: [unclosed");
            var files = new ContentFiles(folder.FullName);

            await files.ParseAhead();

            File.Delete(Path.Combine(folder.FullName, "deep", "good.yaml"));
            Assert.Equal("plain", files.Yaml("deep/good.yaml")["word"]!.Text);
            var mistake = Assert.Throws<ContentException>(() => files.Yaml("broken.yaml"));
            Assert.Contains("broken.yaml", mistake.Message);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
