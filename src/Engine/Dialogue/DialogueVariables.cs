namespace Gorvax.Engine.Dialogue;

/// <summary>The named values that the game and its dialogue scripts leave for each other.</summary>
public static class DialogueVariables
{
    private static readonly Dictionary<string, object> Values = [];

    public static IReadOnlyDictionary<string, object> All => Values;

    public static void Set(string name, object value) => Values[name] = value;

    /// <summary>Null for a variable that was never set.</summary>
    public static object? Get(string name) => Values.GetValueOrDefault(name);

    public static void Clear() => Values.Clear();
}
