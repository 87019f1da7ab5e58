using System.Reflection;

namespace Gorvax.Engine.Content;

/// <summary>One field or property that content can set: the metadata behind loading, copying and checking.</summary>
internal sealed class ContentMember
{
    private readonly FieldInfo? _field;
    private readonly PropertyInfo? _property;

    public ContentMember(MemberInfo member)
    {
        _field = member as FieldInfo;
        _property = member as PropertyInfo;
        Name = member.Name;
        Type = _field?.FieldType ?? _property!.PropertyType;
        IsPlainValue = Type.IsValueType || Type == typeof(string) || Type.IsAssignableTo(typeof(Asset));
    }

    public string Name { get; }
    public Type Type { get; }

    /// <summary>Whether a copy can simply take the same value.</summary>
    public bool IsPlainValue { get; }

    public bool IsRequired
    {
        get
        {
            var context = new NullabilityInfoContext();
            var nullability = _field is null ? context.Create(_property!) : context.Create(_field);
            return nullability.ReadState == NullabilityState.NotNull;
        }
    }

    /// <summary>
    /// A member's name as content may write it: a leading underscore and the first letter's case are free.
    /// </summary>
    public static string KeyOf(string name) =>
        name.TrimStart('_') is { Length: > 0 } bare ? char.ToLowerInvariant(bare[0]) + bare[1..] : name;

    public object? Get(object owner) => _field is null ? _property!.GetValue(owner) : _field.GetValue(owner);

    public void Set(object owner, object? value)
    {
        _field?.SetValue(owner, value);
        _property?.SetValue(owner, value);
    }
}
