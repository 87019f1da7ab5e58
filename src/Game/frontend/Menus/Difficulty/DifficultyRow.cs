namespace Gorvax.UI;

/// <summary>One level in the list of difficulties, with the rule that it adds.</summary>
public sealed class DifficultyRow : Component
{
    [Content] private Label _number = null!;
    [Content] private Localize _title = null!;
    [Content] private Localize _rule = null!;

    /// <summary>Burns while the row's rule would apply.</summary>
    [Content] private SceneObject _flame = null!;

    [Content] private SceneObject _chosenMark = null!;

    private int _level;

    public void SetUp(int level, Action<int> choose)
    {
        _level = level;
        Object.Name = $"Level{level}";
        _number.Text = $"{level}";
        (_title.Term, _rule.Term) = (ZavivovodManager.NameKey(level), ZavivovodManager.DescKey(level));
        Require<ButtonHandleHover>().noteOffset = 2 * level;
        Require<Button>().Clicked += () => choose(level);
    }

    public void ShowChoice(int chosenLevel)
    {
        _flame.SetActive(_level <= chosenLevel);
        _chosenMark.SetActive(_level == chosenLevel);
    }
}
