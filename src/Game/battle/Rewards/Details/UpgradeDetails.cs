namespace Gorvax;

/// <summary>One row of the detail panel: what an orb has now, and what an upgrade would make of it.</summary>
public class UpgradeDetails : Component
{
    public Color upgradedColor = Color.Green;
    public Color downgradedColor = Color.Red;

    [Content] private Label? _titleText;
    [Content] private Label _beforeText = null!;
    [Content] private Label _afterText = null!;

    /// <summary>Stands between the two texts, when there are two.</summary>
    [Content] private SceneObject? _arrow;

    /// <param name="modToBaseRatio">Above 1 if relics raise the present value, below if they lower it.</param>
    public void Initialize(string title, string before, string after, float modToBaseRatio = 1) =>
        Initialize(() => title, () => before, () => after, modToBaseRatio);

    /// <summary>Takes texts that are made again whenever the language changes.</summary>
    /// <param name="modToBaseRatio">Above 1 if relics raise the present value, below if they lower it.</param>
    public virtual void Initialize(
        Func<string> title, Func<string> before, Func<string> after, float modToBaseRatio = 1)
    {
        _titleText?.Show(title);
        _beforeText.Show(before);
        _afterText.Show(after);
        _beforeText.Color = modToBaseRatio switch
        {
            > 1 => upgradedColor,
            < 1 => downgradedColor,
            _ => _beforeText.Color,
        };

        var (showsBefore, showsAfter) =
            (_beforeText.Text.Length > 0, _afterText.Text.Length > 0 && _afterText.Text != _beforeText.Text);
        _beforeText.Object.SetActive(showsBefore);
        _afterText.Object.SetActive(showsAfter);
        _arrow?.SetActive(showsBefore && showsAfter);
    }

    /// <summary>Takes terms instead of texts. An empty term stands for no text.</summary>
    public void InitializeWithLocKey(
        string titleLocKey, string beforeLocKey, string afterLocKey, float modToBaseRatio = 1)
    {
        Initialize(TextOf(titleLocKey), TextOf(beforeLocKey), TextOf(afterLocKey), modToBaseRatio);

        Func<string> TextOf(string term) => () => term.Length > 0 ? Translate(term) : "";
    }

    protected virtual string Translate(string term) => Loc.Get(term);
}
