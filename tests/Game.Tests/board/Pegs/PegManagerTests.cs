/*
 * Drives a PegManager over pegs placed on the practice board and checks how it hands out crit and
 * refresh pegs, brings pegs back, and spreads slime and bombs. Register places the pegs and builds
 * the manager from the same list that OfKind later searches. Relics are granted before that, and
 * CreateRefreshPegs runs before ShuffleSpecialPegs in each round.
 */
using Gorvax.Battle;
using Gorvax.Relics;
using static Gorvax.Peg;

namespace Gorvax.Game.Tests.Board;

public sealed class PegManagerTests : PegTest
{
    /// <summary>
    /// Holds the pegs in the order they were placed, which the slices and list comparisons below
    /// rely on. xUnit makes a new instance for each case, so it starts empty.
    /// </summary>
    private readonly List<Peg> _pegs = [];

    [Theory]
    [InlineData(2, 2)]
    [InlineData(10, 2, RelicEffect.ADDITIONAL_CRIT1, RelicEffect.ADDITIONAL_CRIT2, RelicEffect.ADDITIONAL_CRIT3,
        RelicEffect.CRIT_PIT)]
    [InlineData(2, 6, RelicEffect.ADDITIONAL_REFRESH1, RelicEffect.ADDITIONAL_REFRESH3)]
    public void CritPegsMoveEveryTurnAndRefreshPegsStay(int crits, int refreshes, params RelicEffect[] relics)
    {
        Board.Grant(relics);
        var register = Register(("RegularPeg", 24), ("DullPeg", 5), ("SlimePeg", 5));
        register.CreateRefreshPegs();
        register.ShuffleSpecialPegs(forceRefresh: false);
        var (oldCrits, oldRefreshes) = (OfKind(PegType.CRIT), OfKind(PegType.RESET));

        register.CreateRefreshPegs();
        register.ShuffleSpecialPegs(forceRefresh: false);

        Assert.Equal((crits, refreshes), (OfKind(PegType.CRIT).Count, oldRefreshes.Count));
        // No crit peg may stay one for two rounds. With ten crits that takes 10 + 10 different
        // pegs beside the two refresh pegs, 22 of the 34 placed.
        Assert.Empty(OfKind(PegType.CRIT).Intersect(oldCrits));
        Assert.Equal(oldRefreshes, OfKind(PegType.RESET));
    }

    [Fact]
    public void ARefreshBringsBackEveryPegButTheOneThatBeganIt()
    {
        var register = Register(("RegularPeg", 6), ("SlimePeg", 1));
        register.CreateRefreshPegs();
        var (first, second) = (register.resetPegs[0], register.resetPegs[1]);
        // Everything but the second refresh peg is popped, so after the reset only the first,
        // which began it, may still be gone.
        _pegs.Except([second]).ToList().ForEach(peg => peg.PegHit(playAudio: false));

        register.ResetPegs(crit: false);
        Assert.Equal([first], _pegs.Where(peg => peg.IsDisabled()));

        second.PegHit(playAudio: false);
        register.ResetPegs(crit: false);
        register.CreateRefreshPegs();
        // Now the second began the refresh: the first returns, and the count below shows that
        // there are two refresh pegs again.
        Assert.Equal([second], _pegs.Where(peg => peg.IsDisabled()));
        Assert.Equal(2, OfKind(PegType.RESET).Count);
    }

    [Fact]
    public void BombsAndSlimeStopWhenThePegsRunOut()
    {
        var register = Register(("RegularPeg", 2), ("BouncyPeg", 1), ("IronPeg", 1));

        register.ApplyEnemySlimeToPegs(SlimeType.Web, 3);
        // Three coats were asked for, but the bouncy peg keeps its own slime and the iron peg
        // takes none, so two are given out.
        Assert.Equal([SlimeType.Web, SlimeType.Web, SlimeType.BouncySlime], _pegs[..3].Select(peg => peg.slimeType));

        register.ConvertPegsToBombs(9, rigged: true);
        // Nine bombs were asked for, but only three pegs can be converted; the iron peg is not one
        // of them.
        Assert.Equal([true, true, true], Board.Pegs.GetAllInChildren<Bomb>().Select(bomb => bomb.isRigged));
    }

    /// <summary>
    /// Builds a new list on each call, so a result kept from before a shuffle still shows the old
    /// state.
    /// </summary>
    private List<Peg> OfKind(PegType kind) => _pegs.FindAll(peg => peg.pegType == kind);

    private PegManager Register(params (string Template, int Count)[] kinds)
    {
        // Rows of eight run from x -4 to 3 and downwards, as the integer division drops the
        // remainder: peg 9 lands at (-3, -1).
        _pegs.AddRange(kinds.SelectMany(kind => Enumerable.Repeat(kind.Template, kind.Count))
            .Select((template, i) => Board.Place(template, new(i % 8 - 4, -i / 8)).Require<Peg>()));
        Game.Step();
        return new PegManager(_pegs, [], Board.Relics, null);
    }
}
