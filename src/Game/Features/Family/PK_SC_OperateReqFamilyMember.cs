namespace Game.Features.Family;

/// <summary>An application action done.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_OperateReqFamilyMember)]
public sealed class PK_SC_OperateReqFamilyMember : KaNetReply
{
    public PK_SC_OperateReqFamilyMember() : base(RuNetMsgType.SC_OperateReqFamilyMember) { }

    public int Type { get; set; }
    public long PlayerID { get; set; }

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        Type = wire.Sbyte(Type);
        PlayerID = wire.Long(PlayerID);
    }
}
