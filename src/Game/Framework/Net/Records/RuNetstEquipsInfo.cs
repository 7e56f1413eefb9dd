namespace Game.Framework.Net.Records;

/// <summary>A full equipment instance in a bag or worn.</summary>
public sealed class RuNetstEquipsInfo : RuNetBase
{
    public const int AttrCount = 10;

    public RuNetstEquipsInfo() { }

    public RuNetstEquipsInfo(short bagindex, long itemguid, int tableid, int num, int level, int attrGroup,
        sbyte bind, sbyte succinctIndex, int fightPower)
    {
        Bagindex = bagindex;
        Itemguid = itemguid;
        Tableid = tableid;
        Num = num;
        Level = level;
        AttrGroup = attrGroup;
        Bind = bind;
        SuccinctIndex = succinctIndex;
        FightPower = fightPower;
    }

    public short Bagindex { get; set; }
    public long Itemguid { get; set; }
    public int Tableid { get; set; }
    public int Num { get; set; }
    public int Level { get; set; }
    public int AttrGroup { get; set; }
    /// <summary>0 is not bound; any other value is bound.</summary>
    public sbyte Bind { get; set; }
    /// <summary>The attribute slot chosen for re-rolling; -1 is none.</summary>
    public sbyte SuccinctIndex { get; set; }
    public int FightPower { get; set; }
    public RuNetstEquipAttr?[] Attrs { get; set; } = new RuNetstEquipAttr?[AttrCount];

    public override void Serialize(KaWire wire)
    {
        Bagindex = wire.Short(Bagindex);
        Itemguid = wire.Long(Itemguid);
        Tableid = wire.Int(Tableid);
        Num = wire.Int(Num);
        Level = wire.Int(Level);
        AttrGroup = wire.Int(AttrGroup);
        Bind = wire.Sbyte(Bind);
        SuccinctIndex = wire.Sbyte(SuccinctIndex);
        FightPower = wire.Int(FightPower);
        Attrs = wire.Records(Attrs, AttrCount);
    }
}
