using System.Text.RegularExpressions;

namespace Gorvax;

/// <summary>In Japanese, shows each line that is put into its label whole and without markup.</summary>
public sealed partial class JapaneseMarkupFix : Component
{
    private const string Japanese = "ja";

    private Label _textField = null!;
    private string? _shown;

    [GeneratedRegex("<(.|\n)*?>")]
    private static partial Regex TagPattern { get; }

    public void RemoveTags(string text) => _textField.Text = _shown = TagPattern.Replace(text, "");

    protected override void OnCreate() => _textField = Require<Label>();

    protected override void OnLateFrame()
    {
        if (Loc.Language != Japanese)
        {
            return;
        }

        if (_textField.Text != _shown)
        {
            RemoveTags(_textField.Text);
        }

        _textField.VisibleCharacters = int.MaxValue;
    }
}
