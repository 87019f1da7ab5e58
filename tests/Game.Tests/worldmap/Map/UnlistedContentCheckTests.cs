/*
 * Checks that the content audit reports an enemy, a board or a battle that no pool leads to,
 * unless it or something that uses it is marked as kept. Marsh writes a small extra.yaml whose
 * battle uses both the enemy and the board, the audit reads it beside the repository's content,
 * and the findings are compared with Mistakes.
 */
namespace Gorvax.Game.Tests;

public sealed class UnlistedContentCheckTests
{
    private const string Pools = "list it in a pool in maps/pools.yaml";
    private const string OrKeep = "or mark it 'kept: true'";

    /// <summary>
    /// The line numbers in these messages follow the order of entries in Marsh, so the two must
    /// change together.
    /// </summary>
    private static readonly Dictionary<string, string> Mistakes = new()
    {
        ["MarshLight"] = $"extra.yaml:1: nothing in the game uses the enemy 'MarshLight'; "
            + $"spawn it in a battle that maps/pools.yaml lists, {OrKeep}",
        ["MarshBoard"] = $"extra.yaml:2: nothing in the game uses the board 'MarshBoard'; "
            + $"make it the pegLayout of a battle that maps/pools.yaml lists, {OrKeep}",
        ["MarshNight"] = $"extra.yaml:3: nothing in the game uses the battle 'MarshNight'; {Pools}, {OrKeep}",
    };

    /// <summary>
    /// Keeping the battle clears all three, since it uses the other two. Keeping the enemy clears
    /// only the enemy, because use does not run back from a part to its battle.
    /// </summary>
    [Theory]
    [InlineData("", "MarshLight MarshBoard MarshNight")]
    [InlineData("MarshNight", "")]
    [InlineData("MarshLight", "MarshBoard MarshNight")]
    [InlineData("MarshBoard", "MarshLight MarshNight")]
    public void WhatNoPoolLeadsToIsAMistakeUnlessItOrWhatUsesItIsKept(string kept, string mistaken)
    {
        var found = Audits.MistakesIn(Marsh(kept), Repository.Content);

        // Dropping empty entries turns "" into no names at all, rather than one empty key that
        // Mistakes lacks. The order of the findings counts too.
        Assert.Equal(mistaken.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(name => Mistakes[name]), found);
    }

    [Fact]
    public void AKeptMarkIsTrueOrFalse()
    {
        var found = Audits.MistakesIn(Marsh("MarshNight").Replace("kept: true", "kept: yes"), Repository.Content);

        Assert.Contains("extra.yaml:3: 'kept' is true or false, not 'yes'", found);
    }

    // A battle that no pool lists, with a creature and a board that nothing else uses; one of them may be kept.
    private static string Marsh(string kept)
    {
        // An empty name matches no entry, so nothing is marked.
        string Mark(string name) => name == kept ? ", kept: true" : "";
        return $$"""
            MarshLight: { inherits: PondDollop{{Mark("MarshLight")}} }
            MarshBoard: { inherits: BattleLayout, pegLayoutPrefab: { children: { Row: { PegOutline: { path: M -3 0 3 0 } } } }{{Mark("MarshBoard")}} }
            MarshNight: { asset: MapDataBattle, pegLayout: MarshBoard, starterSpawns: [[GROUND, { asset: SpawnData, enemyPrefab: MarshLight }, 3]]{{Mark("MarshNight")}} }
            """;
    }
}
