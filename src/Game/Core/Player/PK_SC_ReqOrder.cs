namespace Game.Core.Player;

/// <summary>The new order: its id, the amount in hundredths, the payment notification address and the channel's extra data.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_ReqOrder)]
public sealed class PK_SC_ReqOrder : KaNetReply
{
    public const int CallbackBytes = 64;
    public const int ExtraDataBytes = 512;

    public PK_SC_ReqOrder() : base(RuNetMsgType.SC_ReqOrder) { }

    public int Channel { get; private set; }
    public int ChargeId { get; private set; }
    public long OrderGuid { get; private set; }
    public short GoodsType { get; private set; }
    public int SumOfMoney { get; private set; }
    public string Callback { get; private set; } = string.Empty;
    public string ExtraData { get; private set; } = string.Empty;

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        Channel = wire.Int(Channel);
        ChargeId = wire.Int(ChargeId);
        OrderGuid = wire.Long(OrderGuid);
        GoodsType = wire.Short(GoodsType);
        SumOfMoney = wire.Int(SumOfMoney);
        Callback = wire.String(Callback, CallbackBytes);
        ExtraData = wire.String(ExtraData, ExtraDataBytes);
    }
}
