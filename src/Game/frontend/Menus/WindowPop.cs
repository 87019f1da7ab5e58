namespace Gorvax.UI;

/// <summary>Lets a window spring up as it opens, even while the game is paused.</summary>
public sealed class WindowPop : Component
{
    [Content] private float _startScale = 0.94f;
    [Content] private float _time = 0.18f;

    protected override void OnEnable()
    {
        Transform.KillTweens();
        Transform.LocalScale = new Vector2(_startScale);
        Transform.ScaleTo(1, _time).Ease(Ease.OutBack).Unscaled();
    }
}
