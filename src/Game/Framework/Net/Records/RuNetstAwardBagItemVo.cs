namespace Game.Framework.Net.Records;

/// <summary>An awarded item: the bag kind, the slot it went into and the count.</summary>
[KaWireRecord(Constructor = true)]
public sealed partial class RuNetstAwardBagItemVo : RuNetBase
{
    public RuNetstAwardBagItemVo() { }

    /// <summary>Equip 0, Consume 1, Material 2, Reel 3, EquipBox 4.</summary>
    public sbyte BagType { get; set; }
    public int BagIndex { get; set; }
    public int ItemNum { get; set; }
}
