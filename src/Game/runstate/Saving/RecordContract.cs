/*
 * Builds the serializer options with which SaveFormat writes and parses records. The resolver
 * passes each type's default contract to Describe, which swaps the properties for fields or, for
 * the base record, lists the classes from KnownRecords. A missing field or a forbidden null makes
 * parsing throw, and DataSerializer then moves the whole file aside.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Gorvax.Saving;

/// <summary>
/// How records map to JSON: field by field, with every field required, and with the game's own heirs of
/// <see cref="SaveObjectData"/> as the only classes that a file can name.
/// </summary>
internal static class RecordContract
{
    /// <summary>
    /// DeclaredOnly keeps inherited fields from being added twice, since Describe visits each base
    /// class itself.
    /// </summary>
    private const BindingFlags DeclaredFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static JsonSerializerOptions Options { get; } = new()
    {
        WriteIndented = true,
        MaxDepth = 16,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { Describe } },
    };

    private static void Describe(JsonTypeInfo info)
    {
        // Numbers, strings, lists and dictionaries keep their default contracts.
        if (info.Kind != JsonTypeInfoKind.Object)
        {
            return;
        }

        info.Properties.Clear();
        if (info.Type == typeof(SaveObjectData))
        {
            info.PolymorphismOptions = KnownRecords();
            return;
        }

        // No constructor or initializer runs, so records such as SaveVersion need no parameterless
        // one, but every value must come from the file.
        info.CreateObject = () => RuntimeHelpers.GetUninitializedObject(info.Type);
        // Climbs the bases because reflection on an heir omits their private fields, such as the
        // one behind DeleteOnLose.
        for (var type = info.Type; type is not null; type = type.BaseType)
        {
            foreach (var field in type.GetFields(DeclaredFields))
            {
                info.Properties.Add(PropertyFor(field, info));
            }
        }
    }

    private static JsonPolymorphismOptions KnownRecords()
    {
        var known = new JsonPolymorphismOptions();
        foreach (var type in GorvaxGame.Assembly.GetTypes())
        {
            if (!type.IsAbstract && type.IsSubclassOf(typeof(SaveObjectData)))
            {
                // The bare class name goes into the file, so renaming a record class makes older
                // saves unreadable.
                known.DerivedTypes.Add(new JsonDerivedType(type, type.Name));
            }
        }

        return known;
    }

    private static JsonPropertyInfo PropertyFor(FieldInfo field, JsonTypeInfo owner)
    {
        // "_level" and the compiler's "<Level>k__BackingField" are both stored as "level".
        var name = JsonNamingPolicy.CamelCase.ConvertName(field.Name.Split('>')[0].TrimStart('<', '_'));
        var nullability = new NullabilityInfoContext().Create(field);
        var property = owner.CreateJsonPropertyInfo(field.FieldType, name);
        property.Get = field.GetValue;
        // Reflection can also fill the read-only fields behind get-only properties.
        property.Set = (target, value) => field.SetValue(
            target, Fits(value, nullability) ? value : throw new JsonException($"'{name}' holds a null."));
        property.IsRequired = true;
        return property;
    }

    /// <summary>
    /// Checks list items too, at any nesting: a null inside a List&lt;string&gt; is refused, inside
    /// a List&lt;string?&gt; accepted.
    /// </summary>
    private static bool Fits(object? value, NullabilityInfo declared) => value switch
    {
        null => declared.ReadState == NullabilityState.Nullable,
        IList items => items.Cast<object?>()
            .All(item => Fits(item, declared.ElementType ?? declared.GenericTypeArguments[0])),
        _ => true,
    };
}
