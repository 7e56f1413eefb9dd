using static Game.States.Messages.LoginFields;

namespace Game.States.Messages;

/// <summary>Logs the account in to the logic server. <see cref="Passward"/> and <see cref="Data"/> are secrets: never log them.</summary>
public sealed class PK_CS_Login : KaNetPacket
{
    public PK_CS_Login() : base(RuNetMsgType.CS_Login) { }

    public string Account { get; set; } = string.Empty;
    /// <summary>The chosen server's id.</summary>
    public int Groupid { get; set; }
    /// <summary>The password of the client's own account form; empty for a channel sign-in.</summary>
    public string Passward { get; set; } = string.Empty;
    public string IDFA { get; set; } = string.Empty;
    public string SN { get; set; } = string.Empty;
    public string MAC { get; set; } = string.Empty;
    public string IMEI { get; set; } = string.Empty;
    public int Channel { get; set; }
    public string Version { get; set; } = string.Empty;
    /// <summary>The channel's login data text.</summary>
    public string Data { get; set; } = string.Empty;

    public override void Serialize(KaWire wire)
    {
        Account = wire.String(Account, AccountBytes);
        Groupid = wire.Int(Groupid);
        Passward = wire.String(Passward, PasswardBytes);
        IDFA = wire.String(IDFA, IDFABytes);
        SN = wire.String(SN, SNBytes);
        MAC = wire.String(MAC, MACBytes);
        IMEI = wire.String(IMEI, IMEIBytes);
        Channel = wire.Int(Channel);
        Version = wire.String(Version, VersionBytes);
        Data = wire.String(Data, DataBytes);
    }
}
