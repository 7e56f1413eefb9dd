using Engine.Audio;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Engine.Raylib.Audio;

/// <summary>Opens the window's sound device, or, where there is none, the silent recording device.</summary>
public static class RaylibAudio
{
    public const string NoDeviceMessage = "no audio device; sound is off";

    public static IAudioDevice Open()
    {
        if (SoundDeviceProbe.HasSoundDevice())
        {
            // A device that is there but refuses to open is reported below in our own words, not the library's.
            Rl.SetTraceLogLevel(TraceLogLevel.Error);
            Rl.InitAudioDevice();
            Rl.SetTraceLogLevel(TraceLogLevel.Warning);
            if (Rl.IsAudioDeviceReady()) return new RaylibAudioDevice();
        }
        EngineLog.Info(NoDeviceMessage);
        return new RecordingAudioDevice { RecordsEvents = false };
    }
}
