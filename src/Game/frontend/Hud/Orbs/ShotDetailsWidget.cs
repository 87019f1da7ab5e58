namespace Gorvax.GorvaxUI.OrbDisplay;

/// <summary>The scroll that rolls open on the orb on the launcher, and shut when that is spent or discarded.</summary>
public sealed class ShotDetailsWidget : Component
{
    [Content] private Animator _scrollAnim = null!;

    /// <summary>The parchment, whose height shows or hides the panel.</summary>
    [Content] private Box _mask = null!;

    [Content] private OrbInfoWidget _orbInfoWidget = null!;

    // In world units. A long description opens the scroll further.
    [Content] private float _maskMinHeight = 1.3f;
    [Content] private float _maskFullHeight = 6.195f;
    [Content] private float _maskHideTime = 0.25f;
    [Content] private float _maskDisplayTime = 0.65f;

    /// <summary>Its box's first height: what hangs below stays put for all but the longest descriptions.</summary>
    private float _leastRoom;

    private UpcomingOrbDisplay? _prevOrbData;
    private Tween? _roll;
    private bool _isOpen;

    public void UpdateDetails(SceneObject upcomingOrbDisplay)
    {
        if (UpdateDetailsWithoutAnim(upcomingOrbDisplay))
        {
            Roll("RollDown", OpenHeight(), _maskDisplayTime);
            _isOpen = true;
        }
    }

    /// <summary>Refills the panel. Says whether the object was an icon of the queue.</summary>
    public bool UpdateDetailsWithoutAnim(SceneObject upcomingOrbDisplay)
    {
        _prevOrbData = upcomingOrbDisplay.GetInChildren<UpcomingOrbDisplay>();
        if (_prevOrbData is null)
        {
            return false;
        }

        _prevOrbData.UpdateDetails();
        _orbInfoWidget.Initialize(_prevOrbData.attackInfoForDisplay);
        return true;
    }

    public void HideDetails()
    {
        Roll("RollUp", ShutHeight, _maskHideTime);
        _isOpen = false;
    }

    protected override void OnCreate() => _leastRoom = Require<Box>().Size.Y;

    protected override void OnEnable()
    {
        DeckInfoManager.onActiveOrbScaleStarted += UpdateDetails;
        BattleController.OnOrbDiscarded += HideDetails;
        BattleController.onOrbAttackEnded += AttackEnded;
        Loc.LanguageChanged += FitLanguage;
    }

    protected override void OnDisable()
    {
        DeckInfoManager.onActiveOrbScaleStarted -= UpdateDetails;
        BattleController.OnOrbDiscarded -= HideDetails;
        BattleController.onOrbAttackEnded -= AttackEnded;
        Loc.LanguageChanged -= FitLanguage;
    }

    private float ShutHeight => _maskMinHeight * Sprite.PixelsPerUnit;

    private void AttackEnded(int persistLevel)
    {
        if (persistLevel < -1)
        {
            HideDetails();
        }
        else if (_prevOrbData.Exists())
        {
            UpdateDetailsWithoutAnim(_prevOrbData.Object);
        }
    }

    /// <summary>The height of the open scroll, which grows with the description. It makes room for it too.</summary>
    private float OpenHeight()
    {
        var panel = _orbInfoWidget.Require<Box>();
        panel.LayOutNow();
        var height = MathF.Max(_maskFullHeight * Sprite.PixelsPerUnit, panel.Size.Y + ShutHeight);

        // Its own box is the room that the open scroll takes, which keeps what hangs below it clear.
        var room = Require<Box>();
        room.Size = room.Size with { Y = MathF.Max(_leastRoom, height) };
        return height;
    }

    /// <summary>Texts grow or shrink in another language, and the open scroll with them, at once.</summary>
    private void FitLanguage()
    {
        if (_isOpen && _prevOrbData.Exists() && UpdateDetailsWithoutAnim(_prevOrbData.Object))
        {
            _roll?.Kill();
            _mask.Size = _mask.Size with { Y = OpenHeight() };
        }
    }

    private void Roll(string trigger, float height, float seconds)
    {
        // An unused trigger would linger, and undo the next roll.
        _scrollAnim.Set("RollUp", false);
        _scrollAnim.Set("RollDown", false);
        _scrollAnim.Trigger(trigger);
        _roll?.Kill();

        // In real time, as its animator plays: a window that stops the battle's clock in mid-roll would otherwise leave
        // the scroll half open behind it, with its page cut short.
        _roll = this.TweenValue(_mask.Size.Y, height, seconds, now => _mask.Size = _mask.Size with { Y = now })
            .Unscaled();
    }
}
