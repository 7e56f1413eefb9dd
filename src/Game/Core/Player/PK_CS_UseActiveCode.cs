namespace Game.Core.Player;

/// <summary>A gift code with the device's identity: advertising id, network address, platform and channel.</summary>
public sealed class PK_CS_UseActiveCode : KaNetPacket
{
    public const int CodeBytes = 10;
    public const int IDFABytes = 65;
    public const int MACBytes = 64;
    public const int PlatformBytes = 33;

    public PK_CS_UseActiveCode() : base(RuNetMsgType.CS_UseActiveCode) { }

    public string Code { get; set; } = "";
    public string IDFA { get; set; } = "";
    public string MAC { get; set; } = "";
    public string Platform { get; set; } = "";
    public int Channel { get; set; }

    public override void Serialize(KaWire wire)
    {
        Code = wire.String(Code, CodeBytes);
        IDFA = wire.String(IDFA, IDFABytes);
        MAC = wire.String(MAC, MACBytes);
        Platform = wire.String(Platform, PlatformBytes);
        Channel = wire.Int(Channel);
    }
}
