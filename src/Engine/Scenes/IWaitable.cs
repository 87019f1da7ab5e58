namespace Gorvax.Engine.Scenes;

/// <summary>Something that takes time and that a timed sequence can wait for.</summary>
public interface IWaitable
{
    /// <summary>Whether it has ended, by finishing or by being stopped.</summary>
    bool IsOver { get; }
}
