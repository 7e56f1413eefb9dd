namespace Game.Framework.Net;

/// <summary>A server reply whose body begins with its 16-bit result code; 10001 is success.</summary>
public abstract class KaNetReply : KaNetPacket
{
    protected KaNetReply(RuNetMsgType msgType) : base(msgType) { }

    public short ResultCode { get; protected set; }

    public bool IsSuccess => ResultCode == (short)RuPKResultCode.Success;

    /// <summary>The logic request that was waiting for its answer when this reply came, stamped by the connection; 0 for none.</summary>
    public short AnsweredRequest { get; internal set; }

    public override void Serialize(KaWire wire) => ResultCode = wire.Short(ResultCode);

    public override void ProcessMsg()
    {
        if (IsSuccess || !TipsOwnFailure(ResultCode)) ProcessResultCode(ResultCode);
        else KaDebug.LogWarning("{0} ResultCode Is {1}", TypeName, ResultCode);
    }

    /// <summary>
    /// Whether the module that reads this reply shows a tip of its own for the failed code, which then stands for the
    /// code's hint: a failure shows one tip.
    /// </summary>
    protected virtual bool TipsOwnFailure(short resultCode) => false;
}
