/*
 * Runs the hop, the shrinking and the fade side by side, and lets the end of the hop dismiss the
 * popup. The fade is over after 0.5 + 0.7 = 1.2 seconds, before the hop ends at 1.5, but the
 * shrinking takes 2, so OnDisable kills whatever is still running.
 */
namespace Gorvax;

/// <summary>A popup text that hops to one side while it shrinks and fades.</summary>
public sealed class BouncingText : FloatingText
{
    private const float HopTime = 1.5f;
    private const float ShrinkTime = 2;
    private const float FadeDelay = 0.5f;
    private const float FadeTime = 0.7f;

    [Content] private float _maxHeight = 1;
    [Content] private float _maxWidth = 2;
    [Content] private float _minWidth = 0.5f;
    [Content] private float _endScale = 0.4f;

    private readonly List<Tween> _tweens = [];

    protected override void Move()
    {
        var width = Rng.Cosmetic.Range(-_maxWidth, _maxWidth);
        // Keeps the side that was drawn but widens a short hop: with a minimum of 0.5, -0.2
        // becomes -0.5.
        width = Maths.Sign(width) * MathF.Max(MathF.Abs(width), _minWidth);
        var height = Rng.Cosmetic.Range(_maxHeight / 2, _maxHeight);
        var start = Transform.Point.WithZ();

        Transform.Position = start;
        Vector3[] path = [start + new Vector3(width / 2, height, 0), start + new Vector3(width, 0, 0)];
        _tweens.Add(Transform.MoveThrough(path, HopTime).OnComplete(DieOrDeactivate));
        _tweens.Add(Transform.ScaleTo(_endScale, ShrinkTime));
        if (Label is { } label)
        {
            _tweens.Add(label.FadeTo(0, FadeTime).Delay(FadeDelay));
        }
    }

    protected override void OnDisable()
    {
        _tweens.ForEach(static tween => tween.Kill());
        _tweens.Clear();
    }
}
