namespace Game.Framework;

/// <summary>The kind of device the client runs on; on a PC the channel features are off.</summary>
public enum RuDeviceType
{
    Android = 0,
    IOS = 1,
    PC = 2,
}
