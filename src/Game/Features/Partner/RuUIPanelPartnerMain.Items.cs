using System.Globalization;
using Engine;
using Game.Config;
using Game.Framework;
using Game.Framework.Ui;
using Game.Ui;

namespace Game.Features.Partner;

public sealed partial class RuUIPanelPartnerMain
{
    /// <summary>A row of stars as long as the partner's highest star level, the first ones lit.</summary>
    public sealed class StarManager : RuUIStarRow
    {
        public void InitAndRefreshStar(int partnerId, int lit, bool grey) =>
            Refresh(Data<RuDataPartner>(RuDataType.Partner)?.GetMaxStar(partnerId) ?? 0, lit, grey);
    }

    /// <summary>A cell of the partner list: icon, frame, battle order, stars and red mark of one partner.</summary>
    public class PartnerItem
    {
        public int PartnerId = -1;
        public GameObject? ItemParentGo;
        public KaUISprite? RedMark;
        public KaUIButton? ItemBtn;
        public readonly StarManager StarManager = new();
        protected KaUISprite? BattleOrderSprite, PartnerIcon, ItemFrame, SelectedSprite;
        protected GameObject? StarShadow, ContentParent;

        public bool IsSelected => SelectedSprite?.IsActive ?? false;
        public bool IsRedShown => RedMark?.IsActive ?? false;
        public bool IsIconGrey => PartnerIcon?.GetColor() == Engine.Ui.UiWidget.GreySignal;
        public bool IsStarShadowShown => StarShadow?.ActiveSelf ?? false;
        public bool IsOrderShown => BattleOrderSprite?.IsActive ?? false;
        public RuDataPartner.PartnerInfo? Partner => ItemBtn?.UserData as RuDataPartner.PartnerInfo;

        public void Init(KaUIScrollList? list, int index, GameObject? cell)
        {
            ItemParentGo = cell;
            var root = cell?.Transform;
            FindCommon(root);
            ItemBtn = KaUIWidgetContainer.FindWidget<KaUIButton>("PattnerTemplate" + index.ToString(CultureInfo.InvariantCulture), root);
            SelectedSprite = KaUIWidgetContainer.FindWidget<KaUISprite>("Selected", root);
            StarShadow = KaTools.FindChild("starShadow", root, false)?.GameObject;
            SetSelectedEffect(false);
        }

        protected void FindCommon(Transform? root)
        {
            ContentParent = KaTools.FindChild("ContentParent", root, false)?.GameObject;
            BattleOrderSprite = KaUIWidgetContainer.FindWidget<KaUISprite>("BattleOrderSprite", root);
            StarManager.Init(KaTools.FindChild("StarGrid", root, false));
            PartnerIcon = KaUIWidgetContainer.FindWidget<KaUISprite>("PartnerIcon", root);
            ItemFrame = KaUIWidgetContainer.FindWidget<KaUISprite>("ItemFrame", root);
            RedMark = KaUIWidgetContainer.FindWidget<KaUISprite>("RedMark", root);
        }

        public void RefreshItem(RuDataPartner.PartnerInfo? info)
        {
            if (info is null) return;
            ContentParent?.SetActive(true);
            PartnerId = info.Id;
            if (BattleOrderSprite is not null)
            {
                BattleOrderSprite.Visible = info.BattleOrder >= 0;
                if (info.BattleOrder >= 0) BattleOrderSprite.SetSprite(OrderSprite(info.BattleOrder));
            }
            if (info.TabInfo?.MainTab is { } row)
            {
                PartnerIcon?.SetSprite(row.IconName);
                ItemFrame?.SetSprite(RuUITools.GetFrameName(row.RealmOrigion));
            }
            if (info.IsGet) PartnerIcon?.DisGrayed();
            else PartnerIcon?.Grayed();
            StarManager.StarGrid?.GameObject.SetActive(info.IsGet);
            StarManager.InitAndRefreshStar(info.Id, info.StarLevel, !info.IsGet);
            StarShadow?.SetActive(info.IsGet);
            if (ItemBtn is not null) ItemBtn.UserData = info;
        }

        public void SetSelectedEffect(bool on)
        {
            if (SelectedSprite is not null) SelectedSprite.Visible = on;
        }

        public void SetRed(bool on)
        {
            if (RedMark is not null) RedMark.Visible = on;
        }
    }

    /// <summary>One battle slot: order badge, partner icon, stars and frame, or a locked or empty slot.</summary>
    public sealed class BattleItem : PartnerItem
    {
        private KaUILabel? _lockLabel;
        private int _opendLevel;
        private KaUISprite? _canBattleSprite;

        public BattleItem() => PartnerId = -1;

        public bool IsLocked => _lockLabel?.IsActive ?? false;
        public string LockText => _lockLabel?.Text ?? "";
        public bool IsCanBattleShown => _canBattleSprite?.IsActive ?? false;

        public void InitBattle(Transform? slot, int index)
        {
            FindCommon(slot);
            ItemParentGo = slot?.GameObject;
            ItemBtn = KaUIWidgetContainer.FindWidget<KaUIButton>("Battle" + index.ToString(CultureInfo.InvariantCulture), slot);
            SelectedSprite = KaUIWidgetContainer.FindWidget<KaUISprite>("SelectSprite", slot);
            _lockLabel = KaUIWidgetContainer.FindWidget<KaUILabel>("LockLbl", slot);
            _canBattleSprite = KaUIWidgetContainer.FindWidget<KaUISprite>("CanBattleSprite", slot);
            SetSelectedEffect(false);
            _opendLevel = RuCfgOpenLevel.GetPartnerOpenLevel(index);
            if (_lockLabel is not null) _lockLabel.Text = _opendLevel.ToString(CultureInfo.InvariantCulture);
        }

        public void RefreshItem(int playerLevel, RuDataPartner.PartnerInfo? info, int order, bool isViewOther)
        {
            ContentParent?.SetActive(true);
            if (BattleOrderSprite is not null)
            {
                BattleOrderSprite.Visible = true;
                BattleOrderSprite.SetSprite(OrderSprite(order));
            }
            bool open = playerLevel >= _opendLevel;
            if (open) ItemBtn?.EnableButton();
            else ItemBtn?.DisableButton();
            if (_lockLabel is not null) _lockLabel.Visible = !open;
            if (info is not null)
            {
                if (_canBattleSprite is not null) _canBattleSprite.Visible = false;
                PartnerId = info.Id;
                if (PartnerIcon is not null) PartnerIcon.Visible = true;
                if (ItemFrame is not null) ItemFrame.Visible = true;
                var row = info.TabInfo?.MainTab ?? Config<RuCfgPartnerMain>(RuCfgPartnerMain.Id)?.TryGetTab(info.Id);
                PartnerIcon?.SetSprite(row?.IconName ?? RuUITools.GetParnterHeadSpriteName(info.Id));
                PartnerIcon?.DisGrayed();
                StarManager.StarGrid?.GameObject.SetActive(true);
                StarManager.InitAndRefreshStar(info.Id, info.StarLevel, false);
                if (row is not null) ItemFrame?.SetSprite(RuUITools.GetFrameName(row.RealmOrigion));
                if (!isViewOther) SetRed(info.RedState != RuPartnerFlag.UnAble);
                if (ItemBtn is not null) ItemBtn.UserData = info;
                return;
            }
            if (_canBattleSprite is not null) _canBattleSprite.Visible = open && !isViewOther;
            PartnerId = -1;
            if (PartnerIcon is not null) PartnerIcon.Visible = false;
            if (ItemFrame is not null) ItemFrame.Visible = false;
            if (ItemBtn is not null) ItemBtn.UserData = null;
            if (isViewOther)
            {
                ItemBtn?.EnableButton();
                if (_lockLabel is not null) _lockLabel.Visible = false;
            }
            else SetRed(false);
            StarManager.StarGrid?.GameObject.SetActive(false);
        }
    }

    private static string OrderSprite(int order) => "ui_huoban_chuzhan" + (order + 1).ToString(CultureInfo.InvariantCulture);

    private static T? Data<T>(RuDataType type) where T : KaDataBase => KaGame.Instance.DataManager?.TryGetData<T>((int)type);

    private static T? Config<T>(int id) where T : Game.Framework.Config.KaAssetConfig => KaGame.Instance.CfgManager?.GetConfig<T>(id);
}
