namespace Gorvax.SceneListing;

/// <summary>Fills its label with the game's scenes in build order.</summary>
[NotInContent("A diagnostic, put on a label by hand when it is wanted.")]
public sealed class ListSceneNamesInUiText : Component
{
    protected override void OnCreate() =>
        Require<Label>().Text = string.Concat(BuildScenes.Records.Select(record => $"{record}\n"));
}
