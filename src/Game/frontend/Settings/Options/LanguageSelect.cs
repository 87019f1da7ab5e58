/*
 * Keeps an index into the languages on offer and puts the one it points at into force. Enabling
 * finds the current language, a step moves the index round the list, and both end in
 * UpdateLanguage, which sets the language and refreshes the texts. Check compares
 * completedLanguages with the languages that have all their texts.
 */
namespace Gorvax.GorvaxUI;

/// <summary>Steps through the languages, each of which is shown at once.</summary>
public sealed class LanguageSelect : Stepper
{
    /// <summary>Says that a translation is unfinished.</summary>
    public Label warningText = null!;

    public Label languageText = null!;

    /// <summary>Those that need no warning, by their own names.</summary>
    public List<string> completedLanguages = ["English"];

    /// <summary>A notice that makes way as soon as the player tries another language.</summary>
    [Content] private SceneObject? _wishlistText;

    private List<string> _languages = [];
    private int _currentLanguage;

    public void NextLanguage() => Step(1);

    public void PrevLanguage() => Step(-1);

    public void UpdateLanguage()
    {
        var code = _languages[_currentLanguage];
        // Both copies change together, because SettingsManager.ApplySettings later writes its own
        // Language back into Loc.
        Loc.Language = SettingsManager.Instance.Language = code;
        languageText.Text = Languages.NameOf(code);
        warningText.Object.SetActive(!completedLanguages.Contains(languageText.Text));
    }

    protected override void OnCreate() => _languages = Languages.Offered;

    protected override void OnEnable()
    {
        // A language that is not on offer gives -1, which becomes 0, so the first entry is put
        // into force.
        _currentLanguage = Math.Max(0, _languages.IndexOf(Loc.Language));
        UpdateLanguage();
    }

    protected override void Step(int direction)
    {
        // Adding the count keeps the sum from going below zero: with 3 languages, a step back from
        // 0 gives (0 - 1 + 3) % 3 = 2.
        _currentLanguage = (_currentLanguage + direction + _languages.Count) % _languages.Count;
        UpdateLanguage();
        _wishlistText?.SetActive(false);
    }

    protected override void Check(ContentCheck check)
    {
        var complete = Loc.Languages.Where(Loc.IsComplete).Select(Languages.NameOf);
        foreach (var language in completedLanguages.Except(complete))
        {
            var code = Loc.Languages.FirstOrDefault(each => Languages.NameOf(each) == language);
            check.Error($"'{language}' is listed as completed, but lacks {(code is null ? "some texts" : Lacking(code))}");
        }
    }

    private static string Lacking(string code)
    {
        // Counts on at least one missing text, since the message quotes the first.
        var missing = Loc.MissingIn(code).ToList();
        return missing.Count == 1 ? $"'{missing[0]}'" : $"'{missing[0]}' and {missing.Count - 1} more texts";
    }
}
