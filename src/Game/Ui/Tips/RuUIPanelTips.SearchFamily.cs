/*
 * Shows a family found by search and lets the hero ask to join it. The first opening hooks the
 * buttons, and each opening refills the same popup. A join click passes the id stored on the
 * button to the family module; RefreshFamilyPanel later swaps the button for the joined mark if
 * that family is still on view. Closing hides the popup and has the module forget the search.
 */
using Engine.Text;
using Game.Core.Player;

namespace Game.Ui.Tips;

public sealed partial class RuUIPanelTips
{
    /// <summary>The popup of a searched family.</summary>
    public sealed class UISearchFamilyPanel : KaUIPart
    {
        [KaWidget("FamilyID")] private KaUILabel? _labelFamilyId;
        [KaWidget("FamilyName")] private KaUILabel? _familyName;
        [KaWidget("FamilyLevel")] private KaUILabel? _familyLevel;
        [KaWidget("FamilyFightPower")] private KaUILabel? _familyFightPower;
        [KaWidget("MemberNum")] private KaUILabel? _memberNum;
        [KaWidget("BtnClose")] private KaUIButton? _closeBtn;
        [KaWidget("BtnJoin")] private KaUIButton? _joinBtn;
        [KaWidget("HasJoin")] private GameObject? _hasJoin;

        public KaUIButton? CloseBtn => _closeBtn;
        public KaUILabel? LabelFamilyID => _labelFamilyId;
        public KaUILabel? FamilyLevel => _familyLevel;
        public KaUILabel? SFamilyName => _familyName;
        public KaUILabel? FamilyFightPower => _familyFightPower;
        public KaUILabel? MemberNum => _memberNum;
        public KaUIButton? JoinBtn => _joinBtn;
        public GameObject? HasJoin => _hasJoin;
        /// <summary>
        /// The family on view, which RefreshFamilyPanel compares with; 0 before the first opening.
        /// </summary>
        public int FamilyID { get; set; }

        public bool IsShown => Visible;

        /// <summary>Hooks the two buttons; the popup starts hidden.</summary>
        public void Listen(KaUIMsgListener onJoin, KaUIMsgListener onClose)
        {
            // Adds listeners on every call, so the owner calls this once, guarded by
            // _searchFamilyHooked.
            JoinBtn?.AddListener(onJoin);
            CloseBtn?.AddListener(onClose);
            Visible = false;
        }

        public void OpenSearchPanel(RuSearchedFamily info, bool isJoin)
        {
            // Without a family module the limit is 0, so 12 members read "12/0" and the family
            // counts as full.
            var max = DataManager.FirstOf<IRuCardFamily>()?.MaxCommonMembers(info.Level) ?? 0;
            // Must stay an int: the click handler matches on that type and ignores anything else.
            if (JoinBtn is not null) JoinBtn.UserData = info.Id;
            LabelFamilyID?.Text = Blue(info.Id.ToString(System.Globalization.CultureInfo.InvariantCulture)) ?? "";
            // The name is escaped before the colour is added; the other way round, the colour's
            // own markup would be escaped too.
            SFamilyName?.Text = Blue(Markup.Escape(info.Name)) ?? "";
            FamilyLevel?.Text = Blue(RuUITools.GetLanguage("UIEquip_NeedLevel", info.Level)) ?? "";
            FamilyFightPower?.Text = Blue(info.FightPower.ToString(System.Globalization.CultureInfo.InvariantCulture)) ?? "";
            MemberNum?.Text = Blue(info.MemberCount + "/" + max) ?? "";
            SetJoined(isJoin);
            FamilyID = info.Id;
            // At the limit, such as 30 of 30, the button changes its look but keeps its listener.
            // All three states are set every time because the popup is reused.
            var sprite = info.MemberCount >= max ? "ui_aniu_hui01" : "ui_anniu03";
            JoinBtn?.ChangeNormalSprite(sprite);
            JoinBtn?.ChangeHoverSprite(sprite);
            JoinBtn?.ChangePressSprite(sprite);
            Visible = true;
        }

        public void SetJoined(bool joined)
        {
            HasJoin?.SetActive(joined);
            if (JoinBtn is not null) JoinBtn.Visible = !joined;
        }

        private static string Blue(string text) => RuUITools.AddFontColor(text, RuUIFontColor.BBlue);
    }

    [KaWidget("SearchFamilyPanel")] private UISearchFamilyPanel? _uiSearchFamilyPanel;
    private bool _searchFamilyHooked;

    /// <summary>
    /// Null until the first opening has hooked the buttons.
    /// </summary>
    public UISearchFamilyPanel? SearchFamilyPanel => _searchFamilyHooked ? _uiSearchFamilyPanel : null;

    public void OpenSearchFamilyPanel(RuSearchedFamily info, bool isJoin)
    {
        if (_uiSearchFamilyPanel is null) return;
        // Has to come before OpenSearchPanel, because Listen hides the popup.
        if (!_searchFamilyHooked) _uiSearchFamilyPanel.Listen(OnJoinFamilyBtnClick, OnHideSearchPanel);
        _searchFamilyHooked = true;
        _uiSearchFamilyPanel.OpenSearchPanel(info, isJoin);
    }

    private void OnJoinFamilyBtnClick(object widget)
    {
        // Missing player data does not count as having a family, so the request goes ahead.
        if (Data<RuDataPlayer>()?.IsHaveFamily() == true)
        {
            RuUITools.ShowHintTipsByKey("您已经加入家族");
            return;
        }
        if (widget is KaUIButton { UserData: int familyId })
            DataManager.FirstOf<IRuCardFamily>()?.RequestJoin(familyId);
    }

    /// <summary>
    /// The widget is not used, so code may call this with null.
    /// </summary>
    public void OnHideSearchPanel(object? widget)
    {
        if (_uiSearchFamilyPanel is null) return;
        _uiSearchFamilyPanel.Visible = false;
        DataManager.FirstOf<IRuCardFamily>()?.ForgetSearch();
    }

    public void RefreshFamilyPanel(int targetFamilyId)
    {
        // An answer for family 7 leaves a popup that now shows family 9 unchanged.
        if (_uiSearchFamilyPanel is { IsShown: true } popup && popup.FamilyID == targetFamilyId) popup.SetJoined(true);
    }
}
