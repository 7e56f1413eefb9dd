namespace Game.Core.Bag;

/// <summary>Another player's piece of equipment and that player's profession.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_ReqEquipmentDetail)]
[KaWireRecord]
public sealed partial class PK_SC_ReqEquipmentDetail() : KaNetReply(RuNetMsgType.SC_ReqEquipmentDetail)
{
    [KaWire(As = typeof(sbyte))]
    public RuCharJob RoleProf { get; set; }
    public RuNetstEquipsInfo EquipsInfoVo { get; set; } = new();
}
