namespace Mirelune.Engine.Audio;

/// <summary>
/// A long clip played on a device, decoded a piece at a time into a ring about a second and a
/// third long, ahead of the mixer: a piece of music holds a few hundred kilobytes while it plays,
/// not its whole length decoded. The ring holds the frames in the order the source plays them,
/// its loop taken as it comes. The streaming thread writes it and the device thread reads it; the
/// count of frames written and the count taken are all they share, each written by one side.
/// </summary>
internal sealed class SoundStream
{
    /// <summary>Frames the ring holds (a power of two, so a frame's place is a mask away).</summary>
    public const int Capacity = 1 << 16;

    /// <summary>Frames already heard kept behind the mixer, for <see cref="AudioSource.Loudness"/>.</summary>
    public const int History = 4096;

    // Decoded at most this much at a time, so that the mixer starts on the first piece at once.
    private const int Piece = 4096;
    private const int Mask = Capacity - 1;

    private readonly byte[] _file;
    private readonly string _name;
    private readonly bool _loop;
    private readonly int _loopStart;
    private readonly int _end;
    private short[]? _ring;
    private SoundReader? _reader;
    private long _written;
    private long _taken;
    private bool _closed;
    private bool _finished;
    private Exception? _failure;

    public SoundStream(AudioClip clip, byte[] file, bool loop)
    {
        _file = file;
        _name = clip.Name;
        _loop = loop;
        _loopStart = clip.LoopStart;
        _end = loop ? clip.LoopEnd : clip.Frames;
    }

    /// <summary>Why decoding failed, once it has.</summary>
    public Exception? Failure => Volatile.Read(ref _failure);

    /// <summary>Frames decoded and not yet taken by the mixer.</summary>
    public int Ready => (int)(Volatile.Read(ref _written) - Volatile.Read(ref _taken));

    /// <summary>Frames the mixer has taken since the start.</summary>
    public long Taken => Volatile.Read(ref _taken);

    /// <summary>Whether the source is done with the stream; the streaming thread lets it go.</summary>
    public bool IsClosed => Volatile.Read(ref _closed);

    /// <summary>The memory the stream holds while it plays: its ring and the reader's packet.</summary>
    public int HeldBytes => ((Volatile.Read(ref _ring)?.Length ?? 0) * sizeof(short)) + (_reader?.HeldBytes ?? 0);

    public void Close() => Volatile.Write(ref _closed, true);

    /// <summary>
    /// The left or right sample (<paramref name="channel"/>) of the frame at that count from the
    /// start; asked only of frames that <see cref="Ready"/> or <see cref="Taken"/> has shown there.
    /// </summary>
    public short Sample(long frame, int channel) => _ring![(((int)frame & Mask) * AudioFormat.Channels) + channel];

    /// <summary>Device thread: the mixer has played that many more frames.</summary>
    public void Take(int frames) => Volatile.Write(ref _taken, _taken + frames);

    /// <summary>Streaming thread: decodes until the ring is full or the sound has ended; says whether it decoded any.</summary>
    public bool Fill()
    {
        if (_finished || IsClosed || Failure is not null)
        {
            return false;
        }

        var any = false;
        try
        {
            // Made here rather than when the source starts, so that a step that starts music
            // neither makes the ring nor starts the decoder.
            _reader ??= new SoundReader(_file, _name);
            var ring = _ring ??= new short[Capacity * AudioFormat.Channels];
            while (!IsClosed)
            {
                var room = Capacity - History - (int)(_written - Volatile.Read(ref _taken));
                if (_reader.Frame >= _end)
                {
                    if (!_loop)
                    {
                        _finished = true;
                        return any;
                    }

                    _reader.SeekTo(_file, _loopStart);
                }

                var at = (int)_written & Mask;
                var frames = Math.Min(Math.Min(room, Piece), Math.Min(Capacity - at, _end - _reader.Frame));
                if (frames <= 0)
                {
                    return any;
                }

                var given = _reader.Read(_file, ring.AsSpan(at * AudioFormat.Channels, frames * AudioFormat.Channels));
                Volatile.Write(ref _written, _written + given);
                any = true;
            }
        }
        catch (Exception e)
        {
            // A damaged file is the clip's to report, on the game's thread, not the streaming thread's.
            Volatile.Write(ref _failure, e);
        }

        return any;
    }
}
