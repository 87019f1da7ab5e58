/*
 * Mirrors the deck in icons, driven by the events of DeckManager and BattleController. A shuffle
 * drops the column out of sight, rebuilds it from shuffledDeck and pulls it up again. A draw pops
 * the top icon, raises the column by its height, then moves the icon to the current-orb spot,
 * where it replaces the old one. Each stage starts the next from its tween's callback, so a new
 * shuffle, draw or attack first completes a draw still running. The static flags and events tell
 * others how far the animation is.
 */
using Gorvax.GorvaxUI.OrbDisplay;

namespace Gorvax;

/// <summary>Shows the draw stack as a column in a tube, and lifts the next one to the current-orb spot.</summary>
public sealed class DeckInfoManager : Component
{
    /// <summary>
    /// The column stops this many seconds before BALL_DRAW_ANIM_TIME is up.
    /// </summary>
    private const float BALL_DRAW_ANIM_SHORTCUT = 0.1f;
    private const float ACTIVE_ORB_DISPLAY_HEIGHT = 0.85f;

    /// <summary>The height of an ordinary icon, in the column's own units.</summary>
    private const float ORB_SPRITE_OFFSET = 0.875f;

    /// <summary>The world height at which the column is out of sight.</summary>
    public float plungeTargetY = -16;

    public float plungeDropTime = 1;
    public float plungePullTime = 0.8f;
    public float moveAndScaleActiveOrbTime = 0.6f;
    public float firedOrbScaleOutTime = 0.4f;
    public float upcomingDisplayOrbFudgeFactor = 0.005f;

    /// <summary>
    /// The top of the stack is the top of the column. Draws pop it without looking at the ball, so
    /// its order must match the deck's.
    /// </summary>
    private readonly Stack<UpcomingOrbDisplay> _displayOrbs = [];

    [Content] private Template _displayObjectPrefab = null!;
    [Content] private Transform _topTransform = null!;
    [Content] private Transform _plungerParent = null!;
    [Content] private Transform _plungerGraphic = null!;
    [Content] private Transform _currentOrbDisplayPos = null!;
    [Content] private DeckManager _deckManager = null!;
    [Content] private Canvas _ballInfoCanvas = null!;
    [Content] private ObjectPoolerDict _ballWidgetPool = null!;
    [Content] private Sound? _shuffleSound;

    private UpcomingOrbDisplay? _currentOrb;
    /// <summary>
    /// The icon on its way. It becomes _currentOrb only in EndCurrentOrbScale, and until then the
    /// old icon keeps its place.
    /// </summary>
    private UpcomingOrbDisplay? _nextOrb;
    /// <summary>
    /// Each shuffle measures from this fixed place, so that the offsets of earlier decks do not add
    /// up.
    /// </summary>
    private Vector3 _startingPlungerGraphicPosition;

    /// <summary>Tells which icon has started for the current-orb spot.</summary>
    public static Action<SceneObject>? onActiveOrbScaleStarted { get; set; }

    public static Action? onActiveOrbScaleCompleted { get; set; }

    /// <summary>The column is back in the tube, and the battle may draw.</summary>
    public static Action? onShuffleAnimComplete { get; set; }

    /// <summary>Whether there has been a display, for whose shuffle the battle must wait.</summary>
    public static bool available { get; private set; }

    /// <summary>A shuffle is being shown.</summary>
    public static bool animating { get; private set; }

    /// <summary>A draw is being shown.</summary>
    public static bool populatingDisplayOrb { get; private set; }

    protected override void OnCreate()
    {
        _startingPlungerGraphicPosition = _plungerGraphic.LocalPosition;
        available = true;
    }

    protected override void OnEnable()
    {
        DeckManager.onDeckShuffled += StartShuffleAnimation;
        DeckManager.onBallUsed += DrawNextOrb;
        BattleController.OnAttackStarted += HandleAttackStarted;
        BattleController.OnOrbDiscarded += HandleOrbDiscarded;
        BattleController.onOrbAttackEnded += UpdatePersistentInfo;
    }

    protected override void OnDisable()
    {
        DeckManager.onDeckShuffled -= StartShuffleAnimation;
        DeckManager.onBallUsed -= DrawNextOrb;
        BattleController.OnAttackStarted -= HandleAttackStarted;
        BattleController.OnOrbDiscarded -= HandleOrbDiscarded;
        BattleController.onOrbAttackEnded -= UpdatePersistentInfo;

        // A battle that is left in mid-animation must not hold up the next one.
        animating = populatingDisplayOrb = false;
    }

    private void StartShuffleAnimation(int deckSize)
    {
        // Must come before KillTweens, which would stop the column without its BallDrawFinished
        // and leave populatingDisplayOrb set.
        FinishDrawAtOnce();
        animating = true;
        _plungerParent.KillTweens();
        MoveColumn(plungeTargetY, plungeDropTime, PlungerPlungeComplete);
    }

    private void PlungerPlungeComplete()
    {
        // The icon at the current-orb spot is no longer in the stack, and so survives the shuffle.
        while (_displayOrbs.TryPop(out var stale))
        {
            stale.Object.Destroy();
        }

        var orbs = _deckManager.shuffledDeck.ToArray();
        // The column starts as far down as ordinary icons would reach: four start at -3.5 and end
        // at 0. If one of them is 1.2 high instead of 0.875, y ends at 0.325.
        var y = -ORB_SPRITE_OFFSET * orbs.Length;
        _plungerGraphic.LocalPosition = _startingPlungerGraphicPosition + new Vector3(0, y, 0);
        // Built from the bottom up, so that index 0 is pushed last, lies on top and is drawn
        // first.
        for (var i = orbs.Length - 1; i >= 0; i--)
        {
            var icon = CreatePreviewSprite(orbs[i]);
            // Height is in world units, while y runs in those of the scaled column.
            var height = icon.Height / _plungerParent.Scale.Y;
            // The fudge factor is not added to y, so it shifts each icon equally and does not grow
            // with the column.
            icon.Transform.LocalPosition = new Vector3(0, y + height / 2 + upcomingDisplayOrbFudgeFactor, i * 0.01f);
            _displayOrbs.Push(icon);
            y += height;
        }

        Get<SoundSource>()?.PlayOnce(_shuffleSound);
        // By now y is the top of the column, which this target brings level with _topTransform,
        // however tall the icons are.
        MoveColumn(_topTransform.Position.Y - y * _plungerParent.Scale.Y, plungePullTime, ShuffleAnimComplete);
    }

    private UpcomingOrbDisplay CreatePreviewSprite(SceneObject orb)
    {
        var icon = _displayObjectPrefab.Spawn(_plungerParent.Object).Require<UpcomingOrbDisplay>();
        icon.Initialize(orb, _ballWidgetPool, _ballInfoCanvas);
        return icon;
    }

    private void ShuffleAnimComplete()
    {
        // Cleared before the event, so that a listener which draws at once finds the shuffle over.
        animating = false;
        onShuffleAnimComplete?.Invoke();
    }

    private void DrawNextOrb(SceneObject ball)
    {
        FinishDrawAtOnce();
        // With no icon left nothing moves, and the current one stays.
        if (_displayOrbs.TryPop(out _nextOrb))
        {
            populatingDisplayOrb = true;
            var seconds = BattleController.BALL_DRAW_ANIM_TIME - BALL_DRAW_ANIM_SHORTCUT;
            // Raising the column by the height of the departing icon brings the next one to the
            // top of the tube.
            MoveColumn(_plungerParent.Position.Y + _nextOrb.Height, seconds, BallDrawFinished);
        }
    }

    private void BallDrawFinished()
    {
        if (_nextOrb is not { } icon)
        {
            return;
        }

        onActiveOrbScaleStarted?.Invoke(icon.Object);
        icon.StartTextCanvasFade(moveAndScaleActiveOrbTime / 2);
        // The new parent comes first, since the move to local zero is meant in its space.
        icon.Object.SetParent(_currentOrbDisplayPos.Object);
        icon.Transform.MoveLocalTo(Vector3.Zero, moveAndScaleActiveOrbTime);
        icon.Transform.ScaleTo(ACTIVE_ORB_DISPLAY_HEIGHT, moveAndScaleActiveOrbTime).OnComplete(EndCurrentOrbScale);
    }

    private void EndCurrentOrbScale()
    {
        // Removes the old icon, so it must run before the swap puts the new one into the same
        // field.
        DisableCurrentOrb();
        (_currentOrb, _nextOrb) = (_nextOrb, null);
        _currentOrb?.SetActive();
        onActiveOrbScaleCompleted?.Invoke();
        populatingDisplayOrb = false;
    }

    // A quick shot can be over before its icon has arrived.
    private void FinishDrawAtOnce()
    {
        if (populatingDisplayOrb)
        {
            // The order matters: completing the column's move runs BallDrawFinished, which starts
            // the icon's own tweens, and completing those runs EndCurrentOrbScale.
            _plungerParent.CompleteTweens();
            _nextOrb?.Transform.CompleteTweens();
        }
    }

    private void HandleAttackStarted()
    {
        // Otherwise _currentOrb could still be the previous icon, and the wrong one would shrink.
        FinishDrawAtOnce();
        // At zero or above the orb stays for another shot, so its icon remains and
        // UpdatePersistentInfo updates it.
        if (BattleController.currentBallPersistLevel < 0)
        {
            ShrinkCurrentOrb(firedOrbScaleOutTime);
        }
    }

    private void HandleOrbDiscarded() => ShrinkCurrentOrb(firedOrbScaleOutTime / 2);

    private void ShrinkCurrentOrb(float seconds)
    {
        _currentOrb?.Transform.KillTweens();
        _currentOrb?.Transform.ScaleTo(0, seconds).OnComplete(DisableCurrentOrb);
    }

    private void DisableCurrentOrb()
    {
        // Also stops a shrink still running, whose callback would otherwise remove whichever icon
        // is current by then.
        _currentOrb?.Transform.KillTweens();
        _currentOrb?.Object.Destroy();
        _currentOrb = null;
    }

    private void UpdatePersistentInfo(int persistLevel) => _currentOrb?.UpdatePersistentOrb(persistLevel);

    private void MoveColumn(float y, float seconds, Action then) =>
        _plungerParent.MoveYTo(y, seconds).Ease(Ease.InOutSine).OnComplete(then);
}
