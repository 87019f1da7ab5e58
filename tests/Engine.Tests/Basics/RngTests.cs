/*
 * Checks that draws for the game's rules repeat from a seed, undisturbed by cosmetic draws, and
 * that whole-number ranges keep to their bounds.
 */
namespace Gorvax.Engine.Tests.Basics;

public sealed class RngTests
{
    [Fact]
    public void TheSeedAloneDecidesTheRulesDrawsHoweverMuchIsDrawnForShow()
    {
        Assert.Equal(Draws(seed: 7, sparks: 0), Draws(seed: 7, sparks: 3));
        Assert.NotEqual(Draws(seed: 7, sparks: 0), Draws(seed: 8, sparks: 0));
    }

    /// <summary>
    /// The upper bound is left out, except that an empty or reversed range gives its lower bound.
    /// </summary>
    [Theory]
    [InlineData(-2, 2, new[] { -2, -1, 0, 1 })]
    [InlineData(3, 3, new[] { 3 })]
    [InlineData(3, 1, new[] { 3 })]
    public void AWholeNumberStaysBelowItsUpperBound(int min, int max, int[] possible)
    {
        var stream = new RandomStream(1);

        Assert.Equal(possible, Enumerable.Range(0, 200).Select(_ => stream.Range(min, max)).Distinct().Order());
    }

    private static List<float> Draws(ulong seed, int sparks)
    {
        using var driver = Driver.Bare(seed: seed);
        List<float> draws = [];
        for (var i = 0; i < 5; i++)
        {
            // Sum forces the lazy sequence to run; without it no cosmetic number would be drawn.
            _ = Enumerable.Range(0, sparks).Sum(_ => Rng.Cosmetic.Value);
            draws.Add(Rng.Value);
        }

        return draws;
    }
}
