/*
 * Resets a grown partner for part of its materials free of charge, or for all of them against
 * diamonds. OpenRebirth fills the nested view, whose two buttons carry the partner id and
 * materials in their UserData. EventRebirthParnter asks for confirmation, and SendRebirth sends
 * the request after CheckBagFull has looked at the returned amounts. Init has to run before
 * Refresh, because it binds the widgets and connects the buttons to the panel. Confirmations work
 * on the data captured at the press, so a later change of selection does not redirect them.
 */
using Game.Core.Player;
using Game.Platform;
using Game.Ui.Items;

namespace Game.Features.Partner;

public sealed partial class RuUIPanelPartnerBringUp
{
    public const string PayPageReason = "宠物";

    /// <summary>A partner may be reborn once it has grown in any way.</summary>
    public static bool CheckCanRebirth(RuDataPartner.PartnerInfo info) =>
        info.IsGet && (info.Level > 1 || info.Exp != 0 || info.Realm > (int)RuPartnerRealm.White || info.RealmLevel != 0
            || info.LearntSkills().Any(skill => skill.Level > 1));

    /// <summary>
    /// A partner in battle gets a hint instead of the view.
    /// </summary>
    private void OpenRebirth()
    {
        if (Selected is not { } info) return;
        if (info.IsBattle)
        {
            RuUITools.ShowHintTipsByKey("UIPartner_RebirthBattleTips");
            return;
        }
        _rebirthPartners.Refresh(info);
    }

    /// <summary>
    /// Answers both rebirth buttons and tells them apart by reference. A button that Refresh has
    /// not yet given its RebirthInfos does nothing.
    /// </summary>
    private void EventRebirthParnter(object widget)
    {
        if (widget is not KaUIButton { UserData: RebirthPartner.RebirthInfos infos } button) return;
        string cancel = RuUITools.GetLanguage("UI_Cancel"), ok = RuUITools.GetLanguage("UI_OK");
        if (button == _rebirthPartners.FreeRebirthBtn)
        {
            RuUITools.ShowTwoBtnAskTips(null, () => SendRebirth(infos, true), cancel, ok,
                RuUITools.GetLanguage("UIParnter_CheckRebirthFree", RebirthPartner.MaterialRate));
        }
        else if (button == _rebirthPartners.CostRebirthBtn)
        {
            // With enough diamonds the view's own confirmation opens. Otherwise the player is
            // asked whether to go to the charge panel, and no rebirth is sent.
            if (Diamonds >= RebirthPartner.CostMoney) _rebirthPartners.OpenTips(() => SendRebirth(infos, false));
            else
                RuUITools.ShowTwoBtnAskTips(null, () =>
                {
                    PlatformSDK.Instance.OnEnterPayPage(PayPageReason);
                    RuUITools.ShowPanel(RuUIPanelType.UIPanelCharge, null);
                }, cancel, ok, RuUITools.GetLanguage("UIShop_DiamondIsNotEnough"));
        }
    }

    /// <summary>
    /// Both kinds of diamond count toward the price. RefreshMoneyShow uses the same sum, so the
    /// colour of the price agrees with the choice made at the press.
    /// </summary>
    private long Diamonds => (_dataPlayer?.Diamond ?? 0) + (_dataPlayer?.BindDiamond ?? 0);

    /// <summary>Sends the rebirth, first asking again when a returned material would overflow its bag stack.</summary>
    private void SendRebirth(RebirthPartner.RebirthInfos infos, bool isFree)
    {
        // Shared by the direct way and the confirmed one, so both send the same request.
        void Send() => DataManager.Operate<RuDataPartner>(new RuDataPartner.OperRebirthPartner { ParnterID = infos.PartnerId, IsFree = isFree });
        if (!CheckBagFull(infos.MaterialInfos, !isFree))
        {
            Send();
            return;
        }
        RuUITools.ShowTwoBtnAskTips(null, Send, RuUITools.GetLanguage("UI_Cancel"), RuUITools.GetLanguage("UI_OK"),
            RuUITools.GetLanguage("UIPartner_MaxMaterialTips"));
    }

    /// <summary>Whether a material given back (its free share, or all of it) would fill its bag stack past the largest stack.</summary>
    public bool CheckBagFull(IReadOnlyList<RuDataPartner.MaterialData> materials, bool fullAmounts)
    {
        int rate = RebirthPartner.MaterialRate;
        var items = Table<RuCfgItem>();
        foreach (var material in materials)
        {
            // The list holds full amounts, so the free share is worked out here and rounded up: at
            // a rate of 50, 5 items give 2.5 and count as 3.
            long n = fullAmounts ? material.Num : (long)Math.Ceiling(rate / 100.0 * material.Num);
            // An id missing from the item table is logged and ends the check with false, so the
            // materials after it are not looked at.
            if (items?.TryGetTab(material.ItemId) is not { } item)
            {
                KaDebug.LogError("Erro Item Id" + material.ItemId);
                return false;
            }
            // Silver is passed over whatever its amount.
            if (item.ItemTypeV == RuItemSpecies.Silver) continue;
            // A stack may be filled exactly. If the largest were 999, 990 held and 9 returned
            // would fit, and 10 returned would ask first. Without a stack the returned amount
            // alone is compared.
            bool full = _dataBag?.GetBagItem(material.ItemId) is { } stack ? n + stack.Num >= MaxMaterialNum + 1 : n > MaxMaterialNum;
            if (full) return true;
        }
        return false;
    }

    /// <summary>The rebirth view: the partner, what it gives back, and the free and the paid way.</summary>
    public sealed class RebirthPartner : KaUIPart
    {
        /// <summary>
        /// Rows made when the view is bound. Refresh adds more when a partner gives back more
        /// materials, and rows are then hidden rather than removed.
        /// </summary>
        public const int MaxGridNum = 12;

        [KaWidget("Parent")] private RebirthDetail? _leftRebirth;
        [KaWidget("MaterialScroll", Template = "GetItem")] private KaUIList<MaterialRow>? _materials;
        [KaWidget("CloseRebirthBtn")] private KaUIButton? _closeBtn;
        [KaWidget("FreeDes")] private KaUILabel? _freeDes;
        [field: KaWidget("FreeRebirthBtn")] public KaUIButton? FreeRebirthBtn { get; }
        [field: KaWidget("CostRebirthBtn")] public KaUIButton? CostRebirthBtn { get; }
        [KaWidget("CostMoenyDes")] private KaUILabel? _costMoneyDes;
        [KaWidget("UIAskTips")] private GameObject? _tips;
        [KaWidget("MoneyIcon", Under = "UIAskTips")] private KaUISprite? _moneySprite;
        [KaWidget("MoneyCountDes", Under = "UIAskTips")] private KaUILabel? _moneyCountLbl;
        [KaWidget("ButtonLeft", Under = "UIAskTips")] private KaUIButton? _tipsLeftBtn;
        [KaWidget("ButtonRight", Under = "UIAskTips")] private KaUIButton? _tipsRightBtn;
        /// <summary>
        /// What the confirmation's right button runs; each OpenTips replaces it.
        /// </summary>
        private Action? _rightBtnClicked;

        public static int MaterialRate => RuCfgConst.GetConstValue(RuConstsType.RebrithMaterialRate);
        public static int CostMoney => RuCfgConst.GetConstValue(RuConstsType.CostRebirthMoney);
        public bool IsOpend => Visible;
        public bool IsTipsShown => _tips?.ActiveSelf ?? false;
        public string MoneyIcon => _moneySprite?.GetSpriteName() ?? "";
        public string CostText => _costMoneyDes?.Text ?? "";
        public IReadOnlyList<RuUIItem> Items => [.. Rows.Select(row => row.Cell)];
        /// <summary>
        /// Counts rows by the active state of their parent object, which is what Refresh switches.
        /// </summary>
        public int ShownRows => Rows.Count(row => row.Parent?.ActiveSelf == true);

        private IReadOnlyList<MaterialRow> Rows => _materials?.Rows ?? [];

        /// <summary>One material of the rebirth: an item cell.</summary>
        public sealed class MaterialRow : KaUIRow
        {
            [field: KaWidget("ItemParent")] public GameObject? Parent { get; }

            public RuUIItem Cell { get; private set; } = null!;

            protected override void OnBound() => Cell = new RuUIItem(Parent);
        }

        /// <summary>What the two rebirth buttons carry: the partner and what a full rebirth gives back.</summary>
        public sealed class RebirthInfos
        {
            /// <summary>
            /// Copied at Refresh rather than read from the selection, so a request goes to the
            /// partner the view was showing.
            /// </summary>
            public int PartnerId;
            public List<RuDataPartner.MaterialData> MaterialInfos = new();
        }

        /// <summary>The view's partner block: the partner's facts with its icon in its realm frame.</summary>
        public sealed class RebirthDetail : RuUIPanelPartnerMain.PartnerFacts
        {
            [KaWidget("PartnerIcon")] private KaUISprite? _icon;
            [KaWidget("ItemFrame")] private KaUISprite? _frame;

            public void Refresh(RuDataPartner.PartnerInfo info)
            {
                var row = RowOf(info);
                // Facts and stars are filled before the main row is checked, so they appear even
                // for a partner without one.
                FillFactsAndStars(info, row, info.IsGet);
                if (info.TabInfo?.MainTab is not { } main) return;
                _icon?.SetSprite(main.IconName ?? "");
                // The frame follows RealmOrigion from the partner's table, not the realm it has
                // grown to.
                _frame?.SetSprite(RuUITools.GetFrameName(main.RealmOrigion));
            }
        }

        protected override void OnBound()
        {
            _closeBtn?.AddListener(_ => Close());
            AddRows(MaxGridNum, false);
            _tipsLeftBtn?.AddListener(_ => HideTips());
            _tipsRightBtn?.AddListener(_ =>
            {
                _rightBtnClicked?.Invoke();
                HideTips();
            });
            HideTips();
            Visible = false;
        }

        /// <summary>Binds the view below <paramref name="root"/>, its two rebirth buttons answered by the panel.</summary>
        public void Init(Transform? root, RuUIPanelPartnerBringUp panel)
        {
            if (root is null) return;
            // Comes before the listeners, since the buttons are null until they are bound.
            Bind(root);
            _freeDes?.Text = RuUITools.GetLanguage("UIPartner_FreeRebirthDes", MaterialRate);
            FreeRebirthBtn?.AddListener(panel.EventRebirthParnter);
            CostRebirthBtn?.AddListener(panel.EventRebirthParnter);
        }

        private void AddRows(int count, bool clickable)
        {
            if (_materials is null) return;
            // Handlers go only to rows added by this call, so a row made earlier does not get a
            // second one.
            int first = _materials.Rows.Count;
            _materials.Show(first + count);
            for (int i = first; i < _materials.Rows.Count; i++)
            {
                // Declared inside the loop so that each click handler keeps its own cell.
                var cell = _materials[i].Cell;
                if (clickable) cell.RegisterClick(_ => ShowItemDetail(cell));
            }
        }

        public void Close() => Visible = false;

        private void HideTips() => _tips?.SetActive(false);

        /// <summary>
        /// Fills and opens the view for a partner; without the partner module it stays as it was.
        /// It gets a list of full amounts, gives each button a new RebirthInfos around that list,
        /// and finishes with the price.
        /// </summary>
        public void Refresh(RuDataPartner.PartnerInfo info)
        {
            if (Data<RuDataPartner>() is not { } partners) return;
            Visible = true;
            _leftRebirth?.Refresh(info);
            var materials = partners.GetRebirthMaterial(info);
            foreach (var button in new[] { FreeRebirthBtn, CostRebirthBtn })
                button?.UserData = new RebirthInfos { PartnerId = info.Id, MaterialInfos = materials };
            // The missing rows are added before the loop, so that each material has one. With 12
            // rows and 15 materials, 3 are added.
            if (materials.Count > Rows.Count) AddRows(materials.Count - Rows.Count, true);
            for (int k = 0; k < Rows.Count; k++)
            {
                Rows[k].Cell.SetVisible(true);
                // Rows beyond the materials are switched off, which also clears away what a
                // previous partner left there.
                Rows[k].Parent?.SetActive(k < materials.Count);
                if (k < materials.Count) Rows[k].Cell.FillData(materials[k].ItemId, materials[k].Num, 1, 1, false, false, false);
            }
            // Runs after the loop, when it is settled which rows are shown.
            _materials?.Relayout();
            RefreshMoneyShow();
        }

        /// <summary>
        /// Writes the price to the view and to its confirmation, in the Short style when both kinds
        /// of diamond together do not cover it. It needs no partner, so it can be called alone when
        /// the diamonds change.
        /// </summary>
        public void RefreshMoneyShow()
        {
            var player = Data<RuDataPlayer>();
            long diamonds = (player?.Diamond ?? 0) + (player?.BindDiamond ?? 0);
            string text = (diamonds < CostMoney ? Short : Reached) + CostMoney;
            _costMoneyDes?.Text = text;
            _moneyCountLbl?.Text = text;
        }

        /// <summary>
        /// Opens the confirmation and keeps the action for its right button. It does not check the
        /// price itself; EventRebirthParnter has done so.
        /// </summary>
        public void OpenTips(Action onSure)
        {
            _tips?.SetActive(true);
            _rightBtnClicked = onSure;
            long bound = Data<RuDataPlayer>()?.BindDiamond ?? 0;
            // The icon shows which diamonds would cover the price. At a cost of 100, 100 or more
            // bound ones give the first icon, 40 give the middle one and 0 give the last.
            _moneySprite?.SetSprite(bound >= CostMoney ? "zui_icon_zuanshi01" : bound != 0 ? "ui_shangcheng_zuanshi" : "zui_icon_zuanshi02");
        }
    }
}
