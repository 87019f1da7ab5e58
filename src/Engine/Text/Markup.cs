/*
 * Turns tagged text into letters, each carrying the look in force where it stands. Read walks the
 * text and hands whatever may be a tag to ReadTag, which adds a letter, or changes the look
 * through Open and Close. The open tags and the look outlast a call to Read, so a fresh text needs
 * a fresh instance.
 */
using System.Globalization;
using System.Text;

namespace Gorvax.Engine.Text;

/// <summary>Reads rich text into letters. Anything in angle brackets that is not one of our tags stays text.</summary>
internal sealed class Markup
{
    /// <summary>
    /// In the order of opening, which matters because a later tag overrides an earlier one.
    /// </summary>
    private readonly List<(string Name, string Value)> _open = [];
    private readonly TextSheet? _sheet;
    private readonly TextLook _plain;
    private readonly float _fontSize;
    private readonly bool _onLight;
    /// <summary>
    /// Kept equal to the plain look with the open tags applied in turn.
    /// </summary>
    private TextLook _look;

    /// <param name="onLight">Whether the text stands on a light ground, which picks the styles' colours.</param>
    public Markup(TextSheet? sheet, TextLook plain, float fontSize, bool onLight)
    {
        (_sheet, _plain, _look, _fontSize, _onLight) = (sheet, plain, plain, fontSize, onLight);
    }

    /// <summary>The tags met so far whose value means nothing; they are left out of the text.</summary>
    public List<string> BadTags { get; } = [];

    public void Read(ReadOnlySpan<char> text, List<Letter> letters)
    {
        while (!text.IsEmpty)
        {
            // When the brackets hold no tag, only the '<' becomes a letter and reading goes on
            // right after it, so "<x<b>" shows "<x" and still turns bold on.
            var tagEnd = text[0] == '<' ? text.IndexOf('>') : -1;
            if (tagEnd > 0 && ReadTag(text[1..tagEnd].ToString(), letters))
            {
                text = text[(tagEnd + 1)..];
                continue;
            }

            // A surrogate pair makes one letter, and a broken one still moves the text on, so the
            // loop ends.
            Rune.DecodeFromUtf16(text, out var rune, out var length);
            text = text[length..];
            if (rune.Value != '\r')
            {
                letters.Add(new Letter(rune.Value == '\t' ? ' ' : rune.Value, _look));
            }
        }
    }

    private bool ReadTag(string tag, List<Letter> letters)
    {
        var halves = tag.Split('=', 2);
        var (name, value) = (halves[0], halves.Length > 1 ? halves[1].Trim('"') : "");
        switch (name)
        {
            case "br":
                letters.Add(new Letter('\n', _look));
                return true;
            // A name that the sheet lacks falls through to Open, which lists the tag as bad.
            case "sprite name" when _sheet?.Sprites.GetValueOrDefault(value) is { } sprite:
                letters.Add(new Letter(Letter.Picture, _look, sprite));
                return true;
            case "b" or "i" or "color" or "size" or "indent" or "style" or "sprite name":
                Open(name, value, tag);
                return true;
            case "/b" or "/i" or "/color" or "/size" or "/indent" or "/style":
                Close(name[1..]);
                return true;
            default:
                return false;
        }
    }

    private void Open(string name, string value, string tag)
    {
        // Added even when the value is bad, so that its closing tag finds it. In
        // "<size=30><size=x>a</size>b</size>" the first "</size>" removes the bad tag, and b stays
        // at 30.
        _open.Add((name, value));
        if (Apply(_look, name, value) is { } look)
        {
            _look = look;
        }
        else
        {
            BadTags.Add($"<{tag}>");
        }
    }

    // Tags may overlap instead of nesting, so the look is built anew from those that stay open.
    private void Close(string name)
    {
        // A closing tag without a partner changes nothing, yet is left out of the text. In
        // "<b><i>x</b>y</i>" the y stays italic.
        var index = _open.FindLastIndex(tag => tag.Name == name);
        if (index >= 0)
        {
            _open.RemoveAt(index);
            _look = _open.Aggregate(_plain, (look, tag) => Apply(look, tag.Name, tag.Value) ?? look);
        }
    }

    /// <summary>
    /// Null means that the value cannot be used. A size is a share of the label's own: at 26, both
    /// "13" and "50%" give 0.5, and an inner size replaces the outer one instead of multiplying it.
    /// </summary>
    private TextLook? Apply(TextLook look, string name, string value) => name switch
    {
        "b" => look with { Bold = true },
        "i" => look with { Italic = true },
        "color" when Color.TryParse(value, out var color) => look with { Color = color },
        "size" when (Percentage(value) ?? Number(value) / _fontSize) is { } scale => look with { Scale = scale },
        "indent" when Percentage(value) is { } indent => look with { Indent = indent },
        "style" => _sheet?.Styles.GetValueOrDefault(value)?.ApplyTo(look, _onLight),
        _ => null,
    };

    private static float? Percentage(string value) => value.EndsWith('%') ? Number(value[..^1]) / 100 : null;

    /// <summary>
    /// Takes digits and a decimal point but no sign or spaces, so "-5" gives null. The invariant
    /// culture reads "1.5" alike on every machine.
    /// </summary>
    private static float? Number(string value) =>
        float.TryParse(value, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var number)
            ? number
            : null;
}
