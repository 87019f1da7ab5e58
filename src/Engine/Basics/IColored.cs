namespace Gorvax.Engine;

/// <summary>A component with a colour that can be tinted and faded.</summary>
public interface IColored
{
    Color Color { get; set; }
}
