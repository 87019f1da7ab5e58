using System.Text.RegularExpressions;
using Gorvax.Engine.Dialogue;

namespace Gorvax;

/// <summary>In Japanese, shows each line of a conversation at once and without markup.</summary>
public sealed partial class JapaneseMarkupFix : Component
{
    private const string Japanese = "ja";

    public DialogueView dialogueSystemEvents = null!;

    [GeneratedRegex("<(.|\n)*?>")]
    private static partial Regex TagPattern { get; }

    public void RemoveTags(string text) => Require<Label>().Text = TagPattern.Replace(text, "");

    // Asked for each line, since the pause menu can change the language in mid-tale.
    public void CheckTagRemoval(string line)
    {
        if (Loc.Language == Japanese)
        {
            RemoveTags(line);
            dialogueSystemEvents.ShowWholeLine();
        }
    }

    protected override void OnEnable() => dialogueSystemEvents.LineBegun += CheckTagRemoval;

    // The first line may have begun before this was listening.
    protected override void OnStart() => CheckTagRemoval(Require<Label>().Text);

    protected override void OnDisable() => dialogueSystemEvents.LineBegun -= CheckTagRemoval;
}
