namespace Game.Framework.Net.Records;

/// <summary>The compact form of a worn piece of equipment, as a player profile keeps it.</summary>
public sealed class RuNetstEquipPart : RuNetBase
{
    public const int Size = 58;
    public const int AttrCount = 10;

    public RuNetstEquipPart() { }

    public RuNetstEquipPart(int tableId, int attrGroup)
    {
        TableId = tableId;
        AttrGroup = attrGroup;
    }

    public int TableId { get; set; }
    public int AttrGroup { get; set; }
    public RuNetstEquipAttr?[] EquipAttr { get; set; } = new RuNetstEquipAttr?[AttrCount];

    public override void WriteByte(KaByteBuffer buffer)
    {
        buffer.WriteInt(TableId);
        buffer.WriteInt(AttrGroup);
        WriteArray(buffer, EquipAttr, AttrCount);
    }

    public override void ReadByte(KaByteBuffer buffer)
    {
        TableId = buffer.ReadInt();
        AttrGroup = buffer.ReadInt();
        EquipAttr = ReadArray<RuNetstEquipAttr>(buffer, AttrCount);
    }
}
