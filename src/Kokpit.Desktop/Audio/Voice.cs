using Raylib_cs;

namespace Kokpit.Desktop;

/// <summary>
/// One sound playing: a raylib stream the desktop feeds from a clip's samples a block at a
/// time, looping without a seam, backwards for a negative pitch, and from any point of the clip.
/// Raylib resamples for the pitch and mixes for the volume.
/// </summary>
internal sealed unsafe class Voice : IDisposable
{
    /// <summary>Frames in each of the stream's two blocks: about a tenth of a second ahead at the game's sample rate.</summary>
    public const int BlockFrames = 2048;

    private readonly AudioStream _stream;
    private readonly float[] _block = new float[BlockFrames];
    private float[] _samples = Array.Empty<float>();
    private int _position;
    private bool _backwards;
    private int _silentBlocks;

    public Voice(int sampleRate)
    {
        SampleRate = sampleRate;
        Raylib.SetAudioStreamBufferSizeDefault(BlockFrames);
        _stream = Raylib.LoadAudioStream((uint)sampleRate, 32, 1);
    }

    public int SampleRate { get; }

    public bool Loop { get; set; }

    /// <summary>Every sample of a clip that does not loop has been handed over.</summary>
    public bool FedToEnd { get; private set; }

    /// <summary>Handed over to the end, and the card has played it all.</summary>
    public bool Finished => FedToEnd && _silentBlocks >= 2;

    public bool IsValid => Raylib.IsAudioStreamValid(_stream);

    /// <summary>Plays <paramref name="samples"/> from <paramref name="startSample"/>; a negative pitch plays them backwards.</summary>
    public void Start(float[] samples, int startSample, bool loop, float volume, float pitch)
    {
        Raylib.StopAudioStream(_stream);
        _samples = samples;
        _position = Math.Clamp(startSample, 0, samples.Length);
        Loop = loop;
        _backwards = pitch < 0f;
        FedToEnd = false;
        _silentBlocks = 0;
        Feed();
        // Loudness and rate before the first sample is heard.
        Tune(volume, pitch);
        Raylib.PlayAudioStream(_stream);
    }

    public void Set(float volume, float pitch, bool paused)
    {
        Tune(volume, pitch);
        if (paused && Raylib.IsAudioStreamPlaying(_stream)) Raylib.PauseAudioStream(_stream);
        else if (!paused && !Raylib.IsAudioStreamPlaying(_stream) && !Finished) Raylib.ResumeAudioStream(_stream);
    }

    /// <summary>Refills every block the card has finished with.</summary>
    public void Feed()
    {
        while (Raylib.IsAudioStreamProcessed(_stream))
        {
            if (FedToEnd)
            {
                Array.Clear(_block);
                _silentBlocks++;
            }
            else
            {
                Fill();
            }
            fixed (float* data = _block) Raylib.UpdateAudioStream(_stream, data, BlockFrames);
        }
    }

    public void Stop() => Raylib.StopAudioStream(_stream);

    private void Tune(float volume, float pitch)
    {
        // At (almost) no pitch the source's clock stands still: silent, as a stopped turbine is.
        bool still = MathF.Abs(pitch) < MinimumPitch;
        Raylib.SetAudioStreamVolume(_stream, still ? 0f : Math.Clamp(volume, 0f, 1f));
        Raylib.SetAudioStreamPitch(_stream, Math.Clamp(MathF.Abs(pitch), MinimumPitch, 3f));
    }

    private const float MinimumPitch = 0.05f;

    private void Fill()
    {
        int n = _samples.Length;
        for (int i = 0; i < BlockFrames; i++)
        {
            if (_backwards ? _position <= 0 : _position >= n)
            {
                if (!Loop || n == 0)
                {
                    Array.Clear(_block, i, BlockFrames - i);
                    FedToEnd = true;
                    return;
                }
                _position = _backwards ? n : 0;
            }
            _block[i] = _backwards ? _samples[--_position] : _samples[_position++];
        }
    }

    public void Dispose() => Raylib.UnloadAudioStream(_stream);
}
