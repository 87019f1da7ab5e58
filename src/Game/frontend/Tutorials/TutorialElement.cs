namespace Gorvax.Tutorial;

/// <summary>The pages that explain an orb, the first time that it is drawn.</summary>
public sealed class TutorialElement : Component
{
    /// <summary>The stored preference that says it has been shown. All levels of an orb share one.</summary>
    public string prefSaveKey = "";

    [Content] private string[] _tutorialTextLocKey = [];

    /// <summary>The name of each page: that of its term below Tutorial/, and of its picture.</summary>
    public IReadOnlyList<string> Pages => _tutorialTextLocKey;

    public string[] TutorialText => Array.ConvertAll(_tutorialTextLocKey, page => Loc.Get(TermOf(page)));

    public bool WasShown => Preferences.Has(prefSaveKey);

    public void MarkShown() => Preferences.Set(prefSaveKey, 1);

    protected override void Check(ContentCheck check)
    {
        if (prefSaveKey.Length == 0 || _tutorialTextLocKey.Length == 0)
        {
            check.Error("A tutorial needs a prefSaveKey and at least one page.");
        }

        Array.ForEach(_tutorialTextLocKey, page => check.Term(TermOf(page)));
    }

    private static string TermOf(string page) => $"Tutorial/{page}";
}
