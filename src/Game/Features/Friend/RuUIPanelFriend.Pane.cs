/*
 * Drives the part of the friend panel that deals with one selected player. A player info reply
 * enters through SetPlayerInfo, which sets the action buttons, the silver block and the hero
 * model, or blanks them when there is no info. Which buttons appear is decided by ShownFor from
 * the open page and the player's standing in RuDataFriend. Clicks read the selection again through
 * Selected and send operations to the data modules. InitPaneButtons has to run before RefreshBtns,
 * because the latter only touches buttons already collected in _actionButtons.
 */
using Engine.Ui;
using Game.Features.Alliance;
using Game.Core.Bag;

namespace Game.Features.Friend;

// The right-hand pane: the selected player's model, his action buttons, the alliance silver, gifts and wine.
public sealed partial class RuUIPanelFriend
{
    /// <summary>The action buttons in grid order.</summary>
    public static readonly string[] ActionButtons =
        ["BtnInviteTeam", "BtnAllianceRank", "BtnDelAlliance", "BtnDetail", "BtnDelete", "BtnApply", "BtnAgree", "BtnRefuse", "BtnMail", "BtnDelEnemy", "BtnBlack"];

    [KaWidget("BtnGrids")] private Transform? _btnGrids;
    [KaWidget("LabelBlack")] private KaUILabel? _labelBlack;
    [KaWidget("SilverContent")] private GameObject? _silverContent;
    [KaWidget("LabelSilverTotal")] private KaUILabel? _labelSilverTotal;
    [KaWidget("LabelSilverWeek")] private KaUILabel? _labelSilverWeek;
    [KaWidget("BtnGetSilver")] private KaUIButton? _btnGetSilver;
    [KaWidget("LabelNoPlayer")] private KaUILabel? _labelNoPlayer;

    /// <summary>
    /// Holds just the buttons that the layout really has, keyed by widget name. A name missing here
    /// is skipped when clicks are wired and when visibility is set.
    /// </summary>
    private readonly Dictionary<string, KaUIButton> _actionButtons = new();

    /// <summary>The action buttons shown now, in grid order.</summary>
    public IEnumerable<string> ShownActions => ActionButtons.Where(n => _actionButtons.TryGetValue(n, out var b) && b.Visible);

    /// <summary>
    /// Follows _curItemInfo at the moment of reading and gives 0 when no row is selected, which is
    /// why some handlers test for a value above 0.
    /// </summary>
    private long Selected => _curItemInfo?.PlayerGuid ?? 0;

    private void InitPaneButtons()
    {
        foreach (var name in ActionButtons)
            if (Find<KaUIButton>(name, _btnGrids) is { } button) _actionButtons[name] = button;
        // The lambdas evaluate Selected when the button is pressed, not when this table is built,
        // so one wiring at start serves whichever row is current later.
        var actions = new (string Name, Action Click)[]
        {
            ("BtnInviteTeam", () => _dataTeam?.InvitePlayer(Selected)),
            ("BtnDetail", OnClickDetail),
            ("BtnDelete", OnClickDelete),
            ("BtnApply", () => Operate<RuDataFriend>(new RuDataFriend.OpApplyFriend { ApplyGUIDs = [Selected] })),
            ("BtnAgree", () => Operate<RuDataFriend>(new RuDataFriend.OpAgreeFriend { FriendGUID = Selected })),
            ("BtnRefuse", () => Operate<RuDataFriend>(new RuDataFriend.OpRefuseFriend { FriendGUID = Selected })),
            ("BtnMail", OnClickMail),
            ("BtnDelEnemy", OnClickDelEnemy),
            ("BtnBlack", OnClickBlack),
            ("BtnAllianceRank", () => Operate<RuDataAlliance>(new RuDataAlliance.OpAllianceSortAgain())),
            ("BtnDelAlliance", OnClickStartDel),
        };
        foreach (var (name, click) in actions)
            if (_actionButtons.TryGetValue(name, out var button)) button.AddListener(_ => click());
        _btnGetSilver?.AddListener(_ => Operate<RuDataFriend>(new RuDataFriend.OpGetCloseFriendSilver { FriendGUID = Selected }));
    }

    /// <summary>
    /// Null clears the pane. Buttons are refreshed before the early return, so they are hidden in
    /// that case too.
    /// </summary>
    private void SetPlayerInfo(PK_SC_PlayerInfo? playerInfo)
    {
        RefreshBtns(playerInfo);
        // An empty pane says what it is for.
        _labelNoPlayer?.Visible = playerInfo is null;
        if (playerInfo is null)
        {
            _silverContent?.SetActive(false);
            _textureHero?.GameObject.SetActive(false);
            return;
        }
        ShowSilver(playerInfo.RoleID);
        _textureHero?.GameObject.SetActive(true);
        var parts = new List<RuDataBag.EquipPartAndID>();
        // The array index is itself the equipment part: an item at index 2 becomes (RuEquipPart)2.
        // Empty slots and ids of 0 or less are skipped without shifting the later ones, so the
        // array must not be compacted first.
        for (int k = 0; k < playerInfo.EquipPartVo.Length; k++)
            if (playerInfo.EquipPartVo[k] is { Equipid: > 0 } worn) parts.Add(new RuDataBag.EquipPartAndID((RuEquipPart)k, worn.Equipid));
        // The job comes from the selected list row, not from the reply, and falls back to None
        // when no row is selected.
        _heroAvatar?.SetHeroBody(parts, _curItemInfo?.CharJob ?? RuCharJob.None, playerInfo.Wing, playerInfo.MagicObject, playerInfo.ShowSuperWeapon,
            playerInfo.ShowFashionCloth, playerInfo.ShowFashionWeapon, playerInfo.ResonanceLevel);
    }

    private void ShowSilver(long roleId)
    {
        // Needs the alliance page, a close friend and a close friend record together. The labels
        // below are filled from that record, so the block stays hidden without one.
        bool shown = _tabType == FriendTabType.Alliance && _dataFriend?.IsCloseFriend(roleId) == true && _dataFriend.GetCloseFriend(roleId) is not null;
        _silverContent?.SetActive(shown);
        if (!shown || _dataFriend?.GetCloseFriend(roleId) is not { } close) return;
        _labelSilverTotal?.Text = RuFriendRow.Number(close.SilverTotal);
        _labelSilverWeek?.Text = RuFriendRow.Number(close.SilverWeek);
        // The button depends on Silver, the amount waiting, and not on the totals in the labels:
        // with a total of 500 and Silver 0 it is disabled and gives the reason.
        if (close.Silver >= 1) _btnGetSilver?.EnableButton();
        else _btnGetSilver?.DisableButton("This friend has sent no silver to take");
    }

    private void RefreshBtns(PK_SC_PlayerInfo? playerInfo)
    {
        // Both the reply and a selected row are required; with either missing the set is empty and
        // the loop below hides every collected button.
        var shown = playerInfo is null || _curItemInfo is null ? [] : ShownFor(playerInfo.RoleID);
        foreach (var (name, button) in _actionButtons) button.Visible = shown.Contains(name);
        if (playerInfo is not null && _curItemInfo is not null) RefreshBlackLabel();
        // The grid is laid out last, once the visibility of its buttons is settled.
        _btnGrids?.GameObject.GetComponent<UiGrid>()?.Reposition();
    }

    /// <summary>The action buttons for a shown player, by the page and what he is to the player.</summary>
    private HashSet<string> ShownFor(long id)
    {
        // Without the friend module no standing can be checked, so no action is offered.
        if (_dataFriend is not { } data) return [];
        bool close = data.IsCloseFriend(id);
        // Common base for the friend and alliance pages. The invite is added before the switch
        // because both arms copy or return this set.
        HashSet<string> friendly = ["BtnDetail", "BtnDelete", "BtnMail", "BtnBlack"];
        if (Invitable(id)) friendly.Add("BtnInviteTeam");
        // The guards check that the player still belongs to the open page, since he may have left
        // its list by the time his info arrives; then no arm matches and the result is a warning
        // and no buttons. For example, a close friend on the friend page who can be invited gets
        // seven buttons: the four common ones, the invite and the two alliance ones.
        HashSet<string>? shown = _tabType switch
        {
            FriendTabType.Friend when data.IsFriend(id) => close ? [.. friendly, "BtnAllianceRank", "BtnDelAlliance"] : friendly,
            FriendTabType.Apply when data.IsApply(id) => ["BtnDetail", "BtnAgree", "BtnRefuse", "BtnMail", "BtnBlack"],
            FriendTabType.Choice when data.IsRecommendOrSearch(id) => ["BtnDetail", "BtnApply", "BtnMail", "BtnBlack"],
            FriendTabType.Enemy when data.IsEnemy(id) => ["BtnDetail", "BtnMail", "BtnDelEnemy", "BtnBlack"],
            FriendTabType.Alliance when close => [.. friendly, "BtnAllianceRank", "BtnDelAlliance"],
            _ => null,
        };
        if (shown is not null) return shown;
        KaDebug.LogWarning("Never Get Here!! {0}=={1}=={2}", Selected, id, _tabType);
        return [];
    }

    /// <summary>
    /// The second argument is true for an OfflineTime below 1, so 0 passes true and 1 passes false.
    /// Someone without a friend record cannot be invited.
    /// </summary>
    private bool Invitable(long id) => _dataFriend?.GetFriend(id) is { } friend && _dataTeam?.CanInvite(friend.TeamID, friend.OfflineTime < 1) == true;

    /// <summary>
    /// Names what a click would do next, using the same IsBlack test as OnClickBlack; the two must
    /// change together.
    /// </summary>
    private void RefreshBlackLabel() =>
        _labelBlack?.Text = RuUITools.GetLanguage(_dataFriend?.IsBlack(Selected) == true ? "UIView_RemoveBlack" : "UIView_AddToBlack");

    /// <summary>
    /// Taking a gift goes before giving one. If the limit were 10 and 10 were already taken, a
    /// waiting gift (GetState 0) would no longer count, and the button would offer giving as long
    /// as GiveState is below 0. With neither possible it is hidden.
    /// </summary>
    private void ShowGift(FriendItemInfo row, PK_SC_FriendInfo.FriendInfoVo friend)
    {
        bool receive = friend.GetState >= 0 && (_dataFriend?.GetFriendRewardTimes ?? 0) < GiftTimesMax;
        bool give = !receive && friend.GiveState < 0;
        row.BtnGift?.Visible = receive || give;
        row.GoGiftPP?.SetActive(receive);
        row.GoGiftGive?.SetActive(give);
    }

    private static int GiftTimesMax => RuCfgConst.GetConstValue(RuConstsType.FriendGiftGetTimesMax);

    private void OnClickGift(FriendItemInfo row)
    {
        // The row carries only the guid, so the gift state is looked up afresh at the click.
        if (_dataFriend?.GetFriend(row.PlayerGuid) is not { } friend)
        {
            KaDebug.LogError("Never Get Here!!");
            return;
        }
        // This is the exact opposite of the receive test in ShowGift. If one changes alone, the
        // icon shows one action and the click sends the other.
        if (friend.GetState < 0 || _dataFriend.GetFriendRewardTimes >= GiftTimesMax) Operate<RuDataFriend>(new RuDataFriend.OpGiveFriendGift { FriendGUID = friend.Guid });
        else Operate<RuDataFriend>(new RuDataFriend.OpGetFriendGift { FriendGUID = friend.Guid });
    }

    private void OnClickGiveWine()
    {
        // Wine is checked before the selection, so a player without any is asked about the shop
        // even when no friend is selected.
        if ((_dataPlayer?.GetItemNum(RuDefine.AllianceWineId) ?? 0) < 1)
        {
            RuUITools.ShowDefaultAskTips(() => RuUITools.ShowPanel(RuUIPanelType.UIPanelShop, RuShopShowType.BindDiamond), null,
                RuUITools.GetLanguage("UIFriend_NoWineToShop"));
            return;
        }
        if (_curItemInfo is null)
        {
            RuUITools.ShowHintTipsByKey("UIFriend_PleaseSelectAFriend");
            return;
        }
        if (_dataFriend?.GetFriend(_curItemInfo.PlayerGuid) is not { } friend) return;
        // The guid travels as the show command, and RuUIPanelGiveWine accepts it only as a long. A
        // friend exactly at the maximum gets the hint instead of the window.
        if (friend.Close < RuCfgConst.GetConstValue(RuConstsType.FriendValueMax)) RuUITools.ShowPanel(RuUIPanelType.UIPanelGiveWine, friend.Guid);
        else RuUITools.ShowHintTipsByKey("UIFriend_FriendCloseValueIsFull");
    }

    private void OnClickDetail()
    {
        if (Selected > 0) Operate<RuDataFriend>(new RuDataFriend.OpReqPlayerDetail { PlayerGUID = Selected });
    }

    private void OnClickDelete()
    {
        // The guid is copied before the question is shown, so confirming deletes the friend who
        // was asked about even if the selection has moved on.
        long guid = Selected;
        if (guid <= 0) return;
        RuUITools.ShowDefaultAskTips(() => Operate<RuDataFriend>(new RuDataFriend.OpDeleteFriend { FriendGUID = guid }), null, RuUITools.GetLanguage("UIFriend_FriendDelConfirm"));
    }

    private void OnClickDelEnemy()
    {
        long guid = Selected;
        // Enemy standing is tested before asking; the copied guid then serves the confirmation, as
        // in OnClickDelete.
        if (guid <= 0 || _dataFriend?.IsEnemy(guid) != true) return;
        RuUITools.ShowDefaultAskTips(() => Operate<RuDataFriend>(new RuDataFriend.OpDeleteEnemy { EnemyGUID = guid }), null, RuUITools.GetLanguage("UIFriend_EnemyDelConfirm"));
    }

    private void OnClickBlack()
    {
        long guid = Selected;
        if (_dataFriend?.IsBlack(guid) == true) Operate<RuDataFriend>(new RuDataFriend.OpDelBlackList { PlayerGUID = guid });
        else Operate<RuDataFriend>(new RuDataFriend.OpAddToBlackList { PlayerGUID = guid });
    }

    private void OnClickMail()
    {
        // The row is kept in a local, so the mail has its recipient whatever hiding the panel does
        // to _curItemInfo.
        if (_curItemInfo is not { } row) return;
        // The label shows the name escaped; the mail wants it as the player chose it.
        string name = row.Name;
        UIManager.Hide(PanelType);
        RuUITools.ShowPanel(RuUIPanelType.UIPanelMail, new SendMailParam { Guid = row.PlayerGuid, Name = name });
    }
}
