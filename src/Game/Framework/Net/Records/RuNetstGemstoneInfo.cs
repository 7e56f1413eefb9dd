namespace Game.Framework.Net.Records;

/// <summary>The gems set into one equipment part; an id of 0 or less is an empty socket.</summary>
public sealed class RuNetstGemstoneInfo : RuNetBase
{
    public const int Size = 13;
    public const int SocketCount = 3;

    public RuNetstGemstoneInfo() { }

    public RuNetstGemstoneInfo(sbyte equipPart, int[] stoneIds)
    {
        EquipPart = equipPart;
        StoneIds = stoneIds;
    }

    public sbyte EquipPart { get; set; }
    public int[] StoneIds { get; set; } = new int[SocketCount];

    public override void WriteByte(KaByteBuffer buffer)
    {
        buffer.WriteSbyte(EquipPart);
        WriteInts(buffer, StoneIds, SocketCount);
    }

    public override void ReadByte(KaByteBuffer buffer)
    {
        EquipPart = buffer.ReadSbyte();
        StoneIds = ReadInts(buffer, SocketCount);
    }
}
