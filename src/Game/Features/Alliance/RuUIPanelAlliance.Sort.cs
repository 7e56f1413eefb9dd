/*
 * Fills the rank slots with players, lets two of them trade places, and sends the final order to
 * the alliance module. InitSortPanel builds the list from the slots' node and has to run before
 * the filling methods, which reach the slots through RankAt. Filling a slot enables its toggle;
 * OnSortFriendItemToggle gathers two picks in the pending fields, and Swap exchanges their looks
 * and guids while the slot objects stay put. OnSortResult closes the dialog once a successful
 * answer arrives.
 */
using Game.Features.Friend;
using static Game.Features.Alliance.RuDataAlliance;

namespace Game.Features.Alliance;

// The rank order: eight rank slots, swapped two at a time, sent in slot order; then the new title is announced.
public sealed partial class RuUIPanelAlliance
{
    [KaWidget("SortItems", Under = "Sort")] private Transform? _sortItems;
    [KaWidget("BtnReset")] private KaUIButton? _btnReset;
    [KaWidget("BtnSortOk")] private KaUIButton? _btnSortOk;

    private readonly List<LeftFriendItemInfo> _sortFriendItemInfos = new();
    /// <summary>
    /// The pending pair: the second is set just while Swap runs, and both return to null after it.
    /// </summary>
    private LeftFriendItemInfo? _firstSelectSortItem, _scendSelectSortItem;

    public IReadOnlyList<LeftFriendItemInfo> RankSlots => _sortFriendItemInfos;

    private void InitSort()
    {
        _btnReset?.AddListener(_ => InitSortPosInfosFromInvite());
        _btnSortOk?.AddListener(_ => OnClickSendSort());
    }

    /// <summary>
    /// Rebuilds the slots as unusable places: a toggle stays disabled until ReadyToSwap opens it,
    /// so an empty rank cannot be picked.
    /// </summary>
    private void InitSortPanel()
    {
        _sortFriendItemInfos.Clear();
        foreach (var slot in LeftFriendItemInfo.AllUnder(_sortItems))
        {
            slot.SpriteOK?.Visible = false;
            slot.Lock?.Visible = false;
            slot.PlayerGuid = 0;
            if (slot.ToggleFriend is { } toggle)
            {
                toggle.UserData = slot;
                // The nodes outlive the list, so old listeners go first; after a second run one
                // tap would otherwise count as two picks.
                toggle.ClearAllListener();
                toggle.AddListener(OnSortFriendItemToggle);
                toggle.DisableToggle("This place is empty");
            }
            _sortFriendItemInfos.Add(slot);
        }
    }

    /// <summary>
    /// A hidden EmptyBg is what marks the slot as taken: OnClickSendSort sends no slot without it.
    /// </summary>
    private static void ReadyToSwap(LeftFriendItemInfo slot)
    {
        slot.ToggleFriend?.SetState(false);
        slot.ToggleFriend?.EnableToggle();
        slot.EmptyBg?.Visible = false;
    }

    /// <summary>The members at their ranks, the player at his own.</summary>
    private void InitSortPosInfos()
    {
        if (_dataFriend is not { } data || _dataPlayer is not { } player) return;
        foreach (var member in data.CloseFriendInfos)
        {
            // A rank outside the slots, or a member the friend data does not hold, is skipped and
            // leaves its slot untouched.
            if (RankAt(member.AllianceSortIndex) is not { } slot || data.GetFriend(member.Guid) is not { } friend) continue;
            slot.ShowFriend(friend, vipShown: false);
            ReadyToSwap(slot);
        }
        if (RankAt(data.MyAllianceSortIndex) is { } own)
        {
            own.ShowSelf(player);
            ReadyToSwap(own);
        }
        _firstSelectSortItem = _scendSelectSortItem = null;
    }

    /// <summary>
    /// Ranks count from 0: with eight slots, 0 to 7 give a slot, while -1 and 8 give null.
    /// </summary>
    private LeftFriendItemInfo? RankAt(int index) => index >= 0 && index < _sortFriendItemInfos.Count ? _sortFriendItemInfos[index] : null;

    /// <summary>The invitation slots in slot order; re-sorting an alliance takes the members instead.</summary>
    private void InitSortPosInfosFromInvite()
    {
        if (_step == AllianceStep.Sort)
        {
            InitSortPosInfos();
            return;
        }
        long self = _dataPlayer?.PlayerGUID ?? 0;
        int next = 0;
        // Gaps close up: with invitation slots 0, 2 and 3 filled, their players land on ranks 0, 1
        // and 2.
        foreach (var filled in _leftFriendItemInfos.Where(s => s.PlayerGuid != 0))
        {
            if (RankAt(next++) is not { } slot) break;
            slot.CopyLook(filled);
            // CopyLook carries the badge's sprite and text but not its visibility, so that is set
            // here, shown for the player himself.
            slot.SpriteVip?.Visible = filled.PlayerGuid == self;
            ReadyToSwap(slot);
        }
        _firstSelectSortItem = _scendSelectSortItem = null;
    }

    private void OnSortFriendItemToggle(object widget)
    {
        // A pick is a toggle turning on, so the SetState(false) calls of Swap and ReadyToSwap
        // cannot start or finish a pair.
        if (widget is not KaUIToggle { IsCheck: true, UserData: LeftFriendItemInfo slot }) return;
        if (_firstSelectSortItem is null)
        {
            _firstSelectSortItem = slot;
            return;
        }
        // Drops a pick that arrives while Swap is still at work on the pair.
        if (_scendSelectSortItem is not null) return;
        _scendSelectSortItem = slot;
        Swap(_firstSelectSortItem, slot);
        _firstSelectSortItem = _scendSelectSortItem = null;
    }

    private void Swap(LeftFriendItemInfo a, LeftFriendItemInfo b)
    {
        // The look of a is saved before b overwrites it; without the copy both slots would end up
        // with b's player.
        var first = a.TakeLook();
        a.CopyLook(b);
        b.ApplyLook(first);
        long self = _dataPlayer?.PlayerGUID ?? 0;
        foreach (var slot in new[] { a, b })
        {
            slot.SpriteVip?.Visible = slot.PlayerGuid == self;
            slot.ToggleFriend?.SetState(false);
        }
    }

    private void OnClickSendSort()
    {
        // The rank travels as the position in this list, so slot order must be kept.
        var filled = _sortFriendItemInfos.Where(s => s.EmptyBg?.Visible == false).Select(s => new PK_CS_AllianceSort.PlayerVo { Guid = s.PlayerGuid }).ToList();
        Operate(new OpSendSort { playerInfos = filled, isEnterRoom = EnterRoom });
        ShowStatePanel(AllianceState.Over);
    }

    private void OnSortResult(EventSortResult result)
    {
        // Any other result leaves the dialog open and the temporary data in place.
        if (result.Result != (short)RuPKResultCode.Success) return;
        _dataAlliance?.CleanTempData();
        KaDebug.Log(result.AllianceName + "-----" + result.AllianceNum + "-----" + result.AllianceLastNama);
        // The number is part of the language key, so each number needs its own language entry.
        string title = result.AllianceName + RuUITools.GetLanguage("UIAllianceGetSortTitleNum" + RuFriendRow.Number(result.AllianceNum)) + result.AllianceLastNama;
        // Escaping keeps characters of the title from being read as markup in the tip.
        RuUITools.ShowHintTips(RuUITools.GetLanguage("UIAllianceGetSortTitle", Engine.Text.Markup.Escape(title), ""));
        Hide();
    }

    /// <summary>
    /// The form of address of a rank: the row's entry for the player's profession (monks and soldiers the first);
    /// ranks 2 to 7 take the entry's second piece, an entry of one piece serving whole.
    /// </summary>
    public static string GetAllianceSortTitle(int rank, RuCharJob prof)
    {
        // A missing table, row or entry list gives an empty title instead of an exception.
        var call = Table<RuCfgAllianceSort>()?.TryGetTab(rank)?.Call;
        if (call is null || call.Count == 0) return "";
        string entry = call[prof is RuCharJob.Monk or RuCharJob.Soldier || call.Count == 1 ? 0 : 1];
        if (rank is < 2 or > 7) return entry;
        // At rank 3 "a_b" gives "b", while "_b" counts as one piece once empty ones are removed
        // and comes back whole, underscore included.
        var pieces = entry.Split('_', StringSplitOptions.RemoveEmptyEntries);
        return pieces.Length >= 2 ? pieces[1] : entry;
    }
}
