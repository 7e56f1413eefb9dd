namespace Game.Framework.Net.Records;

/// <summary>One attribute slot of a piece of equipment; an <see cref="Enumindex"/> of 0 is an empty slot.</summary>
public sealed class RuNetstEquipAttr : RuNetBase
{
    public const int Size = 5;

    public RuNetstEquipAttr() { }

    public RuNetstEquipAttr(sbyte enumindex, int value)
    {
        Enumindex = enumindex;
        Value = value;
    }

    public sbyte Enumindex { get; set; }
    public int Value { get; set; }

    public override void WriteByte(KaByteBuffer buffer)
    {
        buffer.WriteSbyte(Enumindex);
        buffer.WriteInt(Value);
    }

    public override void ReadByte(KaByteBuffer buffer)
    {
        Enumindex = buffer.ReadSbyte();
        Value = buffer.ReadInt();
    }
}
