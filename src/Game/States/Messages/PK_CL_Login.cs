namespace Game.States.Messages;

/// <summary>Login request to the login server. <see cref="Data"/> is the channel's sign-in data: never log it.</summary>
public sealed class PK_CL_Login : KaNetPacket
{
    public const int AccountBytes = 65;
    public const int DataBytes = 1024;

    public PK_CL_Login() : base(RuNetMsgType.CL_Login) { }

    public string Account { get; set; } = string.Empty;
    /// <summary>The chosen server's id.</summary>
    public int Groupid { get; set; }
    public string Data { get; set; } = string.Empty;
    public short Channel { get; set; }

    public override void Serialize(KaWire wire)
    {
        Account = wire.String(Account, AccountBytes);
        Groupid = wire.Int(Groupid);
        Data = wire.String(Data, DataBytes);
        Channel = wire.Short(Channel);
    }
}
