using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>One gift bag: its kind, the condition value of that kind, and the items shown per profession.</summary>
public sealed class RuCfgGiftBagTab : KaCfgTab
{
    public RuGiftBagType GiftType { get; private set; }
    /// <summary>The condition value of the kind: a hero, VIP or peak level, or a count of first-charging players.</summary>
    public int RoleLevel { get; private set; }
    public int RolePeakLevel { get; private set; }
    public string? ExplainShow { get; private set; }
    /// <summary>Models of the first-charge preview: Monk, Soldier, Mage.</summary>
    public IReadOnlyList<int>? ModelId { get; private set; }
    /// <summary>Items for a Monk, and for every profession without a list of its own.</summary>
    public IReadOnlyList<RuItemWrapper>? ItemShowMonkey { get; private set; }
    public IReadOnlyList<RuItemWrapper>? ItemShowsoldier { get; private set; }
    public IReadOnlyList<RuItemWrapper>? ItemShowBone { get; private set; }
    /// <summary>Items for a Shooter, read by the group-purchase box view alone.</summary>
    public IReadOnlyList<RuItemWrapper>? ItemShowNone { get; private set; }
    /// <summary>Group-purchase gifts: the charge count the hero must have reached.</summary>
    public int NeedMoney { get; private set; }

    protected override KaCfgColumns Columns => ColumnReaders;

    private static readonly KaCfgColumns<RuCfgGiftBagTab> ColumnReaders = new()
    {
        { "id", (t, c) => t.Id = Int(c) },
        { "Type", (t, c) => t.GiftType = Enum<RuGiftBagType>(c) },
        { "RoleLevel", (t, c) => t.RoleLevel = Int(c) },
        { "RolePeakLevel", (t, c) => t.RolePeakLevel = Int(c) },
        { "model", (t, c) => t.ModelId = IntList(c) },
        { "explainShow", (t, c) => t.ExplainShow = c.ToString() },
        { "itemShow1", (t, c) => t.ItemShowMonkey = RuItemWrapper.ParaseList(c) },
        { "itemShow2", (t, c) => t.ItemShowsoldier = RuItemWrapper.ParaseList(c) },
        { "itemShow3", (t, c) => t.ItemShowBone = RuItemWrapper.ParaseList(c) },
        { "itemShow4", (t, c) => t.ItemShowNone = RuItemWrapper.ParaseList(c) },
        { "consume", (t, c) => t.NeedMoney = Int(c) },
    };

    /// <summary>The items shown to a profession; a Shooter sees the Monk's list.</summary>
    public IReadOnlyList<RuItemWrapper>? ItemsFor(RuCharJob job) => job switch
    {
        RuCharJob.Soldier => ItemShowsoldier,
        RuCharJob.Mage => ItemShowBone,
        _ => ItemShowMonkey,
    };

    /// <summary>
    /// Whether a gift not yet claimed can be claimed. Seven-day and welfare-card gifts follow the server's state
    /// instead, so this answers false for them.
    /// </summary>
    public bool IsConditionMet(RuGiftBagProgress progress) => GiftType switch
    {
        RuGiftBagType.Level => progress.HeroLevel >= RoleLevel,
        RuGiftBagType.Vip => progress.VipLevel >= RoleLevel,
        RuGiftBagType.PeakLevel => progress.PeakLevel >= RoleLevel,
        RuGiftBagType.FirstOneCharge => progress.ChargeCount > 0,
        RuGiftBagType.FirstSixCharge => progress.ChargeCount > 5,
        RuGiftBagType.FundExpensive or RuGiftBagType.FundNormal => progress.FundBought && progress.HeroLevel >= RoleLevel,
        RuGiftBagType.GroupPurchase => progress.ChargeCount >= NeedMoney && progress.FirstChargePlayers >= RoleLevel,
        _ => false,
    };
}
