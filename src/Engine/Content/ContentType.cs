/*
 * Works out by reflection which members of a type content can set, and finds them by the name
 * content uses. Results are cached per type, and each type builds on the members of its base.
 */
using System.Reflection;

namespace Gorvax.Engine.Content;

/// <summary>The members of a component, asset or plain record that content can set.</summary>
internal sealed class ContentType
{
    /// <summary>
    /// Only a type's own members are asked for, since reflection on a derived type omits the
    /// private fields of its bases.
    /// </summary>
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, ContentType> Known = [];

    private readonly Dictionary<string, ContentMember> _byKey = [];

    private ContentType(Type type)
    {
        var inherited = type.BaseType is { } parent ? Of(parent).Members : [];
        var fields = type.GetFields(Declared).Where(field => IsMarked(field) || IsPublicData(field));
        var properties = type.GetProperties(Declared).Where(IsMarked);
        Members = [.. inherited, .. fields.Concat<MemberInfo>(properties).Select(each => new ContentMember(each))];
        foreach (var member in Members)
        {
            // Base members come first, so a derived member with the same key replaces the
            // inherited one in lookups, though both stay in Members.
            _byKey[ContentMember.KeyOf(member.Name)] = member;
        }

        // An int has no settable members, so it is no record.
        IsRecord = Members.Length > 0 && (type.IsValueType || type.GetConstructor(Type.EmptyTypes) is not null);
    }

    public ContentMember[] Members { get; }

    /// <summary>Whether a value of this type can be made blank and then filled in member by member.</summary>
    public bool IsRecord { get; }

    public static ContentType Of(Type type) =>
        Known.TryGetValue(type, out var known) ? known : Known[type] = new ContentType(type);

    public ContentMember? Find(string name) => _byKey.GetValueOrDefault(ContentMember.KeyOf(name));

    private static bool IsMarked(MemberInfo member) => member.IsDefined(typeof(ContentAttribute), inherit: false);

    private static bool IsPublicData(FieldInfo field) =>
        field is { IsPublic: true, IsInitOnly: false } && !field.FieldType.IsAssignableTo(typeof(Delegate));
}
