namespace Game.Framework.Net.Records;

public sealed class RuNetstEquipBookInfo : RuNetBase
{
    public const int Size = 8;

    public RuNetstEquipBookInfo() { }

    public RuNetstEquipBookInfo(int equipBookId, int totalValue)
    {
        EquipBookId = equipBookId;
        TotalValue = totalValue;
    }

    public int EquipBookId { get; set; }
    public int TotalValue { get; set; }

    public override void WriteByte(KaByteBuffer buffer)
    {
        buffer.WriteInt(EquipBookId);
        buffer.WriteInt(TotalValue);
    }

    public override void ReadByte(KaByteBuffer buffer)
    {
        EquipBookId = buffer.ReadInt();
        TotalValue = buffer.ReadInt();
    }
}
