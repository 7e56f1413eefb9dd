using Game.Framework;

namespace Game.Platform;

/// <summary>The desktop's voice service: there is no voice SDK to start and no voice session to end, so it only says so.</summary>
public sealed class DesktopVoiceService : IVoiceService
{
    public void Init(int context, string appId, string dataPath, bool testMode, bool overseas) =>
        KaDebug.Log("Voice service init, app {0}.", appId);

    public void Logout() => KaDebug.Log("Voice service log out.");
}
