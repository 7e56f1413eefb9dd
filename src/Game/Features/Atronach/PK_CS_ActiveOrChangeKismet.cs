namespace Game.Features.Atronach;

/// <summary>Activates a kismet, or asks for a new passive offer for an active one.</summary>
public sealed class PK_CS_ActiveOrChangeKismet : KaNetPacket
{
    public PK_CS_ActiveOrChangeKismet() : base(RuNetMsgType.CS_ActiveOrChangeKismet) { }

    public int KismetId;
    public sbyte OperType;
    public int AtronachId;

    public override void Serialize(KaWire wire)
    {
        KismetId = wire.Int(KismetId);
        OperType = wire.Sbyte(OperType);
        AtronachId = wire.Int(AtronachId);
    }
}
