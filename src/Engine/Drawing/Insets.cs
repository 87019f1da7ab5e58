namespace Gorvax.Engine.Drawing;

/// <summary>The widths of the four borders of a nine-slice picture, in art pixels.</summary>
internal readonly record struct Insets(float Left, float Top, float Right, float Bottom);
