namespace Game.Features.Pvp;

/// <summary>
/// The leaderboards (data type 14): the last board of each rank type with the hero's own entry, and a throttle that
/// keeps a type from being asked for again within <see cref="ThrottleSeconds"/> of its last accepted reply.
/// </summary>
[KaDataType(RuDataType.Rank)]
[KaDataModulePortal(14)]
public class RuDataRank : KaDataModule
{
    public const int ThrottleSeconds = 180;

    private readonly Dictionary<RuRankType, DateTime> _canSendTime = new();
    private readonly Dictionary<RuRankType, List<RankInfo>> _rankListInfo = new();
    private readonly Dictionary<RuRankType, RankInfo?> _myRank = new();

    public RuDataRank()
    {
        On<PK_SC_RankList>(OnRankList);
        // Refused by its own reply or the generic error, the board never comes: the panel hears it as a refused board.
        BoardRefusal = RefusalOf(RuNetMsgType.CS_RankList);
        BoardRefusal.Changed += () =>
        {
            if (BoardRefusal.Code is { } code) SendDataEvent(new EventFailClicked { Code = code });
        };
        // The throttle is the caller's to consult: it shows the kept list instead of operating.
        Handle<GetRankList>(get => Send(new PK_CS_RankList { RankType = (short)get.CurrRankType }));
    }

    /// <summary>One leaderboard entry; what its texts and values hold depends on the rank type.</summary>
    public sealed class RankInfo
    {
        public int Ranking;
        public string? PlayerName;
        public string? Des;
        public int Vip;
        public long roleID;
        public long ValueOne;
        public long ValueTwo;
        public long ValueThree;
    }

    /// <summary>How the server last answered a board's request.</summary>
    public KaRefusal BoardRefusal { get; }

    public sealed class GetRankList : KaDataOperate
    {
        public int CurrRankType;
    }

    public sealed class EventRefreshRankList : KaDataEvent;
    public sealed class EventNotRefresh : KaDataEvent;
    /// <summary>The board asked for was refused, with the failure's code.</summary>
    public sealed class EventFailClicked : KaDataEvent
    {
        public short Code { get; init; }
    }

    /// <summary>The entries after the hero's own, in the server's order; null before the type's first reply.</summary>
    public IReadOnlyList<RankInfo>? RankListInfo(RuRankType type) => _rankListInfo.GetValueOrDefault(type);

    /// <summary>The hero's own entry of a type; null when there is none.</summary>
    public RankInfo? MyRank(RuRankType type) => _myRank.GetValueOrDefault(type);

    public bool CanSendToServer(RuRankType type) => !_canSendTime.TryGetValue(type, out var from) || from <= KaTime.ServerTime;


    private void OnRankList(PK_SC_RankList msg)
    {
        // Only an accepted reply is stored and throttled: a refused type is asked again at the player's next press.
        if (!msg.IsSuccess) return;
        var type = (RuRankType)msg.RankType;
        _canSendTime[type] = KaTime.ServerTime.AddSeconds(ThrottleSeconds);
        if (!_rankListInfo.TryGetValue(type, out var list))
        {
            _rankListInfo[type] = list = new List<RankInfo>();
            _myRank[type] = new RankInfo();
        }
        if (msg.RankInfoList.Length == 0)
        {
            SendDataEvent(new EventNotRefresh());
            return;
        }
        list.Clear();
        _myRank[type] = null;
        foreach (var record in msg.RankInfoList)
        {
            var info = new RankInfo
            {
                Ranking = record.Ranking, PlayerName = record.Des1, Des = DescriptionOf(type, record), Vip = record.VipLevel, roleID = record.RoleID,
                ValueOne = record.Value1, ValueTwo = record.Value2, ValueThree = record.Value3,
            };
            if (_myRank[type] is null) _myRank[type] = info;
            else list.Add(info);
        }
        SendDataEvent(new EventRefreshRankList());
    }

    private static string DescriptionOf(RuRankType type, PK_SC_RankList.RankInfo record) => type switch
    {
        RuRankType.FamilyBoss => FamilyBossName(record.Value3),
        RuRankType.Arana when record.Des2.Length == 0 => "--",
        _ => record.Des2,
    };

    private static string FamilyBossName(long bossId) =>
        bossId is >= int.MinValue and <= int.MaxValue
        && Table<RuCfgFamilyBoss>()?.TryGetTab((int)bossId) is { Name: { } name }
            ? name
            : "";
}
