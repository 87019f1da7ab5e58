namespace Gorvax;

/// <summary>Keeps a canvas across scene loads. A second one with the same tag gives way to the first.</summary>
public sealed class PersistentUI : Component
{
    public const string Tag = "PersistentUI";

    protected override void OnCreate()
    {
        if (Stage.FindAllWithTag(Object.Tag).Count > 1)
        {
            // It lingers until the frame ends, and must not be mistaken for the survivor meanwhile.
            Object.SetActive(false);
            Object.Destroy();
        }
        else
        {
            Stage.Keep(Object);
        }
    }

    protected override void Check(ContentCheck check)
    {
        if (Object.Tag.Length == 0)
        {
            check.Error($"{this} needs a tag to recognise its duplicates by");
        }
    }
}
