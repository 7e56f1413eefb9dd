namespace Game.Framework.Net.Records;

public sealed class RuNetstEquipBookInfo : RuNetBase
{
    public RuNetstEquipBookInfo() { }

    public RuNetstEquipBookInfo(int equipBookId, int totalValue)
    {
        EquipBookId = equipBookId;
        TotalValue = totalValue;
    }

    public int EquipBookId { get; set; }
    public int TotalValue { get; set; }

    public override void Serialize(KaWire wire)
    {
        EquipBookId = wire.Int(EquipBookId);
        TotalValue = wire.Int(TotalValue);
    }
}
