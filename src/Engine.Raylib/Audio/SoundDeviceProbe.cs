namespace Engine.Raylib.Audio;

/// <summary>
/// Tells, without opening anything, whether the machine has somewhere to play sound. On Linux that is a sound
/// server's socket or an ALSA playback device; asking the sound library instead fills the console with its noise.
/// </summary>
public static class SoundDeviceProbe
{
    public static bool HasSoundDevice()
    {
        if (!OperatingSystem.IsLinux()) return true;
        return HasSoundServer() || HasAlsaPlayback();
    }

    private static bool HasSoundServer()
    {
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("PULSE_SERVER"))) return true;
        var runtime = Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR");
        return !string.IsNullOrEmpty(runtime) &&
            (File.Exists(Path.Combine(runtime, "pulse", "native")) || File.Exists(Path.Combine(runtime, "pipewire-0")));
    }

    // ALSA names playback devices pcmC{card}D{device}p.
    private static bool HasAlsaPlayback()
    {
        try
        {
            return Directory.Exists("/dev/snd") && Directory.EnumerateFiles("/dev/snd", "pcmC*p").Any();
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
