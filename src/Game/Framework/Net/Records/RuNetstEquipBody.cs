namespace Game.Framework.Net.Records;

/// <summary>
/// A piece of equipment as every record that carries one lays it out after its own head: the item, its level and
/// attribute group, bind and succinct state, fight power and always all ten attribute slots.
/// </summary>
[KaWireRecord]
public abstract partial class RuNetstEquipBody : RuNetBase
{
    public const int AttrCount = 10;

    protected RuNetstEquipBody() { }

    protected RuNetstEquipBody(int tableid, int num, int level, int attrGroup, sbyte bind, sbyte succinctIndex, int fightPower)
    {
        Tableid = tableid;
        Num = num;
        Level = level;
        AttrGroup = attrGroup;
        Bind = bind;
        SuccinctIndex = succinctIndex;
        FightPower = fightPower;
    }

    /// <summary>The item's row in the item table.</summary>
    public int Tableid { get; set; }
    public int Num { get; set; }
    public int Level { get; set; }
    public int AttrGroup { get; set; }
    /// <summary>0 is not bound; any other value is bound.</summary>
    public sbyte Bind { get; set; }
    /// <summary>The attribute slot chosen for re-rolling; -1 is none.</summary>
    public sbyte SuccinctIndex { get; set; }
    public int FightPower { get; set; }
    [KaWireCount(nameof(AttrCount))]
    public RuNetstEquipAttr?[] Attrs { get; set; } = new RuNetstEquipAttr?[AttrCount];
}
