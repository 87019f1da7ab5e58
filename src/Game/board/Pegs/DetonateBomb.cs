namespace Gorvax;

/// <summary>Marks a ball that sets a bomb off with a single hit.</summary>
public sealed class DetonateBomb : Component;
