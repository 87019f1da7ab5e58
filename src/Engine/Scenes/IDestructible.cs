namespace Gorvax.Engine.Scenes;

/// <summary>Something that others may still hold after it has been destroyed.</summary>
public interface IDestructible
{
    bool IsDestroyed { get; }
}
