namespace Gorvax;

/// <summary>Hides its object's picture. A room of the map is then drawn without the plate behind its icon.</summary>
[NotInContent("It is put on a room while its icon is being drawn.")]
public sealed class DebugHideSprite : Component
{
    protected override void OnStart() => Get<SpriteRenderer>()?.Enabled = false;
}
