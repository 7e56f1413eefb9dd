using Game.Core.Player;

namespace Game.Features.Pvp;

/// <summary>
/// The offline arena (data type 18): the hero's ranks, challenge counts, the opponents offered, his fight records and
/// the best-rank rewards he may claim. The server settles every fight; the module mirrors its answers.
/// </summary>
[KaDataType(RuDataType.Arena)]
[KaDataModulePortal(19)]
public partial class RuDataArena : KaDataModule
{
    public RuDataArena()
    {
        SubscribeMessages();
        HandleOperations();
        OpponentsRefusal = RefusalOf(RuNetMsgType.CS_ArenaChangePlayer);
    }

    /// <summary>How the server last answered the ask for opponents.</summary>
    public KaRefusal OpponentsRefusal { get; }

    /// <summary>What the arena panel opens on.</summary>
    public enum ShowCMD
    {
        Reward = 0,
    }

    /// <summary>The stored preference set once the hero has begun an arena fight.</summary>
    public const string EnterArenaKey = "EnterArena";

    private float _coolCount;
    private readonly List<RecordPlayer> _recordPlayerList = new();
    private readonly KaObservableList<PkPlayer> _pkPlayerList = new();
    private readonly List<int> _rewardCanGetList = new();

    public IReadOnlyList<RecordPlayer> RecordPlayerList => _recordPlayerList;
    /// <summary>The opponents offered, replaced whole by each change of opponents.</summary>
    public IKaListModel<PkPlayer> PkPlayerList => _pkPlayerList;

    /// <summary>Ids of the best-rank rewards that can be claimed now.</summary>
    public IReadOnlyList<int> RewardCanGetList => _rewardCanGetList;

    public int PlayerRank { get; set; }

    /// <summary>Challenges left today.</summary>
    public int LeftPkNum { get; set; }

    /// <summary>The ranks the last fight moved; 0 again once new opponents arrive.</summary>
    public int RankChanged { get; set; }

    public int HaveBuyNum { get; set; }

    /// <summary>The best rank reached so far.</summary>
    public int HistoryRank { get; set; }

    /// <summary>Above 0 while an arena reward waits.</summary>
    public int HaveNewReward { get; set; }

    /// <summary>Not 0 while a fight record waits to be read.</summary>
    public int HaveNewRecord { get; set; }

    /// <summary>Seconds before the next challenge may begin; counted down here.</summary>
    public int FightCountDown { get; set; }

    /// <summary>Seconds before the opponents may be changed, as received; the panel counts its own copy down.</summary>
    public int ChangeCountDown { get; set; }

    /// <summary>Takes the new-reward flag and lets the main panel's gift indicator follow it.</summary>
    public void UpdateHisReward(int haveNewReward)
    {
        HaveNewReward = haveNewReward;
        Data<RuDataPlayer>()?.DetectionGiftBag();
    }

    /// <summary>Ids of the best-rank rewards already claimed: reached and no longer claimable, in table order.</summary>
    public List<int> HaveGotRewardIdList()
    {
        var claimed = new List<int>();
        if (Table<RuCfgHistoryReward>() is not { } table) return claimed;
        foreach (int id in table.GetTabKeys())
            if (table.TryGetTab(id) is { } row && row.RewardGrade >= HistoryRank && !_rewardCanGetList.Contains(id))
                claimed.Add(id);
        return claimed;
    }

    /// <summary>The first PvP map of a kind, in table order; 0 when the table has none.</summary>
    public static int GetPVPMapID(RuDungeonType pvpType)
    {
        if (Table<RuCfgPVPMap>() is not { } table) return 0;
        foreach (int id in table.GetTabKeys())
            if (table.TryGetTab(id)?.MapType == pvpType)
                return id;
        return 0;
    }

    public static bool GetIfUseArena() => KaPlayerSetting.HasKey(EnterArenaKey) && KaPlayerSetting.GetInt(EnterArenaKey, 0) == 1;

    public override void Update() => CoolDown(Engine.Time.DeltaTime);

    /// <summary>One frame of the challenge cool-down: a whole second gathered lowers it by one, the rest is dropped.</summary>
    public void CoolDown(float deltaTime)
    {
        if (FightCountDown < 1) return;
        _coolCount += deltaTime;
        if (_coolCount < 1f) return;
        FightCountDown--;
        _coolCount = 0f;
    }

    /// <summary>One fight record, seen from the hero.</summary>
    public sealed class RecordPlayer
    {
        public int Job;
        public string Name = "";
        /// <summary>Seconds since 1970-01-01 00:00 UTC.</summary>
        public long Time;
        public long RoleGUID;
        public int Level;
        public int PeakLevel;
        public int VipLevel;
        /// <summary>1 when the hero won.</summary>
        public int PkResult;
        /// <summary>1 when the hero challenged.</summary>
        public int IfChallenge;
        public int ChangedLv;
    }

    /// <summary>One opponent offered.</summary>
    public sealed class PkPlayer
    {
        public string Name = "";
        public int VipLevel;
        public int Level;
        public int PeakLevel;
        public long FightPower;
        public int Rank;
        public int Job;
        public long RoleID;
    }
}
