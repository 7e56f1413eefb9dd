using Game.Core.Player;

namespace Game.Features.Atronach;

/// <summary>
/// The atronach data module (data type 37): every atronach of the tables, built once at the first owned-state reply,
/// with what the hero owns of them. Owned state only grows.
/// </summary>
[KaDataType(RuDataType.Atronach)]
[KaDataModulePortal(37)]
public partial class RuDataAtronach : KaDataModule
{
    public sealed class AtronachInfo
    {
        public bool IsActive;
        public int Id;
        public readonly OrderedDictionary<int, BirthData> BirthDataDic = new();
        public readonly OrderedDictionary<int, KismetData> KismetDataDic = new();
        public AtronachTabInfo TabInfo = new();
    }

    public sealed class BirthData
    {
        public int BirthId;
        /// <summary>0 while not achieved; it indexes the birth's level rows.</summary>
        public int CurrLevel;
        public Vector3 Position;
        public List<Vector3> ConnectPositionList = new();
        public RuMaterialWrapper? NextWrapper;
    }

    public sealed class KismetData
    {
        public int KismetId;
        public bool IsActive;
        public int CurrPassiveId;
        public Vector3 Position;
        public List<Vector3> ConnectPositionList = new();
        public RuMaterialWrapper? NextWrapper;
    }

    public readonly OrderedDictionary<int, AtronachInfo> AtronachInfoDic = new();
    private readonly List<int> _atronahKeyList = new();
    // The profession the kismets' default passives were chosen for; None until a reply arrives with a known one.
    private RuCharJob _defaultJob;

    public RuDataAtronach()
    {
        SubscribeReplies();
        DeclareOperations();
    }

    /// <summary>Every atronach id, active ones first, then by "sequence", ties by id.</summary>
    public List<int> AtronachKeys => _atronahKeyList;

    /// <summary>The record of an atronach, or none with an error for an id the module does not hold.</summary>
    public AtronachInfo? GetTargetInfo(int atronachId)
    {
        if (AtronachInfoDic.TryGetValue(atronachId, out var info)) return info;
        KaDebug.LogError("Erro!!!!" + atronachId);
        return null;
    }

    public int SortKeys(int left, int right)
    {
        if (!AtronachInfoDic.TryGetValue(left, out var a) || !AtronachInfoDic.TryGetValue(right, out var b))
        {
            KaDebug.LogError("Impossible!!!");
            return 0;
        }
        if (a.IsActive != b.IsActive) return a.IsActive ? -1 : 1;
        int byOrder = a.TabInfo.MainTab.OrderId.CompareTo(b.TabInfo.MainTab.OrderId);
        return byOrder != 0 ? byOrder : left.CompareTo(right);
    }

    private void SortAtronachKeys() => _atronahKeyList.Sort(SortKeys);

    /// <summary>Builds every atronach of the tables, inactive, once.</summary>
    public void DefaultValue()
    {
        if (AtronachInfoDic.Count > 0) return;
        var table = Table<RuCfgAtronach>();
        if (table is null) return;
        _defaultJob = PlayerJob();
        foreach (var (id, bundle) in table.AtronachInfoDic)
        {
            var info = new AtronachInfo { Id = bundle.MainTab.Id, TabInfo = bundle };
            foreach (var (birthId, row) in bundle.BirthTabDic)
                info.BirthDataDic.Add(birthId, new BirthData
                {
                    BirthId = birthId, Position = row.Position,
                    ConnectPositionList = ConvertConnctPositions(row.ConnectWrapper), NextWrapper = First(row.ConnectWrapper),
                });
            foreach (var (kismetId, row) in bundle.KismetTabDic)
                info.KismetDataDic.Add(kismetId, new KismetData
                {
                    KismetId = kismetId, CurrPassiveId = row.GetDefaultSkillID(_defaultJob), Position = row.Position,
                    ConnectPositionList = ConvertConnctPositions(row.ConnectWrapper), NextWrapper = First(row.ConnectWrapper),
                });
            _atronahKeyList.Add(id);
            AtronachInfoDic.Add(id, info);
        }
        SortAtronachKeys();
    }

    // Kismets built before the profession was known get their profession's default, unless the server named one.
    private void ResetDefaultPassivesOnceJobKnown()
    {
        if (_defaultJob != RuCharJob.None || PlayerJob() is var job && job == RuCharJob.None) return;
        _defaultJob = job;
        foreach (var info in AtronachInfoDic.Values)
            foreach (var (kismetId, kismet) in info.KismetDataDic)
                if (!kismet.IsActive && info.TabInfo.KismetTabDic.TryGetValue(kismetId, out var row))
                    kismet.CurrPassiveId = row.GetDefaultSkillID(job);
    }

    private static RuMaterialWrapper? First(IReadOnlyList<RuMaterialWrapper> list) => list.Count > 0 ? list[0] : null;

    /// <summary>One position per entry: kind 1 a birth row's, any other a kismet row's; a missing row is logged and gives the origin.</summary>
    public static List<Vector3> ConvertConnctPositions(IReadOnlyList<RuMaterialWrapper> wrappers)
    {
        var positions = new List<Vector3>(wrappers.Count);
        foreach (var wrapper in wrappers)
        {
            Vector3? position = wrapper.ItemId == (int)RuAtronachKismet.Birth
                ? Table<RuCfgAtronachBirth>()?.TryGetTab(wrapper.Num)?.Position
                : Table<RuCfgAtronachKismet>()?.TryGetTab(wrapper.Num)?.Position;
            if (position is null) KaDebug.LogError("Atronach connection {0}_{1} names no row.", wrapper.ItemId, wrapper.Num);
            positions.Add(position ?? Vector3.Zero);
        }
        return positions;
    }

    private static RuDataPlayer? Player() => Data<RuDataPlayer>();

    private static RuCharJob PlayerJob() => Player()?.Prof ?? RuCharJob.None;
}
