using Engine.Assets;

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

    /// <summary>
    /// Reads a clip's header; null (logged with the path) when the file is missing, too long, not WAV/OGG or fails its
    /// check, so that a native decoder is never handed it.
    /// </summary>
    public static AudioClip? Load(string path)
    {
        try
        {
            if (DocumentFile.Read(path, out var refusal) is not { } bytes)
            {
                EngineLog.Error($"Audio clip {ContentPath.NameOf(path)} is refused: {refusal}");
                return null;
            }
            var name = Path.GetFileNameWithoutExtension(path);
            var type = bytes.AsSpan().StartsWith("RIFF"u8) ? ".wav" : bytes.AsSpan().StartsWith("OggS"u8) ? ".ogg" : null;
            if (type is null) EngineLog.Error($"Audio clip {path} is neither WAV nor OGG.");
            else if (AudioFileCheck.Fault(bytes, type) is { } why) TellRefused(path, why);
            else if (!(type == ".wav" ? AudioHeader.TryReadWav(bytes, out var info) : AudioHeader.TryReadOgg(bytes, out info))) TellRefused(path, "its header cannot be read");
            else return new AudioClip(name, path, null, info.Length, info.Channels, info.Frequency, type);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            EngineLog.Error($"Audio clip {path} cannot be read: {ex.Message}");
        }
        return null;
    }

    /// <summary>The one line that tells of a sound file refused by its check.</summary>
    public static void TellRefused(string path, string why) => EngineLog.Error($"Audio clip {ContentPath.NameOf(path)} is refused: {why}; it stays silent.");
}
