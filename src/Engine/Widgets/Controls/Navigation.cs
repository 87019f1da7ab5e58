namespace Gorvax.Engine.Widgets;

/// <summary>The directions in which a control looks for a neighbour by itself, where no link names one.</summary>
public enum Navigation
{
    Automatic,
    Horizontal,
    Vertical,

    /// <summary>Only the links lead away from it.</summary>
    Explicit,

    /// <summary>Neither navigation nor a click selects it, so that confirming a shot cannot press it as well.</summary>
    None,
}
