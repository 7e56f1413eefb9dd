namespace Game.Framework.Net;

/// <summary>A server reply whose body begins with its 16-bit result code; 10001 is success.</summary>
public abstract class KaNetReply : KaNetPacket
{
    protected KaNetReply(RuNetMsgType msgType) : base(msgType) { }

    public short ResultCode { get; protected set; }

    public bool IsSuccess => ResultCode == (short)RuPKResultCode.Success;

    public override void Serialize(KaWire wire) => ResultCode = wire.Short(ResultCode);

    public override void ProcessMsg() => ProcessResultCode(ResultCode);
}
