namespace Gorvax.Engine.Widgets;

/// <summary>
/// Hears presses that can only hurry something along, such as a line that is still typing out. Hurrying is no choice,
/// so while there is something to hurry, even the second click of a quick double click reaches it.
/// </summary>
public interface IHurryListener : IPressListener
{
    bool CanHurry { get; }
}
