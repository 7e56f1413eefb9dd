/*
 * Mirrors the server's arena answers into the module's state and tells the panels through data
 * events. SubscribeMessages ties each reply to a handler, which stores the values first and sends
 * its event last, because most events carry no data and listeners read the module instead.
 * Challenge counts come whole from the server in two replies and are adjusted by one here when a
 * fight begins or a challenge is bought.
 */
namespace Game.Features.Pvp;

// The server's answers; a failed one changes nothing (its hint shows by itself), except that a refused challenge
// still tells the panel why.
public partial class RuDataArena
{
    /// <summary>The codes a challenge is answered with.</summary>
    public enum ArenaBeginPk
    {
        ArenaBattleError_Fail = 10000,
        ArenaBattleError_Success = 10001,
        ArenaBattleError_CDTime = 10099,
        ArenaBattleError_LeftTime = 10100,
        ArenaBattleError_PkUserInBattle = 10101,
        ArenaBattleError_InBattle = 10102,
        ArenaBattleError_NoPkUser = 10102,
        ArenaBattleError_NotInList = 10104,
        ArenaBattleError_PkRankChange = 10105,
        ArenaBattleError_RankChange = 10106,
    }

    public sealed class EventUpDateArentInfo : KaDataEvent;
    public sealed class EventPkRecord : KaDataEvent;
    public sealed class EventHistoryReward : KaDataEvent;
    public sealed class EventChangePlayer : KaDataEvent;
    public sealed class EventUpdatePkNum : KaDataEvent;

    public sealed class EventGetHisReward : KaDataEvent
    {
        public int Id;
    }

    /// <summary>
    /// Carries the server's code, so the panel can tell a started fight from the reason for a
    /// refusal.
    /// </summary>
    public sealed class EventBeginPk(ArenaBeginPk arenaResult) : KaDataEvent
    {
        public ArenaBeginPk ArenaResult = arenaResult;
    }

    /// <summary>An arena challenge was bought, for the dungeon type named.</summary>
    public sealed class EventPvpBuyTime(int pvpType) : KaDataEvent
    {
        public int PvpType = pvpType;
    }

    /// <summary>Subscribed in <see cref="RuDataArena"/>'s constructor.</summary>
    private void SubscribeMessages()
    {
        OnSuccess<PK_SC_ArenaInfo>(OnArenaInfo);
        OnSuccess<PK_SC_ArenaPkRecord>(OnPkRecord);
        OnSuccess<PK_SC_ArenaPkHistoryReward>(OnHistoryReward);
        OnSuccess<PK_SC_ArenaChangePlayer>(OnChangePlayer);
        OnSuccess<PK_SC_ArenaGetPkHistoryReward>(OnGetHisReward);
        // Uses On rather than OnSuccess because the handler must also see refused replies to pass
        // their code on.
        On<PK_SC_ArenaBeginPk>(OnBeginPk);
        OnSuccess<PK_SC_ArenaUpdatePkTime>(msg =>
        {
            (LeftPkNum, HaveBuyNum) = (msg.LeftPkTime, msg.BuyPkTime);
            SendDataEvent(new EventUpdatePkNum());
        });
        OnSuccess<PK_SC_PvpBuyTime>(OnPvpBuyTime);
    }

    private void OnArenaInfo(PK_SC_ArenaInfo msg)
    {
        (PlayerRank, HistoryRank, LeftPkNum, HaveBuyNum) = (msg.Rank, msg.HistoryRank, msg.LeftPkTime, msg.BuyPkTime);
        // Goes through the method, not the property, so that the gift indicator is checked again
        // along with the flag.
        UpdateHisReward(msg.NewReward);
        HaveNewRecord = msg.NewRecord;
        SendDataEvent(new EventUpDateArentInfo());
    }

    private void OnPkRecord(PK_SC_ArenaPkRecord msg)
    {
        // The reply holds the full set of records, so the old ones go first; otherwise each
        // request would append the same fights again.
        _recordPlayerList.Clear();
        foreach (var info in msg.PkInfoList)
            _recordPlayerList.Add(new RecordPlayer
            {
                Job = info.Job, Name = info.Name, Time = info.PkTime, RoleGUID = info.RoleGUID, Level = info.Level, PeakLevel = info.PeakLevel,
                VipLevel = info.VipLevel, PkResult = info.PkResult, IfChallenge = info.IfChallenge, ChangedLv = info.LevelChanged,
            });
        SendDataEvent(new EventPkRecord());
    }

    private void OnHistoryReward(PK_SC_ArenaPkHistoryReward msg)
    {
        // Ids left out of this reply stop being claimable, and HaveGotRewardIdList then counts
        // those within the best rank as claimed.
        _rewardCanGetList.Clear();
        HistoryRank = msg.HistoryRank;
        foreach (var info in msg.CanGetInfoList) _rewardCanGetList.Add(info.Id);
        SendDataEvent(new EventHistoryReward());
    }

    private void OnChangePlayer(PK_SC_ArenaChangePlayer msg)
    {
        // The last fight's rank movement belongs to the previous offer, so it is reset whichever
        // value WhenChange has.
        RankChanged = 0;
        _pkPlayerList.Reset(msg.PlayerInfoList.Select(info => new PkPlayer
        {
            Name = info.Name, VipLevel = info.VipLevel, Level = info.Level, PeakLevel = info.PeakLevel, FightPower = info.FightPower,
            Rank = info.Rank, Job = info.Job, RoleID = info.RoleGUID,
        }));
        ChangeCountDown = msg.ChangeCountDown;
        // A change of opponents keeps the running challenge cool-down.
        if (msg.WhenChange == 0) FightCountDown = msg.FightCountDown;
        SendDataEvent(new EventChangePlayer());
    }

    private void OnGetHisReward(PK_SC_ArenaGetPkHistoryReward msg)
    {
        // An id not in the list is ignored, and the event below is still sent.
        _rewardCanGetList.Remove(msg.Id);
        // The flag drops only with the last claim: with ids 3 and 5 waiting, claiming 3 keeps it
        // and claiming 5 then clears it.
        if (_rewardCanGetList.Count == 0) UpdateHisReward(0);
        SendDataEvent(new EventGetHisReward { Id = msg.Id });
    }

    private void OnBeginPk(PK_SC_ArenaBeginPk msg)
    {
        var result = (ArenaBeginPk)msg.ResultCode;
        // This code ends here without an event; every other code reaches the panel.
        if (result == ArenaBeginPk.ArenaBattleError_Fail) return;
        if (result == ArenaBeginPk.ArenaBattleError_Success)
        {
            // Counted down locally, for example from 3 to 2, before the event, so listeners
            // already read the new number.
            LeftPkNum--;
            // GetIfUseArena reads this stored 1 to tell that the hero has begun an arena fight.
            KaPlayerSetting.SetInt(EnterArenaKey, 1);
        }
        SendDataEvent(new EventBeginPk(result));
    }

    private void OnPvpBuyTime(PK_SC_PvpBuyTime msg)
    {
        // The reply names the mode bought for; a purchase for any other mode must not touch the
        // arena's counts.
        if (msg.PvpType != (int)RuDungeonType.ArenaOutline) return;
        // One purchase moves both counts: 2 left and 1 bought become 3 and 2.
        LeftPkNum++;
        HaveBuyNum++;
        SendDataEvent(new EventPvpBuyTime(msg.PvpType));
    }
}
