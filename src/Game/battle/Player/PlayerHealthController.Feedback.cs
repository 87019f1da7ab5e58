/*
 * Shows each change of health as a popup number, a sound, a camera shake and a pulsing vignette.
 * The Show methods are called by Damage, DealUnblockableDamage and Heal in the class's main part,
 * and they only display: none of them changes health. ShowHit, ShowMiss and ShowHeal place their
 * text through CreatePopup. The vignette runs apart from them: AimVignette stores a goal computed
 * from the health left, and OnFrame moves the camera towards it.
 */
using static System.FormattableString;

namespace Gorvax.Battle;

// What the player sees and hears of a change of health.
public sealed partial class PlayerHealthController
{
    public float screenShakeDurationMin = 0.7f;
    public float screenShakeDurationMax = 1.1f;
    public float screenShakeIntensityBase = 1;
    public float screenShakeIntensityMax = 2.5f;
    public float screenShakeIntensityReference = 50;

    /// <summary>Switched on by a heal of more than <see cref="HealAnimThreshold"/>.</summary>
    public SceneObject? HealParticleAnim;

    public float HealAnimThreshold = 2;

    [Content] private Template _damageFloatingTextPrefab = null!;
    [Content] private Transform _damageFloatingTextStartPos = null!;
    [Content] private float _floatingTextOffset = 5;
    [Content] private Canvas _playerCanvas = null!;
    [Content] private Label _healthText = null!;
    [Content] private UpdateSlider _barScript = null!;
    [Content] private SoundSource _sfxSource = null!;
    [Content] private PlayerSfx _playerSfx = null!;
    [Content] private Color _damageColor = Color.Red;
    [Content] private Color _neutralColor = Color.White;
    [Content] private Color _healColor = Color.Green;
    [Content] private float _vignetteMinOffset = 0.1f;
    [Content] private float _vignettePulseSpeed = 0.25f;
    [Content] private float _maxVignetteIntensity = 0.42f;

    private float _currentVignetteMin;
    private float _currentVignetteTarget;
    private float _nextVignetteTarget;

    public void UpdateHealthBar()
    {
        // Testing health first keeps a negative share away from the bar, and also the NaN of 0/0
        // when both values are still zero.
        _barScript.UpdateSize(CurrentHealth > 0 ? playerHealthPercent : 0);
        ShowHealthText();
    }

    // The pulse takes a new peak only at its bottom and a new floor only at its top, so that it never jumps.
    protected override void OnFrame()
    {
        // The goal is zero or less from 90% health upwards, and then the camera is left alone.
        if (_nextVignetteTarget <= 0 || Camera.Main is not { } camera)
        {
            return;
        }

        var pulse = (MathF.Sin(Clock.RealTime * _vignettePulseSpeed) + 1) / 2;
        if (pulse < 0.005f)
        {
            _currentVignetteTarget = _nextVignetteTarget;
        }
        else if (pulse > 0.995f)
        {
            // With the default offset of 0.1, a goal of 0.168 gives a floor of 0.068, and a goal
            // of 0.05 gives 0.
            _currentVignetteMin = MathF.Max(_nextVignetteTarget - _vignetteMinOffset, 0);
        }

        camera.Vignette = Maths.Lerp(_currentVignetteMin, _currentVignetteTarget, pulse);
    }

    /// <summary>
    /// The darkness grows as health falls below 90%: at half health it is 0.4 × 0.42 = 0.168 with
    /// the default maximum.
    /// </summary>
    private void AimVignette() =>
        _nextVignetteTarget = Maths.Lerp(0, _maxVignetteIntensity, 0.9f - playerHealthPercent);

    private void ShowHealthText() => _healthText.Text = string.Create(Loc.Numbers, $"{CurrentHealth}/{MaxHealth}");

    /// <summary>
    /// With the defaults, 25 damage weighs 25/50 = 0.5, which shakes for 0.9 at intensity 0.5. The
    /// intensity reaches its cap of 2.5 at 125 damage.
    /// </summary>
    private void ShowHit(float damage)
    {
        ShowNumber(damage, _damageColor);
        _sfxSource.PlayOnce(_playerSfx.PlayerHitSfx);
        var weight = damage / screenShakeIntensityReference;
        ScreenShaker.ShakeMainCamera(
            Maths.Lerp(screenShakeDurationMin, screenShakeDurationMax, weight),
            MathF.Min(weight * screenShakeIntensityBase, screenShakeIntensityMax));
    }

    /// <summary>
    /// Reached with damage of zero or less. A blocked hit arrives as 0 and reads as a miss, while a
    /// negative amount is shown as a number.
    /// </summary>
    private void ShowMiss(float damage)
    {
        if (Maths.Approximately(damage, 0))
        {
            CreatePopup(_neutralColor).ActivateLocalized("Miss!", shouldDie: true);
        }
        else
        {
            ShowNumber(damage, _neutralColor);
        }

        _sfxSource.PlayOnce(_playerSfx.PlayerDodgeSfx);
    }

    /// <summary>
    /// The particles go by the amount asked for, the number by the amount gained: a heal of 5 with
    /// 1 health missing plays them and shows 1.
    /// </summary>
    private void ShowHeal(float requested, float healed)
    {
        if (requested > HealAnimThreshold)
        {
            HealParticleAnim?.SetActive(true);
        }

        ShowNumber(healed, _healColor);
        _sfxSource.PlayOnce(_playerSfx.PlayerHealSfx);
    }

    /// <summary>
    /// The cast drops the fraction, so 3.7 is shown as 3.
    /// </summary>
    private void ShowNumber(float amount, Color color) =>
        CreatePopup(color).Activate(Invariant($"{(int)amount}"), shouldDie: true);

    private FloatingText CreatePopup(Color color)
    {
        var popup = _damageFloatingTextPrefab.Spawn(_playerCanvas.Object).Require<FloatingText>();
        var reach = _floatingTextOffset;
        // The start point is set in world space and the offset added in local space, so the
        // scatter is measured in the parent's units.
        popup.Transform.Position = _damageFloatingTextStartPos.Position;
        popup.Transform.LocalPosition += new Vector3(Rng.Cosmetic.Range(-reach, reach), -reach, reach);
        popup.SetColor(color);
        return popup;
    }
}
