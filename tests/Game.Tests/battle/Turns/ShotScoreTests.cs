/*
 * Checks how hits and bombs turn into damage, and how relics alter the sums. Hits are reported
 * through Skirmish and not by collisions, so the expected numbers follow from the list of peg
 * types alone. A test either reads the running score while the orb falls, or waits for the turn
 * and reads the health the enemies have lost.
 */
using Gorvax.Relics;
using static Gorvax.Peg.PegType;

namespace Gorvax.Game.Tests;

public sealed class ShotScoreTests
{
    /// <summary>
    /// Without relics the four REGULAR hits give 4, and CRIT and RESET give nothing.
    /// POTION_PEGS_COUNT adds those two, making 6. At 20 health the damage relic doubles 4 to 8 and
    /// the guaranteed crit is counted beside the peg's own. At 25, which still counts as low, two
    /// doublings give 16.
    /// </summary>
    [Theory]
    [InlineData(100, new RelicEffect[0], 4, 1)]
    [InlineData(100, new[] { RelicEffect.POTION_PEGS_COUNT }, 6, 1)]
    [InlineData(100, new[] { RelicEffect.REFRESH_ALSO_CRIT }, 4, 2)]
    [InlineData(100, new[] { RelicEffect.LOW_HEALTH_INCREASED_DAMAGE, RelicEffect.LOW_HEALTH_GUARANTEED_CRIT }, 4, 1)]
    [InlineData(20, new[] { RelicEffect.LOW_HEALTH_INCREASED_DAMAGE, RelicEffect.LOW_HEALTH_GUARANTEED_CRIT }, 8, 2)]
    [InlineData(25, new[] { RelicEffect.LOW_HEALTH_INCREASED_DAMAGE, RelicEffect.DOUBLE_DAMAGE_HURT_ON_PEG }, 16, 1)]
    public void RelicsChangeWhatHitsAreWorth(float health, RelicEffect[] relics, float worth, int crits)
    {
        using var fight = new Skirmish(relics: relics);
        // The low-health relics must see this value, so it is set before the shot.
        fight.Health.Set(health);
        var counted = 0;
        BattleController.onCriticalHitActivated += () => counted++;

        fight.Shoot(REGULAR, REGULAR, CRIT, REGULAR, RESET, REGULAR);

        Assert.Equal((worth, crits), (fight.Battle.damageAmounts.Sum(), counted));
    }

    [Fact]
    public void AShotBecomesAnAttackAndLeavesNothingToTheNext()
    {
        using var fight = new Skirmish();
        var orb = fight.Game.Asset<Template>("stone").Get<Attack>()!;

        fight.Shoot(REGULAR, CRIT, REGULAR);
        fight.Battle.AddDamageMultiplier(2);
        fight.Battle.AddDamageMultiplier(1.5f);
        fight.Game.AwaitTurn();
        // Two regular hits, multiplied by 2 and then by 1.5, make 6. The crit peg adds no hit of
        // its own but switches the orb to its crit damage.
        Assert.Equal(6 * orb.CritDamagePerPeg, fight.DamageDealt);

        fight.PlayTurn(REGULAR);
        // The sum runs over both turns. The second adds a single plain hit, so neither the crit
        // nor the multipliers may carry over.
        Assert.Equal((6 * orb.CritDamagePerPeg) + orb.DamagePerPeg, fight.DamageDealt);
    }

    [Fact]
    public void TheAttackWaitsForAMultihitWhoseRepeatsNeverRefresh()
    {
        using var fight = new Skirmish();
        var refreshes = 0;
        BattleController.onRefreshPotionActivated += () => refreshes++;

        fight.Shoot(RESET);
        // The one refresh expected comes from the RESET hit in Shoot. These 20 repeats must count
        // as pegs hit without adding another.
        Peg.OnPegMultihit!(RESET, Stage.Find<RegularPeg>()!, 20);
        fight.Game.AwaitTurn();

        Assert.Equal((20, 1), (AttackManager.NumPegsHitThisBattle, refreshes));
    }

    /// <summary>
    /// A plain bomb deals 50 to each enemy, so 2 deal 100 and 150 deal 7500. That stays below a
    /// Dummy's 10000 health, which keeps both enemies in the DamageDealt sum.
    /// </summary>
    [Theory]
    [InlineData(2, false, new RelicEffect[0], 100, 0)]
    [InlineData(1, false, new[] { RelicEffect.PEG_TO_BOMB, RelicEffect.BOMBS_RESPAWN }, 20, 0)]
    [InlineData(1, true, new[] { RelicEffect.ALL_BOMBS_RIGGED, RelicEffect.ADDITIONAL_BOMB_DAMAGE }, 320, 4)]
    [InlineData(150, false, new RelicEffect[0], 7500, 0)] // The first have landed long before the last is thrown.
    public void EveryBombIsThrownAndHitsEveryEnemy(int count, bool rigged, RelicEffect[] relics, float each, float hurt)
    {
        using var fight = new Skirmish("starterSpawns: [[GROUND, Dummy, 4], [GROUND, Dummy, 6]]", relics: relics);

        fight.Shoot();
        fight.SetOffBombs(count, rigged);
        fight.Game.AwaitTurn();

        Assert.Equal((2 * each, 100 - hurt), (fight.DamageDealt, fight.Health.Value));
    }

    [Fact]
    public void StartingBombsAreDoubledToo()
    {
        using var fight = new Skirmish(
            relics: [RelicEffect.ADDITIONAL_STARTING_BOMBS, RelicEffect.DOUBLE_BOMBS_ON_MAP]);

        // The board's layout lists no bomb, only regular pegs and a bomb spot, so the count does
        // not include any from the layout.
        Assert.Equal(6, Stage.FindAll<Bomb>().Count);
    }
}
