/*
 * Plays a batch of seeded games over several processes and sums up how they went. The command has
 * two roles: without --stride, Run checks the request and Oversee starts the workers; with it, the
 * process is a worker that plays its share and prints one result per game. Oversee reads those
 * lines back, files them by seed, announces each one and hands them all to Summarise. Arguments
 * writes both the workers' command lines and the hints for repeating a game, so an option that
 * changes how a game plays must be carried there too.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using Gorvax.Playtest.Autoplay;

namespace Gorvax.Tools.Commands;

/// <summary>Plays many games without a window. Each has the next seed, so any one can be played again.</summary>
internal static class AutoplayCommand
{
    private const int HighestLevel = 10;

    /// <summary>
    /// These option objects are also the keys by which Run looks up what was given, so the command
    /// must hold these same instances.
    /// </summary>
    private static readonly Option<int> Battles = Choice("--battles", "How many random battles to play", 0);
    private static readonly Option<int> Runs = Choice("--runs", "How many runs to play, from the menu to an ending", 0);
    private static readonly Option<bool> Restarts = Choice("--restarts", "Quit or crash, and continue, in runs", false);
    private static readonly Option<int> Heals = Choice("--heals", "How often a run's hero is healed for nothing", 0);
    private static readonly Option<ulong> Seed = Choice("--seed", "The seed of the first game", 1UL);
    private static readonly Option<int> Level = Choice("--level", "The difficulty level", 0);
    private static readonly Option<PlayerKind> Player = Choice("--player", "Who plays", PlayerKind.Aiming);
    private static readonly Option<InputDevice> Input = Choice("--input", "What they play with", InputDevice.Mouse);
    private static readonly Option<int> Jobs = Choice("--jobs", "How many processes play", Environment.ProcessorCount);

    private static readonly Option<BattleOutcome[]> Expect = new("--expect")
    {
        Description = "Fail unless each of these outcomes was seen",
        AllowMultipleArgumentsPerToken = true,
    };

    // Makes this process one of those that play: it takes every Nth game and prints each result as a line of JSON.
    private static readonly Option<int?> Stride = new("--stride") { Hidden = true };

    public static Command Create()
    {
        var command = new Command("autoplay", "Play without a window, through real input events")
        {
            Battles, Runs, Restarts, Heals, Seed, Level, Player, Input, Jobs, Expect, Stride,
        };
        command.SetAction(Run);
        return command;
    }

    private static Option<T> Choice<T>(string name, string description, T usual) =>
        new(name) { Description = description, DefaultValueFactory = _ => usual };

    private static int Run(ParseResult given)
    {
        // A count other than 0 picks runs, even a negative one, which the range check below then
        // turns down. With neither option given, the kind is battles and the count is 0, which
        // fails there as well.
        var kind = given.GetValue(Runs) != 0 ? Runs : Battles;
        var (count, seed, jobs) = (given.GetValue(kind), given.GetValue(Seed), given.GetValue(Jobs));
        var options = new AutoplayOptions(
            given.GetValue(Player),
            given.GetValue(Input),
            given.GetValue(Level),
            given.GetValue(Restarts),
            given.GetValue(Heals));
        if (kind == Runs ? given.GetValue(Battles) != 0 : options.Restarts || options.Heals != 0)
        {
            Console.Error.WriteLine("Ask for either battles or runs. Only runs can have restarts or heals.");
            return 1;
        }

        // An enum option can also be parsed from a number, so without IsDefined a player of 99
        // would get through with no name behind it.
        if (count < 1 || jobs < 1 || options.Heals < 0 || options.Level is < 0 or > HighestLevel
            || !Enum.IsDefined(options.Player) || !Enum.IsDefined(options.Input))
        {
            Console.Error.WriteLine($"Ask for at least one game and one job, a level from 0 to {HighestLevel}, "
                + "and a player and an input by name.");
            return 1;
        }

        // No stride means that this is the overseer. Jobs are capped at the count so that no
        // worker gets an empty share: 3 games on 8 processors start 3 processes.
        if (given.GetValue(Stride) is not { } stride)
        {
            return Oversee(kind, count, seed, Math.Min(jobs, count), options, given.GetValue(Expect) ?? []);
        }

        Func<ulong, AutoplayOptions, PlayResult> play = kind == Runs ? WholeRun.Play : RandomBattle.Play;
        // The count spans the gaps between this worker's games: a count of 9 with a stride of 4
        // plays the seeds at offsets 0, 4 and 8.
        for (var played = 0; played < count; played += stride)
        {
            Report.Print(play(seed + (ulong)played, options));
        }

        return 0;
    }

    /// <summary>
    /// Starts the workers, gathers their results and returns the exit code: 1 if a game is missing,
    /// an expected outcome was not seen or a game had complaints.
    /// </summary>
    private static int Oversee(
        Option kind, int count, ulong seed, int jobs, AutoplayOptions options, BattleOutcome[] expected)
    {
        var watch = Stopwatch.StartNew();
        SortedList<ulong, PlayResult> results = [];
        // Each job starts one seed later and has one game less to span, so the shares interleave
        // without overlap. For 10 games on 4 jobs, the offsets are 0, 4, 8 and 1, 5, 9 and 2, 6
        // and 3, 7.
        var shares = Enumerable.Range(0, jobs)
            .Select(job => $"{Arguments(kind, count - job, seed + (ulong)job, options)} --stride {jobs}");
        Workers.Run(shares, line =>
        {
            var result = JsonSerializer.Deserialize<PlayResult>(line)!;
            // Add throws on a seed that is already there, so the shares must stay disjoint.
            // Sorting by seed makes the summary's order independent of which worker finishes
            // first.
            results.Add(result.Seed, result);
            Announce(result, $"{results.Count}/{count}", Arguments(kind, 1, result.Seed, options));
        });

        var unseen = expected.Except(results.Values.Select(result => result.Outcome)).ToList();
        unseen.ForEach(outcome => Console.WriteLine($"No game was {outcome}."));

        // A process that died took its games with it.
        var missing = count - results.Count;
        Summarise([.. results.Values], missing, watch.Elapsed);
        return missing > 0 || unseen.Count > 0 || results.Values.Any(result => result.Complaints.Any()) ? 1 : 0;
    }

    /// <summary>
    /// Progress goes to the error stream, while complaints and the command that repeats the game go
    /// to standard output. A complaint that recurs within one game is printed once.
    /// </summary>
    private static void Announce(PlayResult result, string progress, string repeat)
    {
        Console.Error.WriteLine(
            $"{progress} seed {result.Seed}: {result.Outcome} in {result.Seconds:0} s, {result.Subject}");
        foreach (var complaint in result.Complaints.Distinct())
        {
            Console.WriteLine(complaint);
        }

        if (result.Complaints.Any())
        {
            Console.WriteLine($"Repeat with: dotnet run --project src/Tools -c Release -- {repeat}");
        }
    }

    private static void Summarise(List<PlayResult> results, int missing, TimeSpan elapsed)
    {
        var digest = new Digest();
        results.ForEach(result => digest.Add(result.Digest.Value));
        // Figures exist only if some result holds battles; otherwise no tables are printed and the
        // balance in the report is null.
        var figures = results.Exists(result => result.Battles.Length > 0) ? new RunFigures(results) : null;
        foreach (var line in figures?.Tables() ?? [])
        {
            Console.WriteLine(line);
        }

        // Games that never came back count as errors here, though not as played. Speed is the sum
        // of the results' seconds over the time that passed: 3600 seconds of play in 60 give 60.
        Report.Print(new
        {
            played = results.Count,
            won = results.Count(result => result.Outcome == BattleOutcome.Won),
            lost = results.Count(result => result.Outcome == BattleOutcome.Lost),
            stalls = results.Count(result => result.Stall is not null),
            errors = results.Sum(result => result.Errors.Length) + missing,
            scenes = results.SelectMany(result => result.Scenes)
                .AggregateBy(visits => visits.Key, 0, (sum, visits) => sum + visits.Value)
                .ToDictionary(),
            balance = figures,
            digest = digest.ToString(),
            hours = Math.Round(results.Sum(result => result.Seconds) / 3600, 2),
            speed = Math.Round(results.Sum(result => result.Seconds) / elapsed.TotalSeconds, 1),
        });
    }

    /// <summary>
    /// Lower case is fine for the enum names, which are parsed without regard to case. One battle
    /// on seed 7 with the defaults gives "autoplay --battles 1 --seed 7 --level 0 --player aiming
    /// --input mouse".
    /// </summary>
    private static string Arguments(Option kind, int count, ulong seed, AutoplayOptions options) =>
        ($"autoplay {kind.Name} {count} --seed {seed} --level {options.Level} --player {options.Player} "
            + $"--input {options.Input}{(options.Restarts ? " --restarts" : "")}"
            + (options.Heals > 0 ? $" --heals {options.Heals}" : "")).ToLowerInvariant();
}
