namespace Gorvax.Engine.Dialogue;

/// <summary>The named values that the game and its dialogue scripts leave for each other.</summary>
public static class DialogueVariables
{
    private static readonly Dictionary<string, object> Values = [];
    private static readonly Dictionary<string, Func<string>> Names = [];

    public static IReadOnlyDictionary<string, object> All => Values;

    /// <summary>The values as a line says them: a name in the language on screen.</summary>
    public static IEnumerable<(string Name, object? Value)> Said =>
        Values.Select(each => (each.Key, Names.TryGetValue(each.Key, out var name) ? name() : (object?)each.Value));

    public static void Set(string name, object value)
    {
        Values[name] = value;
        Names.Remove(name);
    }

    /// <summary>
    /// Sets a variable that names something, such as an orb. The scripts go on seeing the name as it was when set,
    /// while the lines say it in whichever language the player chooses later.
    /// </summary>
    public static void SetName(string name, Func<string> say)
    {
        Values[name] = say();
        Names[name] = say;
    }

    /// <summary>Null for a variable that was never set.</summary>
    public static object? Get(string name) => Values.GetValueOrDefault(name);

    public static void Clear()
    {
        Values.Clear();
        Names.Clear();
    }
}
