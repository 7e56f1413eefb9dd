/*
 * Shows a snapshot of one player that the friend data module holds, so the request for it has to
 * be answered before the panel opens. Initialising wires the back button and the four toggles,
 * prepares the pages and fetches the data modules. Each showing then reads the snapshot afresh,
 * hides the panel again if it is unusable, and otherwise lands on the basic tab. Checking a toggle
 * leads to its Show method, which switches the pages through ShowPage and then refills its own
 * page from the snapshot. The filling of the pages lives in the class's other parts.
 */
using System.Globalization;
using Engine.Text;
using Game.Features.Partner;
using Game.Core.Player;

namespace Game.Features.Friend;

/// <summary>
/// Another player in detail, from the last detail the server sent: looks and equipment, skills, partners, and the
/// fight power compared with the hero's, on four tabs.
/// </summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelPlayerDetail, KaUIPanelLayer.Panel)]
public sealed partial class RuUIPanelPlayerDetail(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    public const string DataErrorLog = "PlayerInfoDetail Data Error!!";
    /// <summary>
    /// The bound is inclusive: role id 20000 still loses the compare tab in OnShow, while 20001
    /// keeps it.
    /// </summary>
    public const long RobotRoleIdMax = 20000;

    public static readonly Vector3 LeftTopPos = new(-144, 245, 0), LeftCenterPos = new(-148, 231, 0), LeftBottomPos = new(-152, 218, 0);
    public static readonly Vector3 RightTopPos = new(156, 245, 0), RightCenterPos = new(152, 231, 0), RightBottomPos = new(148, 218, 0);

    /// <summary>One comparison row, a copy of the page's row template.</summary>
    public sealed class FightPowerItemInfo : KaUIPart
    {
        [KaWidget("LabelName")] private KaUILabel? _labelType;
        [KaWidget("LabelFPMy")] private KaUILabel? _labelMyFp;
        [KaWidget("LabelFPPlayer")] private KaUILabel? _labelPlayerFp;
        [KaWidget("LabelFPCompare")] private KaUILabel? _labelCompare;
        [KaWidget("Bg")] private KaUISprite? _itemBg;

        public KaUILabel? LabelType => _labelType;
        public KaUILabel? LabelMyFp => _labelMyFp;
        public KaUILabel? LabelPlayerFP => _labelPlayerFp;
        public KaUILabel? LabelCompare => _labelCompare;
        public KaUISprite? ItemBg => _itemBg;
    }

    [KaWidget("BtnBack")] private KaUIButton? _btnBack;
    [KaWidget("TabBasicGo")] private GameObject? _basicGo;
    [KaWidget("TabSkillGo")] private GameObject? _skillGo;
    [KaWidget("TabPartnerGo")] private GameObject? _partnerGo;
    [KaWidget("TabCompareGo")] private GameObject? _compareGo;
    [KaWidget("TitleBg")] private GameObject? _titleGo;
    [KaWidget("TabBasic")] private KaUIToggle? _tabBasic;
    [KaWidget("TabSkill")] private KaUIToggle? _tabSkill;
    [KaWidget("TabPartner")] private KaUIToggle? _tabPartner;
    [KaWidget("TabCompare")] private KaUIToggle? _tabCompare;
    [KaWidget("LabelVip", Under = "TitleBg")] private KaUILabel? _labelVipLevel;
    [KaWidget("LabelName", Under = "TitleBg")] private KaUILabel? _labelName;
    [KaWidget("LabelLevel", Under = "TitleBg")] private KaUILabel? _labelLevel;
    [KaWidget("LabelPeakLevel", Under = "TitleBg")] private KaUILabel? _labelPeakLevel;
    private PK_SC_PlayerInfoDetail? _playerInfo;
    private RuDataPlayer? _dataPlayer;
    private RuDataFriend? _dataFriend;
    private RuDataPartner? _dataPartner;

    public PK_SC_PlayerInfoDetail? Shown => _playerInfo;
    public bool IsCompareTabShown => _tabCompare?.IsActive ?? false;
    public string NameLine => _labelName?.Text ?? "";
    /// <summary>
    /// Derived from which page object is active rather than from the toggles, so it tells what is
    /// really on screen. Pages are tried in tab order, and the text is empty when none is active.
    /// </summary>
    public string PageShown => _basicGo is { ActiveSelf: true } ? "basic" : _skillGo is { ActiveSelf: true } ? "skill"
        : _partnerGo is { ActiveSelf: true } ? "partner" : _compareGo is { ActiveSelf: true } ? "compare" : "";

    protected override void OnInitialize()
    {
        _btnBack?.AddListener(_ => KaGame.Instance.UIManager.Hide(PanelType));
        Tab(_tabBasic, ShowBasic);
        Tab(_tabSkill, ShowSkill);
        Tab(_tabPartner, ShowPartner);
        Tab(_tabCompare, ShowCompare);
        InitBasic(_basicGo?.Transform);
        InitSkills();
        InitPartners(_partnerGo?.Transform);
        InitCompare(_compareGo?.Transform);
        _dataPlayer = Data<RuDataPlayer>();
        _dataFriend = Data<RuDataFriend>();
        _dataPartner = Data<RuDataPartner>();
    }

    /// <summary>
    /// The listener acts only if the toggle is checked when it runs, so a call for a tab being
    /// switched off doesn't bring its page back. A missing toggle is skipped.
    /// </summary>
    private static void Tab(KaUIToggle? toggle, Action show) => toggle?.AddListener(_ =>
    {
        if (toggle.IsCheck) show();
    });

    /// <summary>Switches the named tab on, as a tap on it does.</summary>
    public void SelectTab(string name)
    {
        // Names are matched exactly. An unknown name gives null and, like a toggle that is not
        // active, leaves the current tab as it is.
        var toggle = name switch { "TabBasic" => _tabBasic, "TabSkill" => _tabSkill, "TabPartner" => _tabPartner, "TabCompare" => _tabCompare, _ => null };
        if (toggle is { IsActive: true }) toggle.IsCheck = true;
    }

    protected override void OnShow()
    {
        // Read again on every showing, because the module's last detail may belong to another
        // player by now. The Show methods work from this field, so it must be set before a tab is
        // chosen.
        _playerInfo = _dataFriend?.ViewPlayerInfo;
        // The pattern catches both a missing detail and one whose profession is None. After it,
        // _playerInfo is known to be non-null for the rest of the method.
        if (_playerInfo is not { Prof: not RuCharJob.None })
        {
            KaDebug.LogError(DataErrorLog);
            KaGame.Instance.UIManager.Hide(PanelType);
            return;
        }
        // A toggle that is already checked would not change by being checked again, so the page is
        // filled directly. Otherwise checking it runs ShowBasic through the listener, and without
        // a toggle the page is still shown.
        if (_tabBasic is { IsCheck: true }) ShowBasic();
        else if (_tabBasic is not null) _tabBasic.IsCheck = true;
        else ShowBasic();
        if (_playerInfo.RoleID <= RobotRoleIdMax && _tabCompare is not null) _tabCompare.Visible = false;
    }

    private void ShowPage(GameObject? page, bool title)
    {
        // Pages are compared by reference, so at most the one passed in ends up active and the
        // others are switched off in the same pass.
        foreach (var go in new[] { _basicGo, _skillGo, _partnerGo, _compareGo }) go?.SetActive(go == page);
        _titleGo?.SetActive(title);
    }

    private void ShowBasic()
    {
        ShowPage(_basicGo, true);
        if (_playerInfo is not null) FillBasic(_playerInfo);
    }

    private void ShowSkill()
    {
        ShowPage(_skillGo, true);
        if (_playerInfo is not null) FillSkills(_playerInfo);
    }

    private void ShowPartner()
    {
        ShowPage(_partnerGo, true);
        if (_playerInfo is not null) FillPartners(_playerInfo);
    }

    private void ShowCompare()
    {
        // The comparison is the one page shown without the title block.
        ShowPage(_compareGo, false);
        if (_playerInfo is not null) FillCompare(_playerInfo);
    }

    private void FillTitle(PK_SC_PlayerInfoDetail info)
    {
        // The name comes from another player: escaped before it reaches a label that reads marks.
        _labelName?.Text = Markup.Escape(info.RoleName) ?? "";
        if (_labelVipLevel is not null) _labelVipLevel.Visible = false;
        _labelLevel?.Text = info.Level.ToString(CultureInfo.InvariantCulture) ?? "";
        if (_labelPeakLevel is not null)
        {
            // Peak level 0 hides the label and leaves its old text alone; from 1 up the number is
            // written and shown.
            _labelPeakLevel.Visible = info.PeakLevel > 0;
            if (info.PeakLevel > 0) _labelPeakLevel.Text = info.PeakLevel.ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>
    /// Invariant culture keeps the digits and the minus sign the same whatever the device's
    /// language.
    /// </summary>
    private static string Digits(long value) => value.ToString(CultureInfo.InvariantCulture);
}
