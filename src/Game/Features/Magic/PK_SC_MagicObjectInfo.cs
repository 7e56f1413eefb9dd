namespace Game.Features.Magic;

/// <summary>
/// The magic objects in groups and positions; decoded and read by no module. <see cref="Length"/> is kept but counts
/// nothing: the equipped and shown records are always 18 and 3.
/// </summary>
[KaNetMsgPortal(RuNetMsgType.SC_MagicObjectInfo)]
[KaWireRecord]
public sealed partial class PK_SC_MagicObjectInfo : KaNetReply
{
    public const int EquipObjectCount = 18;
    public const int ShowObjectCount = 3;

    public PK_SC_MagicObjectInfo() : base(RuNetMsgType.SC_MagicObjectInfo) { }

    public short Length { get; set; }
    [KaWireCount(nameof(EquipObjectCount))]
    public EquipObjectVo?[] EquipObjectList { get; set; } = new EquipObjectVo?[EquipObjectCount];
    [KaWireCount(nameof(ShowObjectCount))]
    public ShowMagicObject?[] ShowMagicObjectList { get; set; } = new ShowMagicObject?[ShowObjectCount];
    [KaWireLengthOf(nameof(MagicObjectList))]
    public int MagicObjectListLen { get; private set; }
    public MagicObjectVo[] MagicObjectList { get; set; } = [];

    [KaWireRecord]
    public sealed partial class EquipObjectVo : RuNetBase
    {
        public int GroupId { get; set; }
        public short Type { get; set; }
        public int Pos { get; set; }
        public short Level { get; set; }
    }

    [KaWireRecord]
    public sealed partial class ShowMagicObject : RuNetBase
    {
        public int Type { get; set; }
    }

    [KaWireRecord]
    public sealed partial class MagicObjectVo : RuNetBase
    {
        public int Type { get; set; }
        public int Level { get; set; }
    }
}
