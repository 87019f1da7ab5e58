namespace Gorvax;

/// <summary>Marks a room that is drawn without the plate behind its icon.</summary>
public sealed class DebugHideSprite : Component;
