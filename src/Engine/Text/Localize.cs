namespace Gorvax.Engine.Text;

/// <summary>
/// Gives its object's <see cref="Label"/> the text of a term, or a text that code makes from terms, and follows the
/// language.
/// </summary>
public sealed class Localize : Component
{
    [Content] private string _term = "";

    private (string Name, object? Value)[] _parameters = [];
    private Func<string>? _make;
    private (string Language, string Text)? _shown;

    /// <summary>Setting it shows the text at once. An empty term leaves the label alone.</summary>
    public string Term
    {
        get => _term;
        set
        {
            (_term, _make) = (value, null);
            Show();
        }
    }

    /// <summary>Shows a term with values for the <c>{name}</c> places in its text.</summary>
    public void Set(string term, params (string Name, object? Value)[] parameters)
    {
        _parameters = parameters;
        Term = term;
    }

    /// <summary>
    /// Shows the text that code makes, such as a name with a level or a description put together from several terms,
    /// and has it made again whenever the language changes.
    /// </summary>
    public void Show(Func<string> make)
    {
        (_term, _parameters, _make) = ("", [], make);
        Show();
    }

    protected internal override void Check(ContentCheck check)
    {
        check.Term(_term);
        if (!Object.Has<Label>())
        {
            check.Error("a Localize needs a Label to write in");
        }
    }

    protected override void OnEnable()
    {
        Loc.LanguageChanged += FollowLanguage;
        FollowLanguage();
    }

    protected override void OnDisable() => Loc.LanguageChanged -= FollowLanguage;

    private void FollowLanguage()
    {
        // A text that code has since written straight into the label is not ours to replace.
        if (_shown is not { } shown || (shown.Language != Loc.Language && shown.Text == Require<Label>().Text))
        {
            Show();
        }
    }

    private void Show()
    {
        _shown = null;
        if (_make is not null || _term.Length > 0)
        {
            var text = _make?.Invoke() ?? Loc.Get(_term, _parameters);
            Require<Label>().Text = text;
            _shown = (Loc.Language, text);
        }
    }
}
