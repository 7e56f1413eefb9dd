namespace Game.Features.Refine;

/// <summary>Refines the value of one attribute row once, or ten times when <see cref="OneKey"/> is 1.</summary>
public sealed class PK_CS_RefineEquip() : KaNetPacket(RuNetMsgType.CS_RefineEquip)
{
    public RuItemBagType BagType { get; set; }
    public int BagIndex { get; set; }
    public sbyte AttrIndex { get; set; }
    public sbyte OneKey { get; set; }

    public override void Serialize(KaWire wire)
    {
        BagType = (RuItemBagType)wire.Sbyte((sbyte)BagType);
        BagIndex = wire.Int(BagIndex);
        AttrIndex = wire.Sbyte(AttrIndex);
        OneKey = wire.Sbyte(OneKey);
    }
}
