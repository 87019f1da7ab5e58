namespace Gorvax.Engine.Content;

/// <summary>A line of a content file.</summary>
public readonly record struct Location(string File, int Line)
{
    public override string ToString() => $"{File}:{Line}";
}
