namespace Gorvax;

/// <summary>Makes a ball start out sharp enough to pass through the first peg it meets.</summary>
public sealed class IceOrbPachinko : PierceBehavior
{
    public Sprite pierceSprite = null!;

    [Content] private SpriteRenderer _renderer = null!;

    private Sprite? _originalSprite;

    protected override void OnEnable()
    {
        base.OnEnable();
        (_originalSprite, _renderer.Sprite) = (_renderer.Sprite, pierceSprite);
        Object.GetInChildren<Animator>()?.Enabled = false;
        CanPierce = true;
    }

    protected override void DoPostPierce()
    {
        base.DoPostPierce();
        CanPierce = false;
        if (!_ball.IsDummy)
        {
            _renderer.Sprite = _originalSprite;
            Object.GetInChildren<Animator>()?.Enabled = true;
        }
    }
}
