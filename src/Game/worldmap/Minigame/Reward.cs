/*
 * Lets the minigame show, describe and grant a prize without knowing its kind; a subclass
 * overrides the white tint and unit scale only where its picture needs others.
 */
namespace Gorvax.PegMinigame;

/// <summary>The prize in one slot of a minigame.</summary>
public abstract class Reward
{
    public abstract string Title { get; }
    public abstract string Description { get; }

    public abstract void Grant();

    public abstract Sprite? GetSprite();

    public virtual Color GetSpriteColor() => Color.White;

    public virtual Vector2 GetSpriteLocalScale() => Vector2.One;

    public abstract void DrawTooltip(SceneObject canvas, Vector3 position);

    public abstract void DisableTooltip();
}
