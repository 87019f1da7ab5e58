namespace Gorvax;

/// <summary>Rolls its scroll view slowly from top to bottom, until the player takes over.</summary>
public sealed class AutoScroll : Component
{
    public float startDelay = 2;
    public float scrollTime = 8;

    private Tween? _roll;

    public void StopTween() => _roll?.Kill();

    protected override void OnEnable()
    {
        var view = Require<ScrollView>();
        view.Position = 1;
        _roll = this.TweenValue(1, 0, scrollTime, position => view.Position = position)
            .Ease(Ease.InOutSine).Delay(startDelay).Unscaled();
    }

    // Whether by drag, wheel or scroll bar.
    protected override void OnFrame()
    {
        if (Controls.Wheel != default || Controls.WasPressed(Key.MouseLeft))
        {
            StopTween();
        }
    }

    protected override void OnDisable() => StopTween();
}
