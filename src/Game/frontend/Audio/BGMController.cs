namespace Gorvax;

/// <summary>The music service, which also holds the mixer's two levels.</summary>
public sealed class BGMController : Component
{
    public static BGMController? instance { get; private set; }

    /// <summary>From 0 to 1. Music falls away a little faster than effects do.</summary>
    public float bgmVol
    {
        get;
        set
        {
            field = value;
            Mixer.SetVolume(Mixer.MusicVolume, 24 * MathF.Log10(value));
        }
    }

    /// <summary>From 0 to 1.</summary>
    public float sfxVol
    {
        get;
        set
        {
            field = value;
            Mixer.SetVolume(Mixer.EffectsVolume, 20 * MathF.Log10(value));
        }
    }

    protected override void OnCreate() => instance ??= this;
}
