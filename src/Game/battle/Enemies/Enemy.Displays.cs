/*
 * Shows an enemy's state to the player through its health bar, target marker, popup numbers and
 * camera shake. Initialize calls FindDisplays before it rolls the health, so that the bar, popup
 * and icons are known when first drawn; an enemy without a bar takes one from the scene there.
 * Later, Damage and Heal change the health first and then call UpdateHealthBar and
 * SpawnFloatingText, and Damage adds DamageScreenshake when its caller asks for it. A missing
 * popup, marker or bar is skipped, but a boss bar that cannot be found is logged.
 */
using static System.FormattableString;

namespace Gorvax;

public partial class Enemy
{
    private const float DamagePerNumberSize = 30;
    private const float LargestNumberSize = 3;

    /// <summary>Its own health bar. An enemy without one takes one of the scene's boss bars.</summary>
    public SceneObject? HealthBarObj;

    /// <summary>The boss bar that it takes; 0 leaves the choice to <see cref="currentBossIconIndex"/>.</summary>
    public int BossHealthBarIndex;

    public float screenShakeDurationMin = 0.7f;
    public float screenShakeDurationMax = 1.1f;
    public float screenShakeIntensityBase = 1;
    public float screenShakeIntensityMax = 2.5f;
    /// <summary>
    /// The damage that counts as weight 1 in DamageScreenshake. Damage also divides by it to set
    /// the volume of a hit, so changing it alters both.
    /// </summary>
    public float screenShakeIntensityReference = 350;

    [Content] private TargetingUI? _targetingUI;
    [Content] private Label? _healthText;
    [Content] private SceneObject? _puff;
    [Content] private Color _healTextColor = Color.Green;
    [Content] private Sprite? _bossHealthBarOverrideIcon;
    [Content] private Color _bossHealthBarOverrideColor = Color.White;

    private Vector3 _targetingUIInitialPosition;
    private FloatingText? _floatingText;
    private HealAnimLocator? _healAnim;

    /// <summary>The boss bar that the lane has dealt to it.</summary>
    public int currentBossIconIndex { get; set; }

    public UpdateSlider? HealthBarBarSprite { get; private set; }

    /// <summary>
    /// Without a main camera or a shaker the comparison with true fails, so this reads as not
    /// blocked.
    /// </summary>
    public bool screenShakeBlocked => Camera.Main?.Get<ScreenShaker>()?.blocked == true;

    /// <summary>
    /// Runs from 0 to 1 while health stays within its maximum: 25 of 100 gives 0.25. The bar and
    /// the animator's "health_percent" both receive this fraction.
    /// </summary>
    private float HealthFraction => MathF.Max(CurrentHealth / maxHealth, 0);

    public void UpdateHealthBar()
    {
        // Without a bar the health text is left alone too.
        if (HealthBarBarSprite is null)
        {
            return;
        }

        HealthBarBarSprite.UpdateSize(HealthFraction);
        if (_healthText is not null)
        {
            _healthText.Text = string.Create(Loc.Numbers, $"{CurrentHealth}/{maxHealth}");
        }
    }

    /// <summary>A dying enemy shows no marker, though it may stay the target until its death is over.</summary>
    public virtual void ToggleTargetedUI(bool on) => _targetingUI?.SetTargeting(on && IsAlive);

    /// <summary>Shakes the marker, to say that the target cannot be changed.</summary>
    public void ShakeLockedTargetUI()
    {
        // Stopping the earlier tweens keeps two shakes from moving the marker at once. When the
        // new shake completes, the marker goes back to the position stored in OnCreate.
        _targetingUI?.Transform.KillTweens();
        _targetingUI?.Transform.Shake(0.18f, Vector2.UnitX).OnComplete(ResetLockedTargetUIPosition);
    }

    public void ResetLockedTargetUIPosition()
    {
        if (_targetingUI is not null)
        {
            _targetingUI.Transform.LocalPosition = _targetingUIInitialPosition;
        }
    }

    /// <summary>Fades its health bar and its status icons away.</summary>
    public void FadeOutCanvas(float fadeDuration) => Object.GetInChildren<WidgetGroup>()?.FadeTo(0, fadeDuration);

    /// <summary>Leaves the scene without dying, and with whatever it was doing left undone.</summary>
    public void VanishInPuff()
    {
        _puff?.CopyAt(_puff.Transform.Position).SetActive(true);
        // Switching the object off leads to OnDisable, which lands the projectiles in flight and
        // clears CurrentlyActing, so nobody keeps waiting for this enemy. OnEnemyDestroyed is not
        // raised on this path.
        Object.SetActive(false);
    }

    /// <summary>
    /// The middle of the picture, but at the enemy's own depth; without a renderer, simply its
    /// position.
    /// </summary>
    public Vector3 GetCenterPosition() => _renderer?.Bounds.Center.WithZ(Transform.Position.Z) ?? Transform.Position;

    public void PlayOverkillFeedback() => CopyPopup(2)?.ActivateLocalized("overkill_stun", true);

    private void FindDisplays()
    {
        _floatingText = Object.GetInChildren<FloatingText>(includeInactive: true);
        _statusEffectUI = Object.GetInChildren<StatusEffectIconManager>();
        _healAnim = Object.GetInChildren<HealAnimLocator>(includeInactive: true);
        // A bar assigned in the content wins, and the scene is searched only when there is none.
        HealthBarObj ??= TakeBossBar();
        HealthBarBarSprite = HealthBarObj?.GetInChildren<UpdateSlider>();
    }

    private SceneObject? TakeBossBar()
    {
        // Both indexes count from 0, so a BossHealthBarIndex of 1 means the second bar, and the
        // first is reached only through currentBossIconIndex. That one must be set before
        // Initialize, because it is read here.
        var index = BossHealthBarIndex > 0 ? BossHealthBarIndex : currentBossIconIndex;
        var bars = Stage.FindWithTag("BossHealthBar")?.GetAllInChildren<WidgetGroup>(includeInactive: true);
        if (bars?.ElementAtOrDefault(index) is not { } bar)
        {
            Log.Error($"{this} has no health bar of its own, and the scene has no boss bar {index}.");
            return null;
        }

        bar.FadeTo(1, 1);
        // From here on UpdateHealthBar writes the numbers into the boss bar's label.
        _healthText = bar.Object.GetInChildren<Label>();
        var icon = bar.Object.GetInChildren<BossHealthBarIconLocator>(includeInactive: true)?.Get<Image>();
        if (_bossHealthBarOverrideIcon is not null && icon is not null)
        {
            (icon.Sprite, icon.Color) = (_bossHealthBarOverrideIcon, _bossHealthBarOverrideColor);
        }

        // The second boss bar takes the place of the panel of upcoming enemies.
        if (BossHealthBarIndex == 1)
        {
            Stage.Find<UpcomingEnemyViewLocator>()?.Object.SetActive(false);
        }

        return bar.Object;
    }

    private void SpawnFloatingText(float amount, Color color, float damageMod)
    {
        // The size grows with the amount between two limits: up to 30 gives 1, 60 gives 2, and 90
        // or more gives 3.
        if (CopyPopup(Math.Clamp(amount / DamagePerNumberSize, 1, LargestNumberSize)) is not { } popup)
        {
            return;
        }

        var number = (long)MathF.Round(amount);
        // Only a plain hit or a heal uses the given colour. Otherwise the style sets the look and
        // the multiplier is spelled out: 12 damage at 1.5 reads "12x1.5", not 18.
        if (damageMod == 1)
        {
            popup.SetColor(color);
            popup.Activate(Invariant($"{number}"), true);
        }
        else
        {
            var style = damageMod > 1 ? "enemyBonusDmg" : "enemyNegDmg";
            popup.Activate(string.Create(Loc.Numbers, $"<style={style}>{number}x{damageMod}</style>"), true);
        }
    }

    private FloatingText? CopyPopup(float size)
    {
        // Each popup is a copy beside the template, so several can show at once and the template
        // keeps its own scale.
        var copy = _floatingText?.Object.CopyAt(_floatingText.Transform.Position, 0, _floatingText.Object.Parent);
        if (copy is not null)
        {
            copy.Transform.LocalScale *= size;
        }

        return copy?.Get<FloatingText>();
    }

    private void DamageScreenshake(float damage)
    {
        if (screenShakeBlocked || Camera.Main is not { } camera || camera.Transform.IsTweening())
        {
            return;
        }

        // With the default settings, 175 damage weighs 0.5 and shakes for 0.9 seconds at strength
        // 0.5. Strength stops growing at 2.5, which 875 damage reaches.
        var weight = damage / screenShakeIntensityReference;
        var seconds = Maths.Lerp(screenShakeDurationMin, screenShakeDurationMax, weight);
        var strength = MathF.Min(weight * screenShakeIntensityBase, screenShakeIntensityMax);
        ScreenShaker.ShakeMainCamera(seconds, strength);
    }
}
