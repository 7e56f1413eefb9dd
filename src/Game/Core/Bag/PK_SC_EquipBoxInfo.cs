/*
 * Holds three preset records of ten box indexes each, with the record's own Serialize keeping the
 * part count fixed.
 */
namespace Game.Core.Bag;

/// <summary>Per preset, in preset order, the box index worn on each of the ten parts.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_EquipBoxInfo)]
[KaWireRecord]
public sealed partial class PK_SC_EquipBoxInfo() : KaNetReply(RuNetMsgType.SC_EquipBoxInfo)
{
    public const int PresetCount = 3;

    [KaWireCount(nameof(PresetCount))]
    public EquipBoxList[] EquipBoxListVo { get; set; } = [new(), new(), new()];

    public sealed class EquipBoxList : RuNetBase
    {
        public const int PartCount = 10;

        public EquipBoxList() { }

        public EquipBoxList(short[] bagIndex) => BagIndex = bagIndex;

        public short[] BagIndex { get; set; } = new short[PartCount];

        public override void Serialize(KaWire wire)
        {
            // A fresh array keeps the result at ten entries whatever length BagIndex had: with
            // three entries, parts 3 to 9 pass 0, and entries past the tenth are dropped.
            var slots = new short[PartCount];
            for (int part = 0; part < PartCount; part++) slots[part] = wire.Short(part < BagIndex.Length ? BagIndex[part] : (short)0);
            BagIndex = slots;
        }
    }
}
