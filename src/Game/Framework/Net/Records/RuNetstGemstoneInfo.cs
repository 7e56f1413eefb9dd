namespace Game.Framework.Net.Records;

/// <summary>The gems set into one equipment part; an id of 0 or less is an empty socket.</summary>
public sealed class RuNetstGemstoneInfo : RuNetBase
{
    public const int SocketCount = 3;

    public RuNetstGemstoneInfo() { }

    public RuNetstGemstoneInfo(sbyte equipPart, int[] stoneIds)
    {
        EquipPart = equipPart;
        StoneIds = stoneIds;
    }

    public sbyte EquipPart { get; set; }
    public int[] StoneIds { get; set; } = new int[SocketCount];

    public override void Serialize(KaWire wire)
    {
        EquipPart = wire.Sbyte(EquipPart);
        StoneIds = wire.Ints(StoneIds, SocketCount);
    }
}
