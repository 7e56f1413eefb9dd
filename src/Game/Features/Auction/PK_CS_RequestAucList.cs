namespace Game.Features.Auction;

/// <summary>One batch of a search: always five item ids, padded with zeros, and no count.</summary>
[KaWireRecord]
public sealed partial class PK_CS_RequestAucList : KaNetPacket
{
    public const int BatchSize = 5;

    public PK_CS_RequestAucList() : base(RuNetMsgType.CS_RequestAucList) { }

    public int Requesttype;
    public int RequestSubtype;
    public int RequrestIdx;
    public int MaxPrice;
    public int TargetLevel;
    [KaWire(As = typeof(sbyte))]
    public int TargetQuality;
    [KaWire(As = typeof(sbyte))]
    public int RoleType;
    public int IsLastRequest;
    [KaWireCount(nameof(BatchSize))]
    public GoodsVo[] GoodsIdList = [];

    [KaWireRecord]
    public sealed partial class GoodsVo : RuNetBase
    {
        public GoodsVo() { }

        public GoodsVo(int goodsId) => GoodsID = goodsId;

        /// <summary>An item id, or 0 for an empty slot.</summary>
        public int GoodsID { get; set; }
    }
}
