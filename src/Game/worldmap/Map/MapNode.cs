using Gorvax.Worldmap;

namespace Gorvax;

/// <summary>One room of an act's map: its kind, its content and the rooms that it leads to.</summary>
public sealed partial class MapNode : Component
{
    private const int MostChildren = 3;

    public RoomType RoomType;

    /// <summary>Winning a battle here ends the run at once.</summary>
    public bool isFinalNode;

    /// <summary>Where a scenario in this room can send the player.</summary>
    public MapNode? secretTunnelConnection;

    [Content] private RoomState _roomStatus = RoomState.UPCOMING;
    [Content] private MapNode[] _childNodes = [];

    /// <summary>When there are any, the content is one of these and never comes from the act's pools.</summary>
    [Content] private MapData[] _potentialMapData = [];

    [Content] private bool _canBeMiniboss = true;

    private int _selectedBossIndex = -1;

    /// <summary>The rooms that this one leads to, from left to right.</summary>
    public MapNode[] ChildNodes => _childNodes;

    public MapNode RightChild => _childNodes[^1];
    public bool canBeMiniboss => _canBeMiniboss;
    public RoomState RoomStatus => _roomStatus;
    public MapData? MapData { get; private set; }
    public MapDataType MapDataType { get; private set; }

    private MapController Controller => Object.GetInParents<MapController>()!;

    private MapData? SelectedBoss =>
        RoomType == RoomType.BOSS ? _potentialMapData.ElementAtOrDefault(_selectedBossIndex) : null;

    public static bool IsMapDataBattleType(MapDataType type) =>
        type is MapDataType.EASY_BATTLE or MapDataType.RANDOM_BATTLE or MapDataType.ELITE_BATTLE;

    /// <summary>The child that a navigation slot stands for. An index past either end means the outermost.</summary>
    public int ClampChildIndex(int index) => Math.Clamp(index, 0, _childNodes.Length - 1);

    /// <param name="state">The room's new state.</param>
    /// <param name="recursive">Whether the rooms below take the states that follow from it.</param>
    /// <param name="setIcon">Whether kinds and bosses that are still open are rolled, and the icons shown.</param>
    public void SetActiveState(RoomState state, bool recursive, bool setIcon)
    {
        _roomStatus = state;
        ShowFrame(state);
        if (recursive && StateOfChildren(state) is { } below)
        {
            Array.ForEach(_childNodes, child => child.SetActiveState(below, recursive, setIcon));
        }

        if (setIcon && state != RoomState.HIDDEN)
        {
            RollWhatIsOpen();
            ShowIcon();
        }

        DrawLinesToChildren();
    }

    /// <summary>Gives the room its content, unless it has some.</summary>
    public void GenerateMapData()
    {
        if (MapData is null)
        {
            (MapData, MapDataType) = _potentialMapData.Length > 0
                ? new RoomContent(SelectedBoss ?? Rng.Pick(_potentialMapData), MapDataType.SPECIFIED)
                : Controller.GenerateRandomMapData(this);
        }
    }

    /// <summary>Enters the room, and settles where winning a battle in it leads.</summary>
    public void ActivateNode()
    {
        StaticGameData.loadNextSceneIndex = RoomType == RoomType.BOSS ? Stage.Active.BuildIndex + 1 : -1;
        if (RoomType != RoomType.BOSS)
        {
            // Any kind of room can fall back to a battle when its own pool runs dry.
            StaticGameData.battleVictorySceneOverride = Stage.Active.Name;
        }

        if (_roomStatus == RoomState.NEXT)
        {
            Controller.ResolveNode(this);
        }
        else
        {
            Log.Info($"Room Not Available: {_roomStatus}");
        }
    }

    /// <summary>The kind that an open room takes for a roll between 0 and 1.</summary>
    internal static RoomType KindForRoll(float roll, bool canBeMiniboss) => roll switch
    {
        < 0.35f => RoomType.UNKNOWN,
        < 0.44f => RoomType.SCENARIO,
        < 0.57f when canBeMiniboss => RoomType.MINI_BOSS,
        <= 0.925f => RoomType.BATTLE,
        <= 0.975f => RoomType.TREASURE,
        _ => RoomType.PEG_MINIGAME,
    };

    protected override void OnCreate() =>
        MapDataType = _potentialMapData.Length > 0 ? MapDataType.SPECIFIED : MapDataType.UNKNOWN;

    protected override void Check(ContentCheck check)
    {
        if (_childNodes.Contains(this))
        {
            check.Error($"{Object.Name}: Parent node has itself as child!!");
        }
        else if (NextRooms.Any(room => room.Transform.Position.Y >= Transform.Position.Y))
        {
            // Always going down also rules out a loop.
            check.Error($"{Object.Name} leads to a room that is not further down the map");
        }

        if (_childNodes.Length > MostChildren || (_childNodes.Length == 0 && RoomType != RoomType.BOSS && !isFinalNode))
        {
            check.Error($"{Object.Name} must lead to between 1 and {MostChildren} rooms");
        }

        if (!_childNodes.SequenceEqual(_childNodes.OrderBy(child => child.Transform.Position.X)))
        {
            check.Error($"{Object.Name} must list its children from left to right");
        }
    }

    private IEnumerable<MapNode> NextRooms => _childNodes.Append(secretTunnelConnection).OfType<MapNode>();

    private static RoomState? StateOfChildren(RoomState state) => state switch
    {
        RoomState.TRAVERSED => RoomState.UNAVAILABLE,
        RoomState.NEXT => RoomState.UPCOMING,
        RoomState.UPCOMING or RoomState.FUTURE_CHILDREN => RoomState.FUTURE_CHILDREN,
        _ => null,
    };

    private void RollWhatIsOpen()
    {
        if (RoomType == RoomType.NONE)
        {
            RoomType = KindForRoll(Rng.Value, _canBeMiniboss);
        }

        if (RoomType == RoomType.BOSS && SelectedBoss is null && _potentialMapData.Length > 0)
        {
            _selectedBossIndex = Rng.Range(0, _potentialMapData.Length);
        }
    }
}
