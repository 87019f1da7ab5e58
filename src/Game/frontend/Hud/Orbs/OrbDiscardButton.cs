/*
 * Each frame the button works out whether a discard is possible, from its orb flag and the
 * battle's counters, and passes the answer to the animator and the gamepad prompt. Static events
 * from the battle, the deck and the ball keep the orb flag current between frames. A press and the
 * Back control both raise the same static request, and neither tests CanDiscard first.
 */
namespace Gorvax.UI.OrbDisplay;

/// <summary>Asks the battle to discard the orb on the launcher, and shows how many discards are used.</summary>
public sealed class OrbDiscardButton : Component, IHoverListener, IPressListener
{
    /// <summary>Shown while a discard is possible.</summary>
    public SceneObject? gamepadPrompt;

    [Content] private Label _text = null!;

    private BattleController? _battleController;
    private bool _orbActive;
    private bool _hovering;
    private (int Used, int Allowed)? _shownCount;

    /// <summary>A request only: the battle decides whether the orb goes.</summary>
    public static Action? OnOrbDiscardButtonClicked { get; set; }

    /// <summary>
    /// Without a battle both numbers read 0, and since 0 &lt; 0 is false, CanDiscard then says no.
    /// </summary>
    private (int Used, int Allowed) Count =>
        (_battleController?.NumShotsDiscarded ?? 0, _battleController?.MaxDiscardedShots ?? 0);

    public bool CanDiscard() => _orbActive && Count.Used < Count.Allowed;

    public void OnPointerEnter() => _hovering = true;

    public void OnPointerExit() => _hovering = false;

    public void OnPointerPress(PointerEvent pointer) => OnOrbDiscardButtonClicked?.Invoke();

    protected override void OnEnable()
    {
        BattleController.OnOrbDiscarded += OrbDiscarded;
        BattleController.OnBallCreationComplete += OrbPlaced;
        DeckInfoManager.onActiveOrbScaleCompleted += ActiveOrbReady;
        PachinkoBall.OnShotFired += ShotFired;
    }

    protected override void OnDisable()
    {
        BattleController.OnOrbDiscarded -= OrbDiscarded;
        BattleController.OnBallCreationComplete -= OrbPlaced;
        DeckInfoManager.onActiveOrbScaleCompleted -= ActiveOrbReady;
        PachinkoBall.OnShotFired -= ShotFired;
        // An icon disabled under the pointer would otherwise come back still marked as hovered.
        _hovering = false;
    }

    protected override void OnStart() => _battleController = Stage.Find<BattleController>();

    protected override void OnFrame()
    {
        if (Controls.WasPressed("Back") && !PauseMenu.Paused && !GameBlockingWindow.windowOpen)
        {
            OnOrbDiscardButtonClicked?.Invoke();
        }

        UpdateDiscardCount();
        // CanDiscard leaves out whether a battle is running, so that test is added here for the
        // display.
        var canDiscard = CanDiscard() && BattleController.BattleActive;
        var animator = Require<Animator>();
        animator.Set("Usable", canDiscard);
        animator.Set("Hovering", canDiscard && _hovering);
        gamepadPrompt?.SetActive(canDiscard);
    }

    private void UpdateDiscardCount()
    {
        // The shown count starts as null, which differs from every pair, so the first frame writes
        // the label even for 0/0. After that the text is built again only on a change, as from 0/2
        // to 1/2.
        if (_shownCount != Count)
        {
            _shownCount = Count;
            _text.Text = $"{Count.Used}/{Count.Allowed}";
        }
    }

    // A quick player has fired before the icon arrives.
    private void ActiveOrbReady() =>
        _orbActive = _battleController?.pachinkoBall?.Get<PachinkoBall>() is { available: true };

    // A persistent orb comes back without any icon moving.
    private void OrbPlaced() => _orbActive = !DeckInfoManager.populatingDisplayOrb;

    private void ShotFired(Vector2 aim) => _orbActive = false;

    private void OrbDiscarded() => Require<Animator>().Trigger("OrbDiscarded");
}
