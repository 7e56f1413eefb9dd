/*
 * Turns a server list of equipment goods into the SaleInfo entries the auction module keeps. The
 * head fields and the goods array come from the generic base; the entry layout is defined here.
 * ApplyGoods converts the entries of a whole or changed list through ToSaleInfo, while a removal
 * reads only the GUID.
 */
namespace Game.Features.Auction;

/// <summary>A list of equipment goods; 10085 means the list has none.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_GetEquipInfo)]
public sealed partial class PK_SC_GetEquipInfo : PK_SC_AuctGoodsList<PK_SC_GetEquipInfo.GoodsInfo>
{
    public const short NoGoods = 10085;

    public PK_SC_GetEquipInfo() : base(RuNetMsgType.SC_GetEquipInfo) { }

    [KaWireRecord(Constructor = true)]
    public sealed partial class GoodsInfo : RuNetBase, IAuctGoods
    {
        public GoodsInfo() { }

        public RuNetstEquipsInfo EquipsInfoList { get; set; } = new();
        public long SaleManID { get; set; }
        [KaWire(As = typeof(sbyte))]
        public int GoodsState { get; set; }
        public long EndSaleTime { get; set; }
        public int CurentPrice { get; set; }
        public int FixedPrice { get; set; }
        public long GoodsGUID { get; set; }

        /// <summary>
        /// An entry carries no count, so it becomes one piece. Item id and level come from the
        /// nested equipment record, which is also passed on whole as EquipInfo.
        /// </summary>
        public RuDataAuctioneer.SaleInfo ToSaleInfo(bool isSaleInfo) => new()
        {
            GoodID = EquipsInfoList.Tableid,
            GoodGUID = GoodsGUID,
            SaleManGUID = SaleManID,
            GoodsCount = 1,
            SaledState = (RuDataAuctioneer.SaleState)GoodsState,
            UsedSaleLevel = EquipsInfoList.Level,
            EndSaleTime = KaTime.MakeLocalTime(EndSaleTime, nameof(PK_SC_GetEquipInfo)),
            EquipInfo = EquipsInfoList,
            CurrentPrice = CurentPrice,
            FixedPrice = FixedPrice,
            IsSaleInfo = isSaleInfo,
        };
    }
}
