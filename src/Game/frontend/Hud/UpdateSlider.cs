/*
 * EasingBar does the easing and the flash, and the share goes straight into the image's fill,
 * leaving the object's scale alone.
 */
namespace Gorvax;

/// <summary>A health bar on a canvas.</summary>
public sealed class UpdateSlider : EasingBar
{
    public float SliderLerpTime = 0.5f;
    public float SliderFlashTime = 0.2f;

    [Content] private Image _fillImage = null!;

    protected override IColored Fill => _fillImage;

    protected override float LerpTime => SliderLerpTime;

    protected override float FlashTime => SliderFlashTime;

    protected override void Show(float share) => _fillImage.Fill = share;
}
