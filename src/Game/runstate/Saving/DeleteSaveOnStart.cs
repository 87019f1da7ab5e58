namespace Gorvax.Saving;

/// <summary>Ends the saved run as soon as its scene starts.</summary>
public sealed class DeleteSaveOnStart : Component
{
    protected override void OnStart() => SaveManager.RequestDelete();
}
