/*
 * Draws a long peg according to its pegType: ShowKind sets material, halo and icon together, while
 * ShowGone and HidePeg deal with a peg that leaves play. SetMaterials has to come first, because
 * it fetches the renderer, and PegHit, ConvertPegToType and RemoveIfCleared stop short while that
 * is null. Applying a material overwrites the renderer's colour, so a bonus or hit tint must be
 * set afterwards.
 */
using Gorvax.Engine.Text;

namespace Gorvax;

public sealed partial class LongPeg
{
    private const float IconFadeTime = 0.05f;

    private PolygonRenderer? _renderer;
    private LongPegColors _colors = new();
    private Sprite? _resetSprite;
    private Sprite? _critSprite;
    private LongPegMaterial? _activeMaterial;
    private LongPegMaterial? _refreshMaterial;
    private LongPegMaterial? _critMaterial;
    private LongPegMaterial? _destroyedMaterial;
    private SpriteRenderer? _resetOrCritSprite;

    /// <summary>The icon in the middle of the peg, lying along it. The buff label hangs under it.</summary>
    private SpriteRenderer Icon => _resetOrCritSprite ??= CreateIcon();

    public void Initialize(float timeToDisappear, LongPegColors colors, Sprite resetSprite, Sprite critSprite) =>
        (TimeToDisappear, _colors, _resetSprite, _critSprite) = (timeToDisappear, colors, resetSprite, critSprite);

    public void SetMaterials(
        LongPegMaterial activeMaterial,
        LongPegMaterial refreshMaterial,
        LongPegMaterial critMaterial,
        LongPegMaterial destroyedMaterial)
    {
        (_activeMaterial, _refreshMaterial) = (activeMaterial, refreshMaterial);
        (_critMaterial, _destroyedMaterial) = (critMaterial, destroyedMaterial);
        _renderer = Get<PolygonRenderer>();
        ShowMaterial();
    }

    public override void ConvertToBonusPeg()
    {
        // A peg already hit keeps its Hit colour, and crit and refresh pegs keep the colour of
        // their material.
        if (pegType == PegType.REGULAR && !IsDisabled() && !hit)
        {
            _renderer?.Color = _colors.Bonus;
        }
    }

    public override void HidePeg()
    {
        base.HidePeg();
        SetSpriteCentered(null);
        _renderer?.Enabled = false;
    }

    /// <summary>
    /// Asking for Icon creates its holder even when no sprite is showing, so that the label lies
    /// along the strip as well.
    /// </summary>
    protected override void InitPegText() => _pegText ??= pegTextPrefab?.Spawn(Icon.Object).GetInChildren<Label>();

    private void ShowKind()
    {
        ShowMaterial();
        ShowHalo(pegType);
        SetSpriteCentered(pegType switch { PegType.CRIT => _critSprite, PegType.RESET => _resetSprite, _ => null });
        // Alpha hides the label on crit and refresh pegs, because ShowBuff sets Enabled from
        // buffAmount alone and would undo a change made there.
        _pegText?.Color = _pegText.Color.WithAlpha(pegType == PegType.REGULAR ? 1 : 0);
    }

    private void ShowMaterial()
    {
        if (_renderer is not null)
        {
            (pegType switch { PegType.RESET => _refreshMaterial, PegType.CRIT => _critMaterial, _ => _activeMaterial })
                ?.ApplyTo(_renderer);
        }
    }

    private void ShowGone()
    {
        if (_renderer is not null && _destroyedMaterial is not null)
        {
            _destroyedMaterial.ApplyTo(_renderer);
            // ApplyTo has just reset the colour, so the tint does not build up over repeated
            // calls.
            _renderer.Color *= _colors.Cleared;
            ShowHalo(PegType.DESTROYED);
            SetSpriteCentered(null);
        }
    }

    private void SetSpriteCentered(Sprite? sprite)
    {
        if (sprite is null)
        {
            // Uses the field, since the Icon property would create a renderer merely to clear it.
            _resetOrCritSprite?.Sprite = null;
            return;
        }

        Icon.Sprite = sprite;
        Icon.FadeTo(1, IconFadeTime).From(0);
    }

    private SpriteRenderer CreateIcon()
    {
        var corners = Require<PolygonCollider>().Points;
        var along = Transform.ToWorld(corners[1]) - Transform.ToWorld(corners[0]);
        var holder = SceneObject.Create("Sprites", Object);
        // An edge that points left is reversed to keep the icon upright: (-1, 0) becomes (1, 0),
        // which gives no rotation instead of half a turn.
        holder.Transform.Rotation = (along.X < 0 ? -along : along).Angle();
        return holder.Add<SpriteRenderer>(icon => icon.Layer = DrawLayer.Overlay);
    }

    /// <summary>The colours of a regular long peg.</summary>
    public sealed class LongPegColors
    {
        public Color Regular = Color.White;

        /// <summary>While a crit is active.</summary>
        public Color Bonus = new(1, 0.4588f, 0.4588f);
        public Color Hit = Color.Red;
        public Color Cleared = Color.White;
    }
}
