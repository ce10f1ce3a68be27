/*
 * Runs the content checks and fails with every problem listed, one per line.
 */
namespace Tarnwickfolk.Game.Tests;

public class ContentTests
{
    [Fact]
    public void All_content_loads_without_a_mistake()
    {
        var check = ContentChecks.Run();

        Assert.True(check.Problems.Count == 0, string.Join('\n', check.Problems));
    }
}
