/*
 * Lists the donation portions of one kind and sends the one the player picks. The rows are built
 * on the first Refresh or RefreshMoney, which also keep the donations left and the money held in
 * fields next to their labels. A click reaches OnDonate, which checks those fields, or the bag for
 * a material, and then either offers a way to get more or disables the button and sends the
 * request. RefreshCost completes the cycle for a donation id: it takes one donation off and
 * enables the button again.
 */
using System.Globalization;
using Game.Core.Bag;
using Game.Core.Player;
using Game.Ui.Items;
using static Game.Features.Family.RuDataFamily;

namespace Game.Features.Family;

public sealed partial class RuUIPanelFamilyMain
{
    /// <summary>
    /// One kind's portions: what each costs and brings, the donations left and the money held. The counts live here,
    /// not in the labels that show them.
    /// </summary>
    public sealed class SubDonate(FamilyDonateType kind, Action onClosed) : KaUIPart
    {
        public const string PayPageReason = "家族", RowTemplate = "Item";

        /// <summary>One portion's row.</summary>
        public sealed class Row(Action<Row> donate) : KaUIRow
        {
            [field: KaWidget("BtnDonate")] public KaUIButton? Btn { get; }
            [KaWidget("Icon")] private KaUISprite? _icon;
            [field: KaWidget("BtnDes")] public KaUILabel? Price { get; }
            [field: KaWidget("DonateRewardDes")] public KaUILabel? Reward { get; }
            [field: KaWidget("DonateRewardDesTwo")] public KaUILabel? RewardTwo { get; }
            [field: KaWidget("ItemName")] public KaUILabel? ItemName { get; }
            [KaWidget("ItemTemplate")] private GameObject? _cell;

            public int DonateID { get; set; }
            public int Cost { get; set; }
            /// <summary>
            /// Stays 0 for gold and diamond portions; RefreshCost uses it to find the rows that
            /// draw on the same material.
            /// </summary>
            public int MaterialID { get; set; }
            /// <summary>The material's cell, with the count held against the price; none for gold and diamonds.</summary>
            public RuUIItem? Cell { get; private set; }

            public KaUISprite? Icon => _icon;

            /// <summary>Shows the material's cell, made once.</summary>
            public RuUIItem? ShowCell(KaUIMsgListener clicked)
            {
                // Refilling a row returns the cell it already has, so no second click handler is
                // registered. The result is null when the row has no cell object.
                if (Cell is not null || _cell is not { } cell) return Cell;
                cell.SetActive(true);
                Cell = new RuUIItem(cell, isShowEffect: false);
                Cell.RegisterClick(clicked);
                return Cell;
            }

            /// <summary>
            /// Passes the whole row, so that OnDonate reads the id and price the row holds at the
            /// time of the click.
            /// </summary>
            protected override void OnBound() => Btn?.AddListener(_ => donate(this));
        }

        private KaUIList<Row>? _rows;
        [KaWidget("DonateTimer")] private KaUILabel? _donateTimer;
        [KaWidget("Count")] private KaUILabel? _donateTotalCount;
        [KaWidget("CountTwo")] private KaUILabel? _twoTotalCount;
        [KaWidget("BtnCloseOper")] private KaUIButton? _btnClose;
        private bool _built;
        /// <summary>
        /// Keyed by DonateID, not by position in the list, and filled by BuildRows alone.
        /// </summary>
        private readonly Dictionary<int, Row> _itemsDic = new();
        private int _left;
        /// <summary>
        /// Gold or diamonds in the first, bound diamonds in the second; both are 0 for materials,
        /// whose counts are read from the bag.
        /// </summary>
        private long _money, _secondMoney;

        public FamilyDonateType CurrDonateType => kind;
        public IReadOnlyDictionary<int, Row> Rows => _itemsDic;
        public IReadOnlyList<int> RowIds => [.. _itemsDic.Keys];
        public int DonationsLeft => _left;
        public bool IsShown => Node.ActiveInHierarchy;

        public void Show() => Visible = true;

        public void Hide() => Visible = false;

        protected override void OnBound()
        {
            // Each kind's list is named after its window.
            if (KaUIFind.Widget<KaUIScrollList>(Node.Name + "1", Root) is { } scroll) _rows = new KaUIList<Row>(scroll, RowTemplate, () => new Row(OnDonate));
            _btnClose?.AddListener(_ =>
            {
                Hide();
                onClosed();
            });
            // Material rows show their own held counts, so that window needs no total. Only the
            // diamond kind pays from two balances and shows a second one.
            _donateTotalCount?.Visible = kind != FamilyDonateType.MaterialDonate;
            _twoTotalCount?.Visible = kind == FamilyDonateType.SyceeDonate;
        }

        // The portions are listed the first time the list is asked for.
        private void Init()
        {
            if (_built) return;
            _built = true;
            BuildRows();
        }

        private void BuildRows()
        {
            if (_rows is not { } list || Table<RuCfgFamilyDonate>() is not { } table) return;
            // The rows should run from 1 without gaps; a gap is told, and the rows after it are still listed.
            var ids = new List<int>();
            // Ids 1, 2 and 4 log one gap, since 3 was expected at 4, and the count goes on from 5.
            // The check runs over the rows of all kinds, before the filter by kind, because the
            // kinds share one run of ids.
            int expected = 1;
            foreach (int id in table.GetTabKeys().Order())
            {
                if (id != expected) KaDebug.LogError("FamilyDonation has no row {0} before row {1}: the gap is skipped", expected, id);
                expected = id + 1;
                if (table.GetTab(id)?.DonateType == kind) ids.Add(id);
            }
            _itemsDic.Clear();
            list.Show(ids.Select(id => table.GetTab(id)!).ToList(), FillRow);
            // Comes after Show because FillRow gives each row the DonateID used as the key here.
            // Only the first Count rows are taken.
            foreach (var row in list.Rows.Take(list.Count)) _itemsDic[row.DonateID] = row;
        }

        private void FillRow(Row row, RuCfgFamilyDonationTab portion)
        {
            bool material = kind == FamilyDonateType.MaterialDonate;
            (row.DonateID, row.Cost, row.MaterialID) = (portion.Id, portion.DonateExchUnit, material ? portion.MaterialId : 0);
            // A row may still be disabled from a donation sent earlier, so filling it enables the
            // button again.
            row.Btn?.EnableButton();
            row.Icon?.SetSprite(material ? RuUITools.GetIconSpriteName(portion.MaterialId) : portion.Icon ?? "");
            row.Price?.Text = portion.DonateExchUnit.ToString(CultureInfo.InvariantCulture) + UnitName(portion);
            row.Reward?.Text = RuUITools.GetLanguage("UIFamily_AttributeAndMoney", portion.ExAttribution, portion.ExDragonMoney);
            row.RewardTwo?.Text = RuUITools.GetLanguage("UIFamily_MoneyDes", portion.ExFamilyMoney);
            row.ItemName?.Text = material ? RuUITools.GetItemColorName(portion.MaterialId, false) : "";
            if (material && row.ShowCell(OnItemClick) is { } cell)
            {
                cell.FillData(portion.MaterialId, (int)Held(portion.MaterialId), 1, 1, false, false, false);
                // FillData gets the held count without the price; this call then sets the two
                // against each other.
                RefreshCount(row);
            }
        }

        /// <summary>
        /// A material missing from the item table gives an empty unit, leaving the bare number.
        /// Kinds other than gold and material take the bound diamond's name.
        /// </summary>
        private string UnitName(RuCfgFamilyDonationTab portion) => kind switch
        {
            FamilyDonateType.GoldDonate => RuUITools.GetLanguage("Money_Gold"),
            FamilyDonateType.MaterialDonate => Table<RuCfgItem>()?.TryGetTab(portion.MaterialId)?.Name ?? "",
            _ => RuUITools.GetLanguage("Money_BindDiamond"),
        };

        /// <summary>
        /// The number passed in becomes the donations left that OnDonate checks. Material counts
        /// are read again only on a first open, since the bag may have changed after the rows were
        /// built.
        /// </summary>
        public void Refresh(int donateTimer, bool isFirstOpen)
        {
            Init();
            _left = donateTimer;
            _donateTimer?.Text = donateTimer.ToString(CultureInfo.InvariantCulture);
            RefreshMoney(kind);
            if (isFirstOpen && kind == FamilyDonateType.MaterialDonate)
                foreach (var row in _itemsDic.Values) RefreshCount(row);
        }

        /// <summary>
        /// The balance is picked by the argument, while OnDonate compares it with this window's
        /// prices, so it should match the window's own kind. Without player data both balances are
        /// 0.
        /// </summary>
        public void RefreshMoney(FamilyDonateType which)
        {
            Init();
            var player = PlayerData;
            (_money, _secondMoney) = which switch
            {
                FamilyDonateType.GoldDonate => (player?.Gold ?? 0, 0),
                FamilyDonateType.SyceeDonate => (player?.Diamond ?? 0, player?.BindDiamond ?? 0),
                _ => (0L, 0L),
            };
            _donateTotalCount?.Text = _money.ToString(CultureInfo.InvariantCulture);
            _twoTotalCount?.Text = _secondMoney.ToString(CultureInfo.InvariantCulture);
        }

        /// <summary>
        /// Settles one donation: with 3 left, the count goes to 2 and the money is read again. An
        /// id that is not listed here changes nothing.
        /// </summary>
        public void RefreshCost(int donateId)
        {
            if (!_itemsDic.TryGetValue(donateId, out var done)) return;
            Refresh(_left - 1, false);
            foreach (var row in _itemsDic.Values)
            {
                // Portions paid with the same material share one stock, so each of their counts
                // has to be redrawn, not only that of the row donated. For money only the donated
                // row matches.
                bool same = kind == FamilyDonateType.MaterialDonate ? row.MaterialID == done.MaterialID : row.DonateID == donateId;
                if (!same) continue;
                row.Btn?.EnableButton();
                if (kind == FamilyDonateType.MaterialDonate) RefreshCount(row);
            }
        }

        /// <summary>
        /// Does nothing for a row without a cell.
        /// </summary>
        private static void RefreshCount(Row row) => row.Cell?.RefreshNum(row.MaterialID, (int)Held(row.MaterialID), row.Cost);

        private static void OnItemClick(object widget)
        {
            // The item shown is taken from the cell in the button's UserData, so this needs no row
            // and can be static.
            if (widget is not KaUIButton { UserData: RuUIItem cell }) return;
            DataManager.Operate<RuDataBag>(new RuDataBag.OpShowItemInfo { ItemId = cell.ItemId, ShowLevel = cell.ItemLevel, ShowAttrLevel = cell.ItemAttrLevel });
        }

        /// <summary>
        /// Gives 0 both when there is no bag data and when the item is not in the bag.
        /// </summary>
        private static long Held(int itemId) =>
            Data<RuDataBag>()?.GetBagItem(itemId)?.Num ?? 0;

        private void OnDonate(Row row)
        {
            // Tested before any price, so a player with no donations left is offered more of them
            // and not a way to get money.
            if (_left <= 0)
            {
                FamilyDonate.OfferMoreDonations();
                return;
            }
            // A case matches only when the player is short, and then it returns; a portion that
            // can be paid falls through to the request. Diamonds count together: 30 and 80 bound
            // cover a price of 100.
            switch (kind)
            {
                case FamilyDonateType.MaterialDonate when Held(row.MaterialID) < row.Cost:
                    UIManager.Show((int)RuUIPanelType.UIPanelItemGetWay, row.MaterialID);
                    return;
                case FamilyDonateType.GoldDonate when _money < row.Cost:
                    UIManager.Show((int)RuUIPanelType.UIPanelGoldExchange, null);
                    return;
                case FamilyDonateType.SyceeDonate when _money + _secondMoney < row.Cost:
                    ShopCharge.AskToCharge(PayPageReason);
                    return;
            }
            // Disabled before the request goes out, so that a second click cannot send the same
            // gift again. RefreshCost enables it once more.
            row.Btn?.DisableButton("Your gift is on its way");
            RuUIPanelFamilyMain.Operate(new OpFamilyDonate { DonateID = row.DonateID });
        }
    }
}
