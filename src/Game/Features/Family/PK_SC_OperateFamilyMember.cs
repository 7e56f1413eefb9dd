namespace Game.Features.Family;

/// <summary>A member action done.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_OperateFamilyMember)]
public sealed class PK_SC_OperateFamilyMember : KaNetReply
{
    public PK_SC_OperateFamilyMember() : base(RuNetMsgType.SC_OperateFamilyMember) { }

    public int OperateType { get; set; }
    public long PlayerID { get; set; }

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        OperateType = wire.Sbyte(OperateType);
        PlayerID = wire.Long(PlayerID);
    }
}
