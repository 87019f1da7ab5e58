namespace Gorvax.Battle.PegBehaviour;

/// <summary>Marks a peg that cannot be seen.</summary>
public sealed class InvisibleOnAwake : Component
{
    protected override void OnCreate()
    {
        if (TryGet(out SpriteRenderer? sprite))
        {
            sprite.Color = sprite.Color.WithAlpha(0);
        }
    }
}
