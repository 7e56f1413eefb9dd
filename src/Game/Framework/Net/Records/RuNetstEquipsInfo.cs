namespace Game.Framework.Net.Records;

/// <summary>A full equipment instance in a bag or worn.</summary>
public sealed class RuNetstEquipsInfo : RuNetBase
{
    public const int Size = 82;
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

    public override void WriteByte(KaByteBuffer buffer)
    {
        buffer.WriteShort(Bagindex);
        buffer.WriteLong(Itemguid);
        buffer.WriteInt(Tableid);
        buffer.WriteInt(Num);
        buffer.WriteInt(Level);
        buffer.WriteInt(AttrGroup);
        buffer.WriteSbyte(Bind);
        buffer.WriteSbyte(SuccinctIndex);
        buffer.WriteInt(FightPower);
        WriteArray(buffer, Attrs, AttrCount);
    }

    public override void ReadByte(KaByteBuffer buffer)
    {
        Bagindex = buffer.ReadShort();
        Itemguid = buffer.ReadLong();
        Tableid = buffer.ReadInt();
        Num = buffer.ReadInt();
        Level = buffer.ReadInt();
        AttrGroup = buffer.ReadInt();
        Bind = buffer.ReadSbyte();
        SuccinctIndex = buffer.ReadSbyte();
        FightPower = buffer.ReadInt();
        Attrs = ReadArray<RuNetstEquipAttr>(buffer, AttrCount);
    }
}
