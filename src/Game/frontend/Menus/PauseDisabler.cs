namespace Gorvax;

/// <summary>Refuses pausing from the moment it is enabled until the next scene.</summary>
public sealed class PauseDisabler : Component
{
    protected override void OnEnable() => PauseMenu.PauseBlock = true;
}
