/*
 * Opens the rewards once enabled, and starts the navigation when they are over. A room without
 * child rooms closes at once; otherwise the player walks to the middle while the slots are marked
 * with the rooms, and MoveFinished then arms the ball. A navigation shot sets _isChoosingRoute,
 * and the first slot touched clears it: TriggerVictory plays closingSequence, while MisNavigation
 * may cost health and, if the player lives, sets up another try. RouteOf and ShowRoutes must agree
 * on where each slot leads.
 */
using Gorvax.Board;
using Gorvax.Relics;
using Gorvax.Worldmap;
using Gorvax.Zavivovod;

namespace Gorvax;

/// <summary>Activated by a victory: runs the reward, then the shot that picks the next room.</summary>
public sealed class PostBattleController : Component
{
    private const string Celebration = "celebrate";
    private const string Moving = "moving";
    private const int CenterSlot = 2;

    public float endBattleMoveTime = 1.2f;
    public float missedNavDamage = 2;

    [Content] private BattleUpgradeCanvas _upgradeOptionsCanvas = null!;
    [Content] private ZavivovodManager _zavivovodManager = null!;
    [Content] private DeckManager _deckManager = null!;
    [Content] private RelicManager _relicManager = null!;
    [Content] private PlayerHealthController _playerHealthController = null!;
    [Content] private BattleController _battleController = null!;
    [Content] private Animator _player = null!;
    [Content] private float _slotVisualTweenDelay = 0.2f;
    [Content] private float _slotVisualTweenDuration = 0.8f;

    /// <summary>Explains the navigation shot.</summary>
    [Content] private SceneObject? _routeHint;

    /// <summary>Put away when the reward opens, since no more orbs are drawn and no more enemies come.</summary>
    [Content] private SceneObject[] _battlePanels = [];

    /// <summary>Only now do the slots count: the battle's last ball may fall into one during the reward.</summary>
    private bool _isChoosingRoute;

    /// <summary>Activating it plays the end of the room.</summary>
    [Content] public SceneObject closingSequence { get; private set; } = null!;

    /// <summary>
    /// Having no current node counts as having no child rooms, so StartNavigation then ends the
    /// room.
    /// </summary>
    private static MapNode[] Routes => StaticGameData.currentNode?.ChildNodes ?? [];

    /// <summary>
    /// Read anew on each call, so that damage dealt a moment ago is taken into account.
    /// </summary>
    private bool IsAlive => _battleController.Outcome != BattleOutcome.Lost;

    public void StartNavigation()
    {
        StaticGameData.dataToLoad = null;
        if (Routes.Length == 0)
        {
            _player.Set(Celebration, true);
            closingSequence.SetActive(true);
            return;
        }

        _player.Set(Moving, true);
        // The ball is armed by the callback and not here, so that it waits for the end of the
        // walk.
        _player.Transform.MoveXTo(0, endBattleMoveTime).OnComplete(MoveFinished);
        _battleController.RemoveClearedPegs();
        // TriggerVictory heals by the number of entries, so those of the battle must be gone
        // before the navigation shot.
        _battleController.damageAmounts.Clear();
        _battleController.PreparePegsForNavigation();
        ShowRoutes(Routes);
        _routeHint?.SetActive(true);
    }

    public void MoveFinished()
    {
        _player.Set(Moving, false);
        _player.Require<Emoter>().ShowEmote(Emoter.Emote.QUESTION, -1);
        _battleController.ArmNavigationBall();
    }

    public void HandleSlotTriggerActivated(int index)
    {
        if (!_isChoosingRoute || !IsAlive)
        {
            return;
        }

        // With three routes, slots 0 and 1 give 0, slot 2 gives 1, and slots 3 and 4 give 2. With
        // two routes slot 2 is a miss, and with one route slots 0 and 4 are. Route 0 is a valid
        // choice, so only null means a miss.
        if (RouteOf(index, Routes.Length) is { } route)
        {
            // Stored first, because TriggerVictory already starts the closing sequence.
            StaticGameData.chosenNextNodeIndex = route;
            TriggerVictory();
        }
        else
        {
            MisNavigation();
        }
    }

    public void TriggerVictory()
    {
        _isChoosingRoute = false;
        _battleController.NavigationSuccessful();
        var hits = _battleController.damageAmounts.Count;
        // The hits are tested first, so that the relic is not called upon for a shot that touched
        // no peg.
        if (hits > 0 && _relicManager.AttemptUseRelic(RelicEffect.SUPER_BOOTS))
        {
            _playerHealthController.Heal(hits * RelicManager.SUPER_BOOTS_HEAL_AMOUNT);
        }

        _player.Require<Emoter>().HideEmote();
        _player.Set(Celebration, false);
        closingSequence.SetActive(true);
    }

    public void MisNavigation()
    {
        // The spent orb lasts until the end of the frame, and may touch the next slot too.
        _isChoosingRoute = false;
        // The relic spares the player the damage only; the shot has still missed and must be
        // repeated.
        if (!_relicManager.AttemptUseRelic(RelicEffect.SUPER_BOOTS))
        {
            _playerHealthController.Damage(_zavivovodManager.GetModifiedMisnavigationDamage(missedNavDamage));
        }

        // Asked after the damage, since a miss can be lethal, and a lost battle must not get
        // another ball.
        if (IsAlive)
        {
            _battleController.ResetNavigationAfterFailure();
        }
        else
        {
            _player.Require<Emoter>().HideEmote();
        }
    }

    protected override void OnEnable()
    {
        // These events are static and outlive this component, so each subscription here needs its
        // counterpart in OnDisable.
        BattleUpgradeCanvas.OnBattleUpgradeOver += OnUpgradeFinished;
        PachinkoBall.OnShotFired += HandleShotFired;
        SlotTrigger.onSlotTriggerActivated += HandleSlotTriggerActivated;
        Peg.OnPegDestroyed += CheckPegboardClearedAchievement;

        // A shot can win while the player is looking at the deck, which then keeps the selection until it closes.
        if (GameBlockingWindow.windowOpen)
        {
            After(Wait.While(() => GameBlockingWindow.windowOpen), OpenRewards);
        }
        else
        {
            OpenRewards();
        }
    }

    protected override void OnDisable()
    {
        BattleUpgradeCanvas.OnBattleUpgradeOver -= OnUpgradeFinished;
        PachinkoBall.OnShotFired -= HandleShotFired;
        SlotTrigger.onSlotTriggerActivated -= HandleSlotTriggerActivated;
        Peg.OnPegDestroyed -= CheckPegboardClearedAchievement;
    }

    /// <summary>The child room that a slot leads to, if any. Slots count 0 to 4 from the left.</summary>
    private static int? RouteOf(int slot, int routes) => (routes, slot) switch
    {
        (1, _) => Math.Abs(slot - CenterSlot) <= 1 ? 0 : null,
        (_, < CenterSlot) => 0,
        (_, > CenterSlot) => routes - 1,
        (2, _) => null,
        _ => 1,
    };

    private void OnUpgradeFinished() => StartNavigation();

    private void OpenRewards()
    {
        Array.ForEach(_battlePanels, panel => panel.SetActive(false));
        // The canvas gets its deck and health before it is activated, so that they are there when
        // it is enabled.
        _upgradeOptionsCanvas.Initialize(_deckManager, _playerHealthController);
        _upgradeOptionsCanvas.Object.SetActive(true);
    }

    private void ShowRoutes(MapNode[] rooms)
    {
        var slots = Stage.Find<SlotRow>() ?? throw new InvalidOperationException("The board has no slots.");
        if (rooms is [var only])
        {
            // The one room is reached by slots 1 to 3, so the center is marked in full and each
            // side only by half.
            var color = MapNode.GetColorForNodeType(only.RoomType);
            slots.Left.ConfigureHalfNavigation(color, _slotVisualTweenDelay, _slotVisualTweenDuration);
            slots.Right.ConfigureHalfNavigation(color, _slotVisualTweenDelay, _slotVisualTweenDuration);
            ShowRoute(slots.Center, only);
            return;
        }

        // The first room lies left and the last right, as in RouteOf, whose result is an index
        // into this same array.
        ShowRoute(slots.Left, rooms[0]);
        ShowRoute(slots.Right, rooms[^1]);
        if (rooms.Length == 2)
        {
            // Between two rooms the center leads nowhere, and a ball that falls there is a miss.
            slots.Center?.ConfigureDudNavigation();
        }
        else
        {
            ShowRoute(slots.Center, rooms[1]);
        }
    }

    private void ShowRoute(SlotManager? group, MapNode room) => group?.ConfigureForNavigation(
        room.activeIcon, MapNode.GetColorForNodeType(room.RoomType), _slotVisualTweenDelay, _slotVisualTweenDuration);

    /// <summary>
    /// Set by the state at the moment of firing, so a shot fired in battle leaves it false and its
    /// ball chooses nothing.
    /// </summary>
    private void HandleShotFired(Vector2 aim) =>
        _isChoosingRoute = BattleController.CurrentBattleState == BattleController.BattleState.NAVIGATION;

    private void CheckPegboardClearedAchievement(Peg.PegType pegType, Peg peg) =>
        _battleController.CheckPegboardClearedAchievement();
}
