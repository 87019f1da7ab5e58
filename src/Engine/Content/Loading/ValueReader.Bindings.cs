/*
 * Reads event bindings, texts such as "Door.Open(2)", into calls on objects or assets. ReadCall
 * splits the text, gathers the public methods of everything the path can mean, picks one by name
 * and number of arguments, and reads the arguments as the parameter types through Read. A call
 * that fails is reported and dropped, and the others in the binding remain.
 */
using System.Reflection;
using System.Text.RegularExpressions;

namespace Gorvax.Engine.Content;

internal sealed partial class ValueReader
{
    private const BindingFlags Callable = BindingFlags.Instance | BindingFlags.Public;

    /// <summary>
    /// The target runs to the last dot before any parenthesis, so "../Door.Open(1)" gives
    /// "../Door", "Open" and "1".
    /// </summary>
    [GeneratedRegex(@"^(?<target>[^(]+)\.(?<method>\w+)(\((?<arguments>.*)\))?$")]
    private static partial Regex CallPattern { get; }

    private Binding ReadBinding(ContentNode node) => new([.. node.AsList.Select(ReadCall).OfType<Binding.Call>()]);

    private object? ReadCall(ContentNode node)
    {
        if (CallPattern.Match(node.Text ?? "") is not { Success: true } call)
        {
            return Fail(node, $"{node} is no call; write Target.Method or Target.Method(argument)");
        }

        var (path, name) = (call.Groups["target"].Value, call.Groups["method"].Value);
        // Every comma separates, so an argument cannot contain one. "Open()" gives no arguments,
        // just like "Open".
        var arguments = call.Groups["arguments"].Value
            .Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        var methods = TargetsAt(path)
            .SelectMany(target => target.GetType().GetMethods(Callable), (target, method) => (target, method))
            .ToList();
        // Every object has public methods, if only ToString, so an empty list means that the path
        // led nowhere.
        if (methods.Count == 0)
        {
            return Dangling(node, path);
        }

        // Accepting "set_" lets a call assign a property. The sort is stable: fewer parameters
        // come first, and among equals the order of TargetsAt holds. Without arguments, a method
        // that takes none therefore beats one whose argument is left open.
        var (owner, chosen) = methods
            .Where(each => each.method.Name == name || each.method.Name == $"set_{name}")
            .OrderBy(each => each.method.GetParameters().Length)
            .FirstOrDefault(each => Accepts(each.method, arguments.Length));
        if (chosen is null)
        {
            var hint = Suggestion.For(name, methods.Select(each => each.method.Name).Except([name]));
            return Fail(node, $"'{path}' has no public method '{name}' with {arguments.Length} arguments{hint}");
        }

        var values = chosen.GetParameters().Zip(arguments, (parameter, argument) =>
            Read(new ContentNode { Location = node.Location, Text = argument }, parameter.ParameterType)!);
        // Null marks an argument left open, while a method without parameters gets an empty array.
        return new Binding.Call(owner, chosen, chosen.GetParameters().Length == arguments.Length ? [.. values] : null);
    }

    /// <summary>An object's components, the one that the path names first, and then the object; or an asset.</summary>
    private object[] TargetsAt(string path) =>
        Resolve(path) is { } found ? [.. found.Components.OrderBy(each => each.GetType().Name != path), found]
        : library.Find<Asset>(path) is { } asset ? [asset]
        : [];

    // A single argument may be left open, for the event to fill in.
    private static bool Accepts(MethodInfo method, int given) =>
        method.GetParameters().Length is var wanted && (wanted == given || wanted == 1 && given == 0);
}
