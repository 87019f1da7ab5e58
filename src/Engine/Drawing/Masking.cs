namespace Gorvax.Engine.Drawing;

/// <summary>How a renderer answers to the scene's <see cref="SpriteMask"/>s.</summary>
public enum Masking
{
    None,

    /// <summary>Seen only where a mask covers it.</summary>
    Inside,

    /// <summary>Seen only where no mask covers it.</summary>
    Outside,
}
