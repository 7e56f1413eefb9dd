namespace Game.Framework.Net;

/// <summary>A server reply whose body begins with its 16-bit result code; 10001 is success.</summary>
public abstract class KaNetReply : KaNetPacket
{
    protected KaNetReply(RuNetMsgType msgType) : base(msgType) { }

    public short ResultCode { get; protected set; }

    public bool IsSuccess => ResultCode == (short)RuPKResultCode.Success;

    public override void ReadByte(KaByteBuffer buffer) => ResultCode = buffer.ReadShort();

    public override void ProcessMsg() => ProcessResultCode(ResultCode);
}
