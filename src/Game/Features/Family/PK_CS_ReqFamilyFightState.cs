namespace Game.Features.Family;

/// <summary>Asks for the family's fight state.</summary>
[KaWireRecord]
public sealed partial class PK_CS_ReqFamilyFightState : KaNetPacket
{
    public PK_CS_ReqFamilyFightState() : base(RuNetMsgType.CS_ReqFamilyFightState) { }
}
