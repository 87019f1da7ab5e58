/*
 * After an initial delay, a real peg that is not slimed runs an endless tween on its sprite's
 * alpha, and each frame that alpha picks the collision layer. The dummy runs neither the tween nor
 * the frame check, so its layer changes only through SetLayer. Switching the peg off kills the
 * tween.
 */
namespace Gorvax.Battle.PegBehaviour;

/// <summary>A peg that fades in and out, and is solid only while it can be seen.</summary>
public sealed class FlickeringPeg : DummiablePart, IDummiableLayerChanger
{
    public float initialDelay;

    /// <summary>The bounds of the pauses before and after a fade.</summary>
    public float minDelay = 0.4f, maxDelay = 1.2f;
    public float fadeTime = 0.8f;

    /// <summary>Whether the first fade is in rather than out.</summary>
    public bool fromInvis;

    [Content] private float _alphaCollisionThreshold = 0.2f;

    private SpriteRenderer? _spriteRenderer;
    private Tween? _fadeSeq;
    private int _pegCollisionLayer;
    private int _pegNoCollisionLayer;

    public int GetLayer() => Object.Layer;

    public void SetLayer(int layer) => Object.Layer = layer;

    public void StartFlicker()
    {
        StopFlicker();
        if (_spriteRenderer is not null)
        {
            // Both pauses are rolled once, here, and every round repeats them. Running backwards
            // doubles them: with pauses of 0.5 and 1 second, it rests 2 seconds at the far end and
            // 1 at the near end.
            _fadeSeq = Tweens.Sequence(this)
                .Pause(Rng.Range(minDelay, maxDelay))
                .Then(_spriteRenderer.FadeTo(fromInvis ? 1 : 0, fadeTime).Ease(Ease.InOutSine))
                .Pause(Rng.Range(minDelay, maxDelay))
                .Forever(LoopMode.BackAndForth);
        }
    }

    public void StopFlicker() => _fadeSeq?.Kill();

    protected override void OnCreate()
    {
        _spriteRenderer = IsDummy ? null : Get<SpriteRenderer>();
        (_pegCollisionLayer, _pegNoCollisionLayer) = (BoardLayers.Peg, BoardLayers.FadedPeg);
        if (fromInvis)
        {
            _spriteRenderer?.Color = _spriteRenderer.Color.WithAlpha(0);
        }
    }

    protected override void OnStart()
    {
        if (!IsDummy)
        {
            // The delay is read only now, because FlickeringPegLoopCreator sets it in its
            // OnCreate.
            After(Wait.Seconds(initialDelay), FlickerUnlessSlimed);
        }
    }

    protected override void OnFrame()
    {
        if (_spriteRenderer is not null)
        {
            SetLayer(_spriteRenderer.Color.A >= _alphaCollisionThreshold ? _pegCollisionLayer : _pegNoCollisionLayer);
        }
    }

    protected override void OnDisable() => StopFlicker();

    private void FlickerUnlessSlimed()
    {
        if (Get<Peg>()?.slimeType is null or Peg.SlimeType.None)
        {
            StartFlicker();
        }
    }
}
