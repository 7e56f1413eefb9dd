namespace Game.Framework.Net.Records;

/// <summary>Mount state.</summary>
public sealed class RuNetstRideInfo : RuNetBase
{
    public const int Size = 404;
    public const int ActiveIdCount = 99;

    public RuNetstRideInfo() { }

    public RuNetstRideInfo(int level, int equipId)
    {
        Level = level;
        EquipId = equipId;
    }

    public int Level { get; set; }
    /// <summary>The mount in use.</summary>
    public int EquipId { get; set; }
    public RuNetstRideId?[] ActiveIdList { get; set; } = new RuNetstRideId?[ActiveIdCount];

    public override void WriteByte(KaByteBuffer buffer)
    {
        buffer.WriteInt(Level);
        buffer.WriteInt(EquipId);
        WriteArray(buffer, ActiveIdList, ActiveIdCount);
    }

    public override void ReadByte(KaByteBuffer buffer)
    {
        Level = buffer.ReadInt();
        EquipId = buffer.ReadInt();
        ActiveIdList = ReadArray<RuNetstRideId>(buffer, ActiveIdCount);
    }
}
