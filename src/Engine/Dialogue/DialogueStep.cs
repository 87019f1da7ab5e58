namespace Gorvax.Engine.Dialogue;

/// <summary>What entries and responses have in common: when they apply, what they do, and where they lead.</summary>
public class DialogueStep
{
    /// <summary>A condition over the script's variables. A step whose condition fails is passed over.</summary>
    public ContentNode? If;

    public List<ContentNode> Calls = [];

    /// <summary>
    /// The entries that may follow; the first whose condition holds does. None ends the conversation.
    /// </summary>
    public List<ContentNode> Goto = [];
}
