using Game.Core.Bag;
using Game.Features.Dungeon;
using Game.Core.Player;

namespace Game.Features.Fashion;

// States, marks and star-up checks. Every query recomputes from the records, the tables and the bag and caches nothing.
public partial class RuDataFashion
{
    /// <summary>Gives every shown fashion a record, moves the not-owned ones along with the bag and sorts both lists.</summary>
    public void GetFashionState()
    {
        EnsureLists();
        if (Table() is not { } table) return;
        var fresh = new List<FashionInfo>();
        var moved = new HashSet<RuFashionType>();
        foreach (int id in table.GetTabKeys())
        {
            if (table.TryGetTab(id) is not { IsShow: true, IsOffered: true } row) continue;
            var info = Find(row.FashionType, id);
            if (info is null)
            {
                info = new FashionInfo { FashionID = id, FashionTab = row, FashState = RuFashionState.UnOpen };
                fresh.Add(info);
            }
            if (info.IsOwned) continue;
            if (info.FashState == RuFashionState.UnOpen && !IsUnlocked(row.Condition)) continue;
            var (count, state) = (info.CurrMaterialNum, info.FashState);
            info.CurrMaterialNum = BagCount(row.NeedMateID);
            info.FashState = info.CurrMaterialNum < row.NeedMateNum ? RuFashionState.MaterNotFull : RuFashionState.CanExchange;
            if (info.CurrMaterialNum != count || info.FashState != state) moved.Add(row.FashionType);
        }
        // The server's list comes in its own order: a list not yet in the display order is sorted too.
        foreach (var kind in Kinds)
            if (!InDisplayOrder(ListOf(kind))) moved.Add(kind);
        Tell(fresh, moved, sort: true);
    }

    private static bool InDisplayOrder(KaObservableList<FashionInfo> list)
    {
        for (int i = 1; i < list.Count; i++)
            if (Sort(list[i - 1], list[i]) > 0) return false;
        return true;
    }

    // New records and records changed in place are told as one change of each list they touch (sorted when asked),
    // and a list nothing touched is not told, so asking for the marks does not fill a shown list again.
    private void Tell(List<FashionInfo> fresh, IEnumerable<RuFashionType> changed, bool sort)
    {
        var order = Comparer<FashionInfo>.Create(Sort);
        foreach (var kind in changed.Union(fresh.Select(f => f.Kind)).ToList())
        {
            var list = ListOf(kind);
            // Read before the list is cleared for the new content.
            var records = list.Concat(fresh.Where(f => f.Kind == kind)).ToList();
            list.Reset(sort ? [.. records.Order(order)] : records);
        }
    }

    /// <summary>Puts a kind's records in the display order.</summary>
    private void SortFashions(RuFashionType kind) => FashionsOf(kind)?.Sort(Sort);

    // A record changed in place is set again at its index, so the list tells its followers.
    private void Told(FashionInfo info)
    {
        if (FashionsOf(info.Kind) is not { } list || list.IndexOf(info) is not (>= 0 and var at)) return;
        list[at] = info;
    }

    /// <summary>The display order: can exchange, then the owned by id, then short of material, then locked.</summary>
    public static int Sort(FashionInfo a, FashionInfo b)
    {
        if (a.IsOwned && b.IsOwned || a.FashState == b.FashState) return a.FashionID.CompareTo(b.FashionID);
        return b.FashState.CompareTo(a.FashState);
    }

    /// <summary>Attribute sums ascending by attribute type.</summary>
    public static int Sort(KeyValuePair<RuAddAttrType, float> a, KeyValuePair<RuAddAttrType, float> b) => (int)a.Key - (int)b.Key;

    private static bool IsUnlocked(RuCfgFashionTab.GetFashionCondition condition)
    {
        var values = condition.Values;
        var player = Data<RuDataPlayer>();
        return condition.FashionCondition switch
        {
            RuGetFashionCon.VIP => player?.VipLevel >= values.Param1,
            RuGetFashionCon.RoleLevel => player?.Level >= values.Param1,
            RuGetFashionCon.PassDungeon => Data<RuDataDungeon>()?.IsDungeonPass(values.Param2) == true,
            RuGetFashionCon.FightPower => player?.GetRoleFightPower(RuPresetFunction.MainInterface) >= values.Param1,
            _ => false,
        };
    }

    /// <summary>The owned fashions as the battle records carry them, cloth first.</summary>
    public List<RuNetstFashionInfo> AllOwnFashionID()
    {
        var owned = new List<RuNetstFashionInfo>();
        foreach (var info in AllFashions())
            if (info.IsOwned) owned.Add(new RuNetstFashionInfo(info.FashionID, info.StarLevel));
        return owned;
    }

    /// <summary>The fashion mark: something to exchange, else a star-up whose material changed since it was seen.</summary>
    public virtual bool CheckRedVisible()
    {
        if (!RuUITools.IsCanOpenGameModule((int)RuGameModule.Fashion)) return false;
        return CanOperateFirstFashion(RuFashionType.None) || HaveStarUpTips();
    }

    public bool CanExchangeFashion() => CanOperateFirstFashion(RuFashionType.None);

    /// <summary>
    /// Whether a shown fashion can be exchanged now: any kind for <see cref="RuFashionType.None"/>, else only that
    /// kind and only while nothing is owned (the first fashion).
    /// </summary>
    public bool CanOperateFirstFashion(RuFashionType fashionType)
    {
        GetFashionState();
        if (Table() is not { } table) return false;
        bool nothingOwned = fashionType == RuFashionType.None || !AllFashions().Any(f => f.IsOwned);
        foreach (int id in table.GetTabKeys())
        {
            if (table.TryGetTab(id) is not { IsShow: true } row || BagCount(row.NeedMateID) < row.NeedMateNum) continue;
            if (Find(row.FashionType, id) is not { FashState: RuFashionState.CanExchange }) continue;
            if (fashionType == RuFashionType.None || row.FashionType == fashionType && nothingOwned) return true;
        }
        return false;
    }

    /// <summary>The star-up mark: a fashion that can rise whose material count differs from what the player last saw.</summary>
    public bool HaveStarUpTips()
    {
        foreach (var info in GetAllCanStarUpInfo())
            if (Bag()?.GetBagItem(StarMaterial(info)) is { } stack && stack.Num != info.BeforeViewNum) return true;
        return false;
    }

    public List<FashionInfo> GetAllCanStarUpInfo() => AllFashions().Where(CanStarUpFashion).ToList();

    public bool CanStarUpFashion(FashionInfo? item) =>
        item is { IsOwned: true, FashionTab: { } row } && item.StarLevel < row.MaxStarLevel
        && OwnStarUpMaterialNum(item) >= (row.UpdateMaterNum?[item.StarLevel] ?? 0);

    /// <summary>How much of the next star's material the bag holds.</summary>
    public int OwnStarUpMaterialNum(FashionInfo? item)
    {
        if (item is null) return 0;
        int materialId = StarMaterial(item);
        if (Table<RuCfgItem>()?.TryGetTab(materialId) is null)
        {
            KaDebug.LogError("MaterialId Erro!!!" + materialId);
            return 0;
        }
        return BagCount(materialId);
    }

    private static int StarMaterial(FashionInfo item) => item.FashionTab?.UpdateMaterId?[item.StarLevel] ?? 0;

    private static int BagCount(int itemId) => Bag()?.GetBagItem(itemId)?.Num ?? 0;

    private static RuDataBag? Bag() => Data<RuDataBag>();

}
