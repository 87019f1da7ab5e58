namespace Gorvax.Engine.Input;

/// <summary>One axis of a controller's stick. Right and up are positive.</summary>
public enum StickAxis
{
    LeftX,
    LeftY,
    RightX,
    RightY,
}
