/*
 * Holds the panel's windows: the star-up window, the success tips shown after a star-up, and the
 * purchase window that explains a lock or sells missing pieces. InitWindows binds them once, and
 * the windows send operations to the data modules instead of changing a fashion themselves. The
 * results come back as events: OnStarUp refreshes or closes the star-up window and opens the tips,
 * while OnBought closes the purchase window and goes on to exchange and wear the fashion. The
 * timer started in OnStarUp is advanced by the panel's OnUpdate.
 */
using System.Globalization;
using Game.Core.Bag;
using Game.Core.Player;
using Game.Features.Shop;
using Game.Platform;
using Game.Ui.Items;
using static Game.Features.Fashion.RuDataFashion;

namespace Game.Features.Fashion;

// The star-up window with its success tips, and the purchase window of a locked or short fashion.
public sealed partial class RuUIPanelFashion
{
    /// <summary>Seconds the success tips stay after the last star-up.</summary>
    public const float SuccessTipsSeconds = 5f;
    /// <summary>
    /// Handed to the platform SDK by EnterPayPage as an argument, not drawn on this panel, so it
    /// does not go through GetLanguage.
    /// </summary>
    private const string PayPageReason = "时装";

    private readonly StarUpWindow _starUpWindow = new();
    private readonly StarUpSuccessTips _starUpSucessTips = new();
    private readonly SubWindow _subWindow = new();
    [KaWidget("UpNewStarTran")] private Transform? _starUpRoot;
    [KaWidget("StarUpSuccess")] private Transform? _successRoot;
    [KaWidget("SubWindow")] private Transform? _subWindowRoot;
    /// <summary>
    /// Null while no tips are being timed. OnStarUp replaces it, which restarts the full five
    /// seconds if another star-up comes in time.
    /// </summary>
    private KaOnceTimer? _closeRealmTimer;

    public StarUpWindow StarUp => _starUpWindow;
    public StarUpSuccessTips SuccessTips => _starUpSucessTips;
    public SubWindow Purchase => _subWindow;

    private void InitWindows()
    {
        // The tips sit one step above the other two windows, because a star-up shows them while
        // the star-up window may still be open.
        SetChildPanelDepth("UpNewStarTran", PanelDepth + 10);
        SetChildPanelDepth("StarUpSuccess", PanelDepth + 11);
        SetChildPanelDepth("SubWindow", PanelDepth + 10);
        // Both windows get a function instead of the module itself, so they look it up again at
        // each use and cope with null.
        _starUpWindow.Module = _starUpSucessTips.Module = () => _fashionData;
        if (_starUpRoot is not null) _starUpWindow.Bind(_starUpRoot);
        if (_successRoot is not null) _starUpSucessTips.Bind(_successRoot);
        _starUpSucessTips.Close();
        // Init stores the player data as it is at this moment, unlike the module lookup above.
        _subWindow.Init(_subWindowRoot, _playerData, OnOperBuyMate);
    }

    /// <summary>The fashion's current star beside its next one, with the next step's material and the star-up button.</summary>
    public sealed class StarUpWindow : KaUIPart
    {
        /// <summary>One side: the icon, the stars and the attribute lines of one star level.</summary>
        public sealed class Template : KaUIPart
        {
            [KaWidget("FashionIcon")] public KaUISprite? Icon;
            [KaWidget("StarGrid")] private Transform? _starGrid;
            public readonly RuUIStarRow StarUpManager = new();
            public readonly AttrTemplate attrTem = new();

            protected override void OnBound()
            {
                StarUpManager.Init(_starGrid);
                // The attribute labels are bound on the same root as this template, so they are
                // looked up below the side's own transform.
                attrTem.Init(Root);
            }

            public void RefreshInfo(FashionInfo info, RuDataFashion? module)
            {
                SetIcon(Icon, info.FashionID);
                attrTem.SetAttrDes(info, module);
                StarUpManager.Refresh(info.FashionTab?.MaxStarLevel ?? 0, info.StarLevel, false);
            }
        }

        [KaWidget("BtnCloseOper")] private KaUIButton? _closeBtn;
        [KaWidget("LastPartnerTemp")] private Transform? _before;
        [KaWidget("CurrentPartnerTemp")] private Transform? _after;
        [KaWidget("MaterailTran")] private Transform? _material;
        public readonly Template beforeStarItem = new(), afterStarItem = new();
        public readonly MaterialTemplate MaterTeamplate = new();
        internal Func<RuDataFashion?> Module = () => null;

        public bool IsOpend => Visible;

        protected override void OnBound()
        {
            _closeBtn?.AddListener(_ => Close());
            if (_before is not null) beforeStarItem.Bind(_before);
            if (_after is not null) afterStarItem.Bind(_after);
            if (_material is not null) MaterTeamplate.Bind(_material);
            MaterTeamplate.LevelFashionBtn?.AddListener(w => StarUpFashion((KaUIWidget)w));
        }

        public void Open(FashionInfo? info)
        {
            // Visible has to be set before Refresh, which returns at once while the window is
            // closed.
            PlaySound(RuUISoundType.SmallWindowOpen);
            Visible = true;
            Refresh(info);
        }

        public void Refresh(FashionInfo? info)
        {
            // Callers may refresh without checking: a closed window or a null fashion leaves the
            // contents as they are.
            if (!IsOpend || info is null) return;
            beforeStarItem.RefreshInfo(info, Module());
            // A fashion at star 2 is shown beside itself at star 3. The caller keeps the star
            // below the maximum: SetMaterial hides the upgrade row at the maximum, and OnStarUp
            // closes the window there.
            afterStarItem.RefreshInfo(info.AtStar(info.StarLevel + 1), Module());
            MaterTeamplate.SetMaterial(info, Module());
        }

        public void Close() => Visible = false;

        /// <summary>Raises the fashion when its material suffices, else buys the missing material through the shop.</summary>
        public void StarUpFashion(KaUIWidget button)
        {
            // The fashion was stored on the button by SetMaterial, and the pattern also demands
            // its config row, which the shop branch reads.
            if (button.UserData is not FashionInfo { FashionTab: { } row } info)
            {
                KaDebug.LogError("Impossible!!!");
                return;
            }
            var data = DataManager;
            // A missing module counts as not enough material. In the shop branch the arrays are
            // indexed by the current star, so a fashion at star 2 uses entry 2, the cost of the
            // step to star 3; the count passed is that of the whole step.
            if (Module()?.CanStarUpFashion(info) == true)
                data.Operate<RuDataFashion>(new OperStarUpFashion { FashionID = info.FashionID });
            else
                Data<RuDataShop>()?.AutoBuy(row.UpdateMaterId?[info.StarLevel] ?? 0, row.UpdateMaterNum?[info.StarLevel] ?? 0);
        }
    }

    /// <summary>The raised fashion's icon, new stars and attributes, shown after each star-up.</summary>
    public sealed class StarUpSuccessTips : KaUIPart
    {
        [KaWidget("FashionIcon")] private KaUISprite? _icon;
        [KaWidget("CloseSuccessBtn")] private KaUIButton? _closeBtn;
        [KaWidget("AttrDes")] private Transform? _attrs;
        [KaWidget("StarGrid")] private Transform? _starGrid;
        private readonly RuUIStarRow StarTemplate = new();
        private readonly AttrTemplate AttrTemplate = new();
        internal Func<RuDataFashion?> Module = () => null;

        public bool IsOpen => Visible;
        public int LitStars => StarTemplate.LitStars;

        protected override void OnBound()
        {
            _closeBtn?.AddListener(_ => Close());
            AttrTemplate.Init(_attrs);
            StarTemplate.Init(_starGrid);
        }

        public void Open(FashionInfo info)
        {
            SetIcon(_icon, info.FashionID);
            Visible = true;
            StarTemplate.Refresh(info.FashionTab?.MaxStarLevel ?? 0, info.StarLevel, false);
            AttrTemplate.SetAttrDes(info, Module());
        }

        public void Close() => Visible = false;
    }

    /// <summary>
    /// Static and with its own job lookup, because the nested windows call it without a panel at
    /// hand. The config returns the sprite name and, through the out parameter, the atlas it
    /// belongs to; both are needed to set the icon.
    /// </summary>
    private static void SetIcon(KaUISprite? icon, int fashionId)
    {
        if (icon is null) return;
        var job = Data<RuDataPlayer>()?.Prof ?? RuCharJob.None;
        string sprite = RuCfgFashion.GetSmallFashionIcon(fashionId, job, out int atlas);
        icon.SetSprite(atlas, sprite);
    }

    private void OnStarUp(EventStarUpFashion e)
    {
        if (e.Info is not { FashionTab: { } row } info)
        {
            KaDebug.LogError("StarUp FashionInfo is Null");
            return;
        }
        // Reselects the fashion shown on the checked tab, which rewrites the attribute box and the
        // material row from the new star before the windows are handled.
        MarkShown(row.FashionType, false);
        // At the maximum there is no next star to show on the right-hand side, so the window
        // closes instead of refreshing.
        if (info.StarLevel < row.MaxStarLevel) _starUpWindow.Refresh(info);
        else _starUpWindow.Close();
        _closeRealmTimer = new KaOnceTimer(SuccessTipsSeconds);
        _starUpSucessTips.Open(info);
        PlaySound(RuUISoundType.Achieve);
        CheckRedMark();
    }

    private void RefreshStarUpWindow()
    {
        // Takes the fashion from the panel's own upgrade button, which holds the last one the
        // material row was filled for. Called after bag changes, so the owned count in the open
        // window follows the bag.
        if (_starUpWindow.IsOpend && _mateTemplate.LevelFashionBtn?.UserData is FashionInfo info) _starUpWindow.Refresh(info);
    }

    /// <summary>Why a locked fashion is locked, in the words of its condition.</summary>
    public static string GetUnOpenTips(RuCfgFashionTab row)
    {
        // The kind has two wordings here: cloth, and weapon for everything else.
        string kind = RuUITools.GetLanguage(row.FashionType == RuFashionType.Cloth ? "UIFashion_Cloth" : "UIFashion_Weapon");
        var values = row.Condition.Values;
        // VIP, role level and fight power read their threshold from Param1. A dungeon reads the
        // map id from Param2 and the difficulty from Param3, where 0 is easy, 1 is hard and other
        // values are hell. An unknown map gives an empty name, and other conditions give an empty
        // text.
        switch (row.Condition.FashionCondition)
        {
            case RuGetFashionCon.VIP: return RuUITools.GetLanguage("UIFashion_AchieveVip", kind, values.Param1);
            case RuGetFashionCon.RoleLevel: return RuUITools.GetLanguage("UIFashion_AchieveRoleLevel", kind, values.Param1);
            case RuGetFashionCon.FightPower: return RuUITools.GetLanguage("UIFashion_AchieveAttackPower", kind, values.Param1);
            case RuGetFashionCon.PassDungeon:
                string map = Table<RuCfgStoryMap>()?.TryGetTab(values.Param2)?.Name ?? "";
                string difficulty = values.Param3 switch { 0 => "UIFashion_EasyDungeon", 1 => "UIFashion_HardDungeon", _ => "UIFashion_HellDungeon" };
                return RuUITools.GetLanguage("UIFashion_AchieveDungeon", kind, map, RuUITools.GetLanguage(difficulty));
            default: return "";
        }
    }

    /// <summary>The buy button: diamonds enough buy the pieces, too few offer the charge panel.</summary>
    private void OnOperBuyMate(KaUIWidget button)
    {
        if (button.UserData is not SubWindow.BuyInfo buy) return;
        // Having exactly the price is enough: 90 diamonds buy an offer of 90, while 89 lead to the
        // question about charging. Missing player data counts as 0 diamonds.
        if ((_playerData?.Diamond ?? 0) < buy.CostMoney)
        {
            RuUITools.ShowTwoBtnAskTips(null, EnterPayPage, RuUITools.GetLanguage("UI_Cancel"), RuUITools.GetLanguage("UI_OK"),
                RuUITools.GetLanguage("UIShop_DiamondIsNotEnough"));
            return;
        }
        // Nothing closes here. The window stays until the purchase comes back as EventBuySpeies
        // and OnBought handles it.
        DataManager.Operate<RuDataFashion>(new OperBuySpeies { FashionId = buy.FashionID, FashionType = buy.FashionType });
    }

    private static void EnterPayPage()
    {
        PlatformSDK.Instance.OnEnterPayPage(PayPageReason);
        RuUITools.ShowPanel(RuUIPanelType.UIPanelCharge, null);
    }

    /// <summary>A completed purchase is exchanged and worn without a further click.</summary>
    private void OnBought(EventBuySpeies e)
    {
        if (Table<RuCfgFashion>()?.GetTab(e.FashionId) is not { } row) return;
        MarkShown(row.FashionType, false);
        _subWindow.Close();
        var data = DataManager;
        // The exchange goes first, because wearing is the step offered for a fashion already
        // exchanged.
        data.Operate<RuDataFashion>(new OperExchangeFashion { FashionId = e.FashionId, FashionType = row.FashionType });
        data.Operate<RuDataFashion>(new OperHideOrShowFashion { FashionId = e.FashionId, IsShow = true });
    }

    /// <summary>The locked explanation, or the offer of the missing pieces for diamonds.</summary>
    public sealed class SubWindow : KaUIPart
    {
        /// <summary>What the buy button buys.</summary>
        public sealed class BuyInfo
        {
            public int FashionID;
            public long CostMoney;
            public RuFashionType FashionType;
        }

        [KaWidget("BtnCloseOper")] private KaUIButton? _closeBtn;
        [KaWidget("UnAbleGet")] private GameObject? _unAbleGet;
        [KaWidget("BuyMaterial")] private GameObject? _buyMaterial;
        [KaWidget("_unAbleGetLbl")] private KaUILabel? _unAbleGetLbl;
        [KaWidget("GetTips")] private KaUILabel? _getTips;
        [KaWidget("MoneyLbl")] private KaUILabel? _needMoney;
        [KaWidget("ItemTemplate")] private GameObject? _itemCell;
        [KaWidget("SureBuy")] private KaUIButton? _getMaterBtn;
        private RuUIItem? _item;
        private RuDataPlayer? _playerData;

        public bool IsOpen => Visible;
        public bool IsLocked => IsOpen && _unAbleGet?.ActiveSelf == true;
        public bool IsBuying => IsOpen && _buyMaterial?.ActiveSelf == true;
        public string LockedText => _unAbleGetLbl?.Text ?? "";
        public string Price => _needMoney?.Text ?? "";
        public BuyInfo? Offer => _getMaterBtn?.UserData as BuyInfo;
        public int OfferedPieces => _item?.ItemNum ?? 0;

        public void Init(Transform? root, RuDataPlayer? player, Action<KaUIWidget> buy)
        {
            _playerData = player;
            // Without a root nothing is bound and the buy listener is not added, yet the player
            // data is already stored. The listener has to follow Bind, which fills the button
            // field.
            if (root is null) return;
            Bind(root);
            _getMaterBtn?.AddListener(w => buy((KaUIWidget)w));
        }

        protected override void OnBound()
        {
            _closeBtn?.AddListener(_ => Close());
            if (_itemCell is null) return;
            _item = new RuUIItem(_itemCell, isShowEffect: false, isSize: true, isTask: false);
            _item.RegisterClick(_ => OnItemClick());
        }

        public void OpenUnAble(string text)
        {
            _unAbleGetLbl?.Text = text;
            Visible = true;
            // The two halves share one window and exclude each other, so opening one switches the
            // other off; IsLocked and IsBuying read exactly these flags.
            _unAbleGet?.SetActive(true);
            _buyMaterial?.SetActive(false);
        }

        public void OpenBuyMaterial(FashionInfo info)
        {
            if (info.FashionTab is not { } row) return;
            _getTips?.Text = RuUITools.GetLanguage("UIFashion_BuySpeicesTips", row.FashionName);
            // With 30 pieces needed, 12 held and a price of 5, the offer is 18 pieces for 90
            // diamonds. The cast comes before the multiplication so that the product is computed
            // in long and cannot overflow an int.
            int missing = row.NeedMateNum - info.CurrMaterialNum;
            _item?.FillData(row.NeedMateID, missing, 1, 1, false, false, false);
            long cost = (long)missing * row.FashionMatePrice;
            _needMoney?.Text = PriceText(cost);
            // The cost is frozen into the offer, so the label, its later recolouring and the check
            // in OnOperBuyMate work from the same number.
            _getMaterBtn?.UserData = new BuyInfo { FashionID = info.FashionID, CostMoney = cost, FashionType = row.FashionType };
            Visible = true;
            _buyMaterial?.SetActive(true);
            _unAbleGet?.SetActive(false);
        }

        // The offer's own price, not the label's text, decides the colour when the diamonds change.
        public void RefreshMoney()
        {
            // Before the first offer there is nothing to recolour and the label is left alone.
            if (Offer is { } offer) _needMoney?.Text = PriceText(offer.CostMoney);
        }

        /// <summary>
        /// Red when the diamonds fall short of the cost, dark when they are equal or more.
        /// </summary>
        private string PriceText(long cost) =>
            ((_playerData?.Diamond ?? 0) < cost ? "[db0d0d]" : "[1c2832]") + cost.ToString(CultureInfo.InvariantCulture);

        private void OnItemClick()
        {
            // An id of 0 or below means the cell shows no item, so there is nothing to describe.
            if (_item is not { ItemId: > 0 } item) return;
            DataManager.Operate<RuDataBag>(new RuDataBag.OpShowItemInfo { ItemId = item.ItemId, ShowLevel = item.ItemLevel, ShowAttrLevel = item.ItemAttrLevel });
        }

        public void Close()
        {
            // Also called from SetDefault on each show, so an offer left open does not return with
            // the panel.
            _unAbleGet?.SetActive(false);
            _buyMaterial?.SetActive(false);
            Visible = false;
        }
    }
}
