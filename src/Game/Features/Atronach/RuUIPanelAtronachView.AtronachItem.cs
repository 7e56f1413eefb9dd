/*
 * Draws one atronach into a list cell: card, birth progress, activation mark and grey state. Fill
 * does it whole when the list is shown, while RefreshItem redoes only the mark and the colour
 * after an activation. The cell does not work out whether activation is possible; the caller
 * passes that in.
 */
using System.Globalization;

namespace Game.Features.Atronach;

public sealed partial class RuUIPanelAtronachView
{
    /// <summary>One cell of the list; it shows whichever atronach the key order puts at its place.</summary>
    public sealed class AtronachItem : KaUIRow
    {
        public int AtronachId;
        [KaWidget("ItemBtn")] public KaUIButton? ItemBtn;
        [KaWidget("Selected")] private KaUISprite? _selectedIcon;
        [KaWidget("birthLbl")] private KaUILabel? _birthLbl;
        [KaWidget("canActiveSprite")] private KaUISprite? _canActiveSpr;
        private readonly AtronachCard _card = new();
        public RuAtronachType AtronachType;

        public GameObject ParentGo => Node;

        public bool SelectedEffect
        {
            get => _selectedIcon?.IsActive == true;
            set => _selectedIcon?.Visible = value;
        }

        public string BirthText => _birthLbl?.Text ?? "";
        public bool CanActiveShown => _canActiveSpr?.Visible == true;
        public bool IsGrey => _card.IconSpr?.GetColor() == Engine.Ui.UiWidget.GreySignal;
        public int ClickHandlers => ItemBtn?.MsgListeners.Count ?? 0;

        protected override KaUIEventWidget? ClickTarget => ItemBtn;

        protected override void OnBound()
        {
            // The button carries the row's position, not the atronach id; the list's click
            // handling reads it as an index.
            ItemBtn?.UserData = Index;
            _card.Bind(Root);
            SelectedEffect = false;
        }

        /// <summary>Shows the atronach whole: its card, birth progress and state.</summary>
        public void Fill(RuDataAtronach.AtronachInfo? info, bool canActive)
        {
            // Without info the cell keeps its earlier contents and id.
            if (info is null) return;
            AtronachId = info.Id;
            AtronachType = info.TabInfo.MainTab.Type;
            _card.Show(info);
            // A refilled cell starts unselected, so no highlight survives from an earlier showing.
            SelectedEffect = false;
            RefreshBirthLevel(info);
            RefreshItem(info, canActive);
        }

        public void RefreshItem(RuDataAtronach.AtronachInfo? info, bool canActive)
        {
            if (info is null) return;
            _canActiveSpr?.Visible = canActive;
            // Icon and frame change together, grey until the atronach is active.
            foreach (var sprite in new[] { _card.IconSpr, _card.ItemFrame })
                if (info.IsActive) sprite?.DisGrayed();
                else sprite?.Grayed();
        }

        /// <summary>"reached/possible": a birth of n level rows can reach level n - 1.</summary>
        public void RefreshBirthLevel(RuDataAtronach.AtronachInfo info)
        {
            // Births with 11 and 6 level rows give 10 + 5 = 15, so 4 levels reached read "4/15".
            // Math.Max keeps a birth without rows from subtracting 1.
            int max = 0;
            foreach (var rows in info.TabInfo.BirthNumTabDic.Values) max += Math.Max(0, rows.Count - 1);
            int reached = Data<RuDataAtronach>()?.GetTotalBirthLevel(info.Id) ?? 0;
            _birthLbl?.Text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", reached, max);
        }
    }
}
