namespace Game.Core.Player;

/// <summary>Asks the logic server for a new order of a charge offer on a channel.</summary>
public sealed class PK_CS_ReqOrder : KaNetPacket
{
    public const int ExtraDataBytes = 64;

    public PK_CS_ReqOrder() : base(RuNetMsgType.CS_ReqOrder) { }

    public int Channel { get; set; }
    public int ChargeId { get; set; }
    public string ExtraData { get; set; } = string.Empty;

    public override void Serialize(KaWire wire)
    {
        Channel = wire.Int(Channel);
        ChargeId = wire.Int(ChargeId);
        ExtraData = wire.String(ExtraData, ExtraDataBytes);
    }
}
