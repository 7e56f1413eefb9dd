namespace Game.Features.Family;

/// <summary>Passes or refuses applications (a RuFamilyOperApply).</summary>
public sealed class PK_CS_OperateReqFamilyMember : KaNetPacket
{
    public PK_CS_OperateReqFamilyMember() : base(RuNetMsgType.CS_OperateReqFamilyMember) { }

    public long PlayerID;
    public int Type;

    public override void Serialize(KaWire wire)
    {
        PlayerID = wire.Long(PlayerID);
        Type = wire.Sbyte(Type);
    }
}
