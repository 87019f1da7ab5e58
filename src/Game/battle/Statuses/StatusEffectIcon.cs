/*
 * Draws one condition for StatusEffectIconManager, which sets picture and number at first and the
 * number alone later.
 */
using System.Globalization;

namespace Gorvax.Battle;

/// <summary>The picture and intensity of one condition.</summary>
public sealed class StatusEffectIcon : Component
{
    [Content] private Label _intensityText = null!;
    [Content] private Image _image = null!;

    public void SetData(Sprite? icon, int intensity)
    {
        _image.Sprite = icon;
        _image.Enabled = icon is not null;
        SetData(intensity);
    }

    public void SetData(int intensity)
    {
        if (intensity <= 0)
        {
            Log.Warning("StatusEffectIcon::SetData: Intensity was <= 0, deleting icon...");
            // The icon removes itself here, so the manager has to check that it still exists.
            Object.Destroy();
            return;
        }

        var text = intensity.ToString(CultureInfo.InvariantCulture);
        // An unchanged number gives no punch. Completing the running one first keeps punches from
        // piling up on the scale.
        if (text != _intensityText.Text)
        {
            _intensityText.Text = text;
            Transform.CompleteTweens();
            Transform.PunchScale(0.35f, 0.3f);
        }
    }
}
