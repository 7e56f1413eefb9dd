using System.Globalization;
using Engine;
using Game.Config;
using Game.Framework;
using Game.Framework.Ui;

namespace Game.Features.Atronach;

public sealed partial class RuUIPanelAtronachView
{
    /// <summary>One cell of the list; it shows whichever atronach the key order puts at its place.</summary>
    public sealed class AtronachItem
    {
        public GameObject? ParentGo;
        public int AtronachId;
        public KaUIButton? ItemBtn;
        private readonly AtronachCard _card = new();
        private KaUISprite? _selectedIcon;
        private KaUILabel? _birthLbl;
        private KaUISprite? _canActiveSpr;
        public RuAtronachType AtronachType;
        private bool _clickBound;

        public bool SelectedEffect
        {
            get => _selectedIcon?.IsActive == true;
            set => _selectedIcon?.Visible = value;
        }

        public string BirthText => _birthLbl?.Text ?? "";
        public bool CanActiveShown => _canActiveSpr?.Visible == true;
        public bool IsGrey => _card.IconSpr?.GetColor() == Engine.Ui.UiWidget.GreySignal;
        public int ClickHandlers => ItemBtn?.MsgListeners.Count ?? 0;

        public void Init(KaUIScrollList? list, int index)
        {
            ParentGo = list?.GetItem(index);
            var row = ParentGo?.Transform;
            ItemBtn = KaUIFind.Widget<KaUIButton>("ItemBtn", row);
            ItemBtn?.UserData = index;
            _card.Bind(row);
            _selectedIcon = KaUIFind.Widget<KaUISprite>("Selected", row);
            _birthLbl = KaUIFind.Widget<KaUILabel>("birthLbl", row);
            _canActiveSpr = KaUIFind.Widget<KaUISprite>("canActiveSprite", row);
            SelectedEffect = false;
        }

        public void RefreshItem(RuDataAtronach.AtronachInfo? info, KaUIMsgListener listener, bool canActive)
        {
            if (info is null) return;
            AtronachId = info.Id;
            AtronachType = info.TabInfo.MainTab.Type;
            _card.Show(info);
            SelectedEffect = false;
            if (!_clickBound)
            {
                ItemBtn?.AddListener(listener);
                _clickBound = true;
            }
            RefreshBirthLevel(info);
            RefreshItem(info, canActive);
        }

        public void RefreshItem(RuDataAtronach.AtronachInfo? info, bool canActive)
        {
            if (info is null) return;
            _canActiveSpr?.Visible = canActive;
            foreach (var sprite in new[] { _card.IconSpr, _card.ItemFrame })
                if (info.IsActive) sprite?.DisGrayed();
                else sprite?.Grayed();
        }

        /// <summary>"reached/possible": a birth of n level rows can reach level n - 1.</summary>
        public void RefreshBirthLevel(RuDataAtronach.AtronachInfo info)
        {
            int max = 0;
            foreach (var rows in info.TabInfo.BirthNumTabDic.Values) max += Math.Max(0, rows.Count - 1);
            int reached = KaGame.Instance.DataManager.Get<RuDataAtronach>()?.GetTotalBirthLevel(info.Id) ?? 0;
            _birthLbl?.Text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", reached, max);
        }
    }
}
