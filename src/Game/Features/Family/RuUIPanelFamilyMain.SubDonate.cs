using Game.Features.Shop;
using System.Globalization;
using Engine;
using Game.Config;
using Game.Features.Bag;
using Game.Framework;
using Game.Framework.Ui;
using Game.Ui;
using Game.Ui.Items;
using static Game.Features.Family.RuDataFamily;

namespace Game.Features.Family;

public sealed partial class RuUIPanelFamilyMain
{
    /// <summary>
    /// One kind's portions: what each costs and brings, the donations left and the money held. The counts live here,
    /// not in the labels that show them.
    /// </summary>
    public sealed class SubDonate(FamilyDonateType kind, Transform container, Action onClosed)
    {
        public const string PayPageReason = "家族", RowTemplate = "Item";

        /// <summary>One portion's row.</summary>
        public sealed class Row
        {
            public int DonateID, Cost, MaterialID;
            public KaUIButton? Btn;
            /// <summary>The material's cell, with the count held against the price; none for gold and diamonds.</summary>
            public RuUIItem? Cell;
        }

        private KaUIScrollList? _scroolParent;
        private KaUILabel? _donateTimer, _donateTotalCount, _twoTotalCount;
        private readonly Dictionary<int, Row> _itemsDic = new();
        private int _left;
        private long _money, _secondMoney;

        public FamilyDonateType CurrDonateType => kind;
        public IReadOnlyDictionary<int, Row> Rows => _itemsDic;
        public IReadOnlyList<int> RowIds => [.. _itemsDic.Keys];
        public int DonationsLeft => _left;
        public bool IsShown => container.GameObject.ActiveInHierarchy;

        public void Show() => container.GameObject.SetActive(true);

        public void Hide() => container.GameObject.SetActive(false);

        private void Init()
        {
            if (_scroolParent is not null) return;
            _scroolParent = KaUIFind.Widget<KaUIScrollList>(container.Name + "1", container);
            _donateTimer = KaUIFind.Widget<KaUILabel>("DonateTimer", container);
            _donateTotalCount = KaUIFind.Widget<KaUILabel>("Count", container);
            _twoTotalCount = KaUIFind.Widget<KaUILabel>("CountTwo", container);
            KaUIFind.Widget<KaUIButton>("BtnCloseOper", container)?.AddListener(_ =>
            {
                Hide();
                onClosed();
            });
            _donateTotalCount?.Visible = kind != FamilyDonateType.MaterialDonate;
            _twoTotalCount?.Visible = kind == FamilyDonateType.SyceeDonate;
            BuildRows();
        }

        private void BuildRows()
        {
            if (_scroolParent is not { } list || RuUITools.Config<RuCfgFamilyDonate>(RuCfgFamilyDonate.Id) is not { } table) return;
            // The rows should run from 1 without gaps; a gap is told, and the rows after it are still listed.
            var ids = new List<int>();
            int expected = 1;
            foreach (int id in table.GetTabKeys().Order())
            {
                if (id != expected) KaDebug.LogError("FamilyDonation has no row {0} before row {1}: the gap is skipped", expected, id);
                expected = id + 1;
                if (table.GetTab(id)?.DonateType == kind) ids.Add(id);
            }
            list.ClearAllItem();
            list.CreateItems(ids.Count, RowTemplate);
            for (int i = 0; i < ids.Count; i++)
                if (list.GetItem(i)?.Transform is { } item) _itemsDic[ids[i]] = MakeRow(table.GetTab(ids[i])!, item);
            list.Reposition();
        }

        private Row MakeRow(RuCfgFamilyDonationTab portion, Transform item)
        {
            bool material = kind == FamilyDonateType.MaterialDonate;
            var row = new Row
            {
                DonateID = portion.Id, Cost = portion.DonateExchUnit, MaterialID = material ? portion.MaterialId : 0,
                Btn = KaUIFind.Widget<KaUIButton>("BtnDonate", item),
            };
            KaUIFind.Widget<KaUISprite>("Icon", item)?.SetSprite(material ? RuUITools.GetIconSpriteName(portion.MaterialId) : portion.Icon ?? "");
            KaUIFind.Widget<KaUILabel>("BtnDes", item)?.Text = portion.DonateExchUnit.ToString(CultureInfo.InvariantCulture) + UnitName(portion);
            KaUIFind.Widget<KaUILabel>("DonateRewardDes", item)?.Text = RuUITools.GetLanguage("UIFamily_AttributeAndMoney", portion.ExAttribution, portion.ExDragonMoney);
            KaUIFind.Widget<KaUILabel>("DonateRewardDesTwo", item)?.Text = RuUITools.GetLanguage("UIFamily_MoneyDes", portion.ExFamilyMoney);
            KaUIFind.Widget<KaUILabel>("ItemName", item)?.Text = material ? RuUITools.GetItemColorName(portion.MaterialId, false) : "";
            if (material && KaUIFind.Node("ItemTemplate", item) is { } cell)
            {
                cell.SetActive(true);
                row.Cell = new RuUIItem(cell, isShowEffect: false);
                row.Cell.FillData(portion.MaterialId, (int)Held(portion.MaterialId), 1, 1, false, false, false);
                row.Cell.RegisterClick(OnItemClick);
            }
            row.Btn?.UserData = row;
            row.Btn?.AddListener(OnDonate);
            if (material) RefreshCount(row);
            return row;
        }

        private string UnitName(RuCfgFamilyDonationTab portion) => kind switch
        {
            FamilyDonateType.GoldDonate => RuUITools.GetLanguage("Money_Gold"),
            FamilyDonateType.MaterialDonate => RuUITools.Config<RuCfgItem>(RuCfgItem.Id)?.TryGetTab(portion.MaterialId)?.Name ?? "",
            _ => RuUITools.GetLanguage("Money_BindDiamond"),
        };

        public void Refresh(int donateTimer, bool isFirstOpen)
        {
            Init();
            _left = donateTimer;
            _donateTimer?.Text = donateTimer.ToString(CultureInfo.InvariantCulture);
            RefreshMoney(kind);
            if (isFirstOpen && kind == FamilyDonateType.MaterialDonate)
                foreach (var row in _itemsDic.Values) RefreshCount(row);
        }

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

        public void RefreshCost(int donateId)
        {
            if (!_itemsDic.TryGetValue(donateId, out var done)) return;
            Refresh(_left - 1, false);
            foreach (var row in _itemsDic.Values)
            {
                bool same = kind == FamilyDonateType.MaterialDonate ? row.MaterialID == done.MaterialID : row.DonateID == donateId;
                if (!same) continue;
                row.Btn?.EnableButton();
                if (kind == FamilyDonateType.MaterialDonate) RefreshCount(row);
            }
        }

        private static void RefreshCount(Row row) => row.Cell?.RefreshNum(row.MaterialID, (int)Held(row.MaterialID), row.Cost);

        private static void OnItemClick(object widget)
        {
            if (widget is not KaUIButton { UserData: RuUIItem cell }) return;
            KaGame.Instance.DataManager.Operate<RuDataBag>(new RuDataBag.OpShowItemInfo { ItemId = cell.ItemId, ShowLevel = cell.ItemLevel, ShowAttrLevel = cell.ItemAttrLevel });
        }

        private static long Held(int itemId) =>
            KaGame.Instance.DataManager.Get<RuDataBag>()?.GetBagItem(itemId)?.Num ?? 0;

        private void OnDonate(object widget)
        {
            if (widget is not KaUIButton { UserData: Row row } button) return;
            if (_left <= 0)
            {
                FamilyDonate.OfferMoreDonations();
                return;
            }
            switch (kind)
            {
                case FamilyDonateType.MaterialDonate when Held(row.MaterialID) < row.Cost:
                    KaGame.Instance.UIManager.Show((int)RuUIPanelType.UIPanelItemGetWay, row.MaterialID);
                    return;
                case FamilyDonateType.GoldDonate when _money < row.Cost:
                    KaGame.Instance.UIManager.Show((int)RuUIPanelType.UIPanelGoldExchange, null);
                    return;
                case FamilyDonateType.SyceeDonate when _money + _secondMoney < row.Cost:
                    ShopCharge.AskToCharge(PayPageReason);
                    return;
            }
            button.DisableButton();
            RuUIPanelFamilyMain.Operate(new OpFamilyDonate { DonateID = row.DonateID });
        }
    }
}
