using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tarnwright.Desktop;

/// <summary>The default sound device, fed from a software mixer on SDL's audio thread.</summary>
public sealed unsafe class SdlAudioDevice : IDisposable
{
    private const int BlockSamples = 256;

    private readonly SoftwareMixer _mixer = new();
    private readonly SDL_AudioStream* _stream;
    private GCHandle<SoftwareMixer> _mixerHandle;

    /// <param name="log">Told why, when there is no device and the game will run silent.</param>
    public SdlAudioDevice(LogFile log)
    {
        _mixerHandle = new GCHandle<SoftwareMixer>(_mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = SoftwareMixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            _stream = SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<SoftwareMixer>.ToIntPtr(_mixerHandle));
        }

        if (_stream is null)
            log.Write(new LogEntry(LogLevel.Warning, $"No sound device, so the game is silent. {SDL_GetError()}"));
        else
            SDL_ResumeAudioStreamDevice(_stream);
    }

    /// <summary>Null when there is no device.</summary>
    public IMixer? Mixer => _stream is null ? null : _mixer;

    public void Dispose()
    {
        // This waits for the audio thread, so the handle is no longer in use afterwards.
        SDL_DestroyAudioStream(_stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        _mixerHandle.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixerHandle, SDL_AudioStream* stream, int neededBytes, int totalBytes)
    {
        const int BlockBytes = BlockSamples * sizeof(float);
        var mixer = GCHandle<SoftwareMixer>.FromIntPtr(mixerHandle).Target;
        var block = stackalloc float[BlockSamples];
        for (var sent = 0; sent < neededBytes; sent += BlockBytes)
        {
            mixer.Mix(new Span<float>(block, BlockSamples));
            SDL_PutAudioStreamData(stream, (nint)block, BlockBytes);
        }
    }
}
