using Gorvax.UI.PostBattle;
using static Gorvax.UpgradeOption;

namespace Gorvax.PegMinigame;

/// <summary>Runs the fair: one shot wins the prize of the slot it falls into, and a second chooses the road.</summary>
public sealed partial class PegMinigameManager : RoomBoard
{
    private const float PauseBetweenRows = 0.5f;

    /// <summary>Played when the scene is started on its own.</summary>
    [Content] private MapDataPegMinigame? _mapDataDebug;

    [Content] private float _cameraMoveTime = 1;
    [Content] private UpgradeConfirmationPanel _upgradeConfirmationPanel = null!;
    [Content] private SceneObject _playfieldMouseDetection = null!;
    [Content] private Template _prizeCard = null!;
    [Content] private SceneObject _prizeList = null!;
    [Content] private SceneObject _prizeHint = null!;
    [Content] private SceneObject _routeHint = null!;
    [Content] private Sound? _prizeSound;

    private MapDataPegMinigame _mapData = null!;
    private bool _isRowOpen;

    /// <summary>The prize that was won, while the player decides whether to keep it.</summary>
    public Reward? Offered { get; private set; }

    protected override bool AwaitsHit => _isRowOpen;

    protected override string MissingCurtainWarning =>
        "PegMinigame Manager trying to navigate with a missing curtain fade!";

    protected override void OnEnable()
    {
        base.OnEnable();
        OnUpgradeOptionClicked += HandleChoice;
        Initialize();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        OnUpgradeOptionClicked -= HandleChoice;
    }

    protected override void ReadyOrb()
    {
        base.ReadyOrb();
        _playfieldMouseDetection.SetActive(true);
    }

    private void Initialize()
    {
        if ((StaticGameData.dataToLoad as MapDataPegMinigame ?? _mapDataDebug) is not { } room)
        {
            Log.Error("MapData is not MapDataPegMinigame!");
            return;
        }

        _mapData = room;
        room.PopulateRewards();
        room.background?.Spawn();
        Stage.Find<PredictionManager>()!.Initialize(room.pegLayout.Spawn(Object), room.pegboardFrame?.Spawn(), Relics);
        Run(Curtain.Raise(FadeTime));
        BuildRewardRow();
        CreateOrb();
        Run(Intro());
    }

    private IEnumerator<Wait> Intro()
    {
        yield return Wait.For(LowerCamera(_cameraMoveTime));
        if (_mapData.Rewards.Count > 0)
        {
            ReadyOrb();
        }
        else
        {
            // A player who owns every relic has nothing left to win.
            MoveOn();
        }
    }

    private IEnumerator<Wait> OfferReward(int index)
    {
        Get<SoundSource>()?.PlayOnce(_prizeSound);

        // The orb flies on behind the deck or the map, and closing those would take the selection from the panel.
        yield return Wait.While(() => GameBlockingWindow.wasOpenThisFrame);
        Offered = _mapData.Rewards[index];
        _upgradeConfirmationPanel.Open(returnTo: null);
        _upgradeConfirmationPanel.PopulateDataForReward(Offered);
    }

    private void HandleChoice(UpgradeType type, SceneObject clickedButton, SceneObject? chosen)
    {
        if (type == UpgradeType.INSPECT_ORB || Offered is not { } prize)
        {
            return;
        }

        Offered = null;
        if (type != UpgradeType.SKIP)
        {
            prize.Grant();
        }

        _upgradeConfirmationPanel.Close();
        MoveOn();
    }

    private void MoveOn()
    {
        _prizeHint.SetActive(false);
        if (StaticGameData.currentNode is not { ChildNodes.Length: > 1 } fork)
        {
            TakeRoad(rightmost: false);
            return;
        }

        _fadeList.ForEach(static piece => piece.FadeOut(disable: true));
        After(Wait.Seconds(PauseBetweenRows), () =>
        {
            CreateOrb();
            ReadyOrb();
            BuildNavigationRow([fork.ChildNodes[0], fork.RightChild]);
            _routeHint.SetActive(true);
        });
    }
}
