using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;

namespace Mirelune.Desktop.Audio;

/// <summary>
/// The sound device: an SDL stream at 48 kHz stereo float that asks <see cref="Source"/> for more
/// samples whenever it runs low. Without a source it plays silence.
/// </summary>
public sealed unsafe class AudioOutput : IDisposable
{
    public const int SampleRate = 48_000;
    public const int Channels = 2;

    private GCHandle _self;
    private SDL_AudioStream* _stream;
    private float[] _buffer = new float[4096];
    private volatile IAudioSource? _source;
    private bool _failureLogged;

    private AudioOutput()
    {
    }

    /// <summary>The mix to play; may be set or changed at any time from the game thread.</summary>
    public IAudioSource? Source
    {
        get => _source;
        set => _source = value;
    }

    /// <summary>Opens the default playback device, or returns null (after one line on the console) when there is none.</summary>
    public static AudioOutput? TryOpen()
    {
        AlsaMessages.Silence();
        if (!SDL3.SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            Console.Error.WriteLine($"Mirelune: no sound ({SDL3.SDL_GetError()}); the game plays on silently.");
            return null;
        }

        var output = new AudioOutput();
        output._self = GCHandle.Alloc(output);
        var spec = new SDL_AudioSpec { format = SDL3.SDL_AUDIO_F32, channels = Channels, freq = SampleRate };
        output._stream = SDL3.SDL_OpenAudioDeviceStream(SDL3.SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &spec, &Fill, GCHandle.ToIntPtr(output._self));
        if (output._stream is null || !SDL3.SDL_ResumeAudioStreamDevice(output._stream))
        {
            Console.Error.WriteLine($"Mirelune: no sound device ({SDL3.SDL_GetError()}); the game plays on silently.");
            output.Dispose();
            return null;
        }

        return output;
    }

    public void Dispose()
    {
        if (_stream is not null)
        {
            // Destroying the stream stops the device thread before the handle goes.
            SDL3.SDL_DestroyAudioStream(_stream);
            _stream = null;
        }

        if (_self.IsAllocated)
        {
            _self.Free();
        }

        SDL3.SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(IntPtr self, SDL_AudioStream* stream, int additionalBytes, int totalBytes)
    {
        if (GCHandle.FromIntPtr(self).Target is AudioOutput output && additionalBytes > 0)
        {
            output.Pull(stream, additionalBytes);
        }
    }

    private void Pull(SDL_AudioStream* stream, int bytes)
    {
        var samples = bytes / sizeof(float) / Channels * Channels;
        if (_buffer.Length < samples)
        {
            _buffer = new float[samples];
        }

        var span = _buffer.AsSpan(0, samples);
        span.Clear();
        try
        {
            _source?.Render(span);
        }
        catch (Exception exception)
        {
            // An exception must not cross into SDL's thread; the device plays silence instead.
            span.Clear();
            if (!_failureLogged)
            {
                _failureLogged = true;
                Console.Error.WriteLine($"Mirelune: the sound mix failed and is muted: {exception}");
            }
        }

        fixed (float* data = span)
        {
            SDL3.SDL_PutAudioStreamData(stream, (IntPtr)data, samples * sizeof(float));
        }
    }
}
