using Gorvax.Relics;

namespace Gorvax;

// The ways out of a scene and out of a run.
public sealed partial class PauseMenu
{
    private const string AbandonTerm = "Menu/abandon_run_question";

    [Content] private ModalPanel? _modalPanel;
    [Content] private OpenUrl? _privacyLink;
    [Content] private SceneObject? _restartButton;
    [Content] private RelicManager? _relicManager;
    [Content] private DeckManager _deckManager = null!;
    [Content] private FloatVariable _playerHealth = null!;
    [Content] private FloatVariable _maxPlayerHealth = null!;

    /// <summary>The run as this scene found it, since every scene that can be started over holds a pause menu.</summary>
    private RoomStart? _roomStart;

    /// <summary>
    /// Whether the room may be started over. It is offered only where the new start hands out nothing twice and takes
    /// away nothing won: in a battle until it is decided, and in a treasure room until its chest is opened. A scenario
    /// draws what it offers as it begins, and a fair its prizes, so a reload would draw them again; the map would walk
    /// on past the room that it was walking to.
    /// </summary>
    public bool CanRestart => Stage.Find<BattleController>() is { } battle
        ? !battle.IsDecided
        : Stage.Find<ChestScenarioController>() is { CanStartOver: true };

    /// <summary>
    /// Puts the run back as it was when the scene was entered, and loads the scene again with the same room, where
    /// <see cref="CanRestart"/> allows.
    /// </summary>
    public void Restart()
    {
        if (CanRestart)
        {
            _roomStart?.PutBack();
            LeaveFor(Stage.Active.Name);
        }
    }

    public void AskToAbandonRun() =>
        _modalPanel?.Choice(Loc.Get(AbandonTerm), AbandonRun, noCallback: null, suggestsYes: false);

    public void AbandonRun()
    {
        EndStreakShortOfBoss();
        SaveManager.RequestDelete();
        LeaveFor(mainMenuScene);
    }

    /// <summary>The saved run stays, and can be continued.</summary>
    public void QuitToMenu() => LeaveFor(mainMenuScene);

    public void QuitToDesktop() => App.Quit();

    public void OpenPrivacyPolicy() => App.OpenUrl(_privacyLink?.url);

    protected override void OnCreate() => _roomStart = _relicManager is null
        ? null
        : new RoomStart(_playerHealth, _maxPlayerHealth, _deckManager, _relicManager);

    protected override void OnQuit() => EndStreakShortOfBoss();

    protected override void Check(ContentCheck check) => check.Term(AbandonTerm);

    private static void EndStreakShortOfBoss()
    {
        if (!StaticGameData.hasReachedBoss)
        {
            Preferences.Set(GameInit.BOSS_STREAK_PREF_STRING, 0);
        }
    }

    private void LeaveFor(string scene)
    {
        Resume();
        Stage.Load(scene);
    }
}
