using System.Globalization;
using Engine;
using Engine.Text;
using Engine.Ui;
using Game.Config;
using Game.Features.Bag;
using Game.Features.Friend;
using Game.Framework;
using Game.Framework.Ui;
using Game.Ui;

namespace Game.Features.Team;

// The in-team view's four member places, the action pop-up on a member and the leader's applications.
public sealed partial class RuUIPanelActiveTeam
{
    [KaWidget("RightPanelTeam")] private KaUIScrollList? _rightTeamScroll;
    [KaWidget("UIApplyPanel")] private GameObject? _applyTran;
    [KaWidget("ApplyScrollView", Under = "UIApplyPanel")] private KaUIScrollList? _applyScroll;
    [KaWidget("EmptyLblTips", Under = "UIApplyPanel")] private KaUILabel? _applyEmptyTips;
    [KaWidget("UIViewPlayer")] private GameObject? _contentBtn;
    [KaWidget("UIViewParent", Under = "UIViewPlayer")] private KaUIScrollList? _contentScroll;
    [KaWidget("Mask", Under = "UIViewPlayer")] private GameObject? _operMask;
    [KaWidget("ButtonFriend", Under = "UIViewPlayer")] private KaUIButton? _btnFriend;
    [KaWidget("ButtonBlack", Under = "UIViewPlayer")] private KaUIButton? _btnBlack;
    [KaWidget("ButtonTransforPost", Under = "UIViewPlayer")] private KaUIButton? _btnTransforPos;
    [KaWidget("ButtonView", Under = "UIViewPlayer")] private KaUIButton? _btnView;
    [KaWidget("ButtonFollowPartner", Under = "UIViewPlayer")] private KaUIButton? _btnFollowPartner;
    [KaWidget("ButtonKickOut", Under = "UIViewPlayer")] private KaUIButton? _btnKickOut;
    [KaWidget("ButtonQuitTeam", Under = "UIViewPlayer")] private KaUIButton? _btnQuitTeam;

    private readonly List<MemberItem> _memberItemList = [];
    private readonly List<InvitePlayerItem> _playerApplyList = [];
    private long _playerGuid;
    /// <summary>The result code of a full team, whose text the language table keys by its number.</summary>
    private const string TeamFullKey = "10143";

    public IReadOnlyList<MemberItem> Members => _memberItemList;
    public IReadOnlyList<InvitePlayerItem> Applicants => _playerApplyList;

    /// <summary>The answer flag of a member's reply to the last start request.</summary>
    public static string ItemFlagSprite(RuTeamOperType type) => type switch
    {
        RuTeamOperType.Refuse => "ui_zd_bg18",
        RuTeamOperType.Agree => "ui_zd_bg17",
        RuTeamOperType.Ignore => "ui_zd_bg19",
        _ => "",
    };

    /// <summary>One member place; an empty one shows only its add button, which covers the rest.</summary>
    public sealed class MemberItem
    {
        public MemberItem(GameObject row)
        {
            var at = row.Transform;
            AddMemberBtn = KaUIFind.Widget<KaUIButton>("AddMemberBtn", at);
            ItemFlag = KaUIFind.Widget<KaUISprite>("ItemFlag", at);
            IsLeaderSprite = KaUIFind.Widget<KaUISprite>("IsLeaderSprite", at);
            HeadSprite = KaUIFind.Widget<KaUISprite>("IconTouXiang", at);
            OperMemeberBtn = KaUIFind.Widget<KaUIButton>("IconTouXiang", at);
            NameLbl = KaUIFind.Widget<KaUILabel>("LabelName", at);
            LevelLbl = KaUIFind.Widget<KaUILabel>("LabelLevel", at);
            VipLbl = KaUIFind.Widget<KaUILabel>("LabelVIP", at);
            FightPowerLbl = KaUIFind.Widget<KaUILabel>("LabelFightPower", at);
            PeakLevelLbl = KaUIFind.Widget<KaUILabel>("LabelPeakLevel", at);
        }

        public KaUIButton? AddMemberBtn { get; }
        public KaUISprite? ItemFlag { get; }
        public KaUISprite? IsLeaderSprite { get; }
        public KaUISprite? HeadSprite { get; }
        public KaUIButton? OperMemeberBtn { get; }
        public KaUILabel? NameLbl { get; }
        public KaUILabel? LevelLbl { get; }
        public KaUILabel? VipLbl { get; }
        public KaUILabel? FightPowerLbl { get; }
        public KaUILabel? PeakLevelLbl { get; }
        public bool IsMe { get; set; }
    }

    private void InitMembers()
    {
        var hasTeam = _hasTeamTran?.Transform;
        Find<KaUIButton>("AutoAgreeApplyBtn", hasTeam)?.AddListener(_ => AutoAgree());
        Find<KaUIButton>("ApplyListBtn", hasTeam)?.AddListener(_ => OpenApplyList());
        Find<KaUIButton>("QuitTeamBtn", hasTeam)?.AddListener(_ => _dataTeam?.QuitTeam());
        Find<KaUIButton>("BtnRefuseAll", _applyTran?.Transform)?.AddListener(_ => RefuseAllApply());
        Find<KaUIButton>("BtnCloseOper", _applyTran?.Transform)?.AddListener(_ => _applyTran?.SetActive(false));
        InitOperMember();
    }

    private void CreateMemberItem()
    {
        if (_rightTeamScroll is not { } scroll) return;
        scroll.ClearAllItem();
        _memberItemList.Clear();
        scroll.CreateItems(RuDataTeam.MaxMembers, "TeamMemberItem");
        for (var i = 0; i < scroll.GetItemCount(); i++)
        {
            var item = new MemberItem(scroll.GetItem(i)!);
            item.AddMemberBtn?.AddListener(_ => _dataTeam?.OpenAddMemberPanel());
            item.OperMemeberBtn?.AddListener(OperMember);
            _memberItemList.Add(item);
        }
        scroll.Reposition();
    }

    private void RefreshMemberItem()
    {
        if (_dataTeam is not { } team) return;
        var members = team.TeamMateDataArray;
        if (members.Count > RuDataTeam.MaxMembers)
        {
            KaDebug.LogWarning("Member Count Out Of Range" + members.Count);
            return;
        }
        for (var i = 0; i < _memberItemList.Count; i++)
        {
            var item = _memberItemList[i];
            item.AddMemberBtn?.Visible = i >= members.Count;
            if (i < members.Count) FillMember(item, members[i], team);
        }
    }

    private void FillMember(MemberItem item, RuDataTeam.TeammateData member, RuDataTeam team)
    {
        item.IsMe = member.IsMe;
        item.HeadSprite?.SetSprite(RuUITools.GetTeamProfMemberSpriteName(member.Prof));
        item.NameLbl?.Text = Markup.Escape(member.Name);
        RuLevelLabels.Show(item.LevelLbl, item.PeakLevelLbl, member.Level, member.PeakLevel);
        item.VipLbl?.Text = member.VipLevel.ToString(CultureInfo.InvariantCulture);
        item.VipLbl?.Visible = member.IsMe && member.VipLevel >= 1;
        item.IsLeaderSprite?.Visible = team.MemberIsLeader(member.TeammateGUID);
        var power = member.IsMe ? OwnFightPower : member.Power;
        item.FightPowerLbl?.Text = power.ToString(CultureInfo.InvariantCulture);
        item.OperMemeberBtn?.UserData = member.TeammateGUID;
        var flagShown = member.OperType != RuTeamOperType.None;
        item.ItemFlag?.Visible = flagShown;
        if (flagShown) item.ItemFlag?.SetSprite(ItemFlagSprite(member.OperType));
        if (member.IsOnline)
        {
            item.HeadSprite?.DisGrayed();
            if (flagShown) item.ItemFlag?.DisGrayed();
        }
        else
        {
            item.HeadSprite?.Grayed();
            if (flagShown) item.ItemFlag?.Grayed();
        }
    }

    private int OwnFightPower => _dataPlayer?.GetRoleFightPower(RuPresetFunction.MainInterface) ?? 0;

    private void RefreshOwnFightPower()
    {
        foreach (var item in _memberItemList)
            if (item.IsMe) item.FightPowerLbl?.Text = OwnFightPower.ToString(CultureInfo.InvariantCulture);
    }

    private void OperMember(object sender)
    {
        if (sender is not KaUIWidget widget) return;
        if (widget.UserData is not long guid) return;
        OpenOperMember(guid);
        if (_contentScroll?.CachedTransform is { } list) list.Position = widget.Position;
    }

    private void InitOperMember()
    {
        if (_operMask is { } mask) UiEventListener.Get(mask).Click = _ => CloseOperMember();
        _btnView?.AddListener(_ => CloseAfter(() => Friends(new RuDataFriend.OpReqPlayerDetail { PlayerGUID = _playerGuid, presetFunction = RuPresetFunction.MainInterface })));
        _btnFriend?.AddListener(_ => CloseAfter(() => Friends(new RuDataFriend.OpApplyFriend { ApplyGUIDs = [_playerGuid] })));
        _btnBlack?.AddListener(_ => CloseAfter(() => Friends(new RuDataFriend.OpAddToBlackList { PlayerGUID = _playerGuid })));
        _btnTransforPos?.AddListener(_ => CloseAfter(() => KaGame.Instance.DataManager.Operate<RuDataTeam>(new RuDataTeam.OperTransforLeaderPos { TargetGuid = _playerGuid })));
        _btnFollowPartner?.AddListener(_ =>
        {
            var guid = _playerGuid;
            CloseOperMember();
            _dataTeam?.FollowPartner(guid);
        });
        _btnKickOut?.AddListener(_ => AskKickOut(_playerGuid));
        _btnQuitTeam?.AddListener(_ => CloseAfter(() => _dataTeam?.QuitTeam()));
    }

    private static void Friends(KaDataOperate operate) => KaGame.Instance.DataManager.Operate<RuDataFriend>(operate);

    private void CloseAfter(Action action)
    {
        action();
        CloseOperMember();
    }

    private void OpenOperMember(long guid)
    {
        _contentBtn?.SetActive(true);
        _playerGuid = guid;
        var isMe = guid == (_dataPlayer?.PlayerGUID ?? 0);
        var leader = _dataTeam?.IsLeader == true;
        _btnQuitTeam?.Visible = isMe;
        _btnFollowPartner?.Visible = !isMe;
        _btnView?.Visible = !isMe;
        _btnTransforPos?.Visible = !isMe && leader;
        _btnKickOut?.Visible = !isMe && leader;
        _btnBlack?.Visible = !isMe;
        _btnBlack?.UserData = guid;
        _btnFriend?.Visible = !isMe && _dataFriend?.IsFriend(guid) != true;
        _btnFriend?.UserData = guid;
        _contentScroll?.Reposition();
        _contentScroll?.ResetPosition();
    }

    private void CloseOperMember()
    {
        _contentBtn?.SetActive(false);
        KaGame.Instance.UIManager.Hide((int)RuUIPanelType.UIPanelSubTeam);
    }

    /// <summary>The confirm removes the member asked about, whatever pop-up opened since.</summary>
    private void AskKickOut(long guid) => RuUITools.ShowTeamTips(new RuDataTeam.TeamTipsData
    {
        TipsType = RuDataTeam.TeamTipsType.KickOutTeam,
        Content = RuUITools.GetLanguage("UITeam_KickedSureTips"),
        CancelBtnLbl = RuUITools.GetLanguage("UITeam_Cacel"),
        SureBtnLbl = RuUITools.GetLanguage("UITeam_Sure"),
        SureBtn = () =>
        {
            KaGame.Instance.DataManager.Operate<RuDataTeam>(new RuDataTeam.OperKickOutMember { TargetGuid = guid });
            CloseOperMember();
        },
    });

    private void OpenApplyList()
    {
        if (_dataTeam is not { } team) return;
        if (!team.IsLeader)
        {
            RuUITools.ShowHintTipsByKey("UITeam_OnlyLeaderOper");
            return;
        }
        _applyTran?.SetActive(true);
        team.SetMark(RuTeamTipsReason.AppyChange, false);
        _applyMark?.Visible = false;
        team.IsShowApplyMark = false;
        RefreshApplyItem();
    }

    private void RefreshApplyItem()
    {
        if (_dataTeam is not { } team || _applyScroll is not { } scroll) return;
        var applicants = team.ReqTeamPlayerList;
        RuScrollRows.Ensure(scroll, "ItemTemplate", applicants.Count, _playerApplyList, row =>
        {
            var item = new InvitePlayerItem(row, "LblName");
            item.Button?.AddListener(AgreeApply);
            return item;
        }, item => item.Row);
        _applyEmptyTips?.Visible = applicants.Count == 0;
        for (var i = 0; i < applicants.Count && i < _playerApplyList.Count; i++)
        {
            var a = applicants[i];
            _playerApplyList[i].RefreshMember(a.GUID, a.Prof, a.PlayerName, a.Level, a.PeakLevel, a.VipLevel, a.Power);
        }
    }

    private void AgreeApply(object sender)
    {
        if (sender is not KaUIWidget widget) return;
        if (_dataTeam is not { } team || widget.UserData is not long guid) return;
        if (team.TeamMateDataArray.Count > RuDataTeam.MaxMembers - 1)
        {
            RuUITools.ShowHintTipsByKey(TeamFullKey);
            return;
        }
        KaGame.Instance.DataManager.Operate<RuDataTeam>(new RuDataTeam.OperAgreeApply { TargetGuid = guid });
    }

    private void RefuseAllApply()
    {
        if (_dataTeam is { ReqTeamPlayerList.Count: > 0 }) KaGame.Instance.DataManager.Operate<RuDataTeam>(new RuDataTeam.OperRefuseAllApply());
    }

    private void AutoAgree()
    {
        if (_dataTeam?.IsLeader != true) RuUITools.ShowHintTipsByKey("UITeam_OnlyLeaderOper");
        else KaGame.Instance.DataManager.Operate<RuDataTeam>(new RuDataTeam.OperAutoAgreeChanged());
    }

    private void OnApplyMarkChanged(RuDataTeam team)
    {
        if (_applyScroll?.Visible == true)
        {
            team.SetMark(RuTeamTipsReason.AppyChange, false);
            _applyMark?.Visible = false;
            return;
        }
        team.ResetRedTips();
        _applyMark?.Visible = team.RedState.HasFlag(RuTeamTipsReason.AppyChange);
    }
}
