namespace Game.Framework.Net.Records;

/// <summary>An item and a count; a <see cref="DropTID"/> of 0 or less is an empty slot.</summary>
public sealed class RuNetstItemInfo : RuNetBase
{
    public const int Size = 8;

    public RuNetstItemInfo() { }

    public RuNetstItemInfo(int dropTid, int itemNum)
    {
        DropTID = dropTid;
        ItemNum = itemNum;
    }

    public int DropTID { get; set; }
    public int ItemNum { get; set; }

    public override void WriteByte(KaByteBuffer buffer)
    {
        buffer.WriteInt(DropTID);
        buffer.WriteInt(ItemNum);
    }

    public override void ReadByte(KaByteBuffer buffer)
    {
        DropTID = buffer.ReadInt();
        ItemNum = buffer.ReadInt();
    }
}
