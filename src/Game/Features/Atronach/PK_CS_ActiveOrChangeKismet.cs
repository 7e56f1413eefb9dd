namespace Game.Features.Atronach;

/// <summary>Activates a kismet, or asks for a new passive offer for an active one.</summary>
[KaWireRecord]
public sealed partial class PK_CS_ActiveOrChangeKismet : KaNetPacket
{
    public PK_CS_ActiveOrChangeKismet() : base(RuNetMsgType.CS_ActiveOrChangeKismet) { }

    public int KismetId;
    public sbyte OperType;
    public int AtronachId;
}
