using Game.Core.Bag;
using Game.Core.Player;

namespace Game.Features.Activities;

/// <summary>
/// The practice data module (data type 29): the level row of each of the six practice attributes and the floor,
/// which caps the levels; whether an attribute can rise or the floor advance, and the practice fight power.
/// </summary>
[KaDataType(RuDataType.Practice)]
[KaDataModulePortal(29)]
public partial class RuDataPractice : KaDataModule
{
    public const int SoundLevelUp = 503321;
    public const int SoundAdvanced = 503322;

    public enum RuUpPracticeResult
    {
        None = 0,
        Succ = 1,
        NeedAdFirst = 2,
        FullLevel = 3,
        LessMaterial = 4,
    }

    private readonly RuCfgPracticeLevelTab?[] _infos = new RuCfgPracticeLevelTab?[PK_SC_PracticeAttrInfos.PracticeCount];

    public RuDataPractice()
    {
        // The practice state is asked for once per entry, after the entry's own requests.
        Hears<RuDataPlayer.EventEnteredGame>(_ => Send(new PK_CS_PracticeAttrInfos()));
        OnSuccess<PK_SC_PracticeAttrInfos>(OnPracticeInfos);
        On<PK_SC_PracticeAttr>(msg =>
        {
            if (msg.IsSuccess) OnPracticeAttr(msg);
            else SendDataEvent(new EventLevelUpRefused());
        });
        OnSuccess<PK_SC_PracticeAdvanced>(OnPracticeAdvanced);
        Handle<OperPracticeAttr>(op =>
        {
            if (op.Tab is { } tab) Send(new PK_CS_PracticeAttr { PracticeAttr = tab.Id });
        });
        Handle<OperPracticeAdvanced>(_ => Send(new PK_CS_PracticeAdvanced()));
    }

    public int GetPracticedFloor { get; private set; }

    /// <summary>The practice fight power: the six levels' rows and the floor's row.</summary>
    public virtual int CurrFightPower { get; protected set; }

    public IReadOnlyList<RuCfgPracticeLevelTab?> GetCurrentPraLevelTab => _infos;

    public sealed class OperPracticeAttr : KaDataOperate
    {
        public RuCfgPracticeLevelTab? Tab;
    }

    public sealed class OperPracticeAdvanced : KaDataOperate;

    public sealed class EventLevelUp : KaDataEvent
    {
        public RuPracticeAttr RefreshType;
    }

    public sealed class EventAdvanced : KaDataEvent;

    /// <summary>The server refused a level-up: the panel gives its button back, which it held while the request ran.</summary>
    public sealed class EventLevelUpRefused : KaDataEvent;

    private static RuCfgPracticeLevel? Levels => Table<RuCfgPracticeLevel>();
    private RuCfgPracticeAdlTab? Floor => Table<RuCfgPracticeAdvanced>()?.TryGetTab(GetPracticedFloor);

    /// <summary>Per practice attribute the id of its level row; 0 for an attribute not practised.</summary>
    public int[] GetPracticeLevelIDs()
    {
        var ids = new int[_infos.Length];
        for (int i = 0; i < _infos.Length; i++) ids[i] = _infos[i]?.Id ?? 0;
        return ids;
    }

    public int GetFightPower()
    {
        int power = 0;
        foreach (var row in _infos) power += row?.FightPower ?? 0;
        return power + (Floor?.FightPower ?? 0);
    }

    /// <summary>A last level is full whatever the bag holds; too little material is told before the floor's cap.</summary>
    public bool CanLevelUpPra(RuPracticeAttr kind, out RuUpPracticeResult result)
    {
        result = RuUpPracticeResult.None;
        int slot = (int)kind - 1;
        if (slot < 0 || slot >= _infos.Length || _infos[slot] is not { } row || Floor is not { } floor) return false;
        if (row.NextLevelID == 0) result = RuUpPracticeResult.FullLevel;
        else if (!HasMaterial(row.PayMaterial)) result = RuUpPracticeResult.LessMaterial;
        else result = row.PracticeLevel < floor.GetLevelLimit(kind) ? RuUpPracticeResult.Succ : RuUpPracticeResult.NeedAdFirst;
        return result == RuUpPracticeResult.Succ;
    }

    /// <summary>Every attribute at the floor's cap, a next floor, and with <paramref name="levelLimite"/> the hero's level; the price is not tested.</summary>
    public bool LevelEnoughToAdvancedPrac(bool levelLimite)
    {
        if (Floor is not { NextLevelID: not 0 } floor) return false;
        for (int i = 0; i < _infos.Length; i++)
            if ((_infos[i]?.PracticeLevel ?? 0) < floor.GetLevelLimit((RuPracticeAttr)(i + 1))) return false;
        return !levelLimite || (Data<RuDataPlayer>()?.Level ?? 0) >= floor.LevelLimit;
    }

    public bool PracticeRedMarkVisible
    {
        get
        {
            for (int kind = 1; kind <= _infos.Length; kind++)
                if (CanLevelUpPra((RuPracticeAttr)kind, out _)) return true;
            return LevelEnoughToAdvancedPrac(true) && HasMaterial(Floor?.PayMaterial);
        }
    }

    /// <summary>The cheapest price of an attribute below its cap; a tie goes to the lower kind, a price below 1 gives none.</summary>
    public virtual RuMaterialWrapper? LessPracticeWrapper()
    {
        if (Floor is not { } floor) return null;
        RuMaterialWrapper? least = null;
        for (int i = 0; i < _infos.Length; i++)
        {
            if (_infos[i] is not { NextLevelID: not 0, PayMaterial: { } price } row) continue;
            if (row.PracticeLevel >= floor.GetLevelLimit((RuPracticeAttr)(i + 1))) continue;
            if (least is null || price.Num < least.Num) least = price;
        }
        return least is null || least.Num < 1 ? null : new RuMaterialWrapper(least.ItemId, least.Num);
    }

    // Every stack of the material counts: a price met only across stacks is still met.
    private static bool HasMaterial(RuMaterialWrapper? price)
    {
        if (price is null) return false;
        if (Data<RuDataBag>() is not { } bag) return false;
        long held = 0;
        foreach (var bagType in new[] { RuItemBagType.Consume, RuItemBagType.Material })
            foreach (var stack in bag.GetBagItems(bagType) ?? [])
                if (stack.Tableid == price.ItemId) held += stack.Num;
        return held >= price.Num;
    }


    // A row goes to its own attribute's slot wherever it stands; an id without a row leaves its slot as it was.
    private RuCfgPracticeLevelTab? Place(int practiceId)
    {
        if (Levels?.TryGetTab(practiceId) is not { } row)
        {
            if (practiceId != 0) KaDebug.LogError("Practice level {0} has no row", practiceId);
            return null;
        }
        int slot = (int)row.PracticeType - 1;
        if (slot < 0 || slot >= _infos.Length)
        {
            KaDebug.LogError("Practice level {0} has no attribute", practiceId);
            return null;
        }
        _infos[slot] = row;
        return row;
    }

    /// <summary>
    /// What a freshly made hero practises: the first floor and each attribute at its lowest level, nothing paid yet.
    /// A state already received is kept.
    /// </summary>
    public void StartPractice()
    {
        if (Array.Exists(_infos, row => row is not null) || Levels is not { } levels) return;
        GetPracticedFloor = Table<RuCfgPracticeAdvanced>()?.GetTabKeys().DefaultIfEmpty(0).Min() ?? 0;
        foreach (int id in levels.GetTabKeys())
        {
            if (levels.TryGetTab(id) is not { } row) continue;
            int slot = (int)row.PracticeType - 1;
            if (slot < 0 || slot >= _infos.Length) continue;
            if (_infos[slot] is not { } lowest || row.PracticeLevel < lowest.PracticeLevel) _infos[slot] = row;
        }
        CurrFightPower = GetFightPower();
    }

    private void OnPracticeInfos(PK_SC_PracticeAttrInfos infos)
    {
        GetPracticedFloor = infos.FloorId;
        foreach (var info in infos.PracticeInfoList) Place(info.PracticeId);
        CurrFightPower = GetFightPower();
        Data<RuDataPlayer>()?.RecountFightPower();
    }

    private void OnPracticeAttr(PK_SC_PracticeAttr msg)
    {
        if (Place(msg.PracticeId) is not { } row) return;
        CurrFightPower = GetFightPower();
        SendDataEvent(new EventLevelUp { RefreshType = row.PracticeType });
        RuUITools.ShowHintTipsByKey("UIPractice_LevelUpSucc");
        AudioManager?.PlayUI(SoundLevelUp);
        PowerChanged();
    }

    private void OnPracticeAdvanced(PK_SC_PracticeAdvanced msg)
    {
        AudioManager?.PlayUI(SoundAdvanced);
        RuUITools.ShowHintTipsByKey("UIPractice_FloorUpSucc");
        GetPracticedFloor = msg.FloorId;
        CurrFightPower = GetFightPower();
        SendDataEvent(new EventAdvanced());
        PowerChanged();
    }

    private static void PowerChanged() =>
        Data<RuDataPlayer>()?.RecountFightPower();
}
