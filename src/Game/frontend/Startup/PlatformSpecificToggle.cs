namespace Gorvax;

/// <summary>Shows or hides objects, or its own, on some kinds of machine.</summary>
public sealed class PlatformSpecificToggle : Component
{
    public bool show = true;

    /// <summary>True acts on <see cref="platform"/>, and false on every other.</summary>
    public bool when = true;

    public Platform platform;
    public SceneObject[] targetObjs = [];

    /// <summary>The kinds of machine that content can ask about.</summary>
    public enum Platform
    {
        PC,
        PC_STANDALONE,
        CONSOLE,
        MOBILE,
        WEB,
    }

    private static bool IsWeb => App.Platform == Engine.Hosting.Platform.Web;

    private bool Matches => platform switch
    {
        Platform.PC => !App.IsConsole && !App.IsMobile,
        Platform.PC_STANDALONE => !App.IsConsole && !App.IsMobile && !IsWeb,
        Platform.CONSOLE => App.IsConsole,
        Platform.MOBILE => App.IsMobile,
        _ => IsWeb,
    };

    protected override void OnCreate()
    {
        if (Matches == when)
        {
            Array.ForEach(targetObjs.Length > 0 ? targetObjs : [Object], target => target.SetActive(show));
        }
    }
}
