namespace Game.Core.Login.Messages;

/// <summary>Account request to the login server. <see cref="SessionId"/> is a credential: never log it.</summary>
[KaWireRecord]
public sealed partial class PK_CL_AccountInfo : KaNetPacket
{
    public const int SessionIdBytes = 1024;

    public PK_CL_AccountInfo() : base(RuNetMsgType.CL_AccountInfo) { }

    [KaWire(Width = SessionIdBytes)]
    public string SessionId { get; set; } = string.Empty;
    public int Channel { get; set; }
}
