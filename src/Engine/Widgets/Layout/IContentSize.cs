namespace Gorvax.Engine.Widgets;

/// <summary>A component that knows how much room it would like in its object's <see cref="Box"/>, in pixels.</summary>
public interface IContentSize
{
    float PreferredWidth();

    float PreferredHeight(float width);
}
