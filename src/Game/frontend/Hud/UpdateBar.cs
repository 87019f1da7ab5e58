/*
 * EasingBar does the easing and the flash, and this class draws the share by stretching its object
 * along X.
 */
namespace Gorvax;

/// <summary>A bar that is a sprite, as long as its object is scaled.</summary>
[NotInContent("Every bar of the game is on a canvas; this one is for a binding that wants one in the world.")]
public sealed class UpdateBar : EasingBar
{
    public float BarLerpTime = 0.5f;
    public float BarFlashTime = 0.2f;

    private float _initialScale = 1;

    protected override IColored Fill => Require<SpriteRenderer>();

    protected override float LerpTime => BarLerpTime;

    protected override float FlashTime => BarFlashTime;

    /// <summary>
    /// The scale at creation counts as full. With 2 at the start, a share of 0.25 gives 0.5.
    /// </summary>
    protected override void OnCreate() => _initialScale = Transform.LocalScale.X;

    protected override void Show(float share) =>
        Transform.LocalScale = Transform.LocalScale with { X = _initialScale * share };
}
