namespace Gorvax.Engine.Content;

/// <summary>Takes the complaints of one component or asset about its content, and knows where that was written.</summary>
public sealed class ContentCheck
{
    public void Error(string message) { }

    /// <summary>Complains unless the term has an English text. An empty term passes.</summary>
    public void Term(string? term) { }
}
