using Game.Scene.Battle;

namespace Game.Features.Dungeon;

// The open-world state the world, botting and PvP HUDs read: lines, head-counts, the world boss and rewards.
public partial class RuDataBattleCenter
{
    /// <summary>Players on the hero's line of the world battleground, and of those the hero's family.</summary>
    public int CurrentNum { get; set; }
    public int FamilyNum { get; set; }

    /// <summary>World-boss rewards taken on this line.</summary>
    public int RewardNum { get; set; }

    private float _bossTimer;

    /// <summary>Whole seconds until the world boss spawns; 0 or below once it is out.</summary>
    public long BossAppearTime { get; set; }

    /// <summary>The number shown to the player for the hero's line.</summary>
    public int LineIndex { get; set; } = 1;

    public List<LineInfo> LineInfoList { get; } = new();

    /// <summary>
    /// Counts the boss down by whole seconds of <paramref name="deltaTime"/>; a long frame still takes off one second
    /// only, the rest of it being dropped.
    /// </summary>
    public void RemoteUpdate(float deltaTime)
    {
        if (BossAppearTime <= 0) return;
        _bossTimer += deltaTime;
        if (_bossTimer < 1f) return;
        _bossTimer = 0;
        BossAppearTime--;
    }

    /// <summary>One line of a map: its battle-server room, whether it is full (not 0) and its shown number.</summary>
    public sealed class LineInfo
    {
        public int LineId;
        public int ConnectInfo;
        public int LineIndex;
    }

    /// <summary>One player of a PvP result board.</summary>
    public sealed class PvpPlayerInfo
    {
        public int FriendOrEnemy;
        public string Name = "";
        public long RoleGUID;
        public int Level;
        public int PeakLevel;
        public int VipLevel;
        public int Prof;
        public int PriorGet;
        public int KillNum;
        public int BeKillNum;
        public int LaderPoint;

        /// <summary>Most kills first.</summary>
        public static int SortPvpResult(PvpPlayerInfo a, PvpPlayerInfo b) => a.KillNum > b.KillNum ? -1 : a.KillNum == b.KillNum ? 0 : 1;
    }

    /// <summary>
    /// Whether the hero may move to that botting line. The current line is refused silently; a cool-down, a fight or
    /// a full line is refused with a tip, checked in that order.
    /// </summary>
    public virtual bool CheckCanChangeSceneLine(int lineId)
    {
        if (lineId == BattleServerRoomID) return false;
        if (ChangeSubLineCD.TryGetValue(BattleConfigID, out float until) && until > Time.RealtimeSinceStartup)
        {
            int left = (int)Math.Ceiling(until - Time.RealtimeSinceStartup);
            RuUITools.ShowHintTipsByKey("UIBottingChangeLineCD", left);
            return false;
        }
        if (Data<RuDataBattle>()?.Battle is { IsInFightState: true })
        {
            RuUITools.ShowHintTipsByKey("UIPvpInBattle");
            return false;
        }
        if (LineInfoList.Exists(line => line.LineId == lineId && line.ConnectInfo == LineFull))
        {
            RuUITools.ShowHintTipsByKey("UIBottingLineIsFull");
            return false;
        }
        return true;
    }

    private const int LineFull = 1;

    private void SubscribeLines() => On<PK_SC_BottingLineList>(OnBottingLineList);

    private void OnBottingLineList(PK_SC_BottingLineList msg)
    {
        LineInfoList.Clear();
        if (!msg.IsSuccess) return;
        foreach (var line in msg.LineInfoList)
            LineInfoList.Add(new LineInfo { LineId = line.Id, ConnectInfo = line.ConnetInfo, LineIndex = line.LineIndex });
        SendDataEvent(new EventRefreshLineInfo(LineInfoList));
    }

    public sealed class EventUpdateWorldInfo : KaDataEvent;

    /// <summary>The world-boss state was updated.</summary>
    public sealed class EventBossAppear : KaDataEvent;

    /// <summary>A reward arrived: the reward items first, then award type, family id and player id.</summary>
    public sealed class EventRewardInfo(List<object> infoList) : KaDataEvent
    {
        public List<object> infoList = infoList;
    }

    public sealed class EventRefreshLineInfo(List<LineInfo> lineInfoList) : KaDataEvent
    {
        public List<LineInfo> LineInfoList = lineInfoList;
    }

    public sealed class EventChangeLine(int lineId, int resCode) : KaDataEvent
    {
        public int LineId = lineId;
        public int ResCode = resCode;
    }

    /// <summary>A button of the main panel was clicked; open popups of the field panels fold.</summary>
    public sealed class EventOnMainClick : KaDataEvent;
}
