namespace Game.Features.Shop;

/// <summary>The shop contents reported to the channel bridge: one entry per goods of a store info.</summary>
public sealed class InputData
{
    public InputDataEntry[] data = [];

    public sealed class InputDataEntry
    {
        public int StoreItemId;
        public int DayQuotaNum;
        public int ForeverQuotaNum;
        public int StockNum;
    }
}
