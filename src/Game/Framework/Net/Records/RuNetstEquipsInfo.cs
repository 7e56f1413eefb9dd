/*
 * Adds a bag index and item GUID to the shared equipment body. BaseLast puts these two ahead of
 * the inherited fields, as RuNetstEquipBody expects of a record's own head.
 */
namespace Game.Framework.Net.Records;

/// <summary>A full equipment instance in a bag or worn.</summary>
[KaWireRecord(BaseLast = true)]
public sealed partial class RuNetstEquipsInfo : RuNetstEquipBody
{
    public RuNetstEquipsInfo() { }

    public RuNetstEquipsInfo(short bagindex, long itemguid, int tableid, int num, int level, int attrGroup,
        sbyte bind, sbyte succinctIndex, int fightPower) : base(tableid, num, level, attrGroup, bind, succinctIndex, fightPower)
    {
        Bagindex = bagindex;
        Itemguid = itemguid;
    }

    public short Bagindex { get; set; }
    public long Itemguid { get; set; }
}
