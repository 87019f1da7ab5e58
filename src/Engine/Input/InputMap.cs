namespace Gorvax.Engine.Input;

/// <summary>Binds the names the game asks for to keys.</summary>
public sealed class InputMap : Asset
{
    /// <summary>How far a stick leans along an axis before it counts, since worn sticks never quite centre.</summary>
    public float DeadZone = 0.25f;

    public Dictionary<string, InputAction> Actions = [];
}
