namespace Game.Core.Login.Messages;

/// <summary>Login request to the login server. <see cref="Data"/> is the channel's sign-in data: never log it.</summary>
[KaWireRecord]
public sealed partial class PK_CL_Login : KaNetPacket
{
    public const int AccountBytes = 65;
    public const int DataBytes = 1024;

    public PK_CL_Login() : base(RuNetMsgType.CL_Login) { }

    [KaWire(Width = AccountBytes)]
    public string Account { get; set; } = string.Empty;
    /// <summary>The chosen server's id.</summary>
    public int Groupid { get; set; }
    [KaWire(Width = DataBytes)]
    public string Data { get; set; } = string.Empty;
    public short Channel { get; set; }
}
