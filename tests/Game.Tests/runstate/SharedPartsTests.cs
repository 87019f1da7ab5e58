/*
 * Tests small parts that many scenes rely on: bounded variables, weighted ranges, object pools,
 * persistent canvases and the difficulty rules. The fixture adds four assets and prefabs of its
 * own from YAML, and tests spawn them by name. Spawned objects need a Step before their start-up
 * work can be relied on.
 */
namespace Gorvax.Game.Tests;

public sealed class SharedPartsTests : IDisposable
{
    private readonly RunFixture _run = new(yaml: """
        Purse: { asset: FloatVariable, initialValue: 90, maxVariable: { initialValue: 100 } }
        Pool: { ObjectPool: { Prefab: Rock, poolAmount: 2 } }
        Bar: { tag: Bar, PersistentUI: {} }
        Sweeper: { DestroyObjectsWithTag: { tagToDestroy: Bar } }
        """);

    private Driver Game => _run.Game;

    public void Dispose() => _run.Dispose();

    [Fact]
    public void AVariableStaysInBoundsAndAnnouncesOnlyAdditions()
    {
        List<(float New, float Old)> heard = [];
        var purse = Game.Asset<FloatVariable>("Purse");
        purse.onValueChanged += (now, old) => heard.Add((now, old));

        purse.Add(25);
        purse.Subtract(150);
        purse.Add(0);
        purse.Set(500);

        // 90 + 25 is capped at 100 and announced as (100, 90). Subtract falls to 0 and Set rises
        // to 100 in silence, while adding 0 is still announced as (0, 0).
        Assert.Equal([(100, 90), (0, 100), (0, 0)], heard);
        Assert.Equal(100, purse.Value);
    }

    /// <summary>
    /// With no weight anywhere the last range is used. Its upper end is exclusive, so (7, 8) gives
    /// only 7, while (3, 3) gives 3.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 3)]
    [InlineData(0, 1, 7)]
    [InlineData(0, 0, 7)]
    public void ARangeWithoutWeightIsChosenOnlyAsALastResort(float first, float last, int expected)
    {
        IntRange[] ranges = [new(3, 3, first), new(7, 8, last)];

        Assert.All(new int[50], _ => Assert.Equal(expected, RandomRange.Range(ranges)));
    }

    [Fact]
    public void APoolRunsDryUntilSomethingIsGivenBack()
    {
        var pool = Game.Spawn("Pool").Require<ObjectPool>();
        Game.Step();

        // The pool counts an inactive object as free, so the caller must activate it or the same
        // one would be handed out again.
        pool.GetPooledObject()!.SetActive(true);
        pool.GetPooledObject()!.SetActive(true);
        Assert.Null(pool.GetPooledObject());

        pool.PooledObjects[1].SetActive(false);
        Assert.Same(pool.PooledObjects[1], pool.GetPooledObject());
    }

    [Fact]
    public void TheFirstPersistentCanvasOutlivesScenesAndRivalsUntilItIsSweptAway()
    {
        var first = Game.Spawn("Bar");
        Game.Runtime.Enter("MainMenu");
        var second = Game.Spawn("Bar");
        // The rival already exists at this point, but a lookup by tag must still find the first;
        // the rival goes with the next step.
        Assert.Same(first, Stage.FindWithTag("Bar"));

        Game.Step();
        Assert.True(first.Exists() && !second.Exists());

        Game.Spawn("Sweeper");
        Game.Step();
        Assert.False(first.Exists());
    }

    [Fact]
    public void EachDifficultyLevelAddsOneRuleToThoseBelow()
    {
        var rules = _run.Difficulty;
        for (var level = 0; level <= 8; level++)
        {
            rules.SetRunZavivovodLevel(level);
            // Position n holds rule n + 1, so level 3 expects three true values and then four
            // false. Level 8 expects the same seven as level 7.
            bool[] applied =
            [
                rules.WeakStones() && rules.AdditionalStarterStones() == 1,
                rules.GetUnknownMapEliteChance() > 0,
                rules.EnemyShouldUseImprovedHealth(boss: false, miniboss: true),
                rules.GetModifiedMisnavigationDamage(2) == 5,
                rules.FewerSpecialPegs(),
                rules.GetModifiedPostBattleHeal(0.2f) == 0.15f,
                rules.EnemyShouldUseImprovedHealth(boss: true),
            ];
            Assert.Equal(Enumerable.Range(1, 7).Select(rule => rule <= level), applied);
        }
    }
}
