namespace Gorvax.Playtest.Autoplay;

/// <summary>Plays the game through the input events of one device, and notices when it stops advancing.</summary>
public sealed class Autoplayer(Driver game, AutoplayOptions options, ulong seed)
{
    /// <summary>Seconds without any advance that make a stall.</summary>
    public const float StallTime = 60;

    /// <summary>Play that keeps moving but gets nowhere is a stall too, after this long in one scene.</summary>
    public const float LongestScene = 2 * 60 * 60;

    // The first that can act does, so windows come before what they cover.
    private readonly IScreenHandler[] _handlers =
    [
        new TutorialHandler(),
        new MapPreviewHandler(SecondDice(seed)),
        new MenuHandler(),
        new ScenarioHandler(),
        new RewardHandler(),
        new RouteHandler(),
        new BattleHandler(),
        new TreasureHandler(),
        new FairHandler(),
        new RoomShotHandler(),
    ];

    private Monkey? _monkey;
    private Digest _digest;
    private Digest _progress;
    private Scene? _scene;
    private double _sceneEntered;
    private double _lastAdvance;

    public Driver Game => game;
    public InputDevice Device => options.Input;
    public bool IsThoughtful => options.Player != PlayerKind.Random;

    /// <summary>The player's own dice, which leave the game's alone.</summary>
    public RandomStream Dice { get; } = new RandomStream(seed).Split();

    /// <summary>How often each scene was entered.</summary>
    public SortedDictionary<string, int> Visits { get; } = new(StringComparer.Ordinal);

    /// <summary>Sums up everything that has happened, and when.</summary>
    public Digest Digest => _digest;

    /// <summary>Dice split from the same seed after <see cref="Dice"/>, which neither stream's draws disturb.</summary>
    private static RandomStream SecondDice(ulong seed)
    {
        var seeds = new RandomStream(seed);
        seeds.Split();
        return seeds.Split();
    }

    /// <summary>Plays until the condition holds. Returns what the game was doing if it stalled instead.</summary>
    public string? PlayUntil(Func<bool> isDone)
    {
        _monkey ??= options.Player == PlayerKind.Monkey ? new Monkey(this) : null;
        _lastAdvance = Clock.RealTime;
        for (Observe(); !isDone(); Observe())
        {
            if (Clock.RealTime - _lastAdvance > StallTime || Clock.RealTime - _sceneEntered > LongestScene)
            {
                return DescribeStall();
            }

            if (_monkey?.TryAct() != true && !Array.Exists(_handlers, handler => handler.TryAct(this)))
            {
                game.Step();
            }
        }

        return null;
    }

    /// <summary>The logged errors, and the time-outs that covered for something which never ended.</summary>
    public string[] TakeComplaints() =>
    [
        .. game.TakeErrors(),
        .. game.Warnings.Where(text => text.Contains("STUCK ATTACK") || text.Contains("wasn't called")),
    ];

    /// <summary>Clicks or taps a button, or steps to it and confirms.</summary>
    public void Use(SceneObject button) => game.Use(button, Device);

    /// <summary>Presses the key or the controller's button, whichever the player holds.</summary>
    public void Press(Key key, Key padButton) => game.Tap(Device == InputDevice.Controller ? padButton : key);

    private string DescribeStall()
    {
        var state = BattleController.BattleActive ? $" in {BattleController.CurrentBattleState}" : "";
        var offered = Stage.FindAll<Button>().Where(button => button.IsUsable && game.CanReach(button.Object));
        return $"{Stage.Active.Name} stalled{state} after {Clock.RealTime - _sceneEntered:0} s, "
            + $"offering {string.Join(", ", offered.Select(button => button.Object.Name).Distinct())}";
    }

    private void Observe()
    {
        if (_scene != Stage.Active)
        {
            (_scene, _sceneEntered) = (Stage.Active, Clock.RealTime);
            Visits[_scene.Name] = Visits.GetValueOrDefault(_scene.Name) + 1;
        }

        var progress = new Digest();
        progress.Add(_scene.Name);
        foreach (var handler in _handlers)
        {
            handler.Describe(ref progress);
        }

        if (progress != _progress)
        {
            (_progress, _lastAdvance) = (progress, Clock.RealTime);
            _digest.Add(progress.Value);
            _digest.Add((float)_lastAdvance);
            _monkey?.NoteAdvance();
        }
    }
}
