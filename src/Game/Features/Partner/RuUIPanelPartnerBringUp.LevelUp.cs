/*
 * Raises a partner's level, either by one request when its stored experience already covers the
 * next level or through the nested view where items are fed by holding a button. LevelUpPressed
 * chooses between the two. In the view a press feeds the scratch copy _tempInfo, whose level and
 * experience become the target, and Animate moves the shown bar toward that target on each
 * OnUpdate. Release sends the total fed and locks presses until OnLevelUpReply sets the target
 * from the partner data. Init has to run before Open, because the view reads level rows, bag
 * counts and the hero's level through the panel.
 */
using System.Globalization;
using Engine.Ui;
using Game.Core.Bag;
using Game.Ui.Items;

namespace Game.Features.Partner;

public sealed partial class RuUIPanelPartnerBringUp
{
    private void RefreshExp(RuDataPartner.PartnerInfo info)
    {
        if (_levelSlider is null) return;
        // Both buttons get their data before the row is read, so they carry it even when the level
        // has no row.
        _levelSlider.BtnAdd?.UserData = _addLevelItemId;
        _levelSlider.BtnUp?.UserData = info;
        if (LevelRow(info, info.Level) is not { } row)
        {
            _levelSlider.SetUpEnabled(false, "This partner's levels cannot be read");
            return;
        }
        // The last level has nothing to count toward, so the bar stands full with a text in place
        // of experience against need.
        if (row.NextLevelID < 1) _levelSlider.Show(RuUITools.GetLanguage("UIPartner_FullLevel"), 1);
        else _levelSlider.ShowCount(info.Exp, row.NeedExp);
        _levelSlider.SetUpEnabled(info.IsGet && row.NextLevelID != 0, !info.IsGet ? "You do not have this partner yet" : RuUITools.GetLanguage("UIPartner_FullLevel"));
    }

    /// <summary>
    /// Looks the level up in the partner's own table. A missing table or level is reported and
    /// gives null, so each caller has to stop or leave its display as it stands. The level is a
    /// separate argument because callers also ask for the level after the partner's, or for the
    /// bar's target.
    /// </summary>
    private RuCfgPartnerLevelTab? LevelRow(RuDataPartner.PartnerInfo info, int level)
    {
        if (info.TabInfo?.LevelTabDic.GetValueOrDefault(level) is { } row) return row;
        ReportMissingRow(info, "level " + level);
        return null;
    }

    /// <summary>
    /// Without player data this is 0, and the checks below then treat a partner of level 0 or more
    /// as having reached the hero's level.
    /// </summary>
    private int HeroLevel => _dataPlayer?.Level ?? 0;

    private void LevelUpPressed(KaUIButton button)
    {
        if (button.UserData is not RuDataPartner.PartnerInfo info || LevelRow(info, info.Level) is not { } row) return;
        // At the hero's level a hint is shown when the partner is at its last level or its
        // experience already fills the level. With 50 of 100 experience neither holds, and the
        // feeding view still opens.
        if (info.Level >= HeroLevel)
        {
            if (row.NextLevelID == 0)
            {
                RuUITools.ShowHintTipsByKey("UIPartner_FullLevelTips");
                return;
            }
            if (info.Exp >= row.NeedExp)
            {
                RuUITools.ShowHintTipsByKey("UIPartner_CurrentMaxLevel");
                return;
            }
        }
        // Stored experience that covers the level needs no item, so the request goes out with item
        // 0 and count 0. Otherwise the view opens so that items can supply the rest.
        if (info.Exp >= row.NeedExp) DataManager.Operate<RuDataPartner>(new RuDataPartner.OperLevelUp { PartnerId = info.Id, ItemId = 0, ItemNum = 0, IsShowPW = true });
        else _subLevelInfo.OpenFromButton(info);
    }

    /// <summary>
    /// The level-up view: holding a row's add button feeds its item, faster the longer it is held, while the bar runs after the predicted
    /// level; letting go sends what was fed in one request, and the reply becomes the bar's target.
    /// </summary>
    public sealed class LevelUpInfo : KaUIPart
    {
        public const float BaseWeight = 200f, MinInterval = 0.02f, RestInterval = 1f;

        /// <summary>
        /// Scratch partner that holds the prediction while items are fed. Feeding changes this copy
        /// and leaves the module's own PartnerInfo alone until a reply arrives.
        /// </summary>
        private readonly RuDataPartner.PartnerInfo _tempInfo = new();
        [KaWidget("MaterialScrollView", Template = "ShowItem")] private KaUIList<ItemInfo>? _items;
        [KaWidget("LevelupPanel_effect")] private GameObject? _effect;
        [KaWidget("CloseBtn")] private KaUIButton? _closeBtn;
        [KaWidget("LevelLbl")] private KaUILabel? _levelLbl;
        [KaWidget("LevelExpBar")] private KaUISlider? _levelBar;
        [KaWidget("ExpLbl")] private KaUILabel? _expLbl;
        private RuUIPanelPartnerBringUp? _panel;
        private KaRepeatTimer? _repeatTimer;
        private float _weight = BaseWeight;
        /// <summary>
        /// While true, FollowPrediction leaves the target alone, so it stays where the server data
        /// put it. Press sets it to false and a reply sets it to true again.
        /// </summary>
        private bool _serverRefresh;
        /// <summary>
        /// Levels predicted since the bar last reached its target experience. Animate multiplies
        /// its speed by it, so a longer way is run faster.
        /// </summary>
        private int _totalLevel;
        private float _timeInterval = RestInterval;
        private SliderItem? _levelBarSlider;
        private RuDataPartner.PartnerInfo? _partnerInfo;
        private ItemInfo? _targetInfo;
        /// <summary>
        /// This row and _currentLevelExp are what the bar shows at the moment; TargetLevel and
        /// TargetLevelExp are where it is going. The bar has arrived when both pairs agree.
        /// </summary>
        private RuCfgPartnerLevelTab? _currentLevelTab;
        private int _currentLevelExp;
        /// <summary>
        /// Asks for one full redraw once the bar arrives. Refresh sets it after an animated step
        /// and clears it after a real one, so a resting bar is not redrawn on each update.
        /// </summary>
        private bool _isRefreshLevelShow = true;
        private int _currentFightPower;
        /// <summary>
        /// True from the sending of a feed until OnLevelUpReply. Presses and releases are ignored
        /// meanwhile, so a second feed cannot start from data the first is about to change.
        /// </summary>
        private bool _pressLocked;

        public int TargetLevel { get; private set; }
        public int TargetLevelExp { get; private set; }
        public bool IsShow => Visible;
        public IReadOnlyList<ItemInfo> ItemInfoList => _items?.Rows ?? [];
        public bool IsHolding => _repeatTimer is not null;
        public bool IsPressLocked => _pressLocked;
        public string LevelText => _levelLbl?.Text ?? "";
        public SliderItem? Bar => _levelBarSlider;
        public int ShownLevel => _currentLevelTab?.Level ?? 0;
        public int ShownExp => _currentLevelExp;

        protected override void OnBound()
        {
            _closeBtn?.AddListener(_ => Close());
            _levelBarSlider = new SliderItem(_levelBar, _expLbl);
        }

        /// <summary>Binds the view below <paramref name="root"/> and fills its rows with the level items the bag holds.</summary>
        public void Init(Transform? root, RuUIPanelPartnerBringUp panel)
        {
            _panel = panel;
            if (root is null) return;
            Bind(root);
            var items = Table<RuCfgPartnerLevelItem>();
            var itemTable = Table<RuCfgItem>();
            // The keys are empty when the item table is missing, so the row callback runs only
            // with a table to read from.
            _items?.Show(items?.GetTabKeys() ?? [], (row, key) =>
            {
                row.Fill(itemTable?.TryGetTab(key)?.Name ?? "", items!.GetTab(key)!.Experience, OnPressCrystal);
                row.Item.FillData(key, panel.BagCount(key), 1, 1, false, false, false);
                row.Item.SetItemNumVisible(false);
            });
            Visible = false;
        }

        /// <summary>
        /// Snaps the shown experience to the target, because Animate stops moving the bar once the
        /// view is hidden.
        /// </summary>
        public void Close()
        {
            Visible = false;
            _currentLevelExp = TargetLevelExp;
        }

        /// <summary>The level button opened the view: its bar follows the server.</summary>
        public void OpenFromButton(RuDataPartner.PartnerInfo info)
        {
            _serverRefresh = true;
            Open(info);
        }

        /// <summary>
        /// Starts the bar and its target from the same values, so nothing runs until an item is fed
        /// or new data arrives. Rows take their counts from the bag again, which undoes counts
        /// lowered by an earlier feed. _serverRefresh is left as it was; OpenFromButton sets it
        /// first.
        /// </summary>
        public void Open(RuDataPartner.PartnerInfo info)
        {
            (TargetLevel, TargetLevelExp, _currentLevelExp) = (info.Level, info.Exp, info.Exp);
            _currentFightPower = info.FightPower;
            _repeatTimer = null;
            _currentLevelTab = _panel!.LevelRow(info, info.Level);
            foreach (var row in ItemInfoList)
            {
                int held = _panel.BagCount(row.ItemId);
                // The cell is refilled only for items still held, while the count below is
                // refreshed for each row, including those at 0.
                if (held > 0)
                {
                    row.Item.FillData(row.ItemId, held, 1, 1, false, false, false);
                    row.Item.SetItemNumVisible(false);
                }
                row.Refresh(held);
            }
            Visible = true;
            Refresh(info.Id, info.Level, info.Exp, false, true);
            _effect?.SetActive(false);
        }

        /// <summary>
        /// Redraws the level label and fetches the partner again from the module. With real true it
        /// also sets the bar from the level row; with real false Animate has already drawn the bar,
        /// and a real redraw is left pending for its arrival.
        /// </summary>
        private void Refresh(int partnerId, int level, int exp, bool changeLevel, bool real)
        {
            _isRefreshLevelShow = !real;
            if (changeLevel && _effect is not null)
            {
                // Switched off and on again so that an effect still showing from the previous
                // level starts over.
                _effect.SetActive(false);
                _effect.SetActive(true);
            }
            _partnerInfo = _panel?._dataPartner?.PartnerInfoDic.GetValueOrDefault(partnerId);
            _levelLbl?.Text = level.ToString(CultureInfo.InvariantCulture);
            if (!real || _partnerInfo is null || _panel!.LevelRow(_partnerInfo, level) is not { } row) return;
            if (row.NextLevelID < 1) _levelBarSlider?.Show(RuUITools.GetLanguage("UIPartner_FullLevel"), 1);
            else _levelBarSlider?.ShowCount(exp, row.NeedExp);
        }

        private void OnPressCrystal(GameObject go, bool pressed)
        {
            // The row comes from the listener's Parameter, which ItemInfo.OnBound sets.
            // _partnerInfo is null when the module does not know the partner, and the press is
            // then ignored.
            if (_pressLocked || UiEventListener.Get(go).Parameter is not ItemInfo row || _partnerInfo is not { } info) return;
            if (pressed) Press(row, info);
            else Release(row, info);
        }

        private void Press(ItemInfo row, RuDataPartner.PartnerInfo info)
        {
            _serverRefresh = false;
            _repeatTimer = new KaRepeatTimer(0, _timeInterval);
            row.SelectedNum = 0;
            _targetInfo = row;
            // A bar that stands on the partner's real values starts a new prediction from them. If
            // it is still elsewhere, _tempInfo keeps its earlier prediction and this press adds to
            // it.
            if (_currentLevelExp == info.Exp && _currentLevelTab?.Level == info.Level)
            {
                (_tempInfo.Id, _tempInfo.TabInfo, _tempInfo.Level, _tempInfo.Exp) = (info.Id, info.TabInfo, info.Level, info.Exp);
                _currentLevelExp = info.Exp;
                _currentLevelTab = _panel!.LevelRow(info, info.Level);
            }
            // Feeds one item at once, before the timer has run, so a short tap still counts as
            // one.
            PressChanged(row);
        }

        private void Release(ItemInfo row, RuDataPartner.PartnerInfo info)
        {
            _repeatTimer = null;
            _timeInterval = RestInterval;
            // A hold that was stopped before its first item has nothing to send, and must not lock
            // presses because no reply would unlock them.
            if (row.SelectedNum < 1) return;
            // Locked before sending, so that a reply handled inside Operate can still unlock it.
            _pressLocked = true;
            DataManager.Operate<RuDataPartner>(new RuDataPartner.OperLevelUp { PartnerId = info.Id, ItemId = row.ItemId, ItemNum = row.SelectedNum, IsShowPW = false });
        }

        /// <summary>
        /// Feeds one item if one is left, a next level exists and the hero's level allows it. The
        /// checks come before the count is lowered, so a refused step costs nothing. The bag itself
        /// is untouched; only the row's own count and SelectedNum change.
        /// </summary>
        private void PressChanged(ItemInfo row)
        {
            if (row.Num < 1)
            {
                Stop("UIPartner_MaterialNotFull");
                return;
            }
            if (_panel!.LevelRow(_tempInfo, _tempInfo.Level) is not { } current || current.NextLevelID < 1)
            {
                Stop("UIPartner_FullLevelTips");
                return;
            }
            if (_tempInfo.Level >= _panel.HeroLevel)
            {
                Stop("UIPartner_CurrentMaxLevel");
                return;
            }
            row.Refresh(row.Num - 1);
            row.SelectedNum++;
            _tempInfo.Exp += row.Exp;
            FollowPrediction();
            ExpChanged();
        }

        /// <summary>
        /// Ends the repeated feeding while the button may still be down. SelectedNum is kept, so
        /// letting go still sends what was fed before the stop.
        /// </summary>
        private void Stop(string hintKey)
        {
            _repeatTimer = null;
            RuUITools.ShowHintTipsByKey(hintKey);
        }

        private void FollowPrediction()
        {
            if (!_serverRefresh) (TargetLevel, TargetLevelExp) = (_tempInfo.Level, _tempInfo.Exp);
        }

        /// <summary>Turns the fed experience into levels, up to the last level or the hero's.</summary>
        private void ExpChanged()
        {
            // Each pass trades one level's need for a level. At level 3 with 260 experience and
            // needs of 100 and then 150, it goes to level 4 with 160 and to level 5 with 10, where
            // the loop ends if 10 is below the need.
            while (true)
            {
                if (_panel!.LevelRow(_tempInfo, _tempInfo.Level) is not { } current) return;
                if (_tempInfo.Exp < current.NeedExp)
                {
                    TargetLevelExp = _tempInfo.Exp;
                    return;
                }
                if (_panel.LevelRow(_tempInfo, _tempInfo.Level + 1) is not { } reached) return;
                // The last level takes the partner in without subtracting the need, since no
                // further level uses the experience left.
                if (reached.NextLevelID < 1)
                {
                    _tempInfo.Level++;
                    FollowPrediction();
                    RaisePower(reached);
                    Stop("UIPartner_FullLevelTips");
                    return;
                }
                // At the hero's level the surplus experience stays on the partner, so the target
                // may lie above the level's need, such as 160 of 150. Animate draws that as a full
                // bar.
                if (_tempInfo.Level >= _panel.HeroLevel)
                {
                    FollowPrediction();
                    Stop("UIPartner_CurrentMaxLevel");
                    return;
                }
                _tempInfo.Exp -= current.NeedExp;
                _tempInfo.Level++;
                FollowPrediction();
                _totalLevel++;
                RaisePower(reached);
            }
        }

        /// <summary>
        /// Announces the predicted gain and keeps the sum as the base for the next level: 500 with
        /// a gain of 20 sends 500 and 520, and the level after starts from 520.
        /// </summary>
        private void RaisePower(RuCfgPartnerLevelTab reached)
        {
            int newPower = _currentFightPower + reached.PowerUp;
            _panel?._dataPartner?.SendDataEvent(new RuDataPartner.EventParnterFPChange(_currentFightPower, newPower, _partnerInfo?.IsBattle ?? false));
            _currentFightPower = newPower;
        }

        /// <summary>The reply to a level-up, or the experience a rebirth reset: the bar goes where the module now stands.</summary>
        public void OnLevelUpReply(int partnerId)
        {
            // From here the module's values are the target, in place of the prediction. The lock
            // is released even when the partner is not found.
            _serverRefresh = true;
            if (_panel?._dataPartner?.PartnerInfoDic.GetValueOrDefault(partnerId) is { } info) (TargetLevel, TargetLevelExp) = (info.Level, info.Exp);
            _pressLocked = false;
        }

        public void OnPartnerExp(int partnerId, RuDataPartner.PartnerInfo selected)
        {
            if (!IsShow || partnerId != selected.Id) return;
            _serverRefresh = true;
            (TargetLevel, TargetLevelExp) = (selected.Level, selected.Exp);
        }

        public void OnUpdate()
        {
            // The wait is halved at each tick: 1, 0.5, 0.25 and so on down to 0.02. The new timer
            // is set before PressChanged, because Stop clears it there; set afterwards, it would
            // restart a feed that had just ended.
            if (_repeatTimer?.Update(Time.DeltaTime) == true)
            {
                _timeInterval = Math.Clamp(_timeInterval / 2, MinInterval, RestInterval);
                _repeatTimer = new KaRepeatTimer(0, _timeInterval);
                if (_targetInfo is not null) PressChanged(_targetInfo);
            }
            Animate();
        }

        /// <summary>
        /// Moves the bar one step toward the target and crosses at most one level per call, so each
        /// level passed gets its own label and effect.
        /// </summary>
        private void Animate()
        {
            if (_currentLevelTab is not { } shown || _partnerInfo is not { } info) return;
            bool arrived = _currentLevelExp == TargetLevelExp && shown.Level == TargetLevel;
            if (arrived || !IsShow)
            {
                if (arrived && _isRefreshLevelShow) Refresh(info.Id, shown.Level, _currentLevelExp, false, true);
                return;
            }
            // A target below the bar (a refused feed) is jumped to: the bar never runs down.
            if (shown.Level > TargetLevel && _panel!.LevelRow(info, TargetLevel) is { } target)
            {
                (_currentLevelTab, _currentLevelExp) = (target, TargetLevelExp);
                Refresh(info.Id, TargetLevel, TargetLevelExp, false, true);
                return;
            }
            // The speed is three times the level's need, times the levels to run, but at least
            // BaseWeight. With a need of 1000, two levels and a fixed time of 0.02, the step is
            // 6000 * 0.02 = 120.
            _weight = Math.Max(BaseWeight, 3f * shown.NeedExp * (_totalLevel == 0 ? 1 : _totalLevel));
            int step = (int)(_weight * Time.FixedDeltaTime);
            if (shown.Level == TargetLevel)
            {
                // The clamp keeps the step from passing the target. The inner Max keeps the upper
                // bound from dropping below 0, where Math.Clamp would throw.
                _currentLevelExp = Math.Clamp(_currentLevelExp + step, 0, Math.Max(0, TargetLevelExp));
                if (_currentLevelExp == TargetLevelExp) _totalLevel = 0;
            }
            else _currentLevelExp += step;
            if (_currentLevelExp < shown.NeedExp) _levelBarSlider?.ShowCount(_currentLevelExp, shown.NeedExp);
            else if (shown.Level != TargetLevel)
            {
                // What goes beyond the need is carried over: 1040 of 1000 enters the next level
                // with 40.
                _currentLevelExp -= shown.NeedExp;
                // Without a row for the next level the shown level becomes the target, so the bar
                // counts as arrived and the failing lookup is not repeated on each update.
                if (_panel!.LevelRow(info, shown.Level + 1) is not { } next)
                {
                    (_currentLevelExp, TargetLevel) = (TargetLevelExp, shown.Level);
                    return;
                }
                _currentLevelTab = next;
                if (next.NextLevelID != 0) _levelBarSlider?.ShowCount(_currentLevelExp, next.NeedExp);
                else
                {
                    _levelBarSlider?.Show(RuUITools.GetLanguage("UIPartner_FullLevel"), 1);
                    // The last level has no count to run, so the experience is set to the
                    // target's.
                    _currentLevelExp = TargetLevelExp;
                }
                Refresh(info.Id, next.Level, _currentLevelExp, true, false);
                return;
            }
            else
            {
                // The target experience itself covers the need, as when the hero's level holds the
                // partner back. The bar is full and the text shows the real numbers, such as
                // 160/150.
                _currentLevelExp = TargetLevelExp;
                _levelBarSlider?.Show(string.Format(CultureInfo.InvariantCulture, "{0}/{1}", _currentLevelExp, shown.NeedExp), 1);
            }
            Refresh(info.Id, shown.Level, _currentLevelExp, false, false);
        }

        /// <summary>One experience item of the view: its cell, name, experience and the count left as fed.</summary>
        public sealed class ItemInfo : KaUIRow
        {
            [KaWidget("ItemTemplate")] private GameObject? _cell;
            [KaWidget("ItemNameLbl")] private KaUILabel? _nameLbl;
            [KaWidget("ItemExpLbl")] private KaUILabel? _expLbl;
            [KaWidget("ItemMaterNumLbl")] private KaUILabel? _numLbl;
            [KaWidget("AddMaterialBtn")] private GameObject? _addBtn;
            /// <summary>
            /// Items fed during one hold: Press sets it to 0, PressChanged counts it up and Release
            /// sends it.
            /// </summary>
            public int SelectedNum;

            public RuUIItem Item { get; private set; } = null!;
            public UiEventListener? AddBtn { get; private set; }
            public int Exp { get; private set; }
            public int Num { get; private set; }

            protected override void OnBound()
            {
                Item = new RuUIItem(_cell, false);
                Item.RegisterClick(_ => ShowItemDetail(Item));
                if (_addBtn is null) return;
                AddBtn = UiEventListener.Get(_addBtn);
                AddBtn.Parameter = this;
            }

            /// <summary>Shows the item's name and experience; holding the add button calls <paramref name="onPress"/>.</summary>
            public void Fill(string name, int exp, Action<GameObject, bool> onPress)
            {
                _nameLbl?.Text = name;
                _expLbl?.Text = "+" + exp.ToString(CultureInfo.InvariantCulture);
                Exp = exp;
                // Assigned rather than added, so filling the row again replaces the handler.
                AddBtn?.Press = onPress;
            }

            public int ItemId => Item.ItemId;
            public string NumText => _numLbl?.Text ?? "";

            /// <summary>
            /// Num is the count PressChanged checks before feeding, so this has to run before a row
            /// can be fed. Below 1 the label shows 0 in the Short style.
            /// </summary>
            public void Refresh(int count)
            {
                Num = count;
                _numLbl?.Text = count < 1 ? Short + "0" : "[1e55a7]" + count.ToString(CultureInfo.InvariantCulture);
            }
        }
    }

    private static void ShowItemDetail(RuUIItem cell) =>
        DataManager.Operate<RuDataBag>(new RuDataBag.OpShowItemInfo { ItemId = cell.ItemId, ShowLevel = cell.ItemLevel, ShowAttrLevel = cell.ItemAttrLevel });

    /// <summary>
    /// Gives 0 both without bag data and for an item the bag does not hold.
    /// </summary>
    private int BagCount(int itemId) => _dataBag?.GetBagItem(itemId)?.Num ?? 0;
}
