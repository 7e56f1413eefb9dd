namespace Game.Features.Dungeon.Battle.Results;

/// <summary>One reward of a result: where it lies (a bag cell, or -1 with an item id), how many, and its quality.</summary>
public sealed class RuResultReward
{
    public const sbyte OutsideBag = -1;

    public RuResultReward(RuNetstAwardBagItemVo award)
    {
        BagType = award.BagType;
        BagIndex = award.BagIndex;
        ItemNum = award.ItemNum;
        ItemId = ItemIdOf(award.BagType, award.BagIndex);
        Quality = (int)(KaGameServices.Table<RuCfgItem>()?.TryGetTab(ItemId)?.ItemQualityV ?? 0);
    }

    public sbyte BagType { get; }
    public int BagIndex { get; }
    public int ItemNum { get; }

    /// <summary>The item table id, 0 when the bag holds nothing there.</summary>
    public int ItemId { get; }

    public int Quality { get; }

    private static int ItemIdOf(sbyte bagType, int bagIndex) => RuUIPanelWorldRewardsGet.GetItemId((RuItemBagType)bagType, bagIndex);

    /// <summary>Best quality first; stable, so equal qualities keep the order they came in.</summary>
    public static List<RuResultReward> Sorted(IEnumerable<RuNetstAwardBagItemVo> awards) =>
        awards.Select(a => new RuResultReward(a)).OrderByDescending(r => r.Quality).ToList();
}
