namespace Game.Features.Atronach;

/// <summary>Confirms the passive last offered for a kismet.</summary>
public sealed class PK_CS_SureChangeKismet : KaNetPacket
{
    public PK_CS_SureChangeKismet() : base(RuNetMsgType.CS_SureChangeKismet) { }

    public int KismetId;
    public int AtronachId;

    public override void Serialize(KaWire wire)
    {
        KismetId = wire.Int(KismetId);
        AtronachId = wire.Int(AtronachId);
    }
}
