using System.Runtime.InteropServices;

namespace Tamblewick.Driver;

/// <summary>Listens in place of an audio device, a frame's worth at a time: <c>var recorder = game.Host(new SoundRecorder());</c></summary>
public sealed class SoundRecorder : Component
{
    readonly float[] frame = new float[AudioClip.SampleRate / Time.FramesPerSecond * AudioMixer.Channels];
    readonly List<float> samples = [];

    /// <summary>What was heard while the recorder was enabled, left and right in turn.</summary>
    public ReadOnlySpan<float> Samples => CollectionsMarshal.AsSpan(samples);

    public float Peak => samples.Select(MathF.Abs).DefaultIfEmpty().Max();

    /// <summary>Writes the recording as a 16-bit WAV file.</summary>
    public void Save(string path)
    {
        const int HeaderBytes = 36, FormatBytes = 16;
        const short Uncompressed = 1, BytesPerSample = AudioMixer.Channels * sizeof(short);
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(HeaderBytes + samples.Count * sizeof(short));
        file.Write("WAVEfmt "u8);
        file.Write(FormatBytes);
        file.Write(Uncompressed);
        file.Write((short)AudioMixer.Channels);
        file.Write(AudioClip.SampleRate);
        file.Write(AudioClip.SampleRate * BytesPerSample);
        file.Write(BytesPerSample);
        file.Write((short)(8 * sizeof(short)));
        file.Write("data"u8);
        file.Write(samples.Count * sizeof(short));
        foreach (var sample in samples)
            file.Write((short)MathF.Round(sample * short.MaxValue));
    }

    protected override void OnActivated()
    {
        AudioMixer.Current.WaitsForClips = true;

        // The mixer drops one-shots until it has a listener, and an empty pull makes this one.
        AudioMixer.Current.Mix([]);
    }

    protected override void OnLateFrame()
    {
        AudioMixer.Current.Mix(frame);
        samples.AddRange(frame);
    }
}
