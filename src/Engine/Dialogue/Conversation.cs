namespace Gorvax.Engine.Dialogue;

/// <summary>
/// A dialogue script, whose title is its name. It begins at the entry "start". The term of an entry's line, or of a
/// response, is the title, a slash and its own name.
/// </summary>
public sealed class Conversation : Asset
{
    public const string FirstEntry = "start";

    /// <summary>The class of the component that starts the conversation, which its calls know as "Host".</summary>
    public string Host = "";

    /// <summary>Every variable that the script may read, with the value it has at the start.</summary>
    public Dictionary<string, object> Variables = [];

    /// <summary>The messages that entries may wait for.</summary>
    public List<string> Messages = [];

    public Dictionary<string, DialogueEntry> Entries = [];

    public string TermOf(string name) => $"{Name}/{name}";

    protected internal override void Check(ContentCheck check) => new ConversationCheck(this, check).Run();
}
