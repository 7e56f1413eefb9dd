namespace Game.Framework.Net.Records;

/// <summary>The gems set into one equipment part; an id of 0 or less is an empty socket.</summary>
[KaWireRecord(Constructor = true)]
public sealed partial class RuNetstGemstoneInfo : RuNetBase
{
    public const int SocketCount = 3;

    public RuNetstGemstoneInfo() { }

    public sbyte EquipPart { get; set; }
    [KaWireCount(nameof(SocketCount))]
    public int[] StoneIds { get; set; } = new int[SocketCount];
}
