using Game.Core.Bag;
using Game.Core.Player;

namespace Game.Features.Refine;

/// <summary>The refine data module (data type 24): the refine row and collected experience of each refine part.</summary>
[KaDataType(RuDataType.RefinePart)]
[KaDataModulePortal(24)]
public partial class RuDataRefinePart : KaDataModule
{
    private const int SoundRefine = 503212, SoundRefineAll = 503213;

    public sealed class PartInfo
    {
        public RuCfgRefinePartTab? Tab;
        public int CurrentExp;
        public bool LevelChanged;
    }

    private RuCfgRefinePart? _cfgRefinePart;
    private List<int> _cfgKeys = new();
    private readonly List<int> _allRefinedId = new();

    /// <summary>The highest level any row gives each refine part; filled by the first refine state.</summary>
    public Dictionary<RuEquipPart, int> MaxLevel { get; } = new();

    /// <summary>Per refine part, its current row; empty until the server's first refine state.</summary>
    public Dictionary<RuEquipPart, PartInfo> PartInfoDic { get; } = new();

    public RuDataRefinePart()
    {
        Raises<RuDataBag.EventEquipPartsRefined>();
        OnSuccess<PK_SC_GetRefinePartInfos>(OnRefineInfos);
        On<PK_SC_RefinePart>(OnRefinePart);
        On<PK_SC_RefineALL>(OnRefineAll);
        Handle<OperRefinePart>(op => Send(new PK_CS_RefinePart
        {
            RefinePart = op.RefinePart,
            CrystalInfosList = op.CrystalList.Take(PK_CS_RefinePart.CrystalSlots).ToArray(),
        }));
        Handle<OperRefinePartAll>(_ => Send(new PK_CS_RefineALL()));
        // The server pushes the refine state unasked.
        Handle<OperGetRefineInfos>(_ => { });
    }

    /// <summary>The right ring and the second weapon share the refine of the left ring and the main weapon.</summary>
    public static RuEquipPart RefineSlot(RuEquipPart part) => part switch
    {
        RuEquipPart.EquipPart_RingRight => RuEquipPart.EquipPart_RingLeft,
        RuEquipPart.EquipPart_SecondWeapon => RuEquipPart.EquipPart_MainWeapon,
        _ => part,
    };


    private void OnRefineInfos(PK_SC_GetRefinePartInfos msg)
    {
        if (_cfgRefinePart is null && Table<RuCfgRefinePart>() is { } table)
        {
            _cfgRefinePart = table;
            _cfgKeys = new List<int>(table.GetTabKeys());
            GetMaxLevel();
        }
        foreach (var info in msg.RefineInfoList)
        {
            if (info.RefineId <= 0 || _cfgRefinePart?.TryGetTab(info.RefineId) is not { } row) continue;
            bool rose = PartInfoDic.TryGetValue(row.RefinePart, out var old) && old.Tab is { } oldTab && oldTab.PartLevel < row.PartLevel;
            PartInfoDic[row.RefinePart] = new PartInfo { Tab = row, CurrentExp = info.CurrentExp, LevelChanged = rose };
        }
        _allRefinedId.Clear();
        foreach (var info in PartInfoDic.Values)
            if (info.Tab is { PartLevel: >= 0 } tab) _allRefinedId.Add(tab.Id);
        SendDataEvent(new EvenRefreshRefineInfos());
        RaiseFightPowerChange();
    }

    private void OnRefinePart(PK_SC_RefinePart msg)
    {
        if (!msg.IsSuccess)
        {
            SendDataEvent(new EvenRefreshRefineInfos());
            return;
        }
        RaiseFightPowerChange();
        LevelUp(SoundRefine);
    }

    // The fight power is told again whatever the result, as the server may have refined some parts before failing.
    private void OnRefineAll(PK_SC_RefineALL msg)
    {
        RaiseFightPowerChange();
        if (msg.IsSuccess) LevelUp(SoundRefineAll);
        else SendDataEvent(new EvenRefreshRefineInfos());
    }

    private void LevelUp(int sound)
    {
        SendDataEvent(new EventLevelUp());
        SendDataEvent(new RuDataBag.EventEquipPartsRefined());
        AudioManager?.PlayUI(sound);
    }

    private static void RaiseFightPowerChange() => Data<RuDataPlayer>()?.RecountFightPower();

    /// <summary>Fills <see cref="MaxLevel"/> from the refine table, in key order.</summary>
    public void GetMaxLevel()
    {
        if (_cfgRefinePart is null) return;
        foreach (int key in _cfgKeys)
        {
            if (_cfgRefinePart.TryGetTab(key) is not { } row) continue;
            if (!MaxLevel.TryGetValue(row.RefinePart, out int level) || level < row.PartLevel) MaxLevel[row.RefinePart] = row.PartLevel;
        }
    }

}
