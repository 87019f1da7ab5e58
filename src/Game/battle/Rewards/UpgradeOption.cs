/*
 * Carries an UpgradeType and perhaps an orb, and reports both through one static event when its
 * Button is clicked. Setting SpecifiedOrb copies the orb's picture, level, name and animation onto
 * the button. Pointer and selection events only set or clear _isMouseOver; OnFrame counts the time
 * from there, opens the tooltip and keeps moving it with the button. LookAway is the common way
 * out, whether the button is left, deselected, disabled or unusable, or the game is paused.
 */
using Gorvax.Battle.Attacks;
using Gorvax.GorvaxUI.OrbDisplay;

namespace Gorvax;

/// <summary>A button that offers a choice. One with an orb looks like it, and explains it if lingered on.</summary>
public sealed class UpgradeOption : Component, IHoverListener, ISelectionListener
{
    private const float HOVER_MOUSE_TIME = 0.3f;
    private const string TooltipCanvasTag = "TooltipCanvas";

    public UpgradeType upgradeType;
    public Image? orbDisplayImage;
    public Animator? orbDisplayAnimator;
    public Image? levelTextHolder;

    [Content] private Label? _nameText;
    [Content] private Template? _infoWidgetPrefab;
    [Content] private Vector2 _widgetOffset = new(0, 1);

    private SceneObject? _specifiedOrb;
    private SceneObject? _panel;
    private List<WindowHeading> _headings = [];
    private bool _isMouseOver;
    private float _mouseOverTime;

    public delegate void UpgradeOptionClicked(UpgradeType type, SceneObject clickedButton, SceneObject? chosen);

    /// <summary>
    /// Shared by all the buttons, so a listener has to go by the type and clickedButton. Being
    /// static, it also holds its listeners until they unsubscribe.
    /// </summary>
    public static event UpgradeOptionClicked? OnUpgradeOptionClicked;

    public enum UpgradeType
    {
        HEALTH_HEAL,
        RANDOM_ORB,
        INSPECT_ORB,
        UPGRADE_CONFIRMED,
        INSPECT_NEW_ORB,
        NEW_ORB_CONFIRMED,
        ACCEPT_RELIC,
        SKIP,
        REMOVE_ORB_CONFIRMED,
    }

    /// <summary>An orb of the deck, or the root of an orb's template.</summary>
    public SceneObject? SpecifiedOrb
    {
        get => _specifiedOrb;
        set
        {
            _specifiedOrb = value;
            // Null clears the orb but leaves the look as it was.
            if (value is not null)
            {
                CopyLook(value);
            }
        }
    }

    public Attack? attack => _specifiedOrb?.Get<Attack>();

    public void OnClick()
    {
        if (!PauseMenu.Paused)
        {
            OnUpgradeOptionClicked?.Invoke(upgradeType, Object, _specifiedOrb);
        }
    }

    public void ShowTooltip()
    {
        if (_panel is not null || _infoWidgetPrefab is null || attack is not { } shown)
        {
            return;
        }

        shown.ClearBattleParameters();
        _panel = _infoWidgetPrefab.Spawn(Stage.FindWithTag(TooltipCanvasTag)
            ?? throw new InvalidOperationException($"The scene needs a {TooltipCanvasTag}."));
        var widget = _panel.Require<OrbInfoWidget>();
        widget.Initialize(AttackInfo.Of(shown));
        _headings = WindowHeading.Of(Object);
        widget.MoveToPosition(Transform.Position, _widgetOffset, _headings);
    }

    public void HideTooltip()
    {
        // The panel sits under the tooltip canvas and may already be gone. The field and the timer
        // are reset either way, so the next look waits the full 0.3 seconds.
        if (_panel.Exists())
        {
            _panel.SetActive(false);
            _panel.Destroy();
        }

        (_panel, _mouseOverTime) = (null, 0);
    }

    public void OnPointerEnter() => _isMouseOver |= ControllerInputManager.IsPointerBased;

    public void OnPointerExit() => LookAway();

    public void OnSelect() => _isMouseOver |= _specifiedOrb is not null;

    public void OnDeselect() => LookAway();

    protected override void OnCreate() => Require<Button>().Clicked += OnClick;

    /// <summary>
    /// The panel is not spawned under the button, so disabling the button would not take it off the
    /// screen.
    /// </summary>
    protected override void OnDisable() => LookAway();

    protected override void OnFrame()
    {
        if (!_isMouseOver)
        {
            return;
        }

        // The panel would otherwise float over whatever has opened on top of the button.
        if (PauseMenu.Paused || !Require<Button>().IsUsable)
        {
            // This also clears the flag, so the tooltip stays away after a pause until the button
            // is entered or selected anew.
            LookAway();
        }
        else if (_panel is not null)
        {
            // A list may still be scrolling to the button.
            _panel.Require<OrbInfoWidget>().MoveToPosition(Transform.Position, _widgetOffset, _headings);
        }
        else if ((_mouseOverTime += Clock.Delta) >= HOVER_MOUSE_TIME)
        {
            ShowTooltip();
        }
    }

    private void LookAway()
    {
        _isMouseOver = false;
        HideTooltip();
    }

    private void CopyLook(SceneObject orb)
    {
        orbDisplayImage?.ShowOrb(orb);
        orbDisplayImage?.Transform.LocalScale = new Vector2(OrbPortrait.ScaleOf(orb));
        // Relies on the setter having stored the orb first. The local is captured so that the
        // name, made again on a language change, stays with this orb even if _specifiedOrb turns
        // null.
        var shown = attack;
        levelTextHolder?.ShowLevel(shown);
        _nameText?.Show(() => shown?.Name ?? "");
        if (orbDisplayAnimator is { } animator)
        {
            var original = orb.GetInChildren<Animator>(includeInactive: true);
            // Off while clip and graph are swapped, and on again only if the orb has an animator.
            animator.Enabled = false;
            (animator.Clip, animator.Graph) = (original?.Clip, original?.Graph);
            animator.Enabled = original is not null;
        }
    }
}
