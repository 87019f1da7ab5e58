using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Gorvax.Playtest;

/// <summary>
/// Puts the game's static state back to how a new process finds it, so that one process can boot the game many
/// times. Every static field gets its first value again, and a collection that began empty is emptied.
/// </summary>
internal static class CleanSlate
{
    private const BindingFlags Statics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly List<Action> Resets = [.. GorvaxGame.Assembly.GetTypes()
        .Where(type => !type.ContainsGenericParameters && !type.FullName!.Contains('<'))
        .SelectMany(type => type.GetFields(Statics))
        .Where(field => !field.IsLiteral)
        .SelectMany(ResetsOf)];

    public static void Restore() => Resets.ForEach(reset => reset());

    private static IEnumerable<Action> ResetsOf(FieldInfo field)
    {
        RuntimeHelpers.RunClassConstructor(field.DeclaringType!.TypeHandle);
        var first = field.GetValue(null);
        if (!field.IsInitOnly)
        {
            yield return () => field.SetValue(null, first);
        }

        if (first is IEnumerable items and not (string or Array) && !items.GetEnumerator().MoveNext()
            && first.GetType().GetMethod(nameof(IList.Clear), Type.EmptyTypes) is { } clear)
        {
            yield return () => clear.Invoke(first, null);
        }
    }
}
