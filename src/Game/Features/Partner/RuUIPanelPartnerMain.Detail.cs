using System.Globalization;
using Engine;
using Engine.Ui;
using Game.Config;
using Game.Framework;
using Game.Framework.Ui;
using Game.Scene.Preview;
using Game.Ui;

namespace Game.Features.Partner;

public sealed partial class RuUIPanelPartnerMain
{
    public const int VoiceCoolDown = 6;
    // Apart from the hero views' cameras.
    private static readonly System.Numerics.Vector3 PartnerViewCamera = new(5000f, 0f, 0f);

    /// <summary>The selected partner's name, fight power, level, quality, type, stars and model.</summary>
    public class PartnerCommonDetail
    {
        public readonly StarManager StarManager = new();
        protected KaUILabel? NameLabel, FightPowerLabel, LevelLabel;
        protected KaUISprite? QualitySprite, TypeSprite;
        protected GameObject? noneSpriteBg;
        public UiEventListener? EventListner;

        public RuBhvUIPartnerTexture? HeroAvatar { get; private set; }
        public string NameText => NameLabel?.Text ?? "";
        public string FightPowerText => FightPowerLabel?.Text ?? "";
        public string LevelText => LevelLabel?.Text ?? "";
        public bool IsNoneShown => noneSpriteBg?.ActiveSelf ?? false;

        public void Init(Transform? root, bool showPartner)
        {
            NameLabel = KaUIWidgetContainer.FindWidget<KaUILabel>("PartnerName", root);
            noneSpriteBg = KaTools.FindChild("nonSprite", root, false)?.GameObject;
            FightPowerLabel = KaUIWidgetContainer.FindWidget<KaUILabel>("FightPowerLbl", root);
            LevelLabel = KaUIWidgetContainer.FindWidget<KaUILabel>("LevelLbl", root);
            QualitySprite = KaUIWidgetContainer.FindWidget<KaUISprite>("QualiitySprite", root);
            TypeSprite = KaUIWidgetContainer.FindWidget<KaUISprite>("AttrSprite", root);
            StarManager.Init(KaTools.FindChild("StarGrid", root, false));
            if (!showPartner || KaTools.FindChild("TextureHero", root, false) is not { } texture) return;
            HeroAvatar = RuBhvUIRenderTexture.AttachTo<RuBhvUIPartnerTexture>(texture, RuBhvUIRenderTexture.UIRenderTexType.Partner, PartnerViewCamera);
            EventListner = UiEventListener.Get(texture.GameObject);
            EventListner.Click = _ => OnClickHero();
        }

        public void RefreshLeftDetail(RuDataPartner.PartnerInfo? info, bool isPlayerView, bool showPartner)
        {
            if (info is null && showPartner)
            {
                noneSpriteBg?.SetActive(!isPlayerView);
                return;
            }
            if (info is null) return;
            if (EventListner is not null) EventListner.Parameter = info;
            if (isPlayerView || showPartner) noneSpriteBg?.SetActive(false);
            var row = RowOf(info);
            if (showPartner && row is not null) HeroAvatar?.SetHeroBody(row.ModelResId, row.UIModelScaleRate);
            FillFacts(info, row);
            StarManager.StarGrid?.GameObject.SetActive(info.IsGet);
            StarManager.InitAndRefreshStar(info.Id, info.StarLevel, false);
        }

        protected void FillFacts(RuDataPartner.PartnerInfo info, RuCfgPartnerMainTab? row)
        {
            if (NameLabel is not null) NameLabel.Text = row is null ? "" : RuUITools.GetPartnerRealmDes(row.Name ?? "", row.RealmOrigion, false);
            if (FightPowerLabel is not null) FightPowerLabel.Text = info.FightPower.ToString(CultureInfo.InvariantCulture);
            if (LevelLabel is not null) LevelLabel.Text = info.Level.ToString(CultureInfo.InvariantCulture);
            QualitySprite?.SetSprite(row?.Quality == RuPartnerQuality.Masterpiece ? "ui_huoban_shen" : "ui_huoban_putong");
            if (row is not null) TypeSprite?.SetSprite(RuUITools.GetPartnerTypeName(row.Type));
        }

        protected static RuCfgPartnerMainTab? RowOf(RuDataPartner.PartnerInfo info) =>
            info.TabInfo?.MainTab ?? Config<RuCfgPartnerMain>(RuCfgPartnerMain.Id)?.TryGetTab(info.Id);

        public void OnClickHero()
        {
            if (EventListner?.Parameter is not RuDataPartner.PartnerInfo info || RuUITools.Data<RuDataPartner>() is not { } data) return;
            RuUITools.PlayPartnerSound(info, ref data.PlayPartnerTime, VoiceCoolDown);
        }
    }

    /// <summary>The main panel's detail: the common block with the battle or rest, get-partner and bring-up buttons.</summary>
    public sealed class MainDetail : PartnerCommonDetail
    {
        public KaUIButton? BattleRestBtn, GetPartnerBtn, BringupBtn;
        public KaUILabel? BringupLbl;
        private KaUILabel? _battleRestLbl;
        private KaUISprite? _redMark;
        private GameObject? _modelParent;

        public string BattleRestText => _battleRestLbl?.Text ?? "";
        public string BringupText => BringupLbl?.Text ?? "";
        public bool IsRedShown => _redMark?.IsActive ?? false;

        public void InitMain(Transform? root)
        {
            Init(root, true);
            _redMark = KaUIWidgetContainer.FindWidget<KaUISprite>("BringRedMark", root);
            BattleRestBtn = KaUIWidgetContainer.FindWidget<KaUIButton>("BattleRestBtn", root);
            GetPartnerBtn = KaUIWidgetContainer.FindWidget<KaUIButton>("GetParnerBtn", root);
            _battleRestLbl = KaUIWidgetContainer.FindWidget<KaUILabel>("BattleRestLbl", root);
            BringupBtn = KaUIWidgetContainer.FindWidget<KaUIButton>("BringUpBtn", root);
            BringupLbl = KaUIWidgetContainer.FindWidget<KaUILabel>("BringUpLbl", root);
            _modelParent = KaTools.FindChild("Parent", root, false)?.GameObject;
        }

        public void SetRed(bool on)
        {
            if (_redMark is not null) _redMark.Visible = on;
        }

        public void RefreshMainDetial(RuDataPartner.PartnerInfo? info)
        {
            bool owned = info is { IsGet: true };
            if (BattleRestBtn is not null) BattleRestBtn.Visible = owned;
            if (GetPartnerBtn is not null) GetPartnerBtn.Visible = info is { IsGet: false };
            if (BringupLbl is not null) BringupLbl.Text = RuUITools.GetLanguage(owned ? "UIPartner_BringBtn" : "UIPartner_ViewBtn");
            if (BringupBtn is not null) BringupBtn.Visible = info is not null;
            _modelParent?.SetActive(info is not null);
            noneSpriteBg?.SetActive(info is null);
            if (info is null) return;
            if (EventListner is not null) EventListner.Parameter = info;
            var row = RowOf(info);
            if (row is not null) HeroAvatar?.SetHeroBody(row.ModelResId, row.UIModelScaleRate);
            if (owned && _battleRestLbl is not null) _battleRestLbl.Text = RuUITools.GetLanguage(info.IsBattle ? "UIPartner_RestBtn" : "UIPartner_BattleBtn");
            FillFacts(info, row);
            StarManager.StarGrid?.GameObject.SetActive(owned);
            StarManager.InitAndRefreshStar(info.Id, info.StarLevel, false);
            foreach (var button in new[] { BattleRestBtn, GetPartnerBtn, BringupBtn })
                if (button is not null) button.UserData = info;
            if (RuUITools.Data<RuDataPartner>() is { } data) data.SelectInfo = info;
        }
    }
}
