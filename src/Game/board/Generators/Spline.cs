using System.Globalization;
using Gorvax.Utils;

namespace Gorvax.Battle.PegBehaviour;

/// <summary>
/// Chains of curves, written as a drawing's path is: "M x y" starts a chain; "L x y", "Q cx cy x y" and
/// "C cx cy cx cy x y" go on with a line or a curve; "Z" closes it; and "O x y rx ry" is a whole oval. A letter holds
/// for all the numbers that follow it, and after "M" they are lines.
/// </summary>
public sealed class Spline
{
    // How far out a tangent reaches for a cubic curve to follow a quarter of a circle.
    private const float QuarterTangent = 0.5523f;
    private const int Fineness = 25;

    private readonly List<List<Bezier>> _chains = [];
    private Vector2 _start;
    private Vector2 _pen;

    public IEnumerable<IReadOnlyList<Bezier>> Chains => _chains;

    public static Spline Parse(string text)
    {
        var spline = new Spline();
        var words = new Queue<string>(text.Split([' ', ',', '\n'], StringSplitOptions.RemoveEmptyEntries));
        for (var command = "M"; words.Count > 0; command = command == "M" ? "L" : command)
        {
            command = char.IsLetter(words.Peek()[0]) ? words.Dequeue() : command == "Z" ? "M" : command;
            spline.Draw(command, () => new Vector2(Number(), Number()));
        }

        return spline;

        float Number() => words.TryDequeue(out var word)
            ? float.Parse(word, CultureInfo.InvariantCulture)
            : throw new FormatException("it ends in the middle of a point");
    }

    /// <summary>
    /// Whether a point is inside an odd number of the chains, so that one chain cuts a hole in another.
    /// </summary>
    public bool Encloses(Vector2 point) => _chains.Sum(chain => Crossings(chain, point)) % 2 == 1;

    private static int Crossings(List<Bezier> chain, Vector2 point)
    {
        var outline = chain.SelectMany(curve => Enumerable.Range(0, 9).Select(i => curve.GetPoint(i / 8f))).ToList();
        return outline.Zip(outline.Skip(1).Concat(outline.Take(1))).Count(edge => edge is var (a, b)
            && a.Y > point.Y != b.Y > point.Y && point.X < a.X + (point.Y - a.Y) / (b.Y - a.Y) * (b.X - a.X));
    }

    private void Draw(string command, Func<Vector2> next)
    {
        switch (command)
        {
            case "M": MoveTo(next()); break;
            case "L": LineTo(next()); break;
            case "Z": LineTo(_start); break;
            case "C": CurveTo(next(), next(), next()); break;
            case "Q": BendTo(next(), next()); break;
            case "O": Oval(next(), next()); break;
            default: throw new FormatException($"'{command}' is none of M, L, Q, C, Z and O");
        }
    }

    private void MoveTo(Vector2 point)
    {
        _start = _pen = point;
        _chains.Add([]);
    }

    private void LineTo(Vector2 end) => CurveTo(Vector2.Lerp(_pen, end, 1 / 3f), Vector2.Lerp(_pen, end, 2 / 3f), end);

    private void BendTo(Vector2 pull, Vector2 end) =>
        CurveTo(Vector2.Lerp(_pen, pull, 2 / 3f), Vector2.Lerp(end, pull, 2 / 3f), end);

    private void CurveTo(Vector2 leaving, Vector2 arriving, Vector2 end)
    {
        var chain = _chains.LastOrDefault() ?? throw new FormatException("it must start with M or O");
        chain.Add(new Bezier(_pen, leaving, arriving, end, Fineness));
        _pen = end;
    }

    private void Oval(Vector2 center, Vector2 radii)
    {
        MoveTo(center + Vector2.UnitX * radii);
        for (var quarter = 0; quarter < 4; quarter++)
        {
            var (from, to) = (Maths.Direction(quarter * 90) * radii, Maths.Direction(quarter * 90 + 90) * radii);
            CurveTo(center + from + to * QuarterTangent, center + to + from * QuarterTangent, center + to);
        }
    }
}
