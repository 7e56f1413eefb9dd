using Game.Framework.Net;

namespace Game.Features.Magic;

/// <summary>Puts a magic object at a position of a group; no flow sends it.</summary>
public sealed class PK_CS_MagicObjectEquip : KaNetPacket
{
    public PK_CS_MagicObjectEquip() : base(RuNetMsgType.CS_MagicObjectEquip) { }

    public int GroupId;
    public int Pos;
    public short EquipType;

    public override void Serialize(KaWire wire)
    {
        GroupId = wire.Int(GroupId);
        Pos = wire.Int(Pos);
        EquipType = wire.Short(EquipType);
    }
}
