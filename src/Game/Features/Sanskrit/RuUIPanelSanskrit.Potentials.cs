/*
 * Handles the potential grid and its three windows. BuildPotents makes one cell per table row, and
 * a click on a cell goes through ToggleSele to the view window when the potential is owned or to
 * the buy window when it is not. Buying only sends an operation; the purchase event later reaches
 * OnPotentBought, which updates the marks, swaps the buy window for the view window and opens the
 * presentation. Bag changes refresh the marks and an open buy window.
 */
using System.Globalization;
using Engine.Ui;
using Game.Core.Bag;
using Game.Core.Player;

namespace Game.Features.Sanskrit;

// The potentials: a grid of permanent bonuses bought once each with a material, a view window for an owned one, a
// buy window for the rest and a small window that presents a potential just bought.
public sealed partial class RuUIPanelSanskrit
{
    private const string NotEnoughMaterial = "材料不足";

    /// <summary>One grid cell: the potential's icon and its can-buy mark.</summary>
    public sealed class PotentItem(int potentId) : KaUIPart
    {
        public readonly int PotentId = potentId;
        [KaWidget("ItemIcon")] public KaUISprite? Icon;
        [KaWidget("Mark")] public KaUISprite? RedTips;
        [KaWidget("Btn")] public KaUIButton? Btn;
    }

    /// <summary>An owned potential: its name, what it does and its fight power.</summary>
    public class ViewWindow : KaUIPart
    {
        [KaWidget("LabelTitle")] protected KaUILabel? Title;
        [KaWidget("FeaDes")] protected KaUILabel? FeaDes;
        [KaWidget("FPLbl")] protected KaUILabel? FPLbl;
        [KaWidget("BtnCloseOper")] private KaUIButton? _btnClose;
        /// <summary>
        /// Filled in OnBound, so Open can find rows only after the window has been bound.
        /// </summary>
        protected RuCfgSanskritPotential? Table;
        private RuCfgSanskritPotentialTab? _targetTab;

        protected override void OnBound()
        {
            _btnClose?.AddListener(_ => Close());
            Table = Table<RuCfgSanskritPotential>();
        }

        /// <summary>
        /// Also asks for an active node, so a window left visible inside a hidden parent does not
        /// count as shown.
        /// </summary>
        public bool IsShow => Visible && Node.ActiveInHierarchy;

        public RuCfgSanskritPotentialTab? Shown => _targetTab;

        /// <summary>
        /// An id without a row still opens the window, with a blank name and a fight power of 0.
        /// </summary>
        public virtual void Open(int id)
        {
            Visible = true;
            _targetTab = Table?.TryGetTab(id);
            Title?.Text = _targetTab?.Name ?? "";
            FeaDes?.Text = "[1c2832]" + _targetTab?.Des;
            FPLbl?.Text = (_targetTab?.FightPower ?? 0).ToString(CultureInfo.InvariantCulture);
        }

        public void Close() => Visible = false;
    }

    /// <summary>A potential not owned yet: the view window with its material and the buy button, which asks <see cref="Buy"/>.</summary>
    public sealed class BuyWindow : ViewWindow
    {
        private RuDataBag? _bag => Data<RuDataBag>();
        [field: KaWidget("MaterialTran")] public UpdateRequire? Material { get; }
        [KaWidget("ActiveBtn")] private KaUIButton? _buyBtn;
        private RuCfgItem? _items;

        public Action<int>? Buy { get; set; }

        protected override void OnBound()
        {
            // The base call connects the close button and loads the table that Open reads.
            base.OnBound();
            // The id is read from the button at click time, so one listener serves whichever
            // potential Open last stored there.
            _buyBtn?.AddListener(_ => { if (_buyBtn.UserData is int id) Buy?.Invoke(id); });
            _items = Table<RuCfgItem>();
        }

        public override void Open(int id)
        {
            base.Open(id);
            _buyBtn?.UserData = id;
            // Has to follow base.Open, which makes the window visible and sets Shown; Refresh
            // returns early on a hidden window and reads its cost from that row.
            Refresh();
        }

        /// <summary>
        /// Also called on bag changes while the window is open, to renew the held count. The
        /// material row is hidden when the potential has no cost or its item is unknown, and an
        /// item absent from the bag counts as 0 held.
        /// </summary>
        public void Refresh()
        {
            if (!IsShow) return;
            if (Shown?.PayMaterial is not { } pay || _items?.TryGetTab(pay.ItemId) is null)
            {
                Material?.SetVisible(false);
                return;
            }
            int held = _bag?.GetBagItem(pay.ItemId)?.Num ?? 0;
            Material?.SetVisible(true);
            Material?.FillMaterial(pay.ItemId, held, pay.Num);
        }
    }

    /// <summary>The presentation of a potential just bought.</summary>
    public sealed class TipsWindow : KaUIPart
    {
        [KaWidget("Icon")] private KaUISprite? _iconSpr;
        [KaWidget("nameLbl")] private KaUILabel? _nameLbl;
        [KaWidget("UpNewRealmBgBtn")] private KaUIButton? _btnClose;
        private RuCfgSanskritPotential? _table;

        public bool IsShow => Visible && Node.ActiveInHierarchy;

        protected override void OnBound()
        {
            _btnClose?.AddListener(_ => Close());
            _table = Table<RuCfgSanskritPotential>();
        }

        public void Open(int id)
        {
            // An unknown id leaves the window as it was and plays no sound.
            if (_table?.TryGetTab(id) is not { } row) return;
            AudioManager?.PlayUI((int)RuUISoundType.BtnActive);
            _iconSpr?.SetSprite(row.IconName ?? "");
            _nameLbl?.Text = row.Name ?? "";
            Visible = true;
        }

        public void Close() => Visible = false;
    }

    private readonly List<PotentItem> _potents = [];
    [field: KaWidget("ViewWindow")] public ViewWindow? PotentView { get; }
    [field: KaWidget("BuyWindow")] public BuyWindow? PotentBuy { get; }
    [field: KaWidget("GetTips")] public TipsWindow? PotentTips { get; }

    public IReadOnlyList<PotentItem> Potents => _potents;

    /// <summary>
    /// Called once from OnInitialize, since a second call would add a second set of cells. The
    /// template is hidden and only its copies are shown, named by position, such as Item0 and Item1
    /// for a template called Item.
    /// </summary>
    private void BuildPotents()
    {
        var (grid, template) = (_potentGrid, _potentTemplate);
        template?.SetActive(false);
        if (Table<RuCfgSanskritPotential>() is { } table && grid is not null && template is not null)
        {
            int index = 0;
            foreach (int id in table.GetTabKeys())
            {
                var copy = UiHierarchy.AddChild(grid.GameObject, template);
                copy.Name = template.Name + index++;
                copy.SetActive(true);
                var cell = new PotentItem(id);
                cell.Bind(copy.Transform);
                cell.Icon?.SetSprite(table.TryGetTab(id)?.IconName ?? "");
                // ToggleSele learns which potential was clicked from this value alone.
                cell.Btn?.UserData = id;
                cell.Btn?.AddListener(ToggleSele);
                _potents.Add(cell);
            }
            // The grid is laid out once, after the last copy has been added.
            grid.GameObject.GetComponent<UiGrid>()?.Reposition();
        }
        PotentBuy?.Buy = BuyPotent;
    }

    private void ResetPotent() => RefreshRedTips();

    private void RefreshRedTips()
    {
        // Comparing with true turns the mark off when there is no player data.
        foreach (var cell in _potents) cell.RedTips?.Visible = _dataPlayer?.CanBuySankPoten(cell.PotentId) == true;
    }

    private void ToggleSele(object sender)
    {
        if (sender is not KaUIButton { UserData: int id }) return;
        if (_dataPlayer?.SankPotentList.Contains(id) == true) PotentView?.Open(id);
        else PotentBuy?.Open(id);
    }

    /// <summary>
    /// Tests again at the click, because the window opens for any potential not owned, affordable
    /// or not. The windows do not change here; they wait for the event handled by OnPotentBought.
    /// </summary>
    private void BuyPotent(int id)
    {
        if (_dataPlayer?.CanBuySankPoten(id) != true)
        {
            RuUITools.ShowHintTips(NotEnoughMaterial);
            return;
        }
        DataManager.Operate<RuDataPlayer>(new RuDataPlayer.OpBuySankPotent { SankPotentId = id });
    }

    private void OnPotentBought(int id)
    {
        RefreshRedTips();
        // The swap happens only if the buy window is still open, so a player who closed it
        // meanwhile gets just the presentation.
        if (PotentBuy is { IsShow: true } buy)
        {
            buy.Close();
            PotentView?.Open(id);
        }
        PotentTips?.Open(id);
    }

    private void OnBagRefreshed()
    {
        RefreshRedTips();
        PotentBuy?.Refresh();
    }

    /// <summary>Closes the topmost open potential window; false when none was open.</summary>
    private bool ClosePotentWindows()
    {
        // One window closes per call, presentation first. After a purchase with the buy window
        // open, the first Escape closes the presentation, the second the view window, and the
        // third reaches the panel.
        if (PotentTips is { IsShow: true } tips) tips.Close();
        else if (PotentBuy is { IsShow: true } buy) buy.Close();
        else if (PotentView is { IsShow: true } view) view.Close();
        else return false;
        return true;
    }
}
