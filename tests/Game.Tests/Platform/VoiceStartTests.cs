using Engine.Application;
using Game.Platform;

namespace Game.Tests.Platform;

public sealed class VoiceStartTests : IDisposable
{
    private readonly PlatformTestBed _bed = new();

    public void Dispose() => _bed.Dispose();

    private sealed class RecordingVoice : IVoiceService
    {
        public readonly List<(int Context, string AppId, string DataPath, bool TestMode, bool Overseas)> Inits = [];
        public void Init(int context, string appId, string dataPath, bool testMode, bool overseas) => Inits.Add((context, appId, dataPath, testMode, overseas));
        public void Logout() { }
    }

    [Fact]
    public void Creating_the_bridge_starts_the_voice_service_once_with_the_application_id_and_the_data_folder()
    {
        var voice = new RecordingVoice();
        VoiceService.Instance = voice;
        _bed.Channel(ChannelType.None);
        Assert.Equal([(0, PlatformSettings.VoiceAppId, App.PersistentDataPath, false, false)], voice.Inits);
    }
}
