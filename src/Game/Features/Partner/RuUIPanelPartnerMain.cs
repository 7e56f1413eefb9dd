using System.Globalization;
using Engine;
using Game.Config;
using Game.Framework;
using Game.Framework.Ui;
using Game.Scene.Preview;
using Game.Ui;

namespace Game.Features.Partner;

/// <summary>
/// The partner panel. Other panels show partners through its battle slots and its detail block; the panel of its
/// own comes with the partner feature.
/// </summary>
public sealed partial class RuUIPanelPartnerMain(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    private const int MaxStars = 5;
    // Apart from the hero views' cameras.
    private static readonly System.Numerics.Vector3 PartnerViewCamera = new(5000f, 0f, 0f);

    /// <summary>Shows the first <paramref name="stars"/> star sprites under the grid, the rest off.</summary>
    private static void ShowStars(Transform? grid, int stars)
    {
        if (grid is null) return;
        for (var i = 0; i < grid.Children.Count; i++) grid.Children[i].GameObject.SetActive(i < Math.Min(stars, MaxStars));
    }

    /// <summary>One battle slot: order badge, partner icon, stars and frame, or a locked or empty slot.</summary>
    public sealed class BattleItem
    {
        private KaUISprite? _battleOrderSprite, _partnerIcon, _itemFrame, _selectSprite;
        private KaUILabel? _lockLbl;
        private Transform? _starGrid;
        private int _openLevel;

        public KaUIButton? ItemBtn { get; private set; }
        public bool IsSelected => _selectSprite?.IsActive ?? false;
        public bool IsLocked => _lockLbl?.IsActive ?? false;
        public RuDataPartner.PartnerInfo? Partner => ItemBtn?.UserData as RuDataPartner.PartnerInfo;

        public void InitBattle(Transform? slot, int index)
        {
            var content = KaTools.FindChild("ContentParent", slot, false) ?? slot;
            _battleOrderSprite = KaUIWidgetContainer.FindWidget<KaUISprite>("BattleOrderSprite", content);
            _starGrid = KaTools.FindChild("StarGrid", content, false);
            _partnerIcon = KaUIWidgetContainer.FindWidget<KaUISprite>("PartnerIcon", content);
            ItemBtn = KaUIWidgetContainer.FindWidget<KaUIButton>("Battle" + index.ToString(CultureInfo.InvariantCulture), slot);
            _itemFrame = KaUIWidgetContainer.FindWidget<KaUISprite>("ItemFrame", content);
            _selectSprite = KaUIWidgetContainer.FindWidget<KaUISprite>("SelectSprite", content);
            _lockLbl = KaUIWidgetContainer.FindWidget<KaUILabel>("LockLbl", content);
            SetSelectedEffect(false);
            _openLevel = RuCfgOpenLevel.GetPartnerOpenLevel(index);
            if (_lockLbl is not null) _lockLbl.Text = _openLevel.ToString(CultureInfo.InvariantCulture);
        }

        public void RefreshItem(int playerLevel, RuDataPartner.PartnerInfo? info, int order, bool isViewOther)
        {
            _battleOrderSprite?.SetSprite("ui_huoban_chuzhan" + (order + 1).ToString(CultureInfo.InvariantCulture));
            var locked = playerLevel < _openLevel;
            if (locked) ItemBtn?.DisableButton();
            if (_lockLbl is not null) _lockLbl.Visible = locked;
            if (_partnerIcon is not null) _partnerIcon.Visible = info is not null;
            if (_itemFrame is not null) _itemFrame.Visible = info is not null;
            _starGrid?.GameObject.SetActive(info is not null);
            if (ItemBtn is not null) ItemBtn.UserData = info;
            if (info is null)
            {
                if (!isViewOther) return;
                ItemBtn?.EnableButton();
                if (_lockLbl is not null) _lockLbl.Visible = false;
                return;
            }
            _partnerIcon?.SetSprite(RuUITools.GetParnterHeadSpriteName(info.Id));
            ShowStars(_starGrid, info.StarLevel);
        }

        public void SetSelectedEffect(bool selected)
        {
            if (_selectSprite is not null) _selectSprite.Visible = selected;
        }
    }

    /// <summary>The selected partner's name with realm, fight power, level, quality, type, stars and model.</summary>
    public sealed class PartnerCommonDetail
    {
        private KaUILabel? _name, _fightPower, _level;
        private KaUISprite? _quality, _attr;
        private GameObject? _none;
        private Transform? _starGrid;

        public RuBhvUIPartnerTexture? HeroAvatar { get; private set; }
        public string NameText => _name?.Text ?? "";

        public void Init(Transform? root, bool showPartner)
        {
            _name = KaUIWidgetContainer.FindWidget<KaUILabel>("PartnerName", root);
            _none = KaTools.FindChild("nonSprite", root, false)?.GameObject;
            _fightPower = KaUIWidgetContainer.FindWidget<KaUILabel>("FightPowerLbl", root);
            _level = KaUIWidgetContainer.FindWidget<KaUILabel>("LevelLbl", root);
            _quality = KaUIWidgetContainer.FindWidget<KaUISprite>("QualiitySprite", root);
            _attr = KaUIWidgetContainer.FindWidget<KaUISprite>("AttrSprite", root);
            _starGrid = KaTools.FindChild("StarGrid", root, false);
            if (showPartner)
                HeroAvatar = RuBhvUIRenderTexture.AttachTo<RuBhvUIPartnerTexture>(KaTools.FindChild("TextureHero", root, false),
                    RuBhvUIRenderTexture.UIRenderTexType.Partner, PartnerViewCamera);
        }

        public void RefreshLeftDetail(RuDataPartner.PartnerInfo? info, bool isPlayerView, bool showPartner)
        {
            if (info is null && showPartner)
            {
                _none?.SetActive(!isPlayerView);
                return;
            }
            _none?.SetActive(false);
            if (info is null) return;
            var row = info.TabInfo?.MainTab ?? KaGame.Instance.CfgManager.GetConfig<RuCfgPartnerMain>(RuCfgPartnerMain.Id)?.TryGetTab(info.Id);
            if (_name is not null) _name.Text = row is null ? "" : RuUITools.GetPartnerRealmDes(row.Name ?? "", (RuPartnerRealm)info.Realm, false);
            if (_fightPower is not null) _fightPower.Text = info.FightPower.ToString(CultureInfo.InvariantCulture);
            if (_level is not null) _level.Text = info.Level.ToString(CultureInfo.InvariantCulture);
            _quality?.SetSprite(row?.Quality == RuPartnerQuality.Masterpiece ? "ui_huoban_shen" : "ui_huoban_putong");
            if (row is not null) _attr?.SetSprite(row.Type switch
            {
                RuPartnerType.AttackPartner => "ui_huoban_gongji", RuPartnerType.DefensePartner => "ui_huoban_fangyu", _ => "ui_huoban_fuzhu",
            });
            ShowStars(_starGrid, info.StarLevel);
            if (showPartner && row is not null) HeroAvatar?.SetHeroBody(row.ModelResId, row.UIModelScaleRate);
        }
    }
}
