namespace Gorvax.Engine.Input;

/// <summary>The keys behind one named action. With opposite keys it is an axis.</summary>
public sealed class InputAction
{
    /// <summary>The keys that press the action, and push its axis towards 1.</summary>
    public List<Key> Keys = [];

    /// <summary>The keys that push its axis towards -1.</summary>
    public List<Key> Opposite = [];
}
