/*
 * Turns the friend module's operations into requests to the logic server. HandleOperations ties
 * each operation type to a handler, which either sends its packet at once or first checks the
 * module's lists, cool-downs and limits and may stop with a hint or silently. Nothing here waits
 * for an answer. The only lists changed on this side are the search results, when cleared, and the
 * applications, when refused.
 */
using Game.Core.Bag;

namespace Game.Features.Friend;

public partial class RuDataFriend
{
    public sealed class OpReqRecommendFriendList : KaDataOperate;

    public sealed class OpReqApplyInfoList : KaDataOperate;

    public sealed class OpReqPlayerInfo : KaDataOperate
    {
        public long PlayerGUID;
    }

    public sealed class OpReqPlayerDetail : KaDataOperate
    {
        public long PlayerGUID;
        public RuPresetFunction presetFunction;
    }

    public sealed class OpDeleteFriend : KaDataOperate
    {
        public long FriendGUID;
    }

    public sealed class OpApplyFriend : KaDataOperate
    {
        public List<long> ApplyGUIDs = new();
    }

    public sealed class OpSearchFriend : KaDataOperate
    {
        public string SearchKey = "";
    }

    public sealed class OpClearSearchFriend : KaDataOperate;

    public sealed class OpAgreeFriend : KaDataOperate
    {
        public bool IsAll;
        public long FriendGUID;
    }

    public sealed class OpRefuseFriend : KaDataOperate
    {
        public bool IsAll;
        public long FriendGUID;
    }

    public sealed class OpGetFriendGift : KaDataOperate
    {
        public long FriendGUID;
    }

    public sealed class OpGiveFriendGift : KaDataOperate
    {
        public long FriendGUID;
    }

    public sealed class OpSendWine : KaDataOperate
    {
        public long FriendGUID;
        public int UseNum;
    }

    public sealed class OpGetCloseFriendSilver : KaDataOperate
    {
        public long FriendGUID;
    }

    public sealed class OpReqEnemyInfoList : KaDataOperate;

    public sealed class OpDeleteEnemy : KaDataOperate
    {
        public bool IsAll;
        public long EnemyGUID;
    }

    public sealed class OpAddToBlackList : KaDataOperate
    {
        public long PlayerGUID;
    }

    public sealed class OpDelBlackList : KaDataOperate
    {
        public bool IsAll;
        public long PlayerGUID;
    }

    /// <summary>
    /// The constructor calls this once. An operation declared above takes effect through its line
    /// here, so a new type needs one too.
    /// </summary>
    private void HandleOperations()
    {
        Handle<OpReqPlayerInfo>(op => Send(new PK_CS_PlayerInfo { Guid = op.PlayerGUID }));
        Handle<OpReqPlayerDetail>(op => Send(new PK_CS_PlayerInfoDetail { Guid = op.PlayerGUID, PresetFunc = op.presetFunction }));
        Handle<OpApplyFriend>(op => ApplyFriend(op.ApplyGUIDs));
        Handle<OpDeleteFriend>(op => DeleteFriend(op.FriendGUID));
        Handle<OpSearchFriend>(op => Send(new PK_CS_SearchFriend { Name = op.SearchKey }));
        Handle<OpReqRecommendFriendList>(_ => ReqRecommendList());
        // No request goes out; the list's Changed event rebuilds Candidates, which then holds the
        // recommended players alone.
        Handle<OpClearSearchFriend>(_ => SearchInfos.Clear());
        Handle<OpAgreeFriend>(AgreeFriend);
        Handle<OpRefuseFriend>(RefuseFriend);
        Handle<OpReqApplyInfoList>(_ => ReqApplyList());
        Handle<OpGetCloseFriendSilver>(op => Send(new PK_CS_GetCloseFriendSilver { Guid = op.FriendGUID }));
        Handle<OpReqEnemyInfoList>(_ => Send(new PK_CS_EnemyInfo()));
        Handle<OpDeleteEnemy>(DeleteEnemy);
        Handle<OpGetFriendGift>(op => GetFriendGift(op.FriendGUID));
        Handle<OpGiveFriendGift>(op => Send(new PK_CS_GiveFriendGift { Guid = op.FriendGUID }));
        Handle<OpSendWine>(SendWine);
        Handle<OpAddToBlackList>(op => AddToBlackList(op.PlayerGUID));
        // The id travels in both cases; the flag made from IsAll tells the server whether one
        // entry or the whole list is meant.
        Handle<OpDelBlackList>(op => Send(new PK_CS_DelBlackList { IsAll = RuAllOrOneRequest.Flag(op.IsAll), Guid = op.PlayerGUID }));
    }


    /// <summary>A request holds ten players; more go in further requests, so nobody asked is left out.</summary>
    private void ApplyFriend(List<long> guids)
    {
        // Only a lone id is checked against the waiting applications; a longer list goes out
        // unchecked.
        if (guids.Count == 1 && IsApply(guids[0]))
        {
            RuUITools.ShowHintTipsByKey("UIFriend_InApplyList");
            return;
        }
        int start = 0;
        // With ten slots, 23 ids make three requests, starting at 0, 10 and 20; exactly ten make
        // one. The test comes last, so an empty list still sends one request with every slot 0.
        do
        {
            var request = new PK_CS_AddFriendRequest();
            for (int slot = 0; slot < PK_CS_AddFriendRequest.Slots; slot++)
            {
                int index = start + slot;
                // Slots past the end of the list get id 0, which marks them empty.
                request.PlayerList[slot] = new PK_CS_AddFriendRequest.PlayerVo { Guid = index < guids.Count ? guids[index] : 0 };
            }
            Send(request);
            start += PK_CS_AddFriendRequest.Slots;
        } while (start < guids.Count);
    }

    private void DeleteFriend(long guid)
    {
        // Sworn alliance members are refused here. For others only the request goes; FriendInfos
        // is not touched.
        if (IsCloseFriend(guid)) RuUITools.ShowHintTipsByKey("UIFriend_CloseFriendCannotDelete");
        else Send(new PK_CS_DeleteFriend { Guid = guid });
    }

    private void ReqRecommendList()
    {
        // Update counts this time down to exactly 0. It is only read here, so sending does not
        // start the cool-down.
        if (RefreshRemainTime > 0f) RuUITools.ShowHintTipsByKey("UIForging_RefreshInCD");
        else Send(new PK_CS_RecommendList());
    }

    private void AgreeFriend(OpAgreeFriend op)
    {
        // Only agreeing to all needs a waiting application; a single id is sent without looking it
        // up. Unlike a refusal, this leaves ApplyInfos as it is.
        if (op.IsAll && ApplyInfos.Count == 0) return;
        Send(new PK_CS_AddFriendConfirm { AddAll = RuAllOrOneRequest.Flag(op.IsAll), Guid = op.FriendGUID });
    }

    private void RefuseFriend(OpRefuseFriend op)
    {
        if (op.IsAll)
        {
            if (ApplyInfos.Count == 0) return;
            ApplyInfos.Clear();
        }
        else DelApply(op.FriendGUID);
        Send(new PK_CS_AddFriendReject { RejectAll = RuAllOrOneRequest.Flag(op.IsAll), Guid = op.FriendGUID });
    }

    private void ReqApplyList()
    {
        // During the cool-down the list already held serves: the event is raised at once and no
        // request goes. Asked again 20 seconds after a request, 40 of the 60 remain, so only the
        // event follows.
        if (ReqApplyTime > 0f)
        {
            SendDataEvent(new EventDealApplyFriendSuccess());
            return;
        }
        Send(new PK_CS_RequestList());
        ReqApplyTime = ApplyListCoolDown;
    }

    private void DeleteEnemy(OpDeleteEnemy op)
    {
        // An empty enemy list drops the operation, for one enemy as for all.
        if (EnemyInfos.Count > 0) Send(new PK_CS_DeleteEnemy { IsAll = RuAllOrOneRequest.Flag(op.IsAll), Guid = op.EnemyGUID });
    }

    private void GetFriendGift(long guid)
    {
        // The limit itself is refused: with a maximum of 5, the fifth gift can be taken and the
        // sixth cannot.
        if (GetFriendRewardTimes >= RuCfgConst.GetConstValue(RuConstsType.FriendGiftGetTimesMax))
        {
            RuUITools.ShowHintTipsByKey("UIFriend_GetGiftTimesMax");
            return;
        }
        // An id outside FriendInfos ends here without a hint, and GetGiftFriendClose keeps the
        // value of the earlier request.
        if (GetFriend(guid) is not { } friend) return;
        GetGiftFriendClose = friend.Close;
        Send(new PK_CS_GetFriendGift { Guid = guid });
    }

    private void SendWine(OpSendWine op)
    {
        if (GetFriend(op.FriendGUID) is not { } friend) return;
        // Only the present intimacy counts: at the maximum nothing is sent, one point below it the
        // whole UseNum goes.
        if (friend.Close >= RuCfgConst.GetConstValue(RuConstsType.FriendValueMax))
            RuUITools.ShowHintTipsByKey("UIFriend_FriendCloseValueIsFull");
        else
            Send(new PK_CS_GiveWineFriend { Guid = op.FriendGUID, WineId = WineId, WineNum = op.UseNum });
    }

    private void AddToBlackList(long guid)
    {
        if (IsBlack(guid)) RuUITools.ShowHintTipsByKey("UIFriend_IsAlreadyABlack");
        else Send(new PK_CS_AddBlackList { Guid = guid });
    }
}
