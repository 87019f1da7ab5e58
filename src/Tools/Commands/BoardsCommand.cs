/*
 * Tries each chosen board with the same number of shots and the same seed, and reports the
 * medians. BoardTrial does the firing and decides what is on target; Run collects the trials,
 * prints each as it ends and returns 1 if a board missed.
 */
using System.CommandLine;
using Gorvax.Tools.Boards;

namespace Gorvax.Tools.Commands;

/// <summary>Fires random shots on the battle boards, and fails if one is too stingy, too slow or traps balls.</summary>
internal static class BoardsCommand
{
    public static Command Create()
    {
        var names = new Argument<string[]>("boards") { Description = "The boards to try; all if none is named" };
        var shots = new Option<int>("--shots") { Description = "Shots on each board", DefaultValueFactory = _ => 200 };
        var seed = new Option<ulong>("--seed") { DefaultValueFactory = _ => 1 };
        var command = new Command("boards", "Measure how the battle boards play") { names, shots, seed };
        // An empty list of names falls through to the boards of all acts. At least one shot is
        // forced, because a trial reads its first flight and divides by the number of shots.
        command.SetAction(arguments => Run(
            arguments.GetValue(names) is [_, ..] named ? named : BattleBoards.Acts.SelectMany(BattleBoards.Of),
            Math.Max(1, arguments.GetValue(shots)),
            arguments.GetValue(seed)));
        return command;
    }

    private static int Run(IEnumerable<string> boards, int shots, ulong seed)
    {
        List<BoardTrial> trials = [];
        foreach (var board in boards)
        {
            // Every board gets a new game with the same seed, so its result does not hang on which
            // boards ran before it.
            trials.Add(BoardTrial.Run(board, shots, seed));
            Console.Error.WriteLine(trials[^1]);
        }

        var offTarget = trials.Where(trial => !trial.MeetsTarget).Select(trial => trial.Board).ToList();
        Report.Print(new
        {
            boards = trials.ToDictionary(
                trial => trial.Board,
                trial => new { hits = trial.MedianHits, seconds = trial.MedianSeconds, stuck = trial.StuckShare }),
            offTarget,
        });
        return offTarget.Count == 0 ? 0 : 1;
    }
}
