namespace Game.Core.Bag;

/// <summary>The stacks of one consumable, material or reel bag: all of them, or the slots that changed.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_BagItemsInfo)]
[KaWireRecord]
public sealed partial class PK_SC_BagItemsInfo : KaNetReply
{
    /// <summary>One slot of a stack bag; a table id of 0 or less is an empty slot.</summary>
    [KaWireRecord]
    public sealed partial class ItemsInfoVo : RuNetBase
    {
        public short Bagindex { get; set; }
        public long Itemguid { get; set; }
        public int Tableid { get; set; }
        public int Num { get; set; }
        public sbyte Bind { get; set; }
        public long Gaintime { get; set; }
    }

    public PK_SC_BagItemsInfo() : base(RuNetMsgType.SC_BagItemsInfo) { }

    [KaWire(As = typeof(sbyte))]
    public RuItemBagType BagType { get; private set; }

    /// <summary>1: the whole content of the bag; any other value: only the slots that changed.</summary>
    public sbyte UpdateType { get; private set; }

    [KaWireLengthOf(nameof(ItemsInfoList))]
    public int ItemsInfoListLen { get; private set; }
    public ItemsInfoVo[] ItemsInfoList { get; private set; } = [];
}
