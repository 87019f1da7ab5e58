/*
 * Reads a ContentNode as whatever type a member asks for. Read picks a reader by type, and lists,
 * tables and records call it again for their parts; Fill matches the entries of a mapping to the
 * members of an existing object and assigns them. A failed read goes through Fail, which reports
 * it and returns null, and callers then leave out the item or keep the member's default instead of
 * stopping.
 */
using System.Collections;
using System.Globalization;

namespace Gorvax.Engine.Content;

/// <summary>
/// Turns nodes into values of the types that fields ask for. References to other objects are resolved from
/// <paramref name="scope"/>. A mistake is reported and read as null, so that one pass finds them all.
/// </summary>
internal sealed partial class ValueReader(ContentLibrary library, SceneObject? scope)
{
    private const string TypeKey = "type";

    /// <summary>
    /// A failed read gives the type's default, such as 0 for a float, so callers that must tell
    /// failure from zero need the untyped Read.
    /// </summary>
    public T? Read<T>(ContentNode node) => Read(node, typeof(T)) is T value ? value : default;

    /// <summary>The entries of a mapping. Writing nothing after a key is an empty mapping.</summary>
    public IReadOnlyList<ContentEntry> EntriesOf(ContentNode node)
    {
        // A null or a list is reported here as well, yet callers still get an empty list to loop
        // over.
        if (node.Entries is null && node.Text != "")
        {
            Fail(node, $"expected a mapping, found {node}");
        }

        return node.Entries ?? [];
    }

    /// <summary>
    /// Members that the node does not mention keep the value the target already has, and an unknown
    /// key does not stop the rest.
    /// </summary>
    public void Fill(object target, ContentNode node, Location location, string? skippedKey = null)
    {
        var type = ContentType.Of(target.GetType());
        foreach (var entry in EntriesOf(node).Where(entry => entry.Key != skippedKey))
        {
            if (type.Find(entry.Key) is { } member)
            {
                Assign(target, member, entry.Value);
                continue;
            }

            var hint = Suggestion.For(entry.Key, type.Members.Select(each => each.Name));
            library.Report(entry.Location, $"{target.GetType().Name} has no field '{entry.Key}'{hint}");
        }

        // Added after the entries are read, so a nested record is listed before the object that
        // holds it.
        library.Filled?.Add((target, location, node));
    }

    private void Assign(object target, ContentMember member, ContentNode node)
    {
        var value = Read(node, member.Type);
        // Null is ambiguous: it is stored if the content says null, but after a failed read of
        // anything else the member keeps its default.
        if (value is not null || node.IsNull)
        {
            member.Set(target, value);
        }
    }

    private object? Read(ContentNode node, Type type)
    {
        // Comes before the null check, so a member of this type gets even a null node unread.
        if (type == typeof(ContentNode))
        {
            return node;
        }

        if (node.IsNull)
        {
            // Asked before Nullable is unwrapped below: null is fine for an "int?" but a mismatch
            // for an "int".
            var canBeNull = !type.IsValueType || Nullable.GetUnderlyingType(type) is not null;
            return type == typeof(Binding) ? Binding.None : canBeNull ? null : Mismatch(node, type);
        }

        // The order of the cases matters. Lists must come before references, because IsReference
        // accepts any interface and would claim an IReadOnlyList. Records come last and take
        // whatever is left.
        type = Nullable.GetUnderlyingType(type) ?? type;
        return type switch
        {
            _ when type == typeof(string) => node.Text ?? Mismatch(node, type),
            _ when type == typeof(object) => ReadUntyped(node),
            { IsEnum: true } => ReadEnum(node, type),
            { IsPrimitive: true } => ReadPrimitive(node, type),
            _ when type == typeof(Color) => Color.TryParse(node.Text, out var color) ? color : Mismatch(node, type),
            _ when type == typeof(Vector2) || type == typeof(Vector3) => ReadVector(node, type),
            _ when type == typeof(Binding) => ReadBinding(node),
            _ when type.IsAssignableTo(typeof(Asset)) => library.ReadAsset(node, type),
            _ when type.IsAssignableTo(typeof(IDictionary)) => ReadTable(node, type),
            _ when ItemTypeOf(type) is { } itemType => ReadList(node, type, itemType),
            _ when IsReference(type) => ReadReference(node, type),
            _ => ReadRecord(node, type),
        };
    }

    /// <summary>
    /// Matches arrays and the one-argument generic types that a List can stand in for, so
    /// IEnumerable&lt;int&gt; gives int but HashSet&lt;int&gt; gives null.
    /// </summary>
    private static Type? ItemTypeOf(Type type) =>
        type.IsArray ? type.GetElementType()
        : type.GenericTypeArguments is [var item] && typeof(List<>).MakeGenericType(item).IsAssignableTo(type) ? item
        : null;

    /// <summary>
    /// Tries the narrowest reading first: "true" becomes a bool, "12" the float 12, and "12a" stays
    /// text. Whole numbers become floats too.
    /// </summary>
    private object? ReadUntyped(ContentNode node) =>
        bool.TryParse(node.Text, out var flag) ? flag
        : float.TryParse(node.Text, CultureInfo.InvariantCulture, out var number) ? number
        : node.Text ?? Mismatch(node, typeof(string));

    private object? ReadPrimitive(ContentNode node, Type type)
    {
        // The question mark makes the conversion throw a FormatException. A list or mapping has no
        // text, and converting null to a primitive throws InvalidCastException; 300 for a byte
        // overflows. All of them end as a mismatch.
        try
        {
            // Convert would read "1,5" as fifteen.
            var value = Convert.ChangeType(node.Text?.Replace(',', '?'), type, CultureInfo.InvariantCulture);
            // A constant pattern compares with Equals, so it matches NaN, which == would not.
            return value is float.NaN ? Mismatch(node, type) : value;
        }
        catch (Exception exception) when (exception is FormatException or OverflowException or InvalidCastException)
        {
            return Mismatch(node, type);
        }
    }

    /// <summary>
    /// Only names count, in any case, and not numbers. A flags enum may list several: members worth
    /// 1 and 4 combine to 5. One unknown name fails the whole value.
    /// </summary>
    private object? ReadEnum(ContentNode node, Type type)
    {
        var names = Enum.GetNames(type);
        var bits = 0L;
        foreach (var item in type.IsDefined(typeof(FlagsAttribute), inherit: false) ? node.AsList : [node])
        {
            if (Array.Find(names, name => name.Equals(item.Text, StringComparison.OrdinalIgnoreCase)) is not { } name)
            {
                return Fail(item, $"{item} is no {type.Name}{Suggestion.For(item.Text ?? "", names)}");
            }

            bits |= Convert.ToInt64(Enum.Parse(type, name), CultureInfo.InvariantCulture);
        }

        return Enum.ToObject(type, bits);
    }

    /// <summary>
    /// A lone 2 becomes (2, 2) for a Vector2 but is a mismatch for a Vector3, whose z is 0 when two
    /// numbers are given. A part that cannot be read is reported and counts as 0.
    /// </summary>
    private object? ReadVector(ContentNode node, Type type) =>
        (node.AsList.Select(Read<float>).ToArray(), type == typeof(Vector2)) switch
        {
            ([var both], true) => new Vector2(both),
            ([var x, var y], true) => new Vector2(x, y),
            ([var x, var y], false) => new Vector3(x, y, 0),
            ([var x, var y, var z], false) => new Vector3(x, y, z),
            _ => Mismatch(node, type),
        };

    private IList ReadList(ContentNode node, Type type, Type itemType)
    {
        var list = (IList)Activator.CreateInstance(typeof(List<>).MakeGenericType(itemType))!;
        foreach (var item in node.AsList)
        {
            // Failed items are left out, so later ones move up. A written null is kept only where
            // the item type is a reference type.
            if (Read(item, itemType) is var value && (value is not null || item.IsNull && !itemType.IsValueType))
            {
                list.Add(value);
            }
        }

        if (!type.IsArray)
        {
            return list;
        }

        // The array is made last because its length depends on how many items could be read.
        var array = Array.CreateInstance(itemType, list.Count);
        list.CopyTo(array, 0);
        return array;
    }

    private IDictionary ReadTable(ContentNode node, Type type)
    {
        // Takes key and value types from the type's own arguments, so it must be a generic
        // dictionary that can be created, not an interface.
        var (keyType, valueType) = (type.GenericTypeArguments[0], type.GenericTypeArguments[1]);
        var table = (IDictionary)Activator.CreateInstance(type)!;
        foreach (var entry in EntriesOf(node))
        {
            var key = Read(new ContentNode { Location = entry.Location, Text = entry.Key }, keyType);
            if (key is not null && !entry.Value.IsNull && Read(entry.Value, valueType) is { } value)
            {
                // Different texts can give equal keys, such as "1" and "01" for an int; the later
                // one wins.
                table[key] = value;
            }
        }

        return table;
    }

    /// <summary>
    /// A record is a mapping, a list of its members in order, or a text that it parses or takes first.
    /// </summary>
    private object? ReadRecord(ContentNode node, Type type)
    {
        // A public static Parse takes precedence for any text, even an empty one.
        if (node.Text is { } text && type.GetMethod("Parse", [typeof(string)]) is { IsStatic: true } parse)
        {
            try
            {
                return parse.Invoke(null, [text]);
            }
            catch (System.Reflection.TargetInvocationException exception)
            {
                // Reflection wraps what Parse throws, so the useful message is in the inner
                // exception.
                return Fail(node, $"{node} is no {type.Name}: {exception.InnerException?.Message}");
            }
        }

        // The key "type" chooses a subclass only if the declared type has no member of that name;
        // otherwise it is an ordinary field. When it does choose, Fill must skip it or it would be
        // reported as unknown.
        var subtypeName = ContentType.Of(type).Find(TypeKey) is null ? node[TypeKey] : null;
        var actual = subtypeName is null ? type : library.FindType(subtypeName, type);
        if (actual is null || library.Create(actual, node.Location) is not { } record)
        {
            return null;
        }

        // An empty text goes on to Fill as an empty mapping, which leaves the record with its
        // defaults.
        var fields = node.Entries is null && node.Text != "" ? NameByPosition(node, actual) : node;
        Fill(record, fields, node.Location, skippedKey: subtypeName is null ? null : TypeKey);
        return record;
    }

    private ContentNode NameByPosition(ContentNode node, Type type)
    {
        var members = ContentType.Of(type).Members;
        if (node.AsList.Count > members.Length)
        {
            Fail(node, $"{type.Name} takes at most {members.Length} values");
        }

        // With members Name and Count, the list [coin, 3] reads as Name: coin, Count: 3. Zip stops
        // at the shorter side, so surplus values are dropped and missing ones keep their defaults.
        var entries = members.Zip(node.AsList, (member, item) => new ContentEntry(member.Name, item, item.Location));
        return new ContentNode { Location = node.Location, Entries = [.. entries] };
    }

    private object? Mismatch(ContentNode node, Type type) => Fail(node, $"{node} is no {type.Name}");

    private object? Fail(ContentNode node, string message)
    {
        library.Report(node.Location, message);
        return null;
    }
}
