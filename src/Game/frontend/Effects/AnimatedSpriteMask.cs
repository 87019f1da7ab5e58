namespace Gorvax;

/// <summary>Keeps a mask in the shape of the animated sprite beside it.</summary>
public sealed class AnimatedSpriteMask : Component
{
    protected override void OnLateFrame() => Require<SpriteMask>().Sprite = Require<SpriteRenderer>().Sprite;
}
