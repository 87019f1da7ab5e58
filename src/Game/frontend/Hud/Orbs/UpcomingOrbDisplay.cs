/*
 * Initialize copies an orb prefab's picture, scale and animation onto the icon and takes the
 * attack's numbers for its panel. Hovering then borrows a panel from the shared pool and places it
 * on the shared canvas, and leaving or disabling the icon puts it away. SetActive turns the icon
 * into the one for the orb on the launcher: from then on OnFrame copies the rotation of the ball's
 * sprite until a shot is fired. Initialize has to come first, since the hover and the details both
 * use what it stores.
 */
using static System.FormattableString;

namespace Gorvax.GorvaxUI.OrbDisplay;

/// <summary>One icon of the orb queue: it looks like its orb, and shows the orb's panel when hovered.</summary>
public sealed class UpcomingOrbDisplay : Component, IHoverListener
{
    private const float HOVER_MOUSE_TIME = 0.2f;

    [Content] private Vector2 _widgetOffset = new(5, 0);
    [Content] private Template _infoWidgetPrefab = null!;
    [Content] private SpriteRenderer _sprite = null!;
    [Content] private SpriteRenderer _backgroundSprite = null!;
    [Content] private WidgetGroup _textCanvas = null!;
    [Content] private Label _levelText = null!;

    private Attack _attack = null!;
    private ObjectPoolerDict _orbInfoWidgetPool = null!;
    private Canvas _orbInfoCanvas = null!;
    private SceneObject? _panel;
    private float _mouseOverTime;
    private Animator? _animator;
    private Transform? _aimingShotTransform;
    private bool _isActiveOrb;
    /// <summary>
    /// Set when a shot is fired, and cleared by UpdatePersistentOrb when the icon is to follow the
    /// aim again.
    /// </summary>
    private bool _blockTracking;

    public AttackInfo attackInfoForDisplay { get; private set; }

    /// <summary>The height of its picture in the world.</summary>
    public float Height => _sprite.Bounds.Height;

    public void Initialize(SceneObject orbPrefab, ObjectPoolerDict orbInfoWidgetPool, Canvas orbInfoCanvas)
    {
        (_orbInfoWidgetPool, _orbInfoCanvas) = (orbInfoWidgetPool, orbInfoCanvas);
        CopyLook(orbPrefab);
        _attack = orbPrefab.Require<Attack>();
        _textCanvas.Object.SetActive(_attack.Level > 1 || _attack.NextLevelPrefab is not null);
        _levelText.Text = _attack.LevelAsRomanNumeral;
        // The parameters are updated before the info is taken from the attack, so that the panel's
        // numbers start from the current battle.
        _attack.UpdateBattleParameters();
        attackInfoForDisplay = AttackInfo.Of(_attack);
    }

    /// <summary>Brings the description up to date. The numbers stay as they were at the shuffle.</summary>
    public void UpdateDetails() => _attack.UpdateBattleParameters();

    /// <summary>Shows how many shots a persistent orb has left.</summary>
    public void UpdatePersistentOrb(int persistLevel)
    {
        _blockTracking = false;
        // A negative level hides the text. Level 0 shows "x 2" and level 1 shows "x 3", in place
        // of the roman numeral.
        _textCanvas.Alpha = persistLevel < 0 ? 0 : 1;
        if (persistLevel >= 0)
        {
            // Initialize may have switched this object off for an orb with a single level, and the
            // alpha alone would not bring it back.
            _textCanvas.Object.SetActive(true);
            _textCanvas.Get<Image>()?.Enabled = false;
            _levelText.Text = Invariant($"x {persistLevel + 2}");
        }
    }

    public void StartTextCanvasFade(float fadeTime)
    {
        _textCanvas.Alpha = 0;
        _backgroundSprite.FadeTo(0, fadeTime);
    }

    /// <summary>From now on it stands for the orb on the launcher, and turns with the aim.</summary>
    public void SetActive()
    {
        // The flag must be set before the next steps, because UpdateAimTrackingTransform does
        // nothing for an icon without it.
        _isActiveOrb = true;
        _animator?.Speed = 1;
        UpdateAimTrackingTransform();
        // The icon takes over the ball's present picture, or keeps its own when there is no ball
        // or no renderer on it.
        _sprite.Sprite = _aimingShotTransform?.Object.Get<SpriteRenderer>()?.Sprite ?? _sprite.Sprite;
        UpdatePersistentOrb(BattleController.currentBallPersistLevel);
    }

    /// <summary>Stops it turning with the aim.</summary>
    public void DisableActiveTransform() => _blockTracking = true;

    /// <summary>
    /// Time adds up while the pointer stays, and the panel opens once 0.2 seconds are reached. The
    /// null test keeps later calls from taking a second panel out of the pool.
    /// </summary>
    public void OnPointerOver()
    {
        _mouseOverTime += Clock.Delta;
        if (_panel is null && _mouseOverTime >= HOVER_MOUSE_TIME)
        {
            ShowTooltip();
        }
    }

    public void OnPointerExit()
    {
        if (_panel.Exists())
        {
            _panel.SetActive(false);
            _mouseOverTime = 0;
        }

        _panel = null;
    }

    protected override void OnEnable()
    {
        BattleController.OnBallCreationComplete += UpdateAimTrackingTransform;
        PlayerHealthController.OnHealthDepleted += DisableCollider;
        PachinkoBall.OnShotFired += HandleShotFired;
    }

    protected override void OnDisable()
    {
        BattleController.OnBallCreationComplete -= UpdateAimTrackingTransform;
        PlayerHealthController.OnHealthDepleted -= DisableCollider;
        PachinkoBall.OnShotFired -= HandleShotFired;
        // The panel hangs on the shared canvas and not under this icon, so it would stay on screen
        // if the icon did not put it away.
        OnPointerExit();
    }

    protected override void OnFrame()
    {
        // A destroyed ball leaves a reference that is not null, hence the test of IsDestroyed. The
        // icon then keeps its last rotation.
        if (!_blockTracking && _aimingShotTransform is { Object.IsDestroyed: false } aim)
        {
            _sprite.Transform.Rotation = aim.Rotation;
        }
    }

    private void CopyLook(SceneObject orb)
    {
        if (orb.GetInChildren<SpriteRenderer>(includeInactive: true) is not { } picture)
        {
            return;
        }

        // The prefab's picture carries its own scale, which goes to this whole object. The
        // collider's radius is divided by the same number to cancel that out: a scale of 0.5
        // halves the icon and doubles the radius, so the area it covers stays the same.
        var scale = picture.Transform.LocalScale.X;
        (_sprite.Sprite, _sprite.Color) = (picture.Sprite, picture.Color);
        Transform.LocalScale *= scale;
        Require<CircleCollider>().Radius /= scale;
        if (orb.GetInChildren<Animator>(includeInactive: true) is { Enabled: true } original)
        {
            // When the prefab animates the picture's own object, the copy goes on this icon's
            // sprite; otherwise it goes on the icon itself.
            var animated = original.Object == picture.Object ? _sprite.Object : Object;
            // Speed 0 holds the animation still until SetActive sets it to 1.
            _animator = animated.Add<Animator>(
                frozen => (frozen.Clip, frozen.Graph, frozen.Speed) = (original.Clip, original.Graph, 0));
        }
    }

    private void ShowTooltip()
    {
        // The attack is refreshed before the panel is filled, so the description is current when
        // it opens.
        UpdateDetails();
        _panel = _orbInfoWidgetPool.InstantiateObject(_infoWidgetPrefab);
        _panel.SetParent(_orbInfoCanvas.Object, keepWorldPlacement: false);
        _panel.SetActive(true);
        var widget = _panel.Require<OrbInfoWidget>();
        widget.Initialize(attackInfoForDisplay);
        widget.MoveToPosition(Transform.Position, _widgetOffset);
    }

    /// <summary>
    /// Runs again whenever a ball has been created, since a new ball brings a new transform to
    /// follow. Without a ball, or a child named "Sprite", there is nothing to follow and the
    /// rotation is left alone.
    /// </summary>
    private void UpdateAimTrackingTransform()
    {
        if (_isActiveOrb)
        {
            var ball = Stage.Find<BattleController>()?.pachinkoBall;
            _aimingShotTransform = ball.Exists() ? ball.Find("Sprite")?.Transform : null;
        }
    }

    private void HandleShotFired(Vector2 aim) => DisableActiveTransform();

    private void DisableCollider() => Require<CircleCollider>().Enabled = false;
}
