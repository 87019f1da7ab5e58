namespace Gorvax.Engine.Content;

/// <summary>A mistake in content.</summary>
public sealed record ContentError(Location Location, string Message)
{
    public override string ToString() => $"{Location}: {Message}";
}
