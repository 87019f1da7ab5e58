using System.Globalization;
using System.Xml;
using System.Xml.Linq;

namespace Gorvax.Engine.Drawing;

/// <summary>What an SVG says about itself: its frame, borders and parts. Reading one draws nothing.</summary>
internal sealed partial class Artwork
{
    private readonly string _source;

    /// <exception cref="FormatException">The SVG breaks one of our conventions.</exception>
    /// <exception cref="XmlException">The text is not XML.</exception>
    public Artwork(string source)
    {
        _source = source;
        var root = XElement.Parse(source);
        var frame = Numbers(root, "viewBox", 4) ?? throw new FormatException("the drawing has no viewBox");
        if (frame[2] <= 0 || frame[3] <= 0)
        {
            throw new FormatException("the viewBox is empty");
        }

        Frame = new Rect(new(frame[0], frame[1]), new(frame[0] + frame[2], frame[1] + frame[3]));
        Borders = ReadBorders(root);
        Parts = ReadParts(root);
    }

    /// <summary>The viewBox: art pixels round the pivot, y down.</summary>
    public Rect Frame { get; }

    public Insets? Borders { get; }

    public SpritePart[] Parts { get; }

    /// <summary>Reads a file, which messages call <paramref name="name"/>.</summary>
    /// <exception cref="ContentException">It is not a sound drawing.</exception>
    public static Artwork Read(string path, string name)
    {
        try
        {
            return new Artwork(File.ReadAllText(path));
        }
        catch (Exception mistake) when (mistake is FormatException or XmlException)
        {
            var line = Math.Max(1, (mistake as XmlException)?.LineNumber ?? 1);
            throw new ContentException([new(new Location(name, line), mistake.Message)]);
        }
    }

    /// <summary>An SVG of the whole drawing (part -1) or of one part, with the frame's corner at (0, 0).</summary>
    private string Isolate(int part)
    {
        var root = XElement.Parse(_source);
        root.SetAttributeValue("width", Frame.Width);
        root.SetAttributeValue("height", Frame.Height);
        if (part >= 0)
        {
            var others = PartGroups(root);
            others[part].SetAttributeValue("display", null);
            others.RemoveAt(part);
            others.Remove();

            // This part may reuse shapes of the others, which then stay on as definitions.
            root.AddFirst(new XElement(root.Name.Namespace + "defs", others.Where(IsReused)));
        }

        return root.ToString(SaveOptions.DisableFormatting);
    }

    private bool IsReused(XElement group) =>
        group.DescendantsAndSelf().Attributes("id").Any(id => _source.Contains($"#{id.Value}"));

    private Insets? ReadBorders(XElement root)
    {
        if (Numbers(root, "data-slice", 4) is not [var left, var top, var right, var bottom])
        {
            return null;
        }

        return left + right < Frame.Width && top + bottom < Frame.Height
            ? new Insets(left, top, right, bottom)
            : throw new FormatException("data-slice leaves no middle to stretch");
    }

    /// <summary>A puppet is a drawing with a joint. All that it shows at the top level is then a part.</summary>
    private static List<XElement> PartGroups(XElement root) =>
        root.Elements().Any(element => element.Attribute("data-pivot") is not null)
            ? [.. root.Elements().Where(element => element.Name.LocalName is not ("defs" or "title" or "desc"))]
            : [];

    private static SpritePart[] ReadParts(XElement root)
    {
        var groups = PartGroups(root);
        var ids = groups.ConvertAll(group => (string?)group.Attribute("id")
            ?? throw new FormatException($"a top-level <{group.Name.LocalName}> of a puppet needs an id"));
        var parts = groups.Select((group, index) => new SpritePart(
            ids[index],
            Numbers(group, "data-pivot", 2) is [var x, var y] ? new Vector2(x, y) : Vector2.Zero,
            ParentOf(group, ids),
            (string?)group.Attribute("data-hidden") == "true")).ToArray();
        Array.ForEach(parts, part => RefuseLoop(part, parts));
        return parts;
    }

    private static int ParentOf(XElement group, List<string> ids) => (string?)group.Attribute("data-parent") switch
    {
        null => -1,
        var id when ids.Contains(id) => ids.IndexOf(id),
        var id => throw new FormatException($"data-parent names '{id}', which is not a part of the puppet"),
    };

    private static void RefuseLoop(SpritePart part, SpritePart[] parts)
    {
        for (int steps = 0, above = part.Parent; above >= 0; above = parts[above].Parent)
        {
            if (++steps > parts.Length)
            {
                throw new FormatException($"the parents of '{part.Id}' run in a circle");
            }
        }
    }

    private static float[]? Numbers(XElement element, string attribute, int count)
    {
        var words = ((string?)element.Attribute(attribute))?.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
        return words is null ? null
            : words.Length == count ? Array.ConvertAll(words, word => float.Parse(word, CultureInfo.InvariantCulture))
            : throw new FormatException($"{attribute} needs {count} numbers");
    }
}
