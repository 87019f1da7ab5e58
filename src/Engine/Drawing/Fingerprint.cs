namespace Gorvax.Engine.Drawing;

/// <summary>Sums up a picture. Two frames with the same fingerprint look the same.</summary>
/// <param name="Look">Changes with anything at all that the picture shows.</param>
/// <param name="Places">Changes only when something is moved, turned or sized, or the view is.</param>
public readonly record struct Fingerprint(int Look, int Places);
