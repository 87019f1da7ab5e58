namespace Gorvax.Playtest.Autoplay;

/// <summary>The figures by which the game is balanced, from a batch of whole runs.</summary>
public sealed class RunFigures(IReadOnlyList<PlayResult> runs)
{
    private const int OpeningBattles = 2;

    private readonly BattleRecord[] _battles = [.. runs.SelectMany(run => run.Battles)];
    private readonly PlayResult[] _lost = [.. runs.Where(run => run.Outcome == BattleOutcome.Lost)];

    public double WinPercent => Percent(runs.Count(run => run.Outcome == BattleOutcome.Won));

    public double SurvivedTwoBattlesPercent =>
        Percent(runs.Count - _lost.Count(run => run.Battles.Length <= OpeningBattles));

    /// <summary>A death between battles counts towards the last one fought, here and by battle.</summary>
    public Dictionary<string, int> DeathsByAct => DeathsBy(battle => battle.Act);

    public Dictionary<string, int> DeathsByBattle => DeathsBy(battle => battle.Room);

    public Spread? WinningMinutes =>
        Spread.Of(runs.Where(run => run.Outcome == BattleOutcome.Won).Select(run => run.Seconds / 60));

    /// <summary>Of the battles without an elite or a boss that were won.</summary>
    public Spread? OrdinaryTurns => Spread.Of(_battles
        .Where(battle => battle is { Prize: RelicRarity.NONE, Outcome: BattleOutcome.Won })
        .Select(battle => (double)battle.Turns));

    /// <summary>A line for each battle and each orb that was played, to show which of them are out of line.</summary>
    public IEnumerable<string> Tables() =>
    [
        $"{"battle",-18} fought  lost  turns  health lost",
        .. _battles.OrderBy(battle => (battle.Act, battle.Prize, battle.Room))
            .GroupBy(battle => battle.Room)
            .Select(LineOf),
        $"{"orb",-18}  shots  damage",
        .. _battles.SelectMany(battle => battle.Shots)
            .OrderBy(shot => (shot.Orb, shot.Level))
            .GroupBy(shot => $"{shot.Orb} {shot.Level}")
            .Select(orb => $"{orb.Key,-18} {orb.Count(),6} {orb.Average(shot => shot.Damage),7:0}"),
    ];

    private static string LineOf(IGrouping<string, BattleRecord> room) =>
        $"{room.Key,-18} {room.Count(),6} {room.Count(battle => battle.Outcome == BattleOutcome.Lost),5} "
        + $"{room.Average(battle => battle.Turns),6:0.0} {room.Average(battle => battle.HealthLost),12:0}";

    private double Percent(int count) => Math.Round(100.0 * count / Math.Max(runs.Count, 1), 1);

    private Dictionary<string, int> DeathsBy(Func<BattleRecord, string> place) => _lost
        .CountBy(run => run.Battles is [.., var last] ? place(last) : "before any battle")
        .OrderByDescending(deaths => deaths.Value)
        .ToDictionary();
}
