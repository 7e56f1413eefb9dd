using static Game.Core.Login.Messages.LoginFields;

namespace Game.Core.Login.Messages;

/// <summary>Logs the account in to the logic server. <see cref="Passward"/> and <see cref="Data"/> are secrets: never log them.</summary>
[KaWireRecord]
public sealed partial class PK_CS_Login : KaNetPacket
{
    public PK_CS_Login() : base(RuNetMsgType.CS_Login) { }

    [KaWire(Width = AccountBytes)]
    public string Account { get; set; } = string.Empty;
    /// <summary>The chosen server's id.</summary>
    public int Groupid { get; set; }
    /// <summary>The password of the client's own account form; empty for a channel sign-in.</summary>
    [KaWire(Width = PasswardBytes)]
    public string Passward { get; set; } = string.Empty;
    [KaWire(Width = IDFABytes)]
    public string IDFA { get; set; } = string.Empty;
    [KaWire(Width = SNBytes)]
    public string SN { get; set; } = string.Empty;
    [KaWire(Width = MACBytes)]
    public string MAC { get; set; } = string.Empty;
    [KaWire(Width = IMEIBytes)]
    public string IMEI { get; set; } = string.Empty;
    public int Channel { get; set; }
    [KaWire(Width = VersionBytes)]
    public string Version { get; set; } = string.Empty;
    /// <summary>The channel's login data text.</summary>
    [KaWire(Width = DataBytes)]
    public string Data { get; set; } = string.Empty;
}
