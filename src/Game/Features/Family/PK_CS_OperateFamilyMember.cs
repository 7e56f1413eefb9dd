namespace Game.Features.Family;

/// <summary>A chief's or elder's action on a member (a RuFamilyOperMember).</summary>
public sealed class PK_CS_OperateFamilyMember : KaNetPacket
{
    public PK_CS_OperateFamilyMember() : base(RuNetMsgType.CS_OperateFamilyMember) { }

    public int OperateType;
    public long PlayerID;

    public override void Serialize(KaWire wire)
    {
        OperateType = wire.Sbyte(OperateType);
        PlayerID = wire.Long(PlayerID);
    }
}
