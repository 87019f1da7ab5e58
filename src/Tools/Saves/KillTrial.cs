using System.Diagnostics;
using Gorvax.Playtest;

namespace Gorvax.Tools.Saves;

/// <summary>
/// Kills real processes as they save. Each must find the run as the one before it was saving it, or, if that save was
/// not finished, as it was at the map visit before.
/// </summary>
internal sealed class KillTrial(ulong seed)
{
    /// <summary>Few enough that the run cannot reach its end.</summary>
    private const int KillsPerRun = 10;

    private static readonly TimeSpan LongestDelay = TimeSpan.FromMilliseconds(8);
    private static readonly TimeSpan LongestWatch = TimeSpan.FromSeconds(1);

    private readonly RandomStream _dice = new(seed);

    private string _last = Victim.NoRun;

    /// <summary>What is on the disk until <see cref="_last"/> is known to be.</summary>
    private string? _previous;

    public int FoundLast { get; private set; }
    public int FoundPrevious { get; private set; }

    /// <summary>The kills that fell between the opening of the draft file and its move into place.</summary>
    public int WhileWriting { get; private set; }

    public int Failures { get; private set; }

    public void Run(int kills)
    {
        for (var left = kills; left > 0; left -= KillsPerRun)
        {
            using var folder = new ScratchFolder();
            (_last, _previous) = (Victim.NoRun, null);
            var lives = Math.Min(left, KillsPerRun) + 1;
            for (var life = 1; life <= lives; life++)
            {
                Live(folder.Path, followsKill: life > 1, onlyLooks: life == lives);
            }
        }
    }

    private void Live(string folder, bool followsKill, bool onlyLooks)
    {
        var draft = Path.Combine(folder, "Save_0.data.tmp");
        using var victim = Workers.Start($"saves --victim \"{folder}\" --seed {_dice.Range(0, int.MaxValue)}");
        var (saves, wasKilled) = (0, false);
        while (victim.StandardOutput.ReadLine() is { } line)
        {
            if (line.StartsWith(Victim.Found, StringComparison.Ordinal) && followsKill)
            {
                Judge(line[Victim.Found.Length..]);
            }
            else if (line.StartsWith(Victim.Saving, StringComparison.Ordinal))
            {
                (_previous, _last, saves) = (_last, line[Victim.Saving.Length..], saves + 1);
            }
            else if (line == Victim.Saved)
            {
                _previous = null;
            }

            if (!wasKilled && (onlyLooks || saves == Victim.Saves))
            {
                BideTime(draft, onlyLooks);
                victim.Kill();
                wasKilled = true;
            }
        }

        victim.WaitForExit();
        WhileWriting += !onlyLooks && File.Exists(draft) ? 1 : 0;
        if (!wasKilled)
        {
            Fail("A process ended before it was killed.");
        }
    }

    /// <summary>Half of the kills wait for the write itself, which a random delay would seldom hit.</summary>
    private void BideTime(string draft, bool isHurried)
    {
        var watchesDraft = !isHurried && _dice.Value < 0.5f;
        var delay = watchesDraft ? LongestWatch : LongestDelay * _dice.Value;
        var watch = Stopwatch.StartNew();
        while (watch.Elapsed < delay && !(watchesDraft && File.Exists(draft)))
        {
            Thread.SpinWait(10);
        }
    }

    private void Judge(string found)
    {
        if (found == _last)
        {
            FoundLast++;
        }
        else if (found == _previous)
        {
            FoundPrevious++;
        }
        else
        {
            Fail($"Found {found} after a kill, and not {_last} or {_previous}.");
        }

        (_last, _previous) = (found, null);
    }

    private void Fail(string complaint)
    {
        Console.WriteLine(complaint);
        Failures++;
    }
}
