namespace Gorvax;

/// <summary>
/// A part of an orb whose numbers appear in the orb's description. They are asked for whenever the description is
/// read, on templates too, so they cannot go stale.
/// </summary>
public interface IDescriptionParameters
{
    IEnumerable<(string Name, object? Value)> DescriptionParameters { get; }
}
