namespace Game.Core.Bag;

/// <summary>The stacks of one consumable, material or reel bag: all of them, or the slots that changed.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_BagItemsInfo)]
public sealed class PK_SC_BagItemsInfo : KaNetReply
{
    /// <summary>One slot of a stack bag; a table id of 0 or less is an empty slot.</summary>
    public sealed class ItemsInfoVo : RuNetBase
    {
        public short Bagindex { get; set; }
        public long Itemguid { get; set; }
        public int Tableid { get; set; }
        public int Num { get; set; }
        public sbyte Bind { get; set; }
        public long Gaintime { get; set; }

        public override void Serialize(KaWire wire)
        {
            Bagindex = wire.Short(Bagindex);
            Itemguid = wire.Long(Itemguid);
            Tableid = wire.Int(Tableid);
            Num = wire.Int(Num);
            Bind = wire.Sbyte(Bind);
            Gaintime = wire.Long(Gaintime);
        }
    }

    public PK_SC_BagItemsInfo() : base(RuNetMsgType.SC_BagItemsInfo) { }

    public RuItemBagType BagType { get; private set; }

    /// <summary>1: the whole content of the bag; any other value: only the slots that changed.</summary>
    public sbyte UpdateType { get; private set; }

    public int ItemsInfoListLen { get; private set; }
    public ItemsInfoVo[] ItemsInfoList { get; private set; } = [];

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        BagType = (RuItemBagType)wire.Sbyte((sbyte)BagType);
        UpdateType = wire.Sbyte(UpdateType);
        ItemsInfoList = wire.List(ItemsInfoList);
        ItemsInfoListLen = ItemsInfoList.Length;
    }
}
