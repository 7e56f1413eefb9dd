/*
 * Runs the pop-up menu for another player: it shows the buttons that suit that player, places the
 * menu beside a clicked point and carries out the chosen action. OnInitialize calls InitViewPlayer
 * once to wire the buttons and hide the menu. Each ShowViewPlayer call then stores the target in
 * fields, switches and counts the optional buttons, sizes the background from that count and has
 * CalculateTipsOffset place it. The click handlers work from the target stored last, so the wiring
 * does not change from one player to the next.
 */
using Engine.Application;
using Engine.Text;
using Engine.Ui;
using Game.Core.Bag;
using Game.Scene.Battle;

namespace Game.Ui.Tips;

public sealed partial class RuUIPanelTips
{
    /// <summary>Player ids up to this one belong to robots: no block, no friendship.</summary>
    public const long RobotRoleIdMax = 20000;
    /// <summary>A team id that means "no team buttons at all".</summary>
    public const int NoTeamButtons = -999;
    /// <summary>
    /// Background height is the base plus one row per optional button shown: three buttons give 3 *
    /// 55 + 245 = 410.
    /// </summary>
    private const int MenuRowHeight = 55;
    private const int MenuBaseHeight = 245;

    /// <summary>
    /// LeaveForOtherPanel shows these in array order after its hide.
    /// </summary>
    private static readonly RuUIPanelType[] BottingPanels =
        [RuUIPanelType.UIPanelFight, RuUIPanelType.UIPanelHead, RuUIPanelType.UIPanelFightBotting, RuUIPanelType.UIPanelFightSkill];

    private const string ViewPlayer = "UIViewPlayer";
    [KaWidget(ViewPlayer)] private GameObject? _viewPlayerGo;
    [KaWidget("Mask", Under = ViewPlayer)] private GameObject? _viewPlayerMask;
    [KaWidget("BtnContent", Under = ViewPlayer)] private Transform? _contentBtn;
    [KaWidget("Container", Under = ViewPlayer)] private GameObject? _gridBtnGo;
    [KaWidget("LabelFriend", Under = ViewPlayer)] private KaUILabel? _labelFriend;
    [KaWidget("LabelName", Under = ViewPlayer)] private KaUILabel? _labelName;
    [KaWidget("ButtonView", Under = ViewPlayer)] private KaUIButton? _btnView;
    [KaWidget("ButtonMail", Under = ViewPlayer)] private KaUIButton? _btnMail;
    [KaWidget("ButtonPrivate", Under = ViewPlayer)] private KaUIButton? _btnPrivate;
    [KaWidget("ButtonBlack", Under = ViewPlayer)] private KaUIButton? _btnBlack;
    [KaWidget("ButtonFriend", Under = ViewPlayer)] private KaUIButton? _btnFriend;
    [KaWidget("ButtonInvite", Under = ViewPlayer)] private KaUIButton? _btnInvite;
    [KaWidget("ButtonApplyJointTeam", Under = ViewPlayer)] private KaUIButton? _btnJointTeam;
    [KaWidget("ButtonOperFamilyMem", Under = ViewPlayer)] private KaUIButton? _btnOperFamilyMem;
    [KaWidget("KickOutMem", Under = ViewPlayer)] private KaUIButton? _btnKickOutFamilyMem;
    private UiWidget? _contentBg;
    private UiGrid? _gridBtn;
    /// <summary>
    /// Written by ShowViewPlayer and read at click time; hiding the menu leaves it set, which the
    /// handlers rely on because they run after the menu has closed.
    /// </summary>
    private long _playerGuid;
    private string _playerName = "";
    private int _teamId;
    private RuPresetFunction _presetFunc;
    /// <summary>
    /// The requested position before any offset, kept so that placement can start again from it.
    /// </summary>
    private Vector3 _tipsPos;
    private Vector2 _screenPoint;
    private Vector3 _iconSize = Vector3.Zero;

    /// <summary>Called by the operate and kick-out buttons of a family member.</summary>
    public Action? OperFamilyClick;

    /// <summary>
    /// Escape handling reads this too, and reaches the menu after the question dialog and the
    /// family search popup.
    /// </summary>
    public bool IsViewPlayerShown => _viewPlayerGo is { ActiveSelf: true };

    /// <summary>The names of the menu's optional buttons shown now.</summary>
    public IEnumerable<string> ShownMenuButtons =>
        new[] { _btnBlack, _btnFriend, _btnInvite, _btnJointTeam, _btnOperFamilyMem, _btnKickOutFamilyMem }
            .Where(b => b is { IsActive: true }).Select(b => b!.Name);

    /// <summary>The menu content's node, placed by <see cref="CalculateTipsOffset"/>.</summary>
    public Transform? MenuContent => _contentBtn;

    private void InitViewPlayer()
    {
        // Without the menu's root nothing is wired, and ShowViewPlayer gives up on the same
        // condition.
        if (_viewPlayerGo is null) return;
        if (_viewPlayerMask is not null) UiEventListener.Get(_viewPlayerMask).Click = _ => HideMenu();
        _contentBg = _contentBtn?.GameObject.GetComponent<UiWidget>();
        _gridBtn = _gridBtnGo?.GetComponent<UiGrid>();
        OnMenu(_btnView, OnBtnViewClick);
        OnMenu(_btnMail, OnBtnMailClick);
        OnMenu(_btnPrivate, OnBtnPrivateClick);
        OnMenu(_btnBlack, OnBtnBlackClick);
        OnMenu(_btnFriend, OnBtnFriendClick);
        // The lambda reads the field when clicked, so one registration serves whichever player the
        // menu shows by then.
        OnMenu(_btnInvite, _ => Team?.InvitePlayer(_playerGuid));
        OnMenu(_btnJointTeam, _ => Team?.ApplyJointTargetTeam(_teamId));
        OnMenu(_btnOperFamilyMem, _ => OperFamilyClick?.Invoke());
        OnMenu(_btnKickOutFamilyMem, _ => OperFamilyClick?.Invoke());
        _viewPlayerGo.SetActive(false);
    }

    // Every menu button also closes the menu.
    private void OnMenu(KaUIButton? button, KaUIMsgListener onClick) =>
        button?.AddListener(widget =>
        {
            // Closing comes first, so a handler that opens a panel or shows a hint does so with
            // the menu already gone.
            HideMenu();
            onClick(widget);
        });

    private void HideMenu() => _viewPlayerGo?.SetActive(false);
    private static IRuCardTeam? Team => DataManager.FirstOf<IRuCardTeam>();
    private static IRuCardFriends? Friends => DataManager.FirstOf<IRuCardFriends>();

    // One rule for every button, the server's: ids up to 20000 are robots. Id 20000 is one for the chat button too, so
    // a robot never offers a private chat that the block and friend buttons already refuse it.
    public static bool IsRobot(long guid) => guid <= RobotRoleIdMax;

    public void ShowViewPlayer(long guid, string name, Vector3 pos, RuPresetFunction presetFunc, int teamId, bool targetOnLine)
    {
        // Leaves before any field is written, so the previous target stays as it was.
        if (_viewPlayerGo is null || _contentBtn is not { } content) return;
        _playerName = name;
        _playerGuid = guid;
        _presetFunc = presetFunc;
        _teamId = teamId;
        content.Position = pos;
        // Must come before CalculateTipsOffset, which does nothing while the content is inactive
        // in the hierarchy.
        _viewPlayerGo.SetActive(true);
        // Escaping makes markup codes inside a player's name show as plain text.
        _labelName?.Text = Markup.Escape(name) ?? "";
        var shown = 0;
        var friend = Friends;
        var robot = IsRobot(guid);
        // With no friends card the comparison is null != true, which holds, so a non-robot still
        // gets this button and the friend button.
        shown += Show(_btnBlack, !robot && friend?.IsBlack(guid) != true);
        // A result above 0 also proves that the button exists, which the null-forgiving use below
        // rests on.
        if (Show(_btnFriend, !robot && friend?.IsFriend(guid) != true) > 0)
        {
            shown++;
            // Stored as a boxed long; OnBtnFriendClick matches exactly that type and ignores the
            // click for any other.
            _btnFriend!.UserData = guid;
            _labelFriend?.Text = RuUITools.GetLanguage("UIFriend_AddFriend") ?? "";
        }
        // Both are cleared here because ShowFamilyButtons turns one on but does not turn off one
        // left from an earlier player.
        Show(_btnOperFamilyMem, false);
        Show(_btnKickOutFamilyMem, false);
        shown += ShowTeamButtons(teamId, targetOnLine);
        shown += ShowFamilyButtons(guid, teamId);
        // The grid is laid out after all visibility is settled, and the height is set before
        // CalculateTipsOffset reads it.
        if (_gridBtn is { } grid) grid.Reposition();
        // The view, mail and private buttons are not counted, so the base height has to cover
        // them.
        if (_contentBg is { } bg) bg.Height = shown * MenuRowHeight + MenuBaseHeight;
        _iconSize = Vector3.Zero;
        _tipsPos = pos;
        // Taken while the content still sits on the requested point; after the offset it would
        // give the menu's own place and could pick the wrong side.
        _screenPoint = RuUITools.ConvertLocationToScreen(content, Vector3.Zero);
        CalculateTipsOffset();
    }

    /// <summary>
    /// Returns the rows the button adds to the menu: 1 if it is wanted and exists, else 0, so a
    /// missing widget leaves no empty row.
    /// </summary>
    private static int Show(KaUIButton? button, bool visible)
    {
        if (button is not null) button.Visible = visible;
        return visible && button is not null ? 1 : 0;
    }

    /// <summary>
    /// Shows at most one of the two buttons and returns 0 or 1; an invitation takes precedence over
    /// applying to join.
    /// </summary>
    private int ShowTeamButtons(int teamId, bool targetOnLine)
    {
        var dungeon = Data<RuDataBattle>()?.DungeonType;
        // Missing battle data gives a null dungeon type, which fails the pattern and hides both
        // buttons as well.
        if (teamId == NoTeamButtons || dungeon is not (RuDungeonType.MainCity or RuDungeonType.BottingGround) || Team is not { } team)
        {
            Show(_btnInvite, false);
            Show(_btnJointTeam, false);
            return 0;
        }
        if (team.CanInvite(teamId, targetOnLine))
        {
            Show(_btnJointTeam, false);
            return Show(_btnInvite, true);
        }
        Show(_btnInvite, false);
        return Show(_btnJointTeam, team.CanJointTargetTeam(teamId, targetOnLine));
    }

    private int ShowFamilyButtons(long guid, int teamId)
    {
        // The "no team buttons" id suppresses the family buttons too, and they need the family
        // main panel to be showing.
        if (teamId == NoTeamButtons || UIManager?.IsShow((int)RuUIPanelType.UIPanelFamilyMain) != true) return 0;
        return DataManager.FirstOf<IRuCardFamily>()?.CardButtonFor(guid) switch
        {
            RuCardFamilyButton.KickOut => Show(_btnKickOutFamilyMem, true),
            RuCardFamilyButton.Manage => Show(_btnOperFamilyMem, true),
            _ => 0,
        };
    }

    /// <summary>
    /// Opens the menu away from the clicked point (right of a point on the left, up from a point low on the screen)
    /// and keeps its bottom and top edges on the screen.
    /// </summary>
    public void CalculateTipsOffset()
    {
        if (_contentBtn is not { } content || !content.GameObject.ActiveInHierarchy || _contentBg is not { } bg) return;
        // Starting from the stored point each time keeps repeated calls from adding one offset to
        // another.
        content.Position = _tipsPos;
        var local = content.LocalPosition;
        float w = bg.Width, h = bg.Height, hw = w / 2f, hh = h / 2f;
        // Decides what the content's y stands for in the sums below: the background's top edge
        // when anchored so, otherwise its centre.
        var topAnchored = bg.TopAnchor.IsSet && bg.TopAnchor.Relative == 1f;
        // Distance from that y up to the top edge; the next value is the distance down to the
        // bottom edge.
        var below = topAnchored ? 0f : hh;
        var above = topAnchored ? h : hh;
        var x = _screenPoint.X < Screen.Width / 2 ? local.X + _iconSize.X / 2f + hw : local.X - _iconSize.X / 2f - hw;
        // Screen y grows upward, so a low point opens the menu above it. With a centred background
        // 410 high, no icon size and a local y of -200, y becomes -200 + 205 = 5, which puts the
        // bottom edge at -200, on the point.
        var y = _screenPoint.Y < Screen.Height / 2 ? local.Y + _iconSize.Y / 2f + above : local.Y - _iconSize.Y / 2f - below;
        var parent = content.Parent;
        var bottom = y - (topAnchored ? h : hh);
        // The edges are tested in screen space but corrected in the parent's space. The bottom is
        // tested first, so it decides when both edges would spill over.
        if (RuUITools.ConvertLocationToScreen(parent, new Vector3(x, bottom, local.Z)).Y < 0)
            y = ScreenEdgeLocalY(parent, 0) + (topAnchored ? h : hh);
        else if (RuUITools.ConvertLocationToScreen(parent, new Vector3(x, topAnchored ? y : y + hh, local.Z)).Y > Screen.Height)
            y = ScreenEdgeLocalY(parent, Screen.Height) - below;
        content.LocalPosition = new Vector3(x, y, local.Z);
    }

    // The height, in the parent's space, of a screen row as the UI camera sees it.
    private static float ScreenEdgeLocalY(Transform? parent, float screenY)
    {
        // Without a UI camera the edge counts as height 0 in the parent's space; without a parent,
        // world height is used.
        if (UIManager?.GetUICamera() is not { } camera) return 0f;
        var world = camera.ScreenToWorld(new Vector2(0, screenY));
        return (parent?.InverseTransformPoint(world) ?? world).Y;
    }

    private void OnBtnViewClick(object widget) => Friends?.AskPlayerDetail(_playerGuid, _presetFunc);

    private void OnBtnMailClick(object widget)
    {
        // The hide has to precede opening the mail panel, since run afterwards it could take the
        // new panel down too.
        LeaveForOtherPanel();
        RuUITools.ShowPanel(RuUIPanelType.UIPanelMail, new SendMailParam { Guid = _playerGuid, Name = _playerName });
    }

    private void OnBtnPrivateClick(object widget)
    {
        // The private button is not hidden for robots, so the refusal happens here, as a toast,
        // before any panel is hidden.
        if (IsRobot(_playerGuid))
        {
            RuUITools.ShowHintTipsByKey("UIRank_ChatWithRobot");
            return;
        }
        LeaveForOtherPanel();
        DataManager.FirstOf<IRuCardChat>()?.ChatPrivatelyWith(_playerGuid, _playerName);
    }

    /// <summary>Hides the panels not kept; in the levelling ground its four battle panels come back.</summary>
    private static void LeaveForOtherPanel()
    {
        RuPanelSets.HideDontCarePanels();
        if (Data<RuDataBattle>()?.DungeonType != RuDungeonType.BottingGround) return;
        foreach (var panel in BottingPanels) UIManager.Show((int)panel, null);
    }

    private void OnBtnBlackClick(object widget) => Friends?.AddToBlackList(_playerGuid);

    private void OnBtnFriendClick(object widget)
    {
        if (widget is not KaUIWidget { UserData: long guid }) return;
        // ShowViewPlayer already hides this button for robots; this checks the id carried by the
        // button itself before the request goes out.
        if (IsRobot(guid))
        {
            RuUITools.ShowHintTipsByKey("UIRank_AddRobotFriend");
            return;
        }
        Friends?.ApplyFriend(guid);
    }
}
