namespace Gorvax;

/// <summary>A health bar.</summary>
public sealed class UpdateSlider : Component
{
    [Content] private Image _fillImage = null!;

    public void UpdateSize(float percent) => _fillImage.Fill = percent;
}
