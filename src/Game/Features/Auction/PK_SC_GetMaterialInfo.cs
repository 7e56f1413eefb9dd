/*
 * Turns a server list of material goods into the same SaleInfo entries as equipment, so both kinds
 * can share the module's lists. The head comes from the generic base, and ApplyGoods calls
 * ToSaleInfo for whole and changed lists.
 */
namespace Game.Features.Auction;

/// <summary>A list of material goods; 10086 means the list has none.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_GetMaterialInfo)]
public sealed partial class PK_SC_GetMaterialInfo : PK_SC_AuctGoodsList<PK_SC_GetMaterialInfo.GoodsInfo>
{
    public const short NoGoods = 10086;

    public PK_SC_GetMaterialInfo() : base(RuNetMsgType.SC_GetMaterialInfo) { }

    /// <summary>One material goods, 41 bytes.</summary>
    [KaWireRecord(Constructor = true)]
    public sealed partial class GoodsInfo : RuNetBase, IAuctGoods
    {
        public GoodsInfo() { }

        public int GoodsID { get; set; }
        public long SaleManID { get; set; }
        /// <summary>
        /// Travels as one signed byte, which the entry's size depends on: 4 + 8 + 1 + 4 + 8 + 4 + 4
        /// + 8 = 41.
        /// </summary>
        [KaWire(As = typeof(sbyte))]
        public int GoodsState { get; set; }
        public int GoodsCount { get; set; }
        public long EndSaleTime { get; set; }
        public int CurentPrice { get; set; }
        public int FixedPrice { get; set; }
        public long GoodsGUID { get; set; }

        /// <summary>
        /// Materials have no level, so UsedSaleLevel is set to -1, and EquipInfo is left unset.
        /// </summary>
        public RuDataAuctioneer.SaleInfo ToSaleInfo(bool isSaleInfo) => new()
        {
            GoodID = GoodsID,
            GoodGUID = GoodsGUID,
            SaleManGUID = SaleManID,
            GoodsCount = GoodsCount,
            SaledState = (RuDataAuctioneer.SaleState)GoodsState,
            UsedSaleLevel = -1,
            EndSaleTime = KaTime.MakeLocalTime(EndSaleTime, nameof(PK_SC_GetMaterialInfo)),
            CurrentPrice = CurentPrice,
            FixedPrice = FixedPrice,
            IsSaleInfo = isSaleInfo,
        };
    }
}
