namespace Gorvax.Engine.Widgets;

/// <summary>The directions in which a <see cref="Box"/> stretches or fits its content.</summary>
[Flags]
public enum Axes
{
    None = 0,
    Width = 1,
    Height = 2,
    Both = Width | Height,
}
