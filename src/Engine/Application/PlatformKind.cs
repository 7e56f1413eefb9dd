namespace Engine.Application;

/// <summary>The platform the client runs on; the desktop ones are what this build runs on, the others can be injected.</summary>
public enum PlatformKind
{
    WindowsDesktop,
    LinuxDesktop,
    MacDesktop,
    Android,
    IPhone,
}
