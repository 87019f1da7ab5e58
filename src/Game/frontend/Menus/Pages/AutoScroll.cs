namespace Gorvax;

/// <summary>Rolls its scroll view slowly from top to bottom, until the player takes over.</summary>
public sealed class AutoScroll : Component
{
    public float startDelay = 2;
    public float scrollTime = 8;

    private Tween? _roll;

    public void StopTween()
    {
        _roll?.Kill();
        _roll = null;
        Get<HoverManager>()?.SetHover(true);
    }

    protected override void OnEnable()
    {
        var view = Require<ScrollView>();
        view.Position = 1;
        _roll = this.TweenValue(1, 0, scrollTime, position => view.Position = position)
            .Ease(Ease.InOutSine).Delay(startDelay).Unscaled().OnComplete(StopTween);

        // Rows that roll by under a resting pointer should not chime.
        Get<HoverManager>()?.SetHover(false);
    }

    // Whether by drag, wheel, scroll bar or a step into the list.
    protected override void OnFrame()
    {
        var isPointing = Controls.Wheel != default || Controls.WasPressed(Key.MouseLeft) || Controls.TouchCount > 0;
        if (_roll is not null && (isPointing || Selection.Current?.Selected?.IsBelow(Object) == true))
        {
            StopTween();
        }
    }

    protected override void OnDisable() => StopTween();
}
