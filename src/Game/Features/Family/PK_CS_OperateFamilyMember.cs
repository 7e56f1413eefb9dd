namespace Game.Features.Family;

/// <summary>A chief's or elder's action on a member (a RuFamilyOperMember).</summary>
[KaWireRecord]
public sealed partial class PK_CS_OperateFamilyMember : KaNetPacket
{
    public PK_CS_OperateFamilyMember() : base(RuNetMsgType.CS_OperateFamilyMember) { }

    [KaWire(As = typeof(sbyte))]
    public int OperateType;
    public long PlayerID;
}
