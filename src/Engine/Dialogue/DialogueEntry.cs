namespace Gorvax.Engine.Dialogue;

/// <summary>One beat of a conversation: it makes its calls, waits if it must, and then says its line.</summary>
public sealed class DialogueEntry : DialogueStep
{
    /// <summary>A message that the game must send before the entry goes on.</summary>
    public string? Await;

    /// <summary>Has no line, and goes straight on.</summary>
    public bool Silent;

    /// <summary>The player's choices, by name. Without any, the player is simply asked to continue.</summary>
    public Dictionary<string, DialogueStep> Responses = [];
}
