using Game.Framework;
using Engine.Application;
using Game.Platform;

namespace Game.Tests.Platform;

public sealed class VoiceStartTests : IDisposable
{
    private readonly PlatformTestBed _bed = new();

    public void Dispose() => _bed.Dispose();

    [Fact]
    public void Creating_the_bridge_starts_the_voice_service_once_with_the_application_id_and_the_data_folder()
    {
        var voice = new RecordingVoiceService();
        // Must be in place before the channel is created, or the Init call would not be recorded
        // here.
        VoiceService.Instance = voice;
        _bed.Channel(ChannelType.None);
        Assert.Equal([(0, PlatformSettings.VoiceAppId, App.PersistentDataPath, false, false)], voice.Inits);
    }
}
