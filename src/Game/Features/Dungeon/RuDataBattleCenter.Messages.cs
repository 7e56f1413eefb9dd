using Game.Features.Pvp;
using Game.Core.Town;
using Game.Scene.Entities.Messages;

namespace Game.Features.Dungeon;

// The server's answers about sweeps, PvP and arena results, realm head-counts and the world battle; a failed reply
// applies nothing.
public partial class RuDataBattleCenter
{
    /// <summary>A sweep succeeded; the sweep panel opens with it.</summary>
    public sealed class EventSweepRes(PK_SC_BattleSweep result) : KaDataEvent
    {
        public PK_SC_BattleSweep Result { get; } = result;
    }

    public sealed class EventPvpMatchResult(int resCode) : KaDataEvent
    {
        public int ResCode = resCode;
    }

    public sealed class EventSecretPeopleNum : KaDataEvent
    {
        public List<PK_SC_SecretPlayerNum.PlayerNumVo> SecretPeopleNums = new();
    }

    /// <summary>A world-map entry was answered, with or without success.</summary>
    public sealed class EventEnterInfo(int resultCode) : KaDataEvent
    {
        public int ResultCode = resultCode;
    }

    private void SubscribeReplies()
    {
        OnSuccess<PK_SC_BattleSweep>(OnBattleSweep);
        On<PK_SC_PvpMatch>(OnPvpMatch);
        On<PK_SC_PvpMatching>(msg =>
        {
            IsInPVPMatching = false;
            SendDataEvent(new EventPvpMatching { ResCode = msg.ResultCode });
        });
        On<PK_SC_PvpBattleResult>(msg =>
        {
            if (!FightResultStands(msg, "PVP battle result failed.")) return;
            RuPanelSets.HideAllFightPanels();
            WantPanelAsIs(RuUIPanelType.UIPanelPvpResult, msg);
        });
        On<PK_SC_ArenaBattleResult>(msg =>
        {
            if (FightResultStands(msg, "Arena battle result failed.")) OnArenaBattleResult(msg);
        });
        OnSuccess<PK_SC_SecretPlayerNum>(msg =>
        {
            var counts = new EventSecretPeopleNum();
            counts.SecretPeopleNums.AddRange(msg.PlayerNumList);
            SendDataEvent(counts);
        });
        OnSuccess<PK_SC_WorldBattleInfo>(msg =>
        {
            (CurrentNum, FamilyNum) = (msg.CurrentNum, msg.FamilyNum);
            SendDataEvent(new EventUpdateWorldInfo());
        });
        OnSuccess<PK_SC_WorldBattleBossUpdate>(msg =>
        {
            BossAppearTime = Math.Max(msg.AppearTime, 0);
            RewardNum = msg.RewardNum;
            SendDataEvent(new EventBossAppear());
        });
        OnSuccess<PK_SC_WorldShowAwardList>(OnWorldShowAwardList);
        On<PK_SC_WorldEnterBattle>(msg =>
        {
            // A refused entry names no line the hero stands on: the shown line stays the one he is on.
            if (msg.IsSuccess) LineIndex = msg.LineIndex;
            SendDataEvent(new EventEnterInfo(msg.ResultCode));
        });
    }

    private void OnBattleSweep(PK_SC_BattleSweep msg)
    {
        switch ((RuDungeonType)msg.BattleType)
        {
            case RuDungeonType.TuiTu when Data<RuDataDungeon>() is { } dungeon:
                dungeon.TuiTuSweepTimes = msg.TotalSweepTimes;
                break;
            case RuDungeonType.LiLian: LiLianSweepTime = msg.TotalSweepTimes; break;
            default: KaDebug.LogError("Something wrong..."); break;
        }
        SendDataEvent(new EventSweepRes(msg));
    }

    private void OnPvpMatch(PK_SC_PvpMatch msg)
    {
        if (!msg.IsSuccess) IsInPVPMatching = false;
        SendDataEvent(new EventPvpMatchResult(msg.ResultCode));
    }

    /// <summary>The code the server marks a fight result it could not decide with.</summary>
    public const short FightResultFailed = 10000;

    // A result the server could not decide is logged as such; any other failing code, already told by the reply itself, changes nothing.
    private static bool FightResultStands(KaNetReply msg, string failure)
    {
        if (msg.ResultCode == FightResultFailed) KaDebug.LogError(failure);
        return msg.IsSuccess;
    }

    private void OnArenaBattleResult(PK_SC_ArenaBattleResult msg)
    {
        // The arena module is made at start-up with the others; without it there is nothing to record the fight in.
        if (Data<RuDataArena>() is not { } arena)
        {
            KaDebug.LogError("Arena battle result without the arena module");
            return;
        }
        if (msg.RankCurrent == 1 && arena.HistoryRank > 1
            && Data<RuDataTown>() is { } town && !town.GetDynamicPanels().Contains((int)RuUIPanelType.UIPanelArenaChampion))
            town.AddDynamicPanel((int)RuUIPanelType.UIPanelArenaChampion, msg.RankChanged);
        (ArenaBattleRes, RankChanged, RankCurrent, IfHistory) = (msg.BattleResult, msg.RankChanged, msg.RankCurrent, msg.IfHistory);
        arena.PlayerRank = RankCurrent;
        arena.RankChanged = msg.RankChanged;
        arena.HaveNewRecord = msg.HaveNewPkRecord;
        arena.UpdateHisReward(msg.HaveNewReward);
        if (IfHistory == 1) arena.HistoryRank = RankCurrent;
        if (msg.IfChallenge == 0) return;
        SendDataEvent(new EventChangePkNum { PkNum = arena.LeftPkNum });
        if (Fsm.CurState != KaFsmStateType.BattleRemote || BattleServerBattleType is not (RuDungeonType.ArenaOnline or RuDungeonType.ArenaOutline)) return;
        RuPanelSets.HideAllFightPanels();
        WantPanelAsIs(RuUIPanelType.UIPanelFightArenaResult, null);
    }

    private void OnWorldShowAwardList(PK_SC_WorldShowAwardList msg)
    {
        var rewards = msg.ShowAwardItemList.Select(item => new RewardItem
        {
            ItemId = item.Tableid, ItemNum = item.Num, Level = item.Level, AttrGroup = item.AttrGroup,
            FightPower = item.FightPower, Bind = item.Bind, Attrs = item.Attrs,
        }).ToList();
        SendDataEvent(new EventRewardInfo([rewards, msg.AwardType, msg.FamilyId, msg.Guid]));
    }
}
