namespace Gorvax.Engine.Hosting;

/// <summary>The kinds of machine the game tells apart.</summary>
public enum Platform
{
    Desktop,
    Mobile,
    Web,
    Xbox,
    PlayStation4,
    NintendoSwitch,
}
