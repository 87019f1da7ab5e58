/*
 * Reads each component class by reflection once and caches the result, so that ComponentLoop seats
 * a component only in phases whose callbacks its class overrides.
 */
using System.Reflection;

namespace Gorvax.Engine.Scenes;

/// <summary>
/// What the frame loop must know of a component class: which callbacks it has, and when they are due.
/// </summary>
internal sealed class ComponentTraits
{
    private const BindingFlags Overridable = BindingFlags.Instance | BindingFlags.NonPublic;

    private static readonly Dictionary<Type, ComponentTraits> Known = [];

    private readonly int _overridden;

    private ComponentTraits(Type type)
    {
        Order = type.GetCustomAttribute<RunOrderAttribute>()?.Order ?? 0;
        foreach (var method in type.GetMethods(Overridable))
        {
            // Reflection returns the most derived override, so a method still declared by
            // Component is an empty default and is left out. OnFrame parses to Frame, value 4, and
            // sets the bit worth 16; OnLayerChanged matches no callback.
            if (method.IsVirtual && method.DeclaringType != typeof(Component)
                && method.Name.StartsWith("On", StringComparison.Ordinal)
                && Enum.TryParse<Callback>(method.Name.AsSpan(2), out var callback))
            {
                _overridden |= 1 << (int)callback;
            }
        }
    }

    public int Order { get; }

    public static ComponentTraits Of(Component component)
    {
        var type = component.GetType();
        return Known.TryGetValue(type, out var traits) ? traits : Known[type] = new ComponentTraits(type);
    }

    public bool Has(Callback callback) => (_overridden & 1 << (int)callback) != 0;
}
