namespace Gorvax.Engine.Content;

/// <summary>
/// Takes the complaints of one component or asset about its content, and knows where that was written.
/// </summary>
public sealed class ContentCheck
{
    private readonly Location _location;

    internal ContentCheck(ContentLibrary library, Location location)
    {
        Library = library;
        _location = location;
    }

    /// <summary>For looking up what content names in a text; whatever is found here counts as used.</summary>
    public ContentLibrary Library { get; }

    public void Error(string message) => Library.Report(_location, message);

    /// <summary>The same check, complaining about another line.</summary>
    public ContentCheck At(Location location) => new(Library, location);

    /// <summary>Complains unless the term has an English text. An empty term passes.</summary>
    public void Term(string? term)
    {
        var english = Library.Files.Texts.GetValueOrDefault(Loc.English) ?? [];
        if (!string.IsNullOrEmpty(term) && !english.ContainsKey(term))
        {
            Error($"no text for the term '{term}'{Suggestion.For(term, english.Keys)}");
        }
    }
}
