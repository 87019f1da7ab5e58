/*
 * Builds a scenario room from its map data, then hands control to a conversation. OnCreate spawns
 * the scenery and, if the room has a peg layout, the board; OnStart raises the curtain and starts
 * the script, which calls back into the operations of this class. ConversationEnded leads on to
 * the next room unless an operation has already chosen the way out. Health reaching zero cuts all
 * this short through CheckForDeath.
 */
using Gorvax.Board;
using Gorvax.GorvaxUI;
using Gorvax.Relics;
using Gorvax.Scenarios;

namespace Gorvax.RNG.Scenarios;

/// <summary>Runs a scenario room: sets the scene, tells the story, and does what its script calls for.</summary>
public sealed partial class DialogueSystemScenario : Component
{
    private const string Dead = "dead";

    /// <summary>Played when the scene is started on its own.</summary>
    public MapDataScenario debugMapData = null!;

    public Template debugPegboardFrame = null!;
    public float introCurtainFadeTime = 0.65f;
    /// <summary>
    /// Used for the curtain on the way out and for uncovering the board.
    /// </summary>
    public float curtainFadeTime = 1;
    public InventoryViewController inventoryView = null!;
    public NavOnlyController navController = null!;
    public SceneObject playfieldMouseDetection = null!;
    public Transform navOrbSpawnTransform = null!;

    /// <summary>Hides the board until the story is told.</summary>
    public Image navCurtain = null!;

    public TextScenarioInteractions textScenarioInteractions = null!;
    public SceneObject gameOverObject = null!;
    public RelicManager relicManager = null!;

    [Content] private FloatVariable _playerHealth = null!;
    [Content] private FloatVariable _playerMaxHealth = null!;
    [Content] private DialogueRunner _dialogue = null!;
    [Content] private SceneObject _textCanvas = null!;

    /// <summary>
    /// Set once in OnCreate, before anything reads it; StartNavigation still needs it when the
    /// story is over.
    /// </summary>
    private MapDataScenario _activeMapData = null!;

    /// <summary>Someone in the story was given, or has worked on, an orb.</summary>
    public static event Action? OnOrbAccepted;

    public static event Action? DialogueCurtainRemoved;

    [DialogueOperation]
    public void HideTextCanvas() => _textCanvas.SetActive(false);

    protected override void OnCreate()
    {
        // Data of another kind, or none, becomes null in the cast and falls back to the debug
        // room.
        _activeMapData = StaticGameData.dataToLoad as MapDataScenario ?? debugMapData;
        _activeMapData.background?.Spawn();
        LoadData();
    }

    protected override void OnEnable() => _playerHealth.onValueChanged += CheckForDeath;

    protected override void OnStart() => Run(Intro());

    protected override void OnDisable() => _playerHealth.onValueChanged -= CheckForDeath;

    private IEnumerator<Wait> Intro()
    {
        // The story waits for the curtain, so its first line is not spoken in the dark.
        yield return Wait.For(Curtain.Raise(introCurtainFadeTime));
        _dialogue.StartConversation(_activeMapData.ConversationTitle, this);
    }

    private void LoadData()
    {
        foreach (var doodad in _activeMapData.scenarioDoodads)
        {
            doodad.Spawn();
        }

        // Without a layout no board is built, and StartNavigation goes straight to the next room
        // instead of asking for a shot.
        if (_activeMapData.navigationPegLayout is { } layout)
        {
            var pegs = layout.PegLayoutPrefab.Spawn(Object);
            var frame = (_activeMapData.pegboardFrame ?? debugPegboardFrame).Spawn();
            navOrbSpawnTransform.Point = layout.BallStartingPosition;
            // Needs the spawned pegs and frame, so it follows both.
            Stage.Find<PredictionManager>()!.Initialize(pegs, frame, relicManager);
            navController.Initialize();
        }
    }

    /// <summary>
    /// Runs on each health change while the room is enabled, whether a script operation or
    /// something else caused it.
    /// </summary>
    private void CheckForDeath(float newVal, float oldVal)
    {
        if (newVal > 0)
        {
            return;
        }

        AchievementManager.Instance.UnlockAchievement(AchievementData.AchievementId.DIE_IN_TEXT_SCENARIO);
        Stage.FindWithTag("Player")?.Get<Animator>()?.Set(Dead, true);
        // Stops the script before the game over screen appears, so that no further line or
        // operation follows the death.
        _dialogue.Stop();
        HideTextCanvas();
        gameOverObject.SetActive(true);
        SaveManager.RequestDelete();
    }
}
