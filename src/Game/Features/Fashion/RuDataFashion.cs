using Game.Core.Bag;
namespace Game.Features.Fashion;

/// <summary>
/// The fashion data module (data type 23): every known cloth and weapon fashion with its state and stars, and the
/// worn ones. The logic server sends the owned list unasked; the state refresh adds the rest from the table.
/// </summary>
[KaDataType(RuDataType.Fashion)]
[KaDataModulePortal(22)]
public partial class RuDataFashion : KaDataModule
{
    /// <summary>One fashion as the module knows it; panels keep these records, so they are never replaced.</summary>
    public sealed class FashionInfo
    {
        public int FashionID;
        public int StarLevel;
        public RuCfgFashionTab? FashionTab;
        public RuFashionState FashState;
        /// <summary>The star-up material count the player last saw in the panel.</summary>
        public int BeforeViewNum;
        /// <summary>The exchange material held at the last state refresh.</summary>
        public int CurrMaterialNum;

        public bool IsOwned => FashState is RuFashionState.Exchanged or RuFashionState.Equiped;

        public RuFashionType Kind => FashionTab?.FashionType ?? RuFashionType.None;

        /// <summary>A copy at another star, for showing the next star beside the current one.</summary>
        public FashionInfo AtStar(int starLevel) => new()
        {
            FashionID = FashionID, StarLevel = starLevel, FashionTab = FashionTab, FashState = FashState, CurrMaterialNum = CurrMaterialNum,
        };
    }

    // Cloth before weapon: every walk over both kinds visits them in this order.
    private static readonly RuFashionType[] Kinds = [RuFashionType.Cloth, RuFashionType.Weapon];

    // A shown list follows its kind's records, so every change of a record is told: set again at its index, or the
    // list sorted as one change.
    private readonly Dictionary<RuFashionType, KaObservableList<FashionInfo>> _fashionInfos = new();

    public RuDataFashion()
    {
        SubscribeReplies();
        DeclareOperations();
        Raises<RuDataBag.EventGrowthMarksChange>();
    }

    /// <summary>Every fashion known, one list per kind; only cloth and weapon lists are ever made.</summary>
    public IReadOnlyDictionary<RuFashionType, KaObservableList<FashionInfo>> FashionInfos => _fashionInfos;

    /// <summary>The worn fashions as last told to others; 0 before the first list, -1 for none after it.</summary>
    public int CurrentClothId { get; set; }
    public int CurrentWeaponId { get; set; }

    /// <summary>The fashions chosen for the hero's model; below 1 for none.</summary>
    public int TargetClothId { get; set; } = -1;
    public int TargetWeaponId { get; set; } = -1;

    /// <summary>The summed fight power of the owned fashions, as the last total attribute listing found it.</summary>
    public int TotalFightPower { get; set; }

    /// <summary>The star shown for a fashion just exchanged.</summary>
    public int DefaultStarLevel => 0;

    public KaObservableList<FashionInfo>? FashionsOf(RuFashionType kind) => _fashionInfos.GetValueOrDefault(kind);

    public FashionInfo? Find(RuFashionType kind, int fashionId) => FashionsOf(kind)?.FirstOrDefault(f => f.FashionID == fashionId);

    /// <summary>Every record of both kinds, cloth first.</summary>
    public IEnumerable<FashionInfo> AllFashions()
    {
        foreach (var kind in Kinds)
            if (FashionsOf(kind) is { } list)
                foreach (var info in list) yield return info;
    }

    private KaObservableList<FashionInfo> ListOf(RuFashionType kind)
    {
        if (_fashionInfos.TryGetValue(kind, out var list)) return list;
        list = new KaObservableList<FashionInfo>();
        _fashionInfos.Add(kind, list);
        return list;
    }

    private void EnsureLists()
    {
        foreach (var kind in Kinds) ListOf(kind);
    }

    protected static RuCfgFashion? Table() => Table<RuCfgFashion>();
}
