using Gorvax.Worldmap;

namespace Gorvax;

/// <summary>
/// The music service, with a channel for the map, a channel for battles and the mixer's two levels. The first one
/// lives on through every scene. Any later one only names its scene's track, hands it over and leaves.
/// </summary>
public sealed class BGMController : Component
{
    /// <summary>Whether coming back to the same track goes on from where it was paused.</summary>
    public bool pauseAndResumeMapTracks = true;

    public bool pauseAndResumeBattleTracks;

    public Sound? track;
    public bool isBattleMusic;

    /// <summary>What the second act and those after it play in place of <see cref="track"/>.</summary>
    [Content] private Sound[] _laterActTracks = [];

    /// <summary>
    /// Whether the room's content may name another track. It is still there to be asked after the room is left, when
    /// the map must not take up a boss's music.
    /// </summary>
    [Content] private bool _isInRoom;

    [Content] private float _bgmVol = 0.4f;
    [Content] private float _sfxVol = 0.4f;

    public static BGMController? instance { get; private set; }

    public SoundSource mapAudioSource => field ??= AddChannel();

    public SoundSource battleAudioSource => field ??= AddChannel();

    /// <summary>From 0 to 1. Music falls away a little faster than effects do.</summary>
    public float bgmVol
    {
        get => _bgmVol;
        set
        {
            _bgmVol = value;
            Mixer.SetVolume(Mixer.MusicVolume, 24 * MathF.Log10(value));
        }
    }

    /// <summary>From 0 to 1.</summary>
    public float sfxVol
    {
        get => _sfxVol;
        set
        {
            _sfxVol = value;
            Mixer.SetVolume(Mixer.EffectsVolume, 20 * MathF.Log10(value));
        }
    }

    public void SetBattleAudio(Sound? newTrack)
    {
        isBattleMusic = true;
        mapAudioSource.Pause();
        TakeUp(battleAudioSource, newTrack, pauseAndResumeBattleTracks);
    }

    public void SetMapAudio(Sound? newTrack)
    {
        isBattleMusic = false;
        battleAudioSource.Pause();
        TakeUp(mapAudioSource, newTrack, pauseAndResumeMapTracks);
    }

    protected override void OnCreate()
    {
        if (instance is null)
        {
            BecomeTheService();
        }
        else
        {
            HandOver(instance);
            Object.Destroy();
        }
    }

    private static void TakeUp(SoundSource channel, Sound? newTrack, bool resumes)
    {
        if (resumes && (newTrack is null || newTrack == channel.Clip))
        {
            channel.Resume();
            return;
        }

        channel.Clip = newTrack;
        channel.Play();
    }

    private static float StoredVolume(string key, float otherwise) =>
        Math.Clamp(Preferences.GetFloat(key, otherwise), 0, 1);

    // All before the first scene wakes, so that its first note already has the player's volume.
    private void BecomeTheService()
    {
        instance = this;
        Stage.Keep(Object);
        bgmVol = StoredVolume("BGMVol", _bgmVol);
        sfxVol = StoredVolume("SFXVol", _sfxVol);
        SetMapAudio(track);
    }

    private void HandOver(BGMController service)
    {
        var act = MapController.instance?.Act ?? 1;
        var roomsOwn = _isInRoom ? StaticGameData.dataToLoad?.GetMusicOverride() : null;
        var chosen = roomsOwn ?? _laterActTracks.ElementAtOrDefault(act - 2) ?? track;
        if (isBattleMusic)
        {
            service.SetBattleAudio(chosen);
        }
        else
        {
            service.SetMapAudio(chosen);
        }
    }

    private SoundSource AddChannel()
    {
        var channel = Object.Add<SoundSource>();
        channel.Loop = true;
        return channel;
    }
}
