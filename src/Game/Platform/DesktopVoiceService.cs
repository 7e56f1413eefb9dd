using Game.Framework;

namespace Game.Platform;

/// <summary>The desktop's voice service: there is no voice session to end, so it only says so.</summary>
public sealed class DesktopVoiceService : IVoiceService
{
    public void Logout() => KaDebug.Log("Voice service log out.");
}
