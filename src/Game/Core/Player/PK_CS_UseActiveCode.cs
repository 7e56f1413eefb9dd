/*
 * Carries a gift code, three strings about the device and a channel number, with the wire width of
 * each string set by its own constant.
 */
namespace Game.Core.Player;

/// <summary>A gift code with the device's identity: advertising id, network address, platform and channel.</summary>
[KaWireRecord]
public sealed partial class PK_CS_UseActiveCode : KaNetPacket
{
    public const int CodeBytes = 10;
    public const int IDFABytes = 65;
    public const int MACBytes = 64;
    public const int PlatformBytes = 33;

    public PK_CS_UseActiveCode() : base(RuNetMsgType.CS_UseActiveCode) { }

    /// <summary>
    /// The strings start empty, not null, so one left unset still has a value to write.
    /// </summary>
    [KaWire(Width = CodeBytes)]
    public string Code { get; set; } = "";
    [KaWire(Width = IDFABytes)]
    public string IDFA { get; set; } = "";
    [KaWire(Width = MACBytes)]
    public string MAC { get; set; } = "";
    [KaWire(Width = PlatformBytes)]
    public string Platform { get; set; } = "";
    public int Channel { get; set; }
}
