namespace Game.Features.Shop;

/// <summary>The server's quota and stock of one goods; -1 means no such limit.</summary>
public sealed class GoodsInfo
{
    public int GoodsId;
    public QuotaType Quotatype;
    public int StockNum = -1;
    public int QuotaNum = -1;

    /// <summary>When the goods has both a day and a lifetime quota, the larger count is the one that binds.</summary>
    public static GoodsInfo FromStore(PK_SC_StoreInfo.StoreItemInfoVo entry)
    {
        var info = new GoodsInfo { GoodsId = entry.StoreItemId, StockNum = entry.StockNum };
        (info.Quotatype, info.QuotaNum) = (entry.DayQuotaNum, entry.ForeverQuotaNum) switch
        {
            (-1, -1) => (QuotaType.None, -1),
            (-1, var forever) => (QuotaType.Forever, forever),
            (var day, -1) => (QuotaType.Day, day),
            (var day, var forever) when day > forever => (QuotaType.Day, day),
            (_, var forever) => (QuotaType.Forever, forever),
        };
        return info;
    }

    public static GoodsInfo FromFamily(PK_SC_FamilyStoreInfo.StoreItemInfoVo entry) =>
        new() { GoodsId = entry.StoreItemId, Quotatype = QuotaType.None, QuotaNum = entry.QuotaNum, StockNum = entry.StockNum };
}
