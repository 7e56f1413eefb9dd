using Game.Framework.Net;

namespace Game.Features.Magic;

/// <summary>A magic object put in place of another; decoded and read by no module.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_MagicObjectEquip)]
public sealed class PK_SC_MagicObjectEquip : KaNetReply
{
    public PK_SC_MagicObjectEquip() : base(RuNetMsgType.SC_MagicObjectEquip) { }

    public int GroupId { get; set; }
    public int Pos { get; set; }
    public short EquipType { get; set; }
    public short UnEquipType { get; set; }

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        GroupId = wire.Int(GroupId);
        Pos = wire.Int(Pos);
        EquipType = wire.Short(EquipType);
        UnEquipType = wire.Short(UnEquipType);
    }
}
