namespace Gorvax;

/// <summary>Runs what follows a won battle. Its object is inactive until then.</summary>
public sealed class PostBattleController : Component
{
    /// <summary>Activating it plays the end of the room.</summary>
    [Content] public SceneObject closingSequence { get; private set; } = null!;
}
