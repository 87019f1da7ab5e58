namespace Gorvax.Playtest.Autoplay;

/// <summary>What the autoplayer does on one kind of screen. It may read the game, but acts by input.</summary>
internal interface IScreenHandler
{
    /// <summary>Makes one move if this screen is waiting for one, and tells whether it did.</summary>
    bool TryAct(Autoplayer player);

    /// <summary>Adds what changes as play advances here, and nothing that changes while it idles.</summary>
    void Describe(ref Digest progress) { }
}
