using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Gorvax.Desktop;

/// <summary>
/// Feeds the engine's mix to the system's default sound device. SDL follows that default when devices come and go, and
/// goes on taking the sound while there is none.
/// </summary>
internal sealed unsafe class Speakers : IDisposable
{
    private const int Channels = 2;
    private const int ChunkFrames = 256;

    private readonly SoundOutput _output;
    private GCHandle<SoundOutput> _handle;
    private SDL_AudioStream* _stream;

    /// <summary>Sounds may start from now on. They wait until the device is open.</summary>
    public Speakers(SoundOutput output)
    {
        _output = output;
        _handle = new GCHandle<SoundOutput>(output);
        output.IsConnected = true;
    }

    public void Open()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = Samples.Rate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            _stream = SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<SoundOutput>.ToIntPtr(_handle));
        }

        if (_stream is null || !SDL_ResumeAudioStreamDevice(_stream))
        {
            _output.IsConnected = false;
            Log.Warning($"There is no sound device, so the game will be silent ({SDL_GetError()}).");
        }
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(_stream);
        _handle.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(IntPtr output, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int chunkBytes = ChunkFrames * Channels * sizeof(float);
        var chunk = stackalloc float[ChunkFrames * Channels];
        for (; bytesWanted > 0; bytesWanted -= chunkBytes)
        {
            GCHandle<SoundOutput>.FromIntPtr(output).Target.Mix(new Span<float>(chunk, ChunkFrames * Channels));
            SDL_PutAudioStreamData(stream, (IntPtr)chunk, chunkBytes);
        }
    }
}
