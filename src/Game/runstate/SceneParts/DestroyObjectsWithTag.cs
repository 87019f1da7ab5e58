namespace Gorvax;

/// <summary>Clears away objects that an earlier scene kept, when this scene starts.</summary>
public sealed class DestroyObjectsWithTag : Component
{
    public string tagToDestroy = "";

    protected override void OnStart()
    {
        // The empty tag is that of every untagged object.
        if (tagToDestroy.Length > 0)
        {
            Stage.FindAllWithTag(tagToDestroy).ForEach(tagged => tagged.Destroy());
        }
    }
}
