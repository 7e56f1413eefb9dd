namespace Engine.Audio;

/// <summary>
/// A sound: a WAV or OGG file (its length, channels and rate read from the header) or samples made in memory.
/// The device decodes the data when the clip is first played.
/// </summary>
public sealed class AudioClip
{
    public string Name { get; }
    public string? FilePath { get; }
    /// <summary>Interleaved samples in [-1, 1] for clips made in memory.</summary>
    public float[]? Samples { get; }
    public float Length { get; }
    public int Channels { get; }
    public int Frequency { get; }
    /// <summary>The format its header shows (".wav" or ".ogg"), whatever the file's own extension; empty for samples.</summary>
    public string FileType { get; }

    /// <summary>The device's loaded copy.</summary>
    internal object? DeviceHandle { get; set; }

    private AudioClip(string name, string? path, float[]? samples, float length, int channels, int frequency, string fileType = "")
    {
        FileType = fileType;
        Name = name;
        FilePath = path;
        Samples = samples;
        Length = length;
        Channels = channels;
        Frequency = frequency;
    }

    public static AudioClip Create(string name, float[] samples, int channels, int frequency)
    {
        channels = Math.Max(1, channels);
        frequency = Math.Max(1, frequency);
        return new AudioClip(name, null, samples, samples.Length / (float)channels / frequency, channels, frequency);
    }

    /// <summary>
    /// Writes a clip made in memory as a 16-bit PCM WAV file, for the user alone (a recording is the user's own);
    /// false (logged) for a clip without samples or a path that cannot be written.
    /// </summary>
    public bool SaveWav(string path)
    {
        if (Samples is not { } samples)
        {
            EngineLog.Error($"Audio clip {Name} has no samples to save.");
            return false;
        }
        try
        {
            using var writer = new BinaryWriter(Application.PrivateFiles.Create(path));
            const int BytesPerSample = 2;
            var dataSize = samples.Length * BytesPerSample;
            writer.Write("RIFF"u8);
            writer.Write(36 + dataSize);
            writer.Write("WAVEfmt "u8);
            writer.Write(16);
            writer.Write((short)1);
            writer.Write((short)Channels);
            writer.Write(Frequency);
            writer.Write(Frequency * Channels * BytesPerSample);
            writer.Write((short)(Channels * BytesPerSample));
            writer.Write((short)(BytesPerSample * 8));
            writer.Write("data"u8);
            writer.Write(dataSize);
            foreach (var sample in samples) writer.Write((short)Math.Round(Math.Clamp(sample, -1f, 1f) * short.MaxValue));
            return true;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            EngineLog.Error($"Audio clip {Name} cannot be saved to {path}: {ex.Message}");
            return false;
        }
    }

    /// <summary>Reads a clip's header; null (logged with the path) when the file is missing or not WAV/OGG.</summary>
    public static AudioClip? Load(string path)
    {
        try
        {
            var bytes = File.ReadAllBytes(path);
            var name = Path.GetFileNameWithoutExtension(path);
            if (AudioHeader.TryReadWav(bytes, out var info)) return new AudioClip(name, path, null, info.Length, info.Channels, info.Frequency, ".wav");
            if (AudioHeader.TryReadOgg(bytes, out info)) return new AudioClip(name, path, null, info.Length, info.Channels, info.Frequency, ".ogg");
            EngineLog.Error($"Audio clip {path} is neither WAV nor OGG.");
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            EngineLog.Error($"Audio clip {path} cannot be read: {ex.Message}");
        }
        return null;
    }
}
