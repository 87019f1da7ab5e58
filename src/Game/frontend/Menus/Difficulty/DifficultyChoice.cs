/*
 * At the start a row is built for each level and the stored choice is applied. A row reports a
 * pick to Choose, which stores it, and both ways end in SetLevel, which keeps the manager, the
 * summary, the rows and the window's first item in step.
 */
namespace Gorvax.UI;

/// <summary>The difficulty of the next run. It is stored, since a continued run brings its own back.</summary>
public sealed class DifficultyChoice : Component
{
    public const string PreferenceKey = "Difficulty";

    private const string SummaryTerm = "Title/Difficulty";

    [Content] private ZavivovodManager _zavivovodManager = null!;

    /// <summary>Names the chosen level on the title screen.</summary>
    [Content] private Localize _summary = null!;

    [Content] private Template _rowTemplate = null!;
    [Content] private SceneObject _list = null!;
    [Content] private SubMenuControllerConnection _window = null!;

    private readonly List<DifficultyRow> _rows = [];

    protected override void OnStart()
    {
        // Rows are added in order from 0, so a row's index is its level, which SetLevel relies on.
        for (var level = 0; level <= ZavivovodManager.HighestLevel; level++)
        {
            _rows.Add(_rowTemplate.Spawn(_list).Require<DifficultyRow>());
            _rows[level].SetUp(level, Choose);
        }

        var stored = Preferences.GetInt(PreferenceKey, _zavivovodManager.currentZavivovodLevel);
        // A stored number outside the range would have no row: with a highest level of 5, a stored
        // 9 becomes 5.
        SetLevel(Math.Clamp(stored, 0, ZavivovodManager.HighestLevel));
    }

    protected override void Check(ContentCheck check) => check.Term(SummaryTerm);

    private void Choose(int level)
    {
        Preferences.Set(PreferenceKey, level);
        SetLevel(level);
    }

    private void SetLevel(int level)
    {
        _zavivovodManager.SetRunZavivovodLevel(level);
        _summary.Set(SummaryTerm, ("level", level));
        _rows.ForEach(row => row.ShowChoice(level));
        // The window's first active item becomes the row of the chosen level.
        _window.firstActiveInMenu = _rows[level].Object;
    }
}
