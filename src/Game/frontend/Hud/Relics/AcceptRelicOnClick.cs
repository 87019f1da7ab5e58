namespace Gorvax;

/// <summary>Lets a button give the player the relic of the icon on the same object.</summary>
[NotInContent("Each screen that offers relics grants them itself, since it must also close the offer.")]
public sealed class AcceptRelicOnClick : Component
{
    public RelicManager relicManager = null!;

    public void AddRelic()
    {
        if (Require<RelicIcon>().relic is { } relic)
        {
            relicManager.AddRelic(relic);
        }
    }
}
