namespace Gorvax;

/// <summary>Switches its object off once its animator reaches the state "SetInvis".</summary>
public sealed class HideAfterAnim : Component
{
    protected override void OnFrame()
    {
        if (Require<Animator>().StateName == "SetInvis")
        {
            Object.SetActive(false);
        }
    }
}
