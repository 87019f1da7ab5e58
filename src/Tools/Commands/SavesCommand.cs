/*
 * Puts the saving of player files through two kinds of trial, damage and sudden kills, and counts
 * the failures of both. Run first looks for the hidden victim option, which turns this process
 * into one that only plays in the given folder; otherwise it runs the damage trials, then the kill
 * trial, and reports on them together.
 */
using System.CommandLine;
using Gorvax.Playtest.Saves;
using Gorvax.Tools.Saves;

namespace Gorvax.Tools.Commands;

/// <summary>Does its worst to the player's files, and checks that the game goes on and loses nothing.</summary>
internal static class SavesCommand
{
    private static readonly Option<int> Damaged =
        new("--damaged") { Description = "How many damaged files to boot on" };

    private static readonly Option<int> Kills =
        new("--kills") { Description = "How many processes to kill as they save" };

    private static readonly Option<DirectoryInfo> FullDisk = new Option<DirectoryInfo>("--full-disk")
    {
        Description = "Keep the damaged files in this folder, on a file system of 16 to 64 MB, and fill that up",
    }.AcceptExistingOnly();

    private static readonly Option<ulong> Seed =
        new("--seed") { Description = "The seed of the first trial", DefaultValueFactory = _ => 1 };

    private static readonly Option<string> VictimFolder = new("--victim") { Hidden = true };

    public static Command Create()
    {
        var command = new Command("saves", "Try the game on damaged files, a full disk and sudden death")
        {
            Damaged, FullDisk, Kills, Seed, VictimFolder,
        };
        command.SetAction(Run);
        return command;
    }

    private static int Run(ParseResult given)
    {
        var (damaged, kills, seed) = (given.GetValue(Damaged), given.GetValue(Kills), given.GetValue(Seed));
        // This comes before the check of the counts, since a victim needs neither of them.
        if (given.GetValue(VictimFolder) is { } folder)
        {
            Victim.Play(folder, seed);
            return 0;
        }

        if (damaged < 0 || kills < 0 || damaged + kills == 0)
        {
            Console.Error.WriteLine("Ask for some damaged files or some kills.");
            return 1;
        }

        // The full disk matters only to the damage trials, so it has no effect when kills alone
        // are asked for.
        var failures = damaged > 0 ? TryDamage(damaged, seed, given.GetValue(FullDisk)?.FullName) : 0;
        var trial = new KillTrial(seed);
        // The trial is run even for 0 kills, and its figures go into the report either way.
        trial.Run(kills);
        failures += trial.Failures;
        Report.Print(new
        {
            damaged,
            kills,
            whileWriting = trial.WhileWriting,
            foundLast = trial.FoundLast,
            foundPrevious = trial.FoundPrevious,
            failures,
        });
        return failures > 0 ? 1 : 0;
    }

    /// <summary>
    /// Returns how many trials failed, not how many faults they found: one trial with three faults
    /// adds 1. Each trial has its own seed, so 3 trials from seed 5 use 5, 6 and 7, and the seed
    /// printed after a failure is enough to pick out that trial.
    /// </summary>
    private static int TryDamage(int count, ulong firstSeed, string? smallDisk)
    {
        // The samples are made once and handed to every trial.
        var samples = PlayerFiles.Samples();
        var failures = 0;
        for (var seed = firstSeed; seed < firstSeed + (ulong)count; seed++)
        {
            if (DamageTrial.Run(seed, samples, smallDisk) is [_, ..] faults)
            {
                failures++;
                faults.ForEach(Console.WriteLine);
                Console.WriteLine($"Repeat with --damaged 1 --seed {seed}");
            }
        }

        return failures;
    }
}
