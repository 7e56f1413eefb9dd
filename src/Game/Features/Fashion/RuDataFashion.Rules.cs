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
        foreach (int id in table.GetTabKeys())
        {
            if (table.TryGetTab(id) is not { IsShow: true, IsOffered: true } row) continue;
            var list = ListOf(row.FashionType);
            var info = list.Find(f => f.FashionID == id);
            if (info is null)
            {
                info = new FashionInfo { FashionID = id, FashionTab = row, FashState = RuFashionState.UnOpen };
                list.Add(info);
            }
            if (info.IsOwned) continue;
            if (info.FashState == RuFashionState.UnOpen && !IsUnlocked(row.Condition)) continue;
            info.CurrMaterialNum = BagCount(row.NeedMateID);
            info.FashState = info.CurrMaterialNum < row.NeedMateNum ? RuFashionState.MaterNotFull : RuFashionState.CanExchange;
        }
        foreach (var kind in Kinds) SortFashions(kind);
    }

    /// <summary>Puts a kind's records in the display order.</summary>
    public void SortFashions(RuFashionType kind) => FashionsOf(kind)?.Sort(Sort);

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
            RuGetFashionCon.FightPower => player?.FightPowerOf(RuPresetFunction.MainInterface) >= values.Param1,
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
