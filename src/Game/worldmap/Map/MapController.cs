using Gorvax.Map.MinimapView;

namespace Gorvax.Worldmap;

/// <summary>
/// The map of one act. It lives on through the scenes of its rooms, with everything that can be seen of it hidden
/// under its first child, so the states of its nodes are the act's progress.
/// </summary>
public sealed partial class MapController : Component
{
    public int Act = 1;
    public MapNode rootNode = null!;

    [Content] private ZavivovodManager _zavivovodManager = null!;
    [Content] private DeckManager _deckManager = null!;
    [Content] private RelicManager _relicManager = null!;
    [Content] private LoadMapData _loadMapData = null!;
    [Content] private FloatVariable _playerHealth = null!;
    [Content] private FloatVariable _playerMaxHealth = null!;

    private MapNode? _previousNode;
    private MapNode? _nextNode;
    private string _activeMapScene = "";

    /// <summary>The act's map has not been shown yet.</summary>
    private bool _firstLoad = true;

    public static MapController? instance { get; set; }

    public List<MapNode> Nodes => Object.GetAllInChildren<MapNode>(includeInactive: true);

    private SceneObject Visuals => Object.Children[0];
    private CameraFollowPoint FollowPoint => Require<CameraFollowPoint>();

    public static bool IsMapScene(string name) => name.Contains("Map", StringComparison.Ordinal);

    /// <summary>Leaves a won battle for the map, for whatever follows the act, or for the end of the run.</summary>
    public void ProceedAfterBattle()
    {
        if (StaticGameData.loadNextSceneIndex > 0)
        {
            Stage.Load(StaticGameData.loadNextSceneIndex);
            Object.Destroy();
        }
        else
        {
            Stage.Load(StaticGameData.battleVictorySceneOverride is { Length: > 0 } map
                ? map
                : LoadEndScenes.FinalWinScene);
        }
    }

    protected override void OnCreate()
    {
        if (instance.Exists())
        {
            // The copy lingers until the frame ends, and must neither start nor be seen meanwhile.
            instance.Visuals.SetActive(true);
            Object.SetActive(false);
            Object.Destroy();
            return;
        }

        instance = this;
        Stage.Keep(Object);
        _activeMapScene = Stage.Active.Name;
        (_playerInitialPosition, _playerDefaultScale) = (Marker.Position, Marker.LocalScale);
    }

    protected override void OnEnable()
    {
        Stage.SceneLoaded += OnSceneLoaded;
        SaveManager.OnSaveRequested += SaveData;
    }

    protected override void OnDisable()
    {
        Stage.SceneLoaded -= OnSceneLoaded;
        SaveManager.OnSaveRequested -= SaveData;
    }

    protected override void OnDestroy() => instance = instance == this ? null : instance;

    protected override void OnStart()
    {
        var (isNewRun, isContinued) = (_loadMapData.NewGame, _loadMapData is { ContinueGame: true, NewGame: false });
        (_loadMapData.NewGame, _loadMapData.ContinueGame) = (false, false);

        // A save is laid over a fresh act, which makes up for whatever it lacks.
        BeginAct();
        if (isContinued)
        {
            ContinueSavedRun();
        }
        else if (!isNewRun)
        {
            RemoveVisitedScenariosFromPreviousMaps();
        }

        SetUpPreviousAndNextNodes();
        if (!isContinued)
        {
            SaveManager.RequestSave();
        }

        IntroFade();
    }

    protected override void Check(ContentCheck check)
    {
        if (_potentialEliteBattles.Count == 0)
        {
            check.Error($"{this} needs an elite battle, which every other pool falls back on");
        }

        if (_treasureMapData is null || _potentialPegMinigameScenarios.Count == 0)
        {
            check.Error($"{this} needs a treasure and a minigame, since any open room may be rolled as one");
        }
    }

    private void BeginAct()
    {
        CreateMapDataLists();
        rootNode.SetActiveState(RoomState.NEXT, recursive: true, setIcon: true);
        ChestScenarioController.bombChestsOpened = 0;
        if (_playerMaxHealth.Value == 0)
        {
            _playerMaxHealth.Reset();
            _playerHealth.Reset();
        }
    }

    private void SetUpPreviousAndNextNodes()
    {
        _nextNode = _previousNode is null
            ? rootNode
            : StaticGameData.specificNodeOverride ?? ChosenChildOf(_previousNode);
        _previousNode?.SetActiveState(RoomState.PREVIOUS, recursive: true, setIcon: false);
        _nextNode.SetActiveState(RoomState.NEXT, recursive: true, setIcon: false);
        _nextNode.GenerateMapData();
    }

    private static MapNode ChosenChildOf(MapNode node) =>
        node.ChildNodes[node.ClampChildIndex(StaticGameData.chosenNextNodeIndex)];

    private void OnSceneLoaded(Scene scene)
    {
        StopRoutines();
        Get<MapPreviewOpenClose>()?.CloseMapUI();
        if (!IsMapScene(scene.Name))
        {
            Visuals.SetActive(false);
            FollowPoint.Enabled = false;
        }
        else if (_nextNode is not null)
        {
            // Without a next room this is the act's first showing, which OnStart sets up.
            StaticGameData.loadNextSceneIndex = -1;
            Camera.Main?.Transform.Point = FollowPoint.ViewPoint;
            FollowPoint.Enabled = true;
            SetUpPreviousAndNextNodes();
            IntroFade();
            SaveManager.RequestSave();
        }
    }
}
