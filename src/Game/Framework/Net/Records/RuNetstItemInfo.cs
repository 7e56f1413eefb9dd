namespace Game.Framework.Net.Records;

/// <summary>An item and a count; a <see cref="DropTID"/> of 0 or less is an empty slot.</summary>
public sealed class RuNetstItemInfo : RuNetBase
{
    public RuNetstItemInfo() { }

    public RuNetstItemInfo(int dropTid, int itemNum)
    {
        DropTID = dropTid;
        ItemNum = itemNum;
    }

    public int DropTID { get; set; }
    public int ItemNum { get; set; }

    public override void Serialize(KaWire wire)
    {
        DropTID = wire.Int(DropTID);
        ItemNum = wire.Int(ItemNum);
    }
}
