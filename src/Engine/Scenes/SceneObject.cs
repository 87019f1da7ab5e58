namespace Gorvax.Engine.Scenes;

/// <summary>
/// A named place in a scene's tree that carries components. An object outside any scene, such as a template's,
/// can be read and copied but gets no callbacks.
/// </summary>
public sealed partial class SceneObject : IDestructible
{
    private List<SceneObject>? _children;
    private int _layer;

    // Keeps the object asleep whatever its switch says, while it is being prepared or destroyed.
    private bool _isHeld;

    internal SceneObject(string name)
    {
        Name = name;
        Transform = new Transform(this);
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";
    public Transform Transform { get; }
    public Scene? Scene { get; private set; }
    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => _children ?? (IReadOnlyList<SceneObject>)[];

    /// <summary>The template that this object, or the object it is a copy of, was made from.</summary>
    public Template? Origin { get; internal set; }

    /// <summary>The collision layer, one of <see cref="Layers"/>.</summary>
    public int Layer
    {
        get => _layer;
        set
        {
            if (_layer != value)
            {
                _layer = value;
                _components.ForEach(static component => component.OnLayerChanged());
            }
        }
    }

    /// <summary>The object's place among its parent's children, or among its scene's roots.</summary>
    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is { } siblings)
            {
                siblings.Remove(this);
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            }
        }
    }

    private List<SceneObject>? Siblings =>
        IsDestroyed ? null : Parent is null ? Scene?.RootList : Parent._children ??= [];

    /// <summary>Makes an empty object under a parent, or at the root of the active scene.</summary>
    public static SceneObject Create(string name, SceneObject? parent = null)
    {
        var created = new SceneObject(name);
        created.Attach(parent, Stage.Active);
        created.RefreshActivity();
        return created;
    }

    /// <summary>Moves the object under another, or to the root of its scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPlacement = true)
    {
        if (parent == this || parent?.IsBelow(this) == true)
        {
            throw new ArgumentException($"{this} cannot hang under itself.", nameof(parent));
        }

        Move(parent, Scene, keepWorldPlacement);
    }

    /// <summary>Makes the object a root of another scene.</summary>
    public void MoveTo(Scene scene) => Move(null, scene, keepWorldPlacement: true);

    public bool IsBelow(SceneObject ancestor) =>
        Parent is { } parent && (parent == ancestor || parent.IsBelow(ancestor));

    /// <summary>The first descendant of that name, active or not.</summary>
    public SceneObject? Find(string name) => SelfAndDescendants().Skip(1).FirstOrDefault(each => each.Name == name);

    /// <summary>The whole tree from here down, inactive objects included, parents before their children.</summary>
    public List<SceneObject> SelfAndDescendants()
    {
        List<SceneObject> found = [];
        Collect(this);
        return found;

        void Collect(SceneObject each)
        {
            found.Add(each);
            each._children?.ForEach(Collect);
        }
    }

    /// <summary>The object's path from its root.</summary>
    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    /// <summary>Hangs the object in a tree without waking it.</summary>
    internal void Attach(SceneObject? parent, Scene? sceneIfRoot)
    {
        Siblings?.Remove(this);
        Parent = parent;
        SetScene(parent is null ? sceneIfRoot : parent.Scene);
        Siblings?.Add(this);
        Transform.Invalidate();
    }

    private void Move(SceneObject? parent, Scene? sceneIfRoot, bool keepWorldPlacement)
    {
        // It would wake again in its new place.
        if (IsDestroyed)
        {
            return;
        }

        var (position, rotation, scale, oldScene) = (Transform.Position, Transform.Rotation, Transform.Scale, Scene);
        Attach(parent, sceneIfRoot);
        if (keepWorldPlacement)
        {
            var parentScale = parent?.Transform.Scale ?? Vector2.One;
            Transform.LocalScale = parentScale.X * parentScale.Y == 0 ? scale : scale / parentScale;
            Transform.Rotation = rotation;
            Transform.Position = position;
        }

        foreach (var component in GetAllInChildren<Component>(includeInactive: true))
        {
            component.OnRehomed(sceneChanged: Scene != oldScene);
        }

        RefreshActivity();
    }

    private void SetScene(Scene? scene)
    {
        if (Scene == scene)
        {
            return;
        }

        Scene = scene;
        for (var i = 0; i < Children.Count; i++)
        {
            Children[i].SetScene(scene);
        }
    }
}
