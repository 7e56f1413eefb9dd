namespace Game.Core.Player;

/// <summary>The new order: its id, the amount in hundredths, the payment notification address and the channel's extra data.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_ReqOrder)]
[KaWireRecord]
public sealed partial class PK_SC_ReqOrder : KaNetReply
{
    public const int CallbackBytes = 64;
    public const int ExtraDataBytes = 512;

    public PK_SC_ReqOrder() : base(RuNetMsgType.SC_ReqOrder) { }

    public int Channel { get; private set; }
    public int ChargeId { get; private set; }
    public long OrderGuid { get; private set; }
    public short GoodsType { get; private set; }
    public int SumOfMoney { get; private set; }
    [KaWire(Width = CallbackBytes)]
    public string Callback { get; private set; } = string.Empty;
    [KaWire(Width = ExtraDataBytes)]
    public string ExtraData { get; private set; } = string.Empty;
}
