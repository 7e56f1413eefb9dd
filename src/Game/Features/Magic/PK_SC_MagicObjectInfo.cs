using Game.Framework.Net;
using Game.Framework.Net.Records;

namespace Game.Features.Magic;

/// <summary>
/// The magic objects in groups and positions; decoded and read by no module. <see cref="Length"/> is kept but counts
/// nothing: the equipped and shown records are always 18 and 3.
/// </summary>
[KaNetMsgPortal(RuNetMsgType.SC_MagicObjectInfo)]
public sealed class PK_SC_MagicObjectInfo : KaNetReply
{
    public const int EquipObjectCount = 18;
    public const int ShowObjectCount = 3;

    public PK_SC_MagicObjectInfo() : base(RuNetMsgType.SC_MagicObjectInfo) { }

    public short Length { get; set; }
    public EquipObjectVo?[] EquipObjectList { get; set; } = new EquipObjectVo?[EquipObjectCount];
    public ShowMagicObject?[] ShowMagicObjectList { get; set; } = new ShowMagicObject?[ShowObjectCount];
    public int MagicObjectListLen { get; private set; }
    public MagicObjectVo[] MagicObjectList { get; set; } = [];

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        Length = wire.Short(Length);
        EquipObjectList = wire.Records(EquipObjectList, EquipObjectCount);
        ShowMagicObjectList = wire.Records(ShowMagicObjectList, ShowObjectCount);
        MagicObjectList = wire.List(MagicObjectList);
        MagicObjectListLen = MagicObjectList.Length;
    }

    public sealed class EquipObjectVo : RuNetBase
    {
        public int GroupId { get; set; }
        public short Type { get; set; }
        public int Pos { get; set; }
        public short Level { get; set; }

        public override void Serialize(KaWire wire)
        {
            GroupId = wire.Int(GroupId);
            Type = wire.Short(Type);
            Pos = wire.Int(Pos);
            Level = wire.Short(Level);
        }
    }

    public sealed class ShowMagicObject : RuNetBase
    {
        public int Type { get; set; }

        public override void Serialize(KaWire wire) => Type = wire.Int(Type);
    }

    public sealed class MagicObjectVo : RuNetBase
    {
        public int Type { get; set; }
        public int Level { get; set; }

        public override void Serialize(KaWire wire)
        {
            Type = wire.Int(Type);
            Level = wire.Int(Level);
        }
    }
}
