/*
 * Plays five minutes at random from each of two seeds, and passes only if Play returns null and a
 * throw was made.
 */
using Tumblecat.Dev.Soak;

namespace Tumblecat.Tests.Tools;

public class SoakTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void MinutesOfRandomPlayBreakNothing(int seed)
    {
        var run = new SoakRun(seed, minutes: 5);

        Assert.Null(run.Play());
        Assert.True(run.Tally.Throws > 0, "The run never got as far as a throw.");
    }
}
