using Game.Core.Bag;

namespace Game.Features.Magic;

// The illusions: alternative looks of the mount and the wing, activated with fragments from the bag.
public partial class RuDataMagic
{
    /// <summary>One illusion and its marks.</summary>
    public sealed class IllusionInfo
    {
        public int IllusionId;
        public RuCfgIllusionTab? IllusionTab;
        public bool IsActive;
        public bool IsEquiped;
        public bool CanAcitve;
    }

    private readonly Dictionary<int, IllusionInfo> _illusionInfos = new();
    // The wing and the ride looks, in display order; the Keys are their ids, as the panels show them.
    private readonly KaObservableList<IllusionInfo> _wingKeys = new();
    private readonly KaObservableList<IllusionInfo> _rideKeys = new();

    /// <summary>Creates the illusion records once, in the illusion table's row order.</summary>
    public void SetDefaultValue()
    {
        if (_illusionInfos.Count > 0) return;
        if (Table<RuCfgIllusion>() is not { } table) return;
        foreach (int id in table.GetTabKeys())
        {
            if (table.TryGetTab(id) is not { } row) continue;
            var info = new IllusionInfo { IllusionId = id, IllusionTab = row };
            _illusionInfos[id] = info;
            LooksOf(row.IllusionType).Add(info);
        }
        RefreshClicpInfo();
    }

    public IllusionInfo? GetIllusionInfo(int id, bool logErro = true)
    {
        if (_illusionInfos.TryGetValue(id, out var info)) return info;
        if (logErro) KaDebug.LogError("Erro!!!" + id);
        return null;
    }

    /// <summary>The kind's looks in display order, telling each change of their order or marks.</summary>
    public IKaListModel<IllusionInfo> IllusionsOf(RuIllusionType kind) => LooksOf(kind);

    /// <summary>The ids of the kind's looks, in display order.</summary>
    public IReadOnlyList<int> GetIllusionKeys(RuIllusionType kind) => [.. LooksOf(kind).Select(info => info.IllusionId)];

    private KaObservableList<IllusionInfo> LooksOf(RuIllusionType kind) => kind == RuIllusionType.Wing ? _wingKeys : _rideKeys;

    public int GetEquipIllusionId(RuIllusionType kind) => kind == RuIllusionType.Wing ? EquipWingId : EquipMountId;

    public void SetUnEquipedIllusionInfo(RuIllusionType kind)
    {
        if (GetIllusionInfo(GetEquipIllusionId(kind), false) is not { } info) return;
        info.IsEquiped = false;
        Tell(kind, info);
    }

    // A look changed in place is set again at its place, so a list shown from the looks fills its row again.
    private void Tell(RuIllusionType kind, IllusionInfo info)
    {
        var looks = LooksOf(kind);
        if (looks.IndexOf(info) is >= 0 and var at) looks[at] = info;
    }

    public void RefreshClicpInfo()
    {
        RefreshClicpInfo(RuIllusionType.Ride, false);
        RefreshClicpInfo(RuIllusionType.Wing, false);
    }

    /// <summary>Sets the can-activate marks from the fragments held; with <paramref name="checkOnce"/> stops at the first hit.</summary>
    public bool RefreshClicpInfo(RuIllusionType kind, bool checkOnce)
    {
        var items = Table<RuCfgItem>();
        var bag = Data<RuDataBag>();
        var looks = LooksOf(kind);
        for (int i = 0; i < looks.Count; i++)
        {
            var info = looks[i];
            bool could = info.CanAcitve;
            if (info.IsActive)
            {
                SetCanActivate(looks, i, could, false);
                continue;
            }
            var need = info.IllusionTab?.NeedMaterial;
            int itemId = need?.ItemId ?? 0;
            if (items?.TryGetTab(itemId) is null)
            {
                SetCanActivate(looks, i, could, false);
                KaDebug.LogError("MaterialId Erro!!!" + itemId);
                continue;
            }
            int held = bag?.GetBagItem(itemId)?.Num ?? 0;
            SetCanActivate(looks, i, could, held >= need!.Num);
            if (checkOnce && info.CanAcitve) return true;
        }
        Sort(kind);
        return false;
    }

    private static void SetCanActivate(KaObservableList<IllusionInfo> looks, int at, bool could, bool can)
    {
        var info = looks[at];
        info.CanAcitve = can;
        if (could != can) looks[at] = info;
    }

    /// <summary>Puts the kind's looks in display order, as one change.</summary>
    public void Sort(RuIllusionType kind) => LooksOf(kind).Sort((a, b) => Sort(a.IllusionId, b.IllusionId));

    /// <summary>Equipped first, then can-activate by order, then active; ties fall back to the id so a sort is stable.</summary>
    public int Sort(int left, int right)
    {
        var a = GetIllusionInfo(left);
        var b = GetIllusionInfo(right);
        if (a is null || b is null) return left.CompareTo(right);
        if (a.IsEquiped != b.IsEquiped) return a.IsEquiped ? -1 : 1;
        if (a.CanAcitve != b.CanAcitve) return a.CanAcitve ? -1 : 1;
        if (!a.CanAcitve && a.IsActive != b.IsActive) return a.IsActive ? -1 : 1;
        int byOrder = (a.IllusionTab?.Order ?? 0).CompareTo(b.IllusionTab?.Order ?? 0);
        return byOrder != 0 ? byOrder : left.CompareTo(right);
    }

    /// <summary>Whether an illusion can be activated now; refreshes and re-sorts a kind as it looks.</summary>
    public bool CheckCanOper()
    {
        if (!RuUITools.IsCanOpenGameModule((int)RuGameModule.Illusion)) return false;
        return RefreshClicpInfo(RuIllusionType.Ride, true) || RefreshClicpInfo(RuIllusionType.Wing, true);
    }

    /// <summary>What the active wing and ride illusions add to fight power.</summary>
    public virtual int GetTotalIlluFightPower()
    {
        int total = 0;
        foreach (var info in _wingKeys.Concat(_rideKeys))
            if (info.IsActive) total += info.IllusionTab?.PowerUp ?? 0;
        return total;
    }

    public List<int> GetActiveIllusionIds()
    {
        var ids = new List<int>();
        foreach (var info in _illusionInfos.Values)
            if (info.IsActive) ids.Add(info.IllusionId);
        return ids;
    }
}
