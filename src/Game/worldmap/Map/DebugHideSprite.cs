namespace Gorvax;

/// <summary>Marks a room that is drawn without the plate behind its icon.</summary>
[NotInContent("It is put on a room while its icon is being drawn.")]
public sealed class DebugHideSprite : Component;
