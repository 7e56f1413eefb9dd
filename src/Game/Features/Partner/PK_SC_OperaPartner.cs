namespace Game.Features.Partner;

/// <summary>A battle or follow change done; the client places the partner itself, so both fields go unused.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_OperaPartner)]
[KaWireRecord]
public sealed partial class PK_SC_OperaPartner : KaNetReply
{
    public PK_SC_OperaPartner() : base(RuNetMsgType.SC_OperaPartner) { }

    public sbyte PartnerState { get; set; }
    public sbyte BattleOrder { get; set; }
}
