namespace Gorvax.Engine.Content;

internal sealed partial class ValueReader
{
    private static bool IsReference(Type type) =>
        type == typeof(SceneObject) || type == typeof(Transform) || type.IsAssignableTo(typeof(Component))
        || type.IsInterface;

    private object? ReadReference(ContentNode node, Type type)
    {
        if (node.Text is null || Resolve(node.Text) is not { } found)
        {
            return Dangling(node, node.Text ?? "");
        }

        // A field that takes any component gets the one whose class was named, not the first beside it.
        if (library.Types.FindComponent(node.Text) is { } named && named.IsAssignableTo(type)
            && found.Components.Any(named.IsInstanceOfType))
        {
            type = named;
        }

        return type == typeof(SceneObject) ? found
            : type == typeof(Transform) ? found.Transform
            : found.Components.FirstOrDefault(type.IsInstanceOfType) ?? Fail(node, $"{node} has no {type.Name}");
    }

    /// <summary>
    /// Follows a path whose first step is ".", "..", or the nearest object with that name or component.
    /// </summary>
    private SceneObject? Resolve(string path)
    {
        var steps = path.Split('/');
        var here = steps[0] is "." or ".." ? scope : Nearest(steps[0]);
        foreach (var step in steps[0] is "." or ".." ? steps : steps[1..])
        {
            here = step switch
            {
                "." => here,
                ".." => here?.Parent,
                _ => here?.Children.FirstOrDefault(child => child.Name == step) ?? here?.Find(step),
            };
        }

        return here;
    }

    private SceneObject? Nearest(string name) =>
        Nearest(each => each.Name == name)
        ?? (library.Types.FindComponent(name) is { } type
            ? Nearest(each => each.Components.Any(type.IsInstanceOfType))
            : null);

    private SceneObject? Nearest(Func<SceneObject, bool> matches)
    {
        for (var around = scope; around is not null; around = around.Parent)
        {
            // The shallowest, so that a name deep inside some window does not stand in for one of the scene's own.
            if (around.SelfAndDescendants().Where(matches).MinBy(DepthOf) is { } found)
            {
                return found;
            }
        }

        return null;

        static int DepthOf(SceneObject item) => item.Parent is { } parent ? DepthOf(parent) + 1 : 0;
    }

    private object? Dangling(ContentNode node, string path)
    {
        var root = scope;
        while (root?.Parent is { } parent)
        {
            root = parent;
        }

        var names = root?.SelfAndDescendants().Select(each => each.Name) ?? [];
        return Fail(node, $"no object '{path}' can be reached from here{Suggestion.For(path.Split('/')[^1], names)}");
    }
}
