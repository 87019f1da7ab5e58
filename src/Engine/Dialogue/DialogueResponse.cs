namespace Gorvax.Engine.Dialogue;

/// <summary>A choice that is open to the player now. The one that merely continues has an empty name.</summary>
public sealed record DialogueResponse(string Name, string Text, DialogueStep Step);
