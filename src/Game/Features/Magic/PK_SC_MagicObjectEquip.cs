namespace Game.Features.Magic;

/// <summary>Where a magic object went and which one it took off; only its result is shown.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_MagicObjectEquip)]
public sealed class PK_SC_MagicObjectEquip() : KaNetReply(RuNetMsgType.SC_MagicObjectEquip)
{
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
