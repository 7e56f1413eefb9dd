namespace Game.Framework.Net.Records;

[KaWireRecord]
public sealed partial class RuNetstEquipBookInfo : RuNetBase
{
    public RuNetstEquipBookInfo() { }

    public RuNetstEquipBookInfo(int equipBookId, int totalValue)
    {
        EquipBookId = equipBookId;
        TotalValue = totalValue;
    }

    public int EquipBookId { get; set; }
    public int TotalValue { get; set; }
}
