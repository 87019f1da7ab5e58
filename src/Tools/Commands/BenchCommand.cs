/*
 * Runs a fixed series of measurements and holds each against an upper limit. Run measures the
 * board first and then the battles, and both pass their figures to Record, which keeps them for
 * the final report and remembers whether a limit was broken. A miss does not stop the series, so
 * the report still covers the later figures, and the exit code is 1 at the end.
 */
using System.CommandLine;
using System.Diagnostics;
using Gorvax.Tools.Bench;

namespace Gorvax.Tools.Commands;

/// <summary>Measures the game's promises on truth, speed and memory, and fails when one is broken.</summary>
internal sealed class BenchCommand
{
    private readonly Stopwatch _watch = Stopwatch.StartNew();
    private readonly Dictionary<string, double> _results = [];
    private bool _hasMissed;

    public static Command Create()
    {
        var command = new Command("bench", "Measure the aim line, the physics and the cost of a frame");
        command.SetAction(_ => new BenchCommand().Run());
        return command;
    }

    private int Run()
    {
        MeasureBoard();
        MeasureBattles();
        Report.Print(_results);
        return _hasMissed ? 1 : 0;
    }

    private void MeasureBoard()
    {
        using var bench = new BenchBoard();
        Record("escapes", EscapeBench.Count(bench), most: 0);
        Record("aimError", AimBench.WorstError(bench), most: 0.001);

        // Four times the pegs may take at most four times as long, which is what the limit on
        // pegGrowth compares.
        var (few, many) = (CostBench.Flight(bench, pegs: 200), CostBench.Flight(bench, pegs: 800));
        Record("flightBytes", few.Bytes, most: 256);
        Record("pegGrowth", many.Milliseconds / few.Milliseconds, most: 4);

        // These two leave the longer aimer in the player's hands, so they come last.
        Record("replayRatio", CostBench.ReplayRatio(bench), most: 3);
        Record("aimBytes", CostBench.AimBytes(bench), most: 16_000);
    }

    private void MeasureBattles()
    {
        using var battles = new BattleBench();
        Record("heapGrowth", battles.HeapGrowth(), most: 1.1);
        Record("logicP99Ms", battles.SlowFrame(), most: 2);
    }

    private void Record(string key, double value, double most)
    {
        // Only the reported figure is rounded; the raw value is what meets the limit. A value
        // equal to the limit passes, so a limit of 0 allows no escape at all.
        _results[key] = Math.Round(value, 6);
        _hasMissed |= value > most;
        var verdict = value > most ? $"MISSED: at most {most}" : $"at most {most}";
        Console.Error.WriteLine($"{_watch.Elapsed.TotalSeconds,4:0} s  {key,-12} {value,10:0.####}  ({verdict})");
    }
}
