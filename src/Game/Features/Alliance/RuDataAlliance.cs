using Game.Core.Player;

namespace Game.Features.Alliance;

/// <summary>
/// The sworn alliance data module (data type 33): the ceremony's invitations, sent and received, with their
/// lifetimes, the two vote lists with their red points, and the ceremony's steps. It checks no alliance rule itself;
/// the panels that build its operations do.
/// </summary>
[KaDataType(RuDataType.Alliance)]
[KaDataModulePortal(33)]
public partial class RuDataAlliance : KaDataModule
{
    public const string PayPageReason = "结义";

    private readonly Func<float> _now;

    public RuDataAlliance() : this(() => Time.TimeSinceStart) { }

    /// <param name="now">the game clock in seconds, which invitations are aged by.</param>
    public RuDataAlliance(Func<float> now)
    {
        Raises<RuPanelRequests.EventPanelRequest>();
        _now = now;
        _updateTime = RuCfgConst.GetConstValue(RuConstsType.AlliaceUpdateReceiveInviteList);
        SubscribeReplies();
        HandleOperations();
    }

    public float _updateTimer;
    /// <summary>How long an invitation, sent or received, waits for its answer.</summary>
    public float _updateTime;
    public List<InviteList> _sendInviteList = new();
    public List<EventReceiveInvite> _receiveInviteList = new();
    /// <summary>Invited friends who accepted; the alliance panel keeps it.</summary>
    public List<long> _allReadyNums = new();
    public bool _isStater;
    public bool _isFirstRequestAddNewListInfo = true;
    public bool _showRedPointAddNew;
    public bool _showRedPointDel;
    public List<PK_SC_AllianceAddNewList.PlayerVo> _addNewAllianceListInfos = new();
    public List<PK_SC_AllianceDelList.PlayerVo> _delAllianceListInfo = new();
    public AllianceDoingState _isCanClickNpc;

    /// <summary>An invitation this player sent, with the game-clock second it went.</summary>
    public sealed class InviteList
    {
        public long Guid;
        public float AddTime;
    }

    public enum AllianceState
    {
        GetAllianceTitle = 1,
        Invite = 2,
        CheckFriendResult = 3,
        PayMoney = 4,
        Sort = 5,
        Over = 6,
    }

    /// <summary>What the alliance panel opens for.</summary>
    public enum AllianceStep
    {
        Common = 1,
        Add = 2,
        Sort = 3,
    }

    public enum AllianceDoingState
    {
        None = 0,
        TitleAndInvite = 1,
        CheckFriend = 2,
        PayAndSort = 3,
    }

    /// <summary>Forgets the running ceremony; the vote lists and their red points stay.</summary>
    public void CleanTempData()
    {
        _isCanClickNpc = AllianceDoingState.None;
        _isStater = false;
        _allReadyNums.Clear();
        _sendInviteList.Clear();
        _receiveInviteList.Clear();
    }

    public override void Update()
    {
        _updateTimer += Time.DeltaTime;
        if (_updateTimer <= 1f) return;
        float now = _now();
        for (int i = 0; i < _sendInviteList.Count;)
        {
            var invite = _sendInviteList[i];
            if (now - invite.AddTime <= _updateTime)
            {
                i++;
                continue;
            }
            _sendInviteList.RemoveAt(i);
            SendDataEvent(new EventDelNoApplyPlayer(invite.Guid));
        }
        // In place, without the closure a predicate over the time would take each second.
        int kept = 0;
        for (int i = 0; i < _receiveInviteList.Count; i++)
            if (now - _receiveInviteList[i].AddTime <= _updateTime) _receiveInviteList[kept++] = _receiveInviteList[i];
        _receiveInviteList.RemoveRange(kept, _receiveInviteList.Count - kept);
        _updateTimer = 0f;
    }

    private static long LocalPlayerGuid =>
        Data<RuDataPlayer>()?.PlayerGUID ?? 0;


    /// <summary>Fills the eight member slots from the list, empty slots with id 0; players past the eighth are left out.</summary>
    private static void FillSlots<TVo>(RuAllianceSlotsRequest<TVo> request, IReadOnlyList<TVo> players, Action<TVo>? each = null)
        where TVo : Friend.RuNetGuidVo, new()
    {
        for (int slot = 0; slot < request.PlayerList.Length; slot++)
        {
            if (slot < players.Count)
            {
                request.PlayerList[slot] = players[slot];
                each?.Invoke(players[slot]);
            }
            else request.PlayerList[slot] = new TVo();
        }
    }

    private void RecordInvite(PK_CS_AllianceInvite.PlayerVo player)
    {
        _sendInviteList.RemoveAll(invite => invite.Guid == player.Guid);
        _sendInviteList.Add(new InviteList { Guid = player.Guid, AddTime = _now() });
    }
}
