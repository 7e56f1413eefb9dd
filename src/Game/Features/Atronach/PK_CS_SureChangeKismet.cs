namespace Game.Features.Atronach;

/// <summary>Confirms the passive last offered for a kismet.</summary>
[KaWireRecord]
public sealed partial class PK_CS_SureChangeKismet : KaNetPacket
{
    public PK_CS_SureChangeKismet() : base(RuNetMsgType.CS_SureChangeKismet) { }

    public int KismetId;
    public int AtronachId;
}
