using Game.Config;
using Game.Features.Player;
using Game.Framework;
using Game.Framework.Net;

namespace Game.Features.Activities;

/// <summary>The practice data module (data type 29): the practiced floor and the level of each practice attribute.</summary>
public class RuDataPractice : KaDataModule
{
    public RuDataPractice() : base(RuDataType.Practice)
    {
        On<PK_SC_PracticeAttrInfos>(infos =>
        {
            if (infos.IsSuccess) ApplyPracticeInfos(infos);
        });
    }

    private readonly RuCfgPracticeLevelTab?[] _infos = new RuCfgPracticeLevelTab?[PK_SC_PracticeAttrInfos.PracticeCount];

    public int GetPracticedFloor { get; private set; }

    /// <summary>The practice fight power: the six levels' rows and the floor's row.</summary>
    public virtual int CurrFightPower { get; protected set; }

    /// <summary>Per practice attribute the id of its level row; 0 for an attribute not practised.</summary>
    public int[] GetPracticeLevelIDs()
    {
        var ids = new int[_infos.Length];
        for (int i = 0; i < _infos.Length; i++) ids[i] = _infos[i]?.Id ?? 0;
        return ids;
    }

    // A later entry naming an attribute already filled takes its slot; an entry without a row is skipped.
    private void ApplyPracticeInfos(PK_SC_PracticeAttrInfos infos)
    {
        var levels = KaGame.Instance.CfgManager?.GetConfig<RuCfgPracticeLevel>(RuCfgPracticeLevel.Id);
        GetPracticedFloor = infos.FloorId;
        Array.Clear(_infos);
        foreach (var info in infos.PracticeInfoList)
        {
            if (levels?.TryGetTab(info.PracticeId) is not { } row) continue;
            int slot = (int)row.PracticeType - 1;
            if (slot >= 0 && slot < _infos.Length) _infos[slot] = row;
        }
        int power = 0;
        foreach (var row in _infos) power += row?.FightPower ?? 0;
        var floor = KaGame.Instance.CfgManager?.GetConfig<RuCfgPracticeAdvanced>(RuCfgPracticeAdvanced.Id)?.TryGetTab(GetPracticedFloor);
        CurrFightPower = power + (floor?.FightPower ?? 0);
    }

    public bool PracticeRedMarkVisible { get; set; }

    public sealed class EventLevelUp : KaDataEvent;
    public sealed class EventAdvanced : KaDataEvent;
}
