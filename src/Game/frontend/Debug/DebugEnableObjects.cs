namespace Gorvax;

/// <summary>In debug builds, F6 shows and hides some objects.</summary>
public sealed class DebugEnableObjects : Component
{
    public SceneObject[] toEnable = [];

    protected override void OnCreate() => Enabled = App.IsDebugBuild;

    protected override void OnFrame()
    {
        if (Controls.WasPressed(Key.F6))
        {
            Array.ForEach(toEnable, static each => each.SetActive(!each.ActiveSelf));
        }
    }
}
