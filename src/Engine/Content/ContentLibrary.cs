namespace Gorvax.Engine.Content;

/// <summary>
/// Every asset, template and scene of one boot. Each is built when it is first asked for, together with all that it
/// refers to; a mistake in any of that is a <see cref="ContentException"/>.
/// </summary>
public sealed partial class ContentLibrary
{
    private const string AssetKey = "asset";
    private const string ProjectName = "Project";

    private readonly string? _folder;
    private readonly Dictionary<string, Asset?> _assets = [];
    private readonly Dictionary<string, SceneObject> _scenes = [];
    private readonly List<Asset> _justLoaded = [];
    private int _depth;

    internal ContentLibrary(RuntimeOptions options)
    {
        _folder = options.ContentFolder;
        Files = new ContentFiles(options.ContentFolder, options.ExtraContent);
        Types = new TypeCatalog(options.Assemblies);
        Inheritance = new Inheritance(this);
        Errors = [.. Files.Errors];
        Filled = options.IsAudit ? [] : null;

        // Templates name their layers, and the project names templates, so this much of it is read ahead.
        var layers = Files.Definitions.GetValueOrDefault(ProjectName)?.Value["layers"];
        LayerNames = layers is null ? new Project().Layers : [.. layers.AsList.Select(layer => layer.Text ?? "")];
    }

    internal ContentFiles Files { get; }
    internal TypeCatalog Types { get; }
    internal Inheritance Inheritance { get; }
    internal List<string> LayerNames { get; }
    internal List<ContentError> Errors { get; }

    /// <summary>Everything that was filled in from content, with its source. Only kept for an audit.</summary>
    internal List<(object Target, Location Location, ContentNode Node)>? Filled { get; }

    /// <summary>The asset or template of that name; for a <see cref="FileAsset"/>, the name is its path.</summary>
    public T Get<T>(string name) where T : Asset =>
        Find<T>(name) ?? throw new KeyNotFoundException($"There is no {typeof(T).Name} named '{name}'.");

    /// <summary>As <see cref="Get{T}"/>, or null. Only known names match, so the name may come from anywhere.</summary>
    public T? Find<T>(string name) where T : Asset => Strictly(() => Lookup(name, typeof(T))) as T;

    /// <summary>
    /// Every asset of a class in the files below a folder, in the order in which they are written. One that others
    /// inherit is left out, unless the game has loaded it for its own sake.
    /// </summary>
    public List<T> All<T>(string folder = "") where T : Asset => Strictly<List<T>>(() =>
    [
        .. NamesOf(typeof(T), folder)
            .Where(name => !IsOnlyInherited(name))
            .Select(name => Lookup(name, typeof(T)))
            .OfType<T>(),
    ]);

    internal Project LoadProject() => Find<Project>(ProjectName) ?? new Project();

    /// <summary>Prepares the scene in which the game starts.</summary>
    public void PrepareFirstScene()
    {
        if (LoadProject().Scenes is not [var first, ..] || !HasScene(first))
        {
            var location = Files.Definitions.GetValueOrDefault(ProjectName)?.Location ?? new("project.yaml", 1);
            throw new ContentException([new(location, $"there is no first scene in {_folder}")]);
        }

        PrepareScene(first);
    }

    internal bool HasScene(string name) => Files.Scenes.ContainsKey(name);

    /// <summary>Reads a scene and all that it refers to, so that loading it later only has to copy it.</summary>
    public void PrepareScene(string name)
    {
        if (!_scenes.ContainsKey(name))
        {
            _scenes[name] = Strictly(() =>
            {
                var (builder, holder) = (new TreeBuilder(this), new SceneObject(name));
                builder.ShapeChildren(holder, Inheritance.FlattenEach(Files.Scenes[name]));
                builder.Fill();
                return holder;
            });
        }
    }

    /// <summary>Makes the sleeping root objects of a scene.</summary>
    internal SceneObject[] BuildScene(string name)
    {
        PrepareScene(name);
        return [.. TreeCopier.Copy(_scenes[name]).Children];
    }

    internal void Report(Location location, string message) => Errors.Add(new ContentError(location, message));

    /// <summary>Throws the mistakes found so far, unless an audit is gathering them.</summary>
    internal void ThrowMistakes()
    {
        if (Errors.Count > 0 && Filled is null)
        {
            throw new ContentException(Errors);
        }
    }

    internal bool IsLoaded(string name) => _assets.ContainsKey(name);

    internal bool IsOnlyInherited(string name) => Files.InheritedNames.Contains(name) && !IsLoaded(name);

    internal Type? FindType(ContentNode name, Type family)
    {
        var type = Types.Find(name.Text ?? "", family);
        if (type is null)
        {
            Report(name.Location, $"{name} is no kind of {family.Name}{Types.Suggest(name.Text ?? "", family)}");
        }

        return type;
    }

    internal object? Create(Type type, Location location)
    {
        if (type.IsValueType || !type.IsAbstract && type.GetConstructor(Type.EmptyTypes) is not null)
        {
            return Activator.CreateInstance(type);
        }

        Report(location, $"content cannot make a {type.Name}: it is abstract or has no plain constructor");
        return null;
    }

    /// <summary>Reads a field's value: the name of an asset, or an asset written in place.</summary>
    internal Asset? ReadAsset(ContentNode node, Type type)
    {
        if (node.Entries is not null)
        {
            return Build($"{type.Name} at {node.Location}", Inheritance.Flatten(node), node.Location, type);
        }

        var asset = Lookup(node.Text ?? "", type);
        if (asset is null && _assets.GetValueOrDefault(node.Text ?? "") is { } other)
        {
            Report(node.Location, $"{node} is a {other.GetType().Name}, not a {type.Name}");
        }
        else if (asset is null)
        {
            Report(node.Location, $"no {type.Name} named {node}{Suggestion.For(node.Text ?? "", NamesOf(type))}");
        }

        return asset;
    }

    private Asset? Lookup(string name, Type type)
    {
        if (type.IsAssignableTo(typeof(FileAsset)))
        {
            return LookupFile(name, type);
        }

        if (!_assets.TryGetValue(name, out var asset) && Files.Definitions.TryGetValue(name, out var definition))
        {
            asset = _assets[name] = Build(name, Inheritance.Flatten(definition), definition.Location, null);
        }

        return type.IsInstanceOfType(asset) ? asset : null;
    }

    private Asset? Build(string name, ContentNode node, Location location, Type? typeOfField)
    {
        var type = node[AssetKey] is { } typeName
            ? FindType(typeName, typeOfField ?? typeof(Asset))
            : typeOfField ?? typeof(Template);
        if (type is null || Create(type, location) is not Asset asset)
        {
            return null;
        }

        asset.Name = name;
        if (typeOfField is null)
        {
            // Known before it is filled in, so that assets can refer to each other in a circle.
            _assets[name] = asset;
        }

        if (asset is Template template)
        {
            var builder = new TreeBuilder(this);
            template.Root = new SceneObject(name) { Origin = template };
            builder.Shape(template.Root, node);
            builder.Fill();
        }
        else
        {
            new ValueReader(this, null).Fill(asset, node, location, skippedKey: AssetKey);
        }

        _justLoaded.Add(asset);
        return asset;
    }

    private IEnumerable<string> NamesOf(Type type, string folder = "") => type.IsAssignableTo(typeof(FileAsset))
        ? FileNames(type).Where(name => name.StartsWith(folder, StringComparison.Ordinal))
        : Files.Definitions.Values
            .Where(definition => definition.Location.File.StartsWith(folder, StringComparison.Ordinal))
            .Where(definition => TypeOf(definition.Value)?.IsAssignableTo(type) == true)
            .Select(definition => definition.Key);

    private Type? TypeOf(ContentNode node, int depth = 0)
    {
        if (node[AssetKey]?.Text is { } typeName)
        {
            return Types.Find(typeName, typeof(Asset));
        }

        var parentName = node[Inheritance.InheritsKey]?.AsList.FirstOrDefault()?.Text;
        var parent = Files.Definitions.GetValueOrDefault(parentName ?? "");
        return parent is null || depth > Files.Definitions.Count ? typeof(Template) : TypeOf(parent.Value, depth + 1);
    }

    /// <summary>Does some loading. When the outermost ends, new assets are told, and mistakes are thrown.</summary>
    private T Strictly<T>(Func<T> load)
    {
        var earlierErrors = Errors.Count;
        _depth++;
        try
        {
            var result = load();
            if (_depth > 1)
            {
                return result;
            }

            // By index: an asset may load others when it is told.
            for (var i = 0; i < _justLoaded.Count && Errors.Count == earlierErrors; i++)
            {
                _justLoaded[i].Tell();
            }

            ThrowMistakes();
            return result;
        }
        finally
        {
            if (--_depth == 0)
            {
                _justLoaded.Clear();
            }
        }
    }
}
