/*
 * Proves that a clip built from samples survives a round trip through a WAV file, and that a save
 * which cannot be done returns false.
 */
using Engine.Audio;

namespace Engine.Tests.Audio;

public sealed class AudioClipWavTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("wav").FullName;

    public void Dispose() => Directory.Delete(_folder, true);

    [Theory]
    [InlineData(1, 8000, 1.5f)]
    [InlineData(2, 22050, 0.25f)]
    public void A_clip_made_in_memory_saves_as_wav_and_loads_back_with_its_length_channels_and_rate(int channels, int rate, float seconds)
    {
        var samples = new float[(int)(seconds * rate) * channels];
        // The wave peaks at 1.5, outside the -1 to 1 range of float audio, so saving has to cope
        // with samples too loud for 16 bits.
        for (var i = 0; i < samples.Length; i++) samples[i] = MathF.Sin(i * 0.1f) * 1.5f;
        var path = Path.Combine(_folder, "tone.amr");
        Assert.True(AudioClip.Create("tone", samples, channels, rate).SaveWav(path));
        var back = AudioClip.Load(path)!;
        Assert.Equal((channels, rate), (back.Channels, back.Frequency));
        Assert.Equal(seconds, back.Length, 3);
        // A 44-byte header and two bytes per sample: 1.5 s at 8000 Hz gives 12000 samples and
        // 24044 bytes.
        Assert.Equal(44 + samples.Length * 2, new FileInfo(path).Length);
    }

    [Fact]
    public void A_clip_without_samples_or_a_path_that_cannot_be_written_saves_nothing()
    {
        var clip = AudioClip.Create("tone", new float[10], 1, 10);
        Assert.False(clip.SaveWav(Path.Combine(_folder, "missing", "x.wav")));
        var loaded = Path.Combine(_folder, "a.wav");
        clip.SaveWav(loaded);
        // A clip loaded from a file counts as one without samples, so it refuses too.
        Assert.False(AudioClip.Load(loaded)!.SaveWav(Path.Combine(_folder, "b.wav")));
    }
}
