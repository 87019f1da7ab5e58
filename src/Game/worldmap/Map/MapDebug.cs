namespace Gorvax;

/// <summary>Loads the map again on F5, in debug builds.</summary>
public sealed class MapDebug : Component
{
    protected override void OnFrame()
    {
        if (App.IsDebugBuild && Controls.WasPressed(Key.F5))
        {
            Stage.Load(Stage.Active.Name);
        }
    }
}
