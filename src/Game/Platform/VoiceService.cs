namespace Game.Platform;

/// <summary>The voice service of the running world; the desktop's unless a test puts its own.</summary>
public static class VoiceService
{
    private sealed class Holder
    {
        public IVoiceService Service = new DesktopVoiceService();
    }

    private static readonly KaWorldLocal<Holder> Current = new(static () => new Holder());

    public static IVoiceService Instance
    {
        get => Current.Value.Service;
        set => Current.Value.Service = value;
    }
}
