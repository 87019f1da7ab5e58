using Gorvax.Worldmap;

namespace Gorvax;

/// <summary>Clears away the act's map in a scene where a run is over or has not begun.</summary>
public sealed class DestroyMapController : Component
{
    protected override void OnEnable()
    {
        (StaticGameData.dataToLoad, StaticGameData.currentNode) = (null, null);
        MapController.instance?.Object.Destroy();
    }
}
