namespace Gorvax.Engine.Content;

/// <summary>
/// A piece of content that exists once for the life of the application and is shared by all who name it.
/// </summary>
public abstract class Asset
{
    public string Name { get; set; } = "";

    public override string ToString() => Name;

    /// <summary>
    /// Whether <see cref="OnLoaded"/> has run. It does not after a mistake in the same load, and an audit then leaves
    /// the asset unchecked, since its half-made state would only echo that mistake.
    /// </summary>
    internal bool IsTold { get; private set; }

    /// <summary>Once, when its fields and everything they refer to have been filled in.</summary>
    protected internal virtual void OnLoaded() { }

    internal void Tell()
    {
        OnLoaded();
        IsTold = true;
    }

    /// <summary>Reports mistakes in this asset. Only tools and tests call it.</summary>
    protected internal virtual void Check(ContentCheck check) { }
}
