/*
 * Plays a particle effect given as YAML fields and compares its live count at once, after half a
 * second and after two, each within one particle.
 */
namespace Tarnwickfolk.Platform.Tests;

public sealed class ParticlesTests
{
    [Theory]
    [InlineData("burst: 12", 12, 12, 0)]
    [InlineData("burst: 12, capacity: 5", 5, 5, 0)]
    [InlineData("rate: 20", 0, 10, 20)]
    [InlineData("rate: 20, prewarm: true", 20, 20, 20)]
    [InlineData("rate: 20, duration: 0.25", 0, 5, 0)]
    public void Particles_that_live_a_second_come_and_go(string fields, int atOnce, int afterHalfASecond, int afterTwoSeconds)
    {
        using var game = new TestEngine($"- {{ name: Spray, Particles: {{ sprites: [fixtures/ground/drop], {fields} }} }}");
        var spray = Scene.Get<Particles>();

        // At 20 a second, half a second gives 10 and a duration of 0.25 gives 5, which have died
        // by two seconds.
        spray.Play();

        Assert.Equal(atOnce, spray.Count, tolerance: 1f);
        game.Wait(0.5f);
        Assert.Equal(afterHalfASecond, spray.Count, tolerance: 1f);
        game.Wait(1.5f);
        Assert.Equal(afterTwoSeconds, spray.Count, tolerance: 1f);
    }
}
