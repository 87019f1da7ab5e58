using Gorvax.Saving;

namespace Gorvax.Playtest.Autoplay;

/// <summary>
/// Has the autoplayer play from the main menu to an ending. With restarts it quits or crashes at random moments,
/// boots again on the same data folder, and compares the continued run with the one that was saved.
/// A failure leaves a picture of its last moment in the temporary folder.
/// </summary>
public sealed class WholeRun
{
    private const int MostRestarts = 8;
    private const float ShortestLife = 2;
    private const float LongestLife = 900;

    private readonly ulong _seed;
    private readonly AutoplayOptions _options;
    private readonly RandomStream _dice;
    private readonly Nurse _nurse;
    private readonly string _dataFolder = Directory.CreateTempSubdirectory("gorvax-").FullName;
    private readonly SortedDictionary<string, int> _visits = new(StringComparer.Ordinal);
    private readonly List<string> _errors = [];
    private readonly List<BattleRecord> _battles = [];

    private Digest _digest;
    private BattleOutcome _outcome;
    private string? _stall;
    private double _seconds;
    private int _restarts;
    private string _lastRoom = "the first map";

    /// <summary>The run as it was last saved, and the showing of the map at which that was.</summary>
    private (string[] State, Scene Showing)? _saved;

    private bool _isContinuing;

    private WholeRun(ulong seed, AutoplayOptions options) =>
        (_seed, _options, _dice, _nurse) = (seed, options, new RandomStream(seed).Split(), new Nurse(options.Heals));

    private static bool HasEnded => Stage.Active.Name is "LoseScene" or LoadEndScenes.FinalWinScene;

    public static PlayResult Play(ulong seed, AutoplayOptions options)
    {
        var run = new WholeRun(seed, options);
        while (run.PlayOneBoot())
        {
            run._restarts++;
        }

        Directory.Delete(run._dataFolder, recursive: true);
        var subject = $"as far as {run._lastRoom}, with {run._restarts} restarts";
        return new PlayResult(
            seed, subject, run._outcome, run._stall, [.. run._errors], run._visits, run._digest, run._seconds)
        {
            Battles = [.. run._battles],
        };
    }

    /// <summary>Tells whether the run was interrupted, and so goes on in another boot.</summary>
    private bool PlayOneBoot()
    {
        var seed = _seed + ((ulong)_restarts << 32);
        using var game = Driver.Game(new GameSetup { Seed = seed, DataFolder = _dataFolder, ShowsTutorials = true });
        var player = new Autoplayer(game, _options, seed);
        var isInterrupted = false;
        try
        {
            isInterrupted = PlayOn(game, player);
        }
        catch (Exception failure)
        {
            Log.Error($"The autoplayer could not go on: {failure}");
        }

        if (_stall is not null || game.Errors.Any())
        {
            game.Runtime.Display.SaveScreenshot(Path.Combine(Path.GetTempPath(), $"gorvax-failure-{_seed}.png"));
        }

        _errors.AddRange(player.TakeComplaints());
        _digest.Add(player.Digest.Value);
        _seconds += Clock.RealTime;
        foreach (var (scene, count) in player.Visits)
        {
            _visits[scene] = _visits.GetValueOrDefault(scene) + count;
        }

        return isInterrupted;
    }

    private bool PlayOn(Driver game, Autoplayer player)
    {
        // Every other player reached a boss last time, and is offered a relic.
        Preferences.Set(DifficultyChoice.PreferenceKey, _options.Level);
        Preferences.Set(GameInit.BOSS_STREAK_PREF_STRING, (int)(_seed % 2));
        game.Runtime.Enter("MainMenu");

        // Short lives are the likelier, so that menus and walks are interrupted as well as long battles.
        var life = _options.Restarts && _restarts < MostRestarts
            ? ShortestLife * MathF.Pow(LongestLife / ShortestLife, MathF.Sqrt(_dice.Value))
            : float.MaxValue;
        var diary = new BattleDiary(game, _battles);
        _stall = player.PlayUntil(() =>
        {
            diary.Watch();
            WatchSave(game);
            _nurse.Tend(game);
            return HasEnded || game.Host.WasAskedToQuit
                || (Clock.RealTime > life && game.Asset<FloatVariable>("PlayerHealth").Value > 0);
        });

        if (HasEnded)
        {
            Conclude(game, player);
            return false;
        }

        if (_stall is null && (game.Host.WasAskedToQuit || _dice.Value < 0.5f))
        {
            // Otherwise it is a crash: the game is dropped without a word.
            game.Runtime.NotifyQuit();
        }

        return _stall is null;
    }

    private void WatchSave(Driver game)
    {
        // Only the monkey gives a run up, or leaves after a death, and then begins another.
        if (_options.Player == PlayerKind.Monkey && !DataSerializer.HasKey(SaveManager.RunKey))
        {
            _saved = null;
        }

        _isContinuing |= Stage.Active.Name == "MainMenu";
        if (!game.IsOnMap || _saved?.Showing == Stage.Active)
        {
            return;
        }

        game.Step();
        var state = RunSnapshot.Take(game);
        if (_isContinuing && _saved is { State: var saved } && !saved.SequenceEqual(state))
        {
            Log.Error($"The continued run lacks\n{string.Join('\n', saved.Except(state))}\n"
                + $"and has\n{string.Join('\n', state.Except(saved))}");
        }

        (_saved, _isContinuing) = ((state, Stage.Active), false);
        var next = game.Map.Nodes.First(node => node.RoomStatus == Worldmap.RoomState.NEXT);
        _lastRoom = $"{next.MapData} at {next.Object.Name}";
    }

    private void Conclude(Driver game, Autoplayer player)
    {
        game.Step(2);
        _outcome = Stage.Active.Name == LoadEndScenes.FinalWinScene ? BattleOutcome.Won : BattleOutcome.Lost;
        if (DataSerializer.HasKey(SaveManager.RunKey))
        {
            Log.Error("The run is over, but can still be continued.");
        }

        if (_options.Player == PlayerKind.Monkey)
        {
            _stall = player.PlayUntil(() => game.IsOnMap || game.Host.WasAskedToQuit);
        }
    }
}
