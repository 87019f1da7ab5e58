namespace Gorvax.Engine.Text;

/// <summary>Gives its object's <see cref="Label"/> the text of a term, and follows the language.</summary>
public sealed class Localize : Component
{
    [Content] private string _term = "";

    private (string Name, object? Value)[] _parameters = [];
    private (string Language, string Text)? _shown;

    /// <summary>Setting it shows the text at once. An empty term leaves the label alone.</summary>
    public string Term
    {
        get => _term;
        set
        {
            _term = value;
            Show();
        }
    }

    /// <summary>Shows a term with values for the <c>{name}</c> places in its text.</summary>
    public void Set(string term, params (string Name, object? Value)[] parameters)
    {
        _parameters = parameters;
        Term = term;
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
        if (_term.Length > 0)
        {
            var text = Loc.Get(_term, _parameters);
            Require<Label>().Text = text;
            _shown = (Loc.Language, text);
        }
    }
}
