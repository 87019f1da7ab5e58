namespace Gorvax.GorvaxUtils;

/// <summary>Searches the active scene alone, leaving out kept objects and scenes made at run time.</summary>
public static class SceneUtils
{
    /// <summary>Every such component on an active object, in tree order.</summary>
    public static List<T> Find<T>() where T : class =>
        [.. Stage.Active.Roots.Where(root => root.IsActive).SelectMany(root => root.GetAllInChildren<T>())];
}
