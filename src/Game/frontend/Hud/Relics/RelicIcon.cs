using System.Globalization;

namespace Gorvax;

/// <summary>The icon of one relic, wherever relics are shown. It asks the relic bar for its tooltip.</summary>
public class RelicIcon : Component, IHoverListener
{
    private const float SpotlightTime = 0.35f;

    /// <summary>Where the tooltip goes: below 0.5 is left or down, above it right or up, and 0.5 centred.</summary>
    public Vector2 tooltipAnchor = new(0.5f);

    public float flashTime = 0.2f;

    /// <summary>Seconds that it takes to shrink away.</summary>
    public float fadeTime = 0.6f;

    public float hoverWaitTime = 0.2f;
    public bool alwaysShowTooltip;

    /// <summary>Its colour while another relic's tooltip shows.</summary>
    public Color fadeColor = Color.White;

    private Color _origColor;
    private Color _textOrigColor;
    private float _hoverTime;
    private bool _isMouseOver;
    private bool _isShowingTooltip;

    public static Action<Relic, Box, Vector2>? ShowTooltip { get; set; }

    /// <summary>Tells whether it is because an icon was disabled, when the others brighten at once.</summary>
    public static Action<bool>? HideTooltip { get; set; }

    public Relic? relic { get; private set; }

    protected Image Picture => Require<Image>();

    private Label? CountdownText => Object.GetInChildren<Label>(includeInactive: true);

    public void SetRelic(Relic r)
    {
        relic = r;
        Picture.Sprite = r.sprite;
        HideCountdownText();
        ResetCountdownText();
    }

    /// <summary>Shrinks away, and takes its whole object with it.</summary>
    public new void Remove() => Transform.ScaleTo(0, fadeTime).OnComplete(Object.Destroy);

    public virtual void Flash()
    {
        Picture.Flash = 1;
        After(Wait.Seconds(flashTime), () => Picture.Flash = 0);
    }

    public void HideCountdownText() => CountdownText?.Enabled = false;

    public void SetCountdownText(int countdown)
    {
        CountdownText?.Enabled = true;
        CountdownText?.Text = countdown.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Shows the full count of a relic that fires on every so many uses.</summary>
    public void ResetCountdownText()
    {
        if (relic is not null && RelicManager.relicCountdownValues.TryGetValue(relic.effect, out var full))
        {
            SetCountdownText(full);
        }
    }

    public void RequestTooltip()
    {
        if (relic is not null)
        {
            ShowTooltip?.Invoke(relic, Require<Box>(), tooltipAnchor);
        }
    }

    public void OnPointerEnter() => _isMouseOver = true;

    public void OnPointerExit()
    {
        (_hoverTime, _isMouseOver) = (0, false);
        if (_isShowingTooltip && !alwaysShowTooltip)
        {
            _isShowingTooltip = false;
            HideTooltip?.Invoke(false);
        }
    }

    protected override void OnCreate() =>
        (_origColor, _textOrigColor) = (Picture.Color, CountdownText?.Color ?? default);

    protected override void OnEnable()
    {
        ShowTooltip += CheckDuplicateTooltip;
        HideTooltip += RestoreColor;
    }

    protected override void OnDisable()
    {
        ShowTooltip -= CheckDuplicateTooltip;
        HideTooltip -= RestoreColor;
        ForgetHover();
        Picture.Flash = 0;
        HideTooltip?.Invoke(true);
    }

    protected override void OnFrame()
    {
        if (relic is null || _isShowingTooltip || !(_isMouseOver || alwaysShowTooltip))
        {
            return;
        }

        _hoverTime += Clock.Delta;
        if (alwaysShowTooltip || _hoverTime >= hoverWaitTime)
        {
            _isShowingTooltip = true;
            RequestTooltip();
        }
    }

    private void CheckDuplicateTooltip(Relic shown, Box icon, Vector2 anchor)
    {
        if (shown != relic)
        {
            ForgetHover();
            alwaysShowTooltip = false;
            Tint(fadeColor, _textOrigColor.WithAlpha(fadeColor.A), SpotlightTime);
        }
    }

    private void RestoreColor(bool onDisable) => Tint(_origColor, _textOrigColor, onDisable ? 0 : SpotlightTime);

    private void ForgetHover() => (_hoverTime, _isMouseOver, _isShowingTooltip) = (0, false, false);

    private void Tint(Color picture, Color text, float seconds)
    {
        Tint(Picture, picture, seconds);
        Tint(CountdownText, text, seconds);
    }

    private static void Tint(Renderer? part, Color color, float seconds)
    {
        part?.KillTweens();
        if (seconds <= 0)
        {
            part?.Color = color;
        }
        else if (part?.Color != color)
        {
            part?.ColorTo(color, seconds).Unscaled();
        }
    }
}
