/*
 * Bakes a small scratch folder of content and checks that what is read back equals what parsing
 * the source gives. The constructor writes the sources, points the static Baked.Folder at a
 * scratch subfolder and bakes into it; Dispose puts the usual folder back, as other tests share
 * that setting.
 */
using SkiaSharp;

namespace Gorvax.Engine.Tests.Content;

public sealed class BakedTests : IDisposable
{
    private const string Yaml = """
        Thing:
          list: [1, "", { deep: ~ }]
          text: "größer"
        """;

    private const string Puppet = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 20 10">
          <g id="left" data-pivot="0 0"><path d="M0 0h10v10H0z" fill="#f00"/></g>
          <g id="right"><path d="M10 0h10v10H10z" fill="#0f0"/></g>
        </svg>
        """;

    /// <summary>
    /// Field initialisers run before the constructor's body, so this still sees the folder that was
    /// set before the test.
    /// </summary>
    private readonly string _usualFolder = Baked.Folder;
    private readonly ScratchFolder _content = new();

    public BakedTests()
    {
        _content.Write("things.yaml", Yaml);
        _content.Write("puppet.svg", Puppet);
        Baked.Make(_content.Path, Baked.Folder = _content.PathOf("baked"));
    }

    public void Dispose()
    {
        Baked.Folder = _usualFolder;
        _content.Dispose();
    }

    [Fact]
    public void YamlComesBackAsItWasParsedAndOnlyForTheSameText()
    {
        using var baked = Baked.Open(Yaml)!;
        Assert.Equal(
            new YamlReader("a.yaml", Yaml).Read().Select(Describe),
            BakedYaml.ReadEntries(baked, "a.yaml").Select(Describe));
        // The changed text has the same length, so a match must depend on the content itself.
        Assert.Null(Baked.Open(Yaml.Replace('1', '2')));
    }

    /// <summary>
    /// Part -1 is the whole drawing, 0 the red left half and 1 the green right half; what is not
    /// drawn stays transparent, which reads as 0.
    /// </summary>
    [Theory]
    [InlineData(-1, 0xFFFF0000, 0xFF00FF00)]
    [InlineData(0, 0xFFFF0000, 0)]
    [InlineData(1, 0, 0xFF00FF00)]
    public void EachPartOfADrawingComesBackAlone(int part, uint left, uint right)
    {
        using var picture = new Artwork(Puppet).Record(part);
        using var bitmap = new SKBitmap(20, 10);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.DrawPicture(picture);

        Assert.Equal([left, right], [(uint)bitmap.GetPixel(5, 5), (uint)bitmap.GetPixel(15, 5)]);
    }

    private static string Describe(ContentEntry entry) => $"{entry.Key}@{entry.Location}: {Describe(entry.Value)}";

    /// <summary>
    /// Writes a node with its location and, recursively, its items or entries, so that two trees
    /// can be compared as text. A node with neither ends in empty brackets.
    /// </summary>
    private static string Describe(ContentNode node) => $"{node}@{node.Location}("
        + string.Join(',', node.Items?.Select(Describe) ?? node.Entries?.Select(Describe) ?? []) + ")";
}
