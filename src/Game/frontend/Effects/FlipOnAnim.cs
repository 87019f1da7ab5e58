namespace Gorvax;

/// <summary>Turns its sprite round each time its animator enters the state "Flip".</summary>
public sealed class FlipOnAnim : Component
{
    private bool _didFlip;

    protected override void OnFrame()
    {
        var isFlipping = Require<Animator>().StateName == "Flip";
        if (isFlipping && !_didFlip)
        {
            Require<SpriteRenderer>().FlipX ^= true;
        }

        _didFlip = isFlipping;
    }
}
