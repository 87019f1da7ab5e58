namespace Gorvax;

/// <summary>Hits every peg that its trigger sweeps over.</summary>
public sealed class PopPegOnTrigger : Component, ITriggerListener
{
    public void OnTriggered(Collider other)
    {
        if (!this.IsOnBoardCopy() && other.TryGet(out Peg? peg) && !peg.IsDisabled())
        {
            peg.PegHit(playAudio: true);
        }
    }
}
