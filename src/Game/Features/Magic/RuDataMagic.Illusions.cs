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
    private readonly List<int> _wingKeys = new();
    private readonly List<int> _rideKeys = new();

    /// <summary>Creates the illusion records once, in the illusion table's row order.</summary>
    public void SetDefaultValue()
    {
        if (_illusionInfos.Count > 0) return;
        if (Table<RuCfgIllusion>() is not { } table) return;
        foreach (int id in table.GetTabKeys())
        {
            if (table.TryGetTab(id) is not { } row) continue;
            _illusionInfos[id] = new IllusionInfo { IllusionId = id, IllusionTab = row };
            (row.IllusionType == RuIllusionType.Wing ? _wingKeys : _rideKeys).Add(id);
        }
        RefreshClicpInfo();
    }

    public IllusionInfo? GetIllusionInfo(int id, bool logErro = true)
    {
        if (_illusionInfos.TryGetValue(id, out var info)) return info;
        if (logErro) KaDebug.LogError("Erro!!!" + id);
        return null;
    }

    /// <summary>The live key list of the kind, in display order.</summary>
    public IReadOnlyList<int> GetIllusionKeys(RuIllusionType kind) => KeysOf(kind);

    private List<int> KeysOf(RuIllusionType kind) => kind == RuIllusionType.Wing ? _wingKeys : _rideKeys;

    public int GetEquipIllusionId(RuIllusionType kind) => kind == RuIllusionType.Wing ? EquipWingId : EquipMountId;

    public void SetUnEquipedIllusionInfo(RuIllusionType kind)
    {
        if (GetIllusionInfo(GetEquipIllusionId(kind), false) is { } info) info.IsEquiped = false;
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
        foreach (int id in KeysOf(kind))
        {
            if (GetIllusionInfo(id) is not { } info) continue;
            if (info.IsActive)
            {
                info.CanAcitve = false;
                continue;
            }
            var need = info.IllusionTab?.NeedMaterial;
            int itemId = need?.ItemId ?? 0;
            if (items?.TryGetTab(itemId) is null)
            {
                info.CanAcitve = false;
                KaDebug.LogError("MaterialId Erro!!!" + itemId);
                continue;
            }
            int held = bag?.GetBagItem(itemId)?.Num ?? 0;
            info.CanAcitve = held >= need!.Num;
            if (checkOnce && info.CanAcitve) return true;
        }
        Sort(kind);
        return false;
    }

    public void Sort(RuIllusionType kind) => KeysOf(kind).Sort(Sort);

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
        foreach (int id in _wingKeys.Concat(_rideKeys))
            if (GetIllusionInfo(id) is { IsActive: true } info) total += info.IllusionTab?.PowerUp ?? 0;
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
