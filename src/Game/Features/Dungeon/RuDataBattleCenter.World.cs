using Game.Framework;

namespace Game.Features.Dungeon;

// The open-world state the world, botting and PvP HUDs read: lines, head-counts, the world boss and rewards.
public partial class RuDataBattleCenter
{
    /// <summary>Players on the hero's line of the world battleground, and of those the hero's family.</summary>
    public int CurrentNum { get; set; }
    public int FamilyNum { get; set; }

    /// <summary>World-boss rewards taken on this line.</summary>
    public int RewardNum { get; set; }

    /// <summary>Seconds until the world boss spawns; 0 or below once it is out.</summary>
    public float BossAppearTime { get; set; }

    /// <summary>The number shown to the player for the hero's line.</summary>
    public int LineIndex { get; set; }

    public List<LineInfo> LineInfoList { get; } = new();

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
    }

    /// <summary>
    /// Whether the hero may move to that line; the current line is refused silently. The cool-down, fight and
    /// full-line refusals come with the battle centre's line handling.
    /// </summary>
    public virtual bool CheckCanChangeSceneLine(int lineId) => lineId != BattleServerRoomID;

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
