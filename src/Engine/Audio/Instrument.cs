namespace Gorvax.Engine.Audio;

/// <summary>Layers that a <see cref="MusicTrack"/> plays at the pitch and length of each of its notes.</summary>
public sealed class Instrument : Asset
{
    public List<SoundLayer> Layers = [];

    protected internal override void Check(ContentCheck check)
    {
        SoundLayer.Check(Layers, check);
        if (Layers.Count == 0)
        {
            check.Error("an instrument needs at least one layer");
        }
    }
}
