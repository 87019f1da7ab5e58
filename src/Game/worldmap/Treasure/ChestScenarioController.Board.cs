namespace Gorvax;

// The board under the vault: it chooses the next room, and once in an act its bombs guard a second chest.
public sealed partial class ChestScenarioController
{
    private const int BOMB_CHESTS_ALLOWED_PER_AREA = 1;

    public float curtainFadeTime = 1;
    public float cameraToNavMoveTime = 2;
    public NavOnlyController navController = null!;
    public SceneObject playfieldMouseDetection = null!;
    public SceneObject pegLayout = null!;

    /// <summary>The bomb chest and its bombs.</summary>
    public SceneObject BombContainer = null!;

    /// <summary>Hides the board until the chest has been dealt with.</summary>
    public Image navCurtain = null!;

    public Sound bonusChestSound = null!;

    private int _bombsRemaining = int.MaxValue;
    private bool _isBonusChest;

    /// <summary>How many bomb chests have been opened in this act.</summary>
    public static int bombChestsOpened { get; set; }

    /// <summary>The next treasure room is a bonus chest.</summary>
    public static bool isBonusChest { get; set; }

    /// <summary>
    /// The chest is still shut, and was not won on the board of the last room, which a new start would forget and
    /// bring back as an ordinary chest.
    /// </summary>
    public bool CanStartOver => CurrentState == State.UNOPENED && !_isBonusChest;

    private bool HasBombChest => !_isBonusChest && bombChestsOpened < BOMB_CHESTS_ALLOWED_PER_AREA;

    protected override void OnEnable() => Peg.OnPegDestroyed += HandlePegDestruction;

    protected override void OnStart() => _bombsRemaining = Stage.FindAll<Bomb>().Count;

    protected override void OnDisable() => Peg.OnPegDestroyed -= HandlePegDestruction;

    private void BuildRoom(MapDataTreasure room)
    {
        if (!HasBombChest)
        {
            BombContainer.SetActive(false);
            BombContainer.Destroy();
        }

        foreach (var doodad in room.scenarioDoodads)
        {
            doodad.Spawn();
        }

        room.background?.Spawn();
        Stage.Find<PredictionManager>()!.Initialize(pegLayout, room.pegboardFrame?.Spawn(), relicManager);
        navController.Initialize();
    }

    private void MoveOn()
    {
        if (StaticGameData.currentNode is { ChildNodes.Length: > 1 })
        {
            Run(RoomBoard.LowerCamera(cameraToNavMoveTime));
            Run(OpenBoard());
        }
        else
        {
            StaticGameData.chosenNextNodeIndex = 0;
            navController.FadeAndLoad();
        }
    }

    private IEnumerator<Wait> OpenBoard()
    {
        // Timed by the clock, so that the board opens even if the fade is cut short.
        navCurtain.Enabled = true;
        navCurtain.FadeTo(0, curtainFadeTime).From(1);
        yield return Wait.Seconds(curtainFadeTime);
        playfieldMouseDetection.SetActive(true);
        navCurtain.Enabled = false;
        navController.PrepareForNavigation();
    }

    private void HandlePegDestruction(Peg.PegType type, Peg peg)
    {
        if (type == Peg.PegType.BOMB && --_bombsRemaining == 0 && HasBombChest)
        {
            bombChestsOpened++;
            BombContainer.GetInChildren<BombChest>()!.BlowOpen(bonusChestSound, Stage.Active.Name);
        }
    }
}
