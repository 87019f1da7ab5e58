namespace Gorvax.Engine.Content;

/// <summary>Content that the game needs could not be loaded. The message lists every mistake, one to a line.</summary>
public sealed class ContentException(IEnumerable<ContentError> errors) : Exception
{
    public IReadOnlyList<ContentError> Errors { get; } = [.. errors.Distinct()];

    public override string Message => string.Join('\n', Errors);
}
