/*
 * Draws the round peg: its sprite for each kind, its pop and its transparency. ShowKind picks the
 * sprite, while ResetRendererStatus stops a running pop and restores colour and scale. _renderer
 * is null on a board copy, so the drawing steps do nothing there.
 */
using Gorvax.Battle.PegBehaviour;

namespace Gorvax;

public partial class RegularPeg
{
    private const float HiddenSpecialAlpha = 0.75f;

    /// <summary>The drawing order of a special peg, whose symbol must show through a coat.</summary>
    private const int AboveSlime = 3;

    [Content] private Sprite? _regularSprite;
    [Content] private Sprite? _previouslyClearedSprite;
    [Content] private Sprite? _bonusSprite;
    [Content] private Sprite? _resetSprite;
    [Content] private Sprite? _critSprite;
    [Content] private Sprite? _dullSprite;
    [Content] private Sprite? _destroyedSprite;

    private SpriteRenderer? _renderer;
    private Tween? _destructionSequence;
    private Vector2 _initialVector = Vector2.One;

    private bool IsInvisible => Object.Has<InvisibleOnAwake>();

    public override void ConvertToBonusPeg()
    {
        if (pegType == PegType.REGULAR && !IsDisabled())
        {
            _renderer?.Sprite = _bonusSprite;
        }
    }

    public void PlayDestructionAnimation()
    {
        // A mirrored peg has a negative X scale, and the sign keeps it mirrored: from -1 it swells
        // to -1.5 and shrinks to -0.3 instead of flipping over.
        var sign = Maths.Sign(Transform.LocalScale.X);
        ShowHalo(PegType.DESTROYED);
        _destructionSequence?.Kill();
        _destructionSequence = Tweens.Sequence(this)
            .Then(Transform.ScaleTo(new Vector2(sign * 1.5f, 1.5f), 0.1f))
            .Then(Transform.ScaleTo(new Vector2(sign * 0.3f, 0.3f), 0.3f))
            .OnComplete(ShowPopped);
    }

    public override void HidePeg()
    {
        base.HidePeg();

        // The bomb that takes the peg's place hangs under it, and must not shrink with its pop.
        ResetRendererStatus();
        _renderer?.Enabled = false;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Kept as the scale to return to, since a pop may be cut short at any size.
        _initialVector = Transform.LocalScale;
        _renderer = this.IsOnBoardCopy() ? null : Get<SpriteRenderer>();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _numBounces = 0;

        // Whatever turns a peg's holder later also keeps the peg upright, so that its shading stays below.
        Transform.Rotation = 0;
        if (!IsDisabled())
        {
            ShowKind(BattleController.criticalActive);
        }
    }

    protected void RestoreScale() => Transform.LocalScale = _initialVector;

    private void ShowKind(bool criticalHitActive)
    {
        if (_renderer is null)
        {
            return;
        }

        ShowHalo(pegType);
        _renderer.Order = pegType is PegType.CRIT or PegType.RESET ? AboveSlime : 0;
        // The order of the cases matters: special and dull pegs keep their sprite during a crit,
        // and a regular peg shows the bonus sprite even if it was cleared before.
        _renderer.Sprite = pegType switch
        {
            PegType.CRIT => _critSprite,
            PegType.RESET => _resetSprite,
            PegType.DULL => _dullSprite,
            _ when criticalHitActive => _bonusSprite,
            _ => Cleared ? _previouslyClearedSprite : _regularSprite,
        };
    }

    private void ShowPopped()
    {
        ResetRendererStatus();
        _renderer?.Sprite = _destroyedSprite;
    }

    private void ResetRendererStatus()
    {
        _destructionSequence?.Kill();
        // A flickering peg's colour is left alone unless a coat covers it, because PutOnCoat stops
        // the flicker and the peg must then be fully drawn.
        if (!Object.Has<FlickeringPeg>() || slimeType != SlimeType.None)
        {
            _renderer?.Color = Color.White.WithAlpha(IsInvisible ? 0 : 1);
        }

        RestoreScale();
    }

    /// <summary>
    /// Runs after a conversion, as ShowKind sets no alpha. An invisible peg that becomes a crit peg
    /// goes from 0 to 0.75 so that the player can find it, and Reset later takes it back to 0.
    /// </summary>
    private void AdjustAlpha()
    {
        if (pegType is PegType.CRIT or PegType.RESET && !Object.Has<FlickeringPeg>())
        {
            _renderer?.Color = _renderer.Color.WithAlpha(IsInvisible ? HiddenSpecialAlpha : 1);
        }
        else if (IsInvisible && !Object.Has<FlickeringPeg>())
        {
            _renderer?.Color = _renderer.Color.WithAlpha(0);
        }
    }
}
