/*
 * Reads one test into a parameter, an operator and a number, then judges actual values against it.
 * A bare name becomes "!= 0" and "not name" becomes "== 0", so HoldsFor only ever compares
 * numbers.
 */
using System.Globalization;

namespace Gorvax.Engine.Animation;

/// <summary>One test of a transition: <c>name</c>, <c>not name</c>, or a comparison such as <c>name >= 2</c>.</summary>
internal readonly record struct Condition(string Parameter, string Comparison, float Value)
{
    /// <summary>
    /// Spaces separate the parts, so "count &gt;= 2" has three; a third part that is no number
    /// gives null.
    /// </summary>
    public static Condition? Parse(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries) switch
    {
        ["not", var name] => new Condition(name, "==", 0),
        [var name] => new Condition(name, "!=", 0),
        [var name, ("==" or "!=" or "<" or "<=" or ">" or ">=") and var comparison, var number]
            when float.TryParse(number, CultureInfo.InvariantCulture, out var value) =>
            new Condition(name, comparison, value),
        _ => null,
    };

    public bool HoldsFor(float actual) => Comparison switch
    {
        "==" => actual == Value,
        "!=" => actual != Value,
        "<" => actual < Value,
        "<=" => actual <= Value,
        ">" => actual > Value,
        _ => actual >= Value,
    };
}
