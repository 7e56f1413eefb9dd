/*
 * Hosts the views and decides by ShowCmd which one an opening shows. OnShow first hides both, then
 * the chosen opener fills its view and turns it on, or closes the panel when the hero already has
 * a team or no alliance invitation is left. OnInitialize wires the buttons, tabs and module events
 * once, and OnHide ends the refresh timer and the followed lists whichever view was open.
 */
using Game.Features.Alliance;
using Game.Features.Friend;
using Game.Core.Player;

namespace Game.Features.Team;

/// <summary>
/// The team pop-up with two views: the invitations received (team invitations, or sworn-alliance invitations from
/// friends) and the add-member view with friends, near players and family members to invite.
/// </summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelSubTeam, KaUIPanelLayer.Panel)]
public sealed partial class RuUIPanelSubTeams(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    /// <summary>
    /// The number of rows made for alliance invitations, and the page size for team invitations.
    /// </summary>
    public const int MaxBeInviteCount = 20;
    public const int SoundOpen = 503220;

    /// <summary>The add-member tabs.</summary>
    public enum AddMemberType
    {
        Friend = 0,
        Near = 1,
        Family = 2,
    }

    [KaWidget("UISubBeInvite")] private GameObject? _beInviteTran;
    [KaWidget("ApplyScrollView", Under = "UISubBeInvite")] private KaUIScrollList? _beInviteScroll;
    [KaWidget("EmptyLblTips", Under = "UISubBeInvite")] private KaUILabel? _emptyBeInviteLbl;
    [KaWidget("UIAddTeamMember")] private GameObject? _addMemTran;
    [KaWidget("AddFrame", Under = "UIAddTeamMember")] private Transform? _addMemFrame;
    /// <summary>
    /// Made at the first opening of the add-member view and reused afterwards.
    /// </summary>
    private KaUIPopupPlace? _addMemPlace;
    [KaWidget("BtnCloseOper", Under = "UISubBeInvite")] private KaUIButton? _beInviteClose;
    [KaWidget("BtnRefuseAll", Under = "UISubBeInvite")] private KaUIButton? _refuseAll;
    [KaWidget("BtnCloseOper", Under = "UIAddTeamMember")] private KaUIButton? _addMemberClose;
    [KaWidget("AddMemberScroll", Under = "UIAddTeamMember")] private KaUIScrollList? _addScroll;
    [KaWidget("LabelNoApply", Under = "UIAddTeamMember")] private KaUILabel? _emptyAddMember;
    [KaWidget("TabFriend", Under = "UIAddTeamMember")] private KaUIToggle? _addFriendToggle;
    [KaWidget("TabNear", Under = "UIAddTeamMember")] private KaUIToggle? _addNearToggle;
    [KaWidget("TabFamily", Under = "UIAddTeamMember")] private KaUIToggle? _addFamilyToggle;
    private RuDataTeam? _dataTeam => Data<RuDataTeam>();
    private RuDataFriend? _dataFriend => Data<RuDataFriend>();
    private RuDataPlayer? _dataPlayer => Data<RuDataPlayer>();
    private RuDataAlliance? _dataAlliance => Data<RuDataAlliance>();

    /// <summary>
    /// The tab on show; RefreshMemberList ignores a call for any other.
    /// </summary>
    private AddMemberType _addType = AddMemberType.Friend;
    /// <summary>
    /// Guids of the players invited since the panel was shown. Rows are checked against it when
    /// filled, so an invite button stays disabled after a change of tab or a new list.
    /// </summary>
    private readonly List<long> _needGrayTeamId = [];

    public AddMemberType ShownTab => _addType;
    public bool InvitationsShown => _beInviteTran is { ActiveSelf: true };

    protected override void OnInitialize()
    {
        Listen<RuDataTeam.EventJoinByBeinvite>(_ => Close());
        Listen<RuDataTeam.EventInvitePlayerSuccess>(invited => OnInvited(invited.PlayerGUID));
        _beInviteClose?.AddListener(_ => CloseBeInviteTran());
        _refuseAll?.AddListener(_ => ClearBeInviteList());
        _addMemberClose?.AddListener(_ => CloseAddMember());
        // One handler serves the three tabs and reads from UserData which list to show; a toggle
        // without that value would be ignored.
        foreach (var (tab, type) in new[] { (_addFriendToggle, AddMemberType.Friend), (_addNearToggle, AddMemberType.Near), (_addFamilyToggle, AddMemberType.Family) })
        {
            tab?.UserData = type;
            tab?.AddListener(RequestAddMemberList);
        }
    }

    protected override void OnShow()
    {
        _needGrayTeamId.Clear();
        _beInviteTran?.SetActive(false);
        _addMemTran?.SetActive(false);
        // Any other command opens neither view.
        switch (ShowCmd)
        {
            case RuOpenSubTeamType.BeInvitedList: OpenBeInviteTran(); break;
            case RuOpenSubTeamType.AllianceInvitedList: OpenAllianceBeInviteTran(); break;
            case RuOpenSubTeamType.AddMember: OpenAddMember(); break;
        }
        AudioManager?.PlayUI(SoundOpen);
    }

    /// <summary>Over the team window, that window's Escape closes this one first.</summary>
    protected override bool TakesEscape => !UIManager.IsShow((int)RuUIPanelType.UIPanelActiveTeam);

    /// <summary>However the panel goes, the invitable lists stop being asked for.</summary>
    protected override void OnHide()
    {
        // Each of these calls does nothing when its timer or list is not in use, so the view that
        // was open need not be known.
        StopRefreshing();
        StopFollowingInvitations();
        StopFollowingPlayers();
    }

    protected override void OnDestroy() => StopRefreshing();

    /// <summary>
    /// The timer belongs to the team module, not to this panel, so it has to be removed there for
    /// the requests to end.
    /// </summary>
    private void StopRefreshing() => _dataTeam?.RefreshCanInvitedTimer = null;

    private void Close() => UIManager.Hide(PanelType);
}
