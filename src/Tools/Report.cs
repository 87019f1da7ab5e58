using System.Text.Json;

namespace Gorvax.Tools;

/// <summary>The line of JSON with which every tool ends its output.</summary>
internal static class Report
{
    public static void Print(object results) => Console.WriteLine(JsonSerializer.Serialize(results));
}
