namespace Game.Core.Player;

/// <summary>Asks the logic server for a new order of a charge offer on a channel.</summary>
[KaWireRecord]
public sealed partial class PK_CS_ReqOrder : KaNetPacket
{
    public const int ExtraDataBytes = 64;

    public PK_CS_ReqOrder() : base(RuNetMsgType.CS_ReqOrder) { }

    public int Channel { get; set; }
    public int ChargeId { get; set; }
    [KaWire(Width = ExtraDataBytes)]
    public string ExtraData { get; set; } = string.Empty;
}
