namespace Game.Core.Bag;

/// <summary>Another player's piece of equipment and that player's profession.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_ReqEquipmentDetail)]
public sealed class PK_SC_ReqEquipmentDetail() : KaNetReply(RuNetMsgType.SC_ReqEquipmentDetail)
{
    public RuCharJob RoleProf { get; set; }
    public RuNetstEquipsInfo EquipsInfoVo { get; set; } = new();

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        RoleProf = (RuCharJob)wire.Sbyte((int)RoleProf);
        EquipsInfoVo = wire.Record(EquipsInfoVo);
    }
}
