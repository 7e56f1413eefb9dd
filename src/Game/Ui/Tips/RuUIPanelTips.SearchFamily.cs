using Engine;
using Engine.Text;
using Game.Features.Family;
using Game.Features.Player;
using Game.Framework;
using Game.Framework.Ui;

namespace Game.Ui.Tips;

public sealed partial class RuUIPanelTips
{
    /// <summary>The popup of a searched family.</summary>
    public sealed class UISearchFamilyPanel
    {
        public UISearchFamilyPanel(Transform root, KaUIMsgListener onJoin, KaUIMsgListener onClose)
        {
            Root = root;
            LabelFamilyID = FindWidget<KaUILabel>("FamilyID", root);
            SFamilyName = FindWidget<KaUILabel>("FamilyName", root);
            FamilyLevel = FindWidget<KaUILabel>("FamilyLevel", root);
            FamilyFightPower = FindWidget<KaUILabel>("FamilyFightPower", root);
            MemberNum = FindWidget<KaUILabel>("MemberNum", root);
            CloseBtn = FindWidget<KaUIButton>("BtnClose", root);
            JoinBtn = FindWidget<KaUIButton>("BtnJoin", root);
            HasJoin = KaTools.FindChild("HasJoin", root, false)?.GameObject;
            JoinBtn?.AddListener(onJoin);
            CloseBtn?.AddListener(onClose);
            root.GameObject.SetActive(false);
        }

        public Transform Root { get; }
        public KaUIButton? CloseBtn { get; }
        public KaUILabel? LabelFamilyID { get; }
        public KaUILabel? FamilyLevel { get; }
        public KaUILabel? SFamilyName { get; }
        public KaUILabel? FamilyFightPower { get; }
        public KaUILabel? MemberNum { get; }
        public KaUIButton? JoinBtn { get; }
        public GameObject? HasJoin { get; }
        public int FamilyID { get; set; }

        public bool IsShown => Root.GameObject.ActiveSelf;

        public void OpenSearchPanel(RuDataFamily.FamilyInfo info, bool isJoin)
        {
            var family = KaGame.Instance.DataManager?.Get<RuDataFamily>();
            var max = family?.GetMaxMemberByFamilyLevel(info.Level, RuDataFamily.MaxMemberType.MaxCommonMember) ?? 0;
            if (JoinBtn is not null) JoinBtn.UserData = info.Id;
            LabelFamilyID?.Text = Blue(info.Id.ToString(System.Globalization.CultureInfo.InvariantCulture)) ?? "";
            SFamilyName?.Text = Blue(Markup.Escape(info.Name)) ?? "";
            FamilyLevel?.Text = Blue(RuUITools.GetLanguage("UIEquip_NeedLevel", info.Level)) ?? "";
            FamilyFightPower?.Text = Blue(info.FightPower.ToString(System.Globalization.CultureInfo.InvariantCulture)) ?? "";
            MemberNum?.Text = Blue(info.MemberCount + "/" + max) ?? "";
            SetJoined(isJoin);
            FamilyID = info.Id;
            var sprite = info.MemberCount >= max ? "ui_aniu_hui01" : "ui_anniu03";
            JoinBtn?.ChangeNormalSprite(sprite);
            JoinBtn?.ChangeHoverSprite(sprite);
            JoinBtn?.ChangePressSprite(sprite);
            Root.GameObject.SetActive(true);
        }

        public void SetJoined(bool joined)
        {
            HasJoin?.SetActive(joined);
            if (JoinBtn is not null) JoinBtn.Visible = !joined;
        }

        private static string Blue(string text) => RuUITools.AddFontColor(text, RuUIFontColor.BBlue);
    }

    private UISearchFamilyPanel? _uiSearchFamilyPanel;

    public UISearchFamilyPanel? SearchFamilyPanel => _uiSearchFamilyPanel;

    public void OpenSearchFamilyPanel(RuDataFamily.FamilyInfo info, bool isJoin)
    {
        if (_uiSearchFamilyPanel is null)
        {
            if (Find("SearchFamilyPanel") is not { } root) return;
            _uiSearchFamilyPanel = new UISearchFamilyPanel(root, OnJoinFamilyBtnClick, OnHideSearchPanel);
        }
        _uiSearchFamilyPanel.OpenSearchPanel(info, isJoin);
    }

    private void OnJoinFamilyBtnClick(object widget)
    {
        var game = KaGame.Instance;
        if (game.DataManager?.Get<RuDataPlayer>()?.IsHaveFamily() == true)
        {
            RuUITools.ShowHintTips("您已经加入家族");
            return;
        }
        if (widget is KaUIButton { UserData: int familyId })
            game.DataManager?.Operate<RuDataFamily>(new RuDataFamily.OpRequestJoinFamily { familyId = familyId });
    }

    public void OnHideSearchPanel(object? widget)
    {
        if (_uiSearchFamilyPanel is null) return;
        _uiSearchFamilyPanel.Root.GameObject.SetActive(false);
        if (KaGame.Instance.DataManager?.Get<RuDataFamily>() is { } family) family.SearchFamilyInfo = null;
    }

    public void RefreshFamilyPanel(int targetFamilyId)
    {
        if (_uiSearchFamilyPanel is { IsShown: true } popup && popup.FamilyID == targetFamilyId) popup.SetJoined(true);
    }
}
