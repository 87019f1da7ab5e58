using System.Reflection;

namespace Gorvax.Engine.Content;

/// <summary>The classes that content may name: those of the engine and of the game, by their simple names.</summary>
internal sealed class TypeCatalog(IEnumerable<Assembly> assemblies)
{
    private readonly ILookup<string, Type> _byName = assemblies
        .Append(typeof(TypeCatalog).Assembly).Distinct()
        .SelectMany(assembly => assembly.GetTypes())
        .Where(type => type.IsClass && !type.Name.StartsWith('<'))
        .ToLookup(type => type.Name);

    public Type? Find(string name, Type family) => _byName[name].FirstOrDefault(type => type.IsAssignableTo(family));

    /// <summary>
    /// The component class behind a key such as "CircleCollider" or, for a second one, "CircleCollider#2".
    /// </summary>
    public Type? FindComponent(string key) => Find(key.Split('#')[0], typeof(Component));

    public IEnumerable<Type> All(Type family) =>
        _byName.SelectMany(types => types).Where(type => type.IsAssignableTo(family));

    public string Suggest(string name, Type family) => Suggestion.For(name, All(family).Select(type => type.Name));
}
