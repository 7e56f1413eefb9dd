using System.Globalization;
using Game.Features.Activities;
using Game.Core.Player;
using Game.Platform;

namespace Game.Features.Shop;

// The recharge rows and the road of one charge from a click to the order request.
public sealed partial class RuUIPanelCharge
{
    /// <summary>One Recharge row on its list row: price, diamonds, bonus and, for a card not held, the card's advert.</summary>
    public sealed class ChargeItem : KaUIRow
    {
        [KaWidget("Title")] public KaUISprite? IsDouble;
        [KaWidget("LblBadge")] public KaUILabel? LblBadge;
        [KaWidget("BtnCharge")] public KaUIButton? Charge;
        [KaWidget("LblRmb")] public KaUILabel? LblRmb;
        [KaWidget("LblDiamond")] public KaUILabel? LblDiamond;
        [KaWidget("SpecialCard")] public KaUISprite? SpecialCard;
        [KaWidget("SpriteDiamond")] public KaUISprite? SpriteDiamond;
        [KaWidget("MonthRoot")] public Transform? MonthCardRoot;
        [KaWidget("ForeverRoot")] public Transform? ForeverCardRoot;
        [KaWidget("LblGive")] public KaUILabel? LblGive;
        [KaWidget("LblFirstSend")] public KaUILabel? LblFirst;
        [KaWidget("FirstRoot")] public KaUISprite? SprFirst;
        public RuCfgRechargeTab ChargeTab { get; private set; } = new();

        protected override KaUIEventWidget? ClickTarget => Charge;

        public void Fill(RuCfgRechargeTab row)
        {
            ChargeTab = row;
            var diamonds = row.Diamond.ToString(CultureInfo.InvariantCulture);
            LblDiamond?.Text = RuUITools.GetLanguage("UICharge_Diamonds", diamonds);
            LblRmb?.Text = RuUITools.GetLanguage("UICharge_ChargeMoney", row.ShownMoney);
            LblGive?.Text = RuUITools.GetLanguage("UICharge_GiveMore", row.DiamondMore.ToString(CultureInfo.InvariantCulture));
            LblFirst?.Text = diamonds;
        }

        /// <summary>Draws the row for the card state; without a card record yet neither card counts as held.</summary>
        public void InitInfo(PK_SC_DiamondChard? card)
        {
            SprFirst?.Visible = false;
            // A charge without a bonus says nothing of one.
            LblGive?.Visible = ChargeTab.DiamondMore > 0;
            IsDouble?.Visible = false;
            switch (ChargeTab.CardType)
            {
                case RuCfgRechargeTab.MonthCard:
                    DrawCard((card?.MonthCardExpire ?? 0) == 0, "ui_cz_icon_yueka", "UI_cz_yueka", month: true);
                    break;
                case RuCfgRechargeTab.PermanentCard:
                    DrawCard((card?.YearCardStat ?? 0) == 0, "ui_cz_icon_yongjiuka", "UI_cz_yongjiuka", month: false);
                    break;
                default:
                    IsDouble?.SetSprite("UI_cz_shuangbei");
                    SpecialCard?.Visible = false;
                    break;
            }
            SpriteDiamond?.SetSprite(ChargeTab.SpriteName ?? "");
        }

        // A card not held is advertised with its picture, its badge and its own root.
        private void DrawCard(bool advertised, string picture, string badge, bool month)
        {
            IsDouble?.Visible = advertised;
            SpriteDiamond?.Visible = !advertised;
            SpecialCard?.Visible = advertised;
            SpecialCard?.SetSprite(picture);
            if (!advertised) return;
            LblGive?.Visible = false;
            IsDouble?.SetSprite(badge);
            LblBadge?.Text = RuUITools.Shown(month ? "Month card" : "Forever card");
            MonthCardRoot?.GameObject.SetActive(month);
            ForeverCardRoot?.GameObject.SetActive(!month);
        }
    }

    private void BuildChargeRows()
    {
        if (Table<RuCfgRecharge>() is not { } table || _chargeRows is not { } rows) return;
        var charges = new List<RuCfgRechargeTab>();
        foreach (int key in table.GetTabKeys())
            if (table.TryGetTab(key) is { } row) charges.Add(row);
        rows.OnClick(OnChargeClick);
        rows.Show(charges, (item, row) =>
        {
            item.Fill(row);
            item.InitInfo(_dataAward?.CardAward);
        });
    }

    // Without a channel SDK the server is asked to charge directly; it decides whether it grants that.
    private void OnChargeClick(ChargeItem item)
    {
        var sdk = PlatformSDK.Instance;
        switch (sdk.GetChannel())
        {
            case ChannelType.None:
                DataManager.Operate<RuDataPlayer>(new RuDataPlayer.OpChargeMoney { ChargeId = item.ChargeTab.Id });
                break;
            case ChannelType.PelinIOS:
                sdk.CheckShiMing(() => DoCharge(item));
                break;
            default:
                DoCharge(item);
                break;
        }
    }

    private static void DoCharge(ChargeItem item)
    {
        var sdk = PlatformSDK.Instance;
        if (sdk.IsCharging())
        {
            RuUITools.ShowHintTipsByKey("正在处理其他订单，请稍后");
            return;
        }
        DataManager.Operate<RuDataPlayer>(new RuDataPlayer.OpReqOrder { ChannelId = (int)sdk.GetChannel(), ChargeId = item.ChargeTab.Id, ExtraData = sdk.ExtraData });
    }
}
