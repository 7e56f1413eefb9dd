namespace Game.Features.Partner;

/// <summary>A battle or follow change done; the client places the partner itself, so both fields go unused.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_OperaPartner)]
public sealed class PK_SC_OperaPartner : KaNetReply
{
    public PK_SC_OperaPartner() : base(RuNetMsgType.SC_OperaPartner) { }

    public sbyte PartnerState { get; set; }
    public sbyte BattleOrder { get; set; }

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        PartnerState = wire.Sbyte(PartnerState);
        BattleOrder = wire.Sbyte(BattleOrder);
    }
}
