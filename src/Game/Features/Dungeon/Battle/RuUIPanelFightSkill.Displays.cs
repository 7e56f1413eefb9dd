/*
 * Holds three small displays of the fight panel, each a wrapper with its own state. Init binds a
 * wrapper to its node and hides it, a show call fills it, and Update(dt) has to be called
 * regularly to move its timers. ProgressWrapper runs a bar over a given time, ShowEquipWrapper
 * opens a popup after a delay and closes it again, and EventBtnWrapper offers an action until it
 * is pressed or the hero walks away from its NPC. OnDropItem decides which drops reach the popup.
 */
using Game.Scene.Battle;
using Game.Scene.Entities;

namespace Game.Features.Dungeon.Battle;

// The channelling progress bar, the popup of a purple equipment drop and the event button near an NPC.
public sealed partial class RuUIPanelFightSkill
{

    /// <summary>
    /// Dungeon types in which a drop may open the popup; OnDropItem ignores drops in the others.
    /// </summary>
    private static readonly RuDungeonType[] EquipPopupTypes =
        [RuDungeonType.SingleSecret, RuDungeonType.MultiSecret, RuDungeonType.TuiTu, RuDungeonType.GuardingSouthGate];

    /// <summary>
    /// Init comes first, then for each cast InitData before SetVisible(true), because showing the
    /// bar copies the total time into the running timer.
    /// </summary>
    public sealed class ProgressWrapper
    {
        // A channelled cast passes every percent, cast after cast: each text is written once, before the fight.
        private readonly string[] _percentTexts = new string[101];
        private float _totalTime;
        /// <summary>
        /// Seconds left of the cast; it counts down from _totalTime and goes below zero once the
        /// time is over.
        /// </summary>
        private float _progressTimer;

        public GameObject? Go { get; private set; }
        [field: KaWidget("Slider")] public KaUISlider? UISliderProgress { get; private set; }
        [field: KaWidget("Percent")] public KaUILabel? UILabelProgress { get; private set; }
        [field: KaWidget("Title")] public KaUILabel? UILabelTitle { get; private set; }
        public int ProgressNum { get; private set; }

        public void Init(Transform? group)
        {
            Go = group?.GameObject;
            KaWidgetBinder.Bind(this, group);
            Go?.SetActive(false);
            // The array covers 0 to 100, so Update can use the clamped percent directly as the
            // index.
            for (int percent = 0; percent < _percentTexts.Length; percent++)
            {
                _percentTexts[percent] = RuUITools.GetLanguage("UIWorldPercent", percent);
                UILabelProgress?.ReadyGlyphs(_percentTexts[percent]);
            }
        }

        public void InitData(string title, float totalTime)
        {
            if (UILabelTitle is not null) UILabelTitle.Text = title;
            _totalTime = totalTime;
        }

        /// <summary>
        /// Showing restarts the bar from zero with the time last given to InitData; hiding changes
        /// nothing but the node.
        /// </summary>
        public void SetVisible(bool visible)
        {
            Go?.SetActive(visible);
            if (!visible) return;
            _progressTimer = _totalTime;
            ProgressNum = 0;
            if (UISliderProgress is not null) UISliderProgress.Value = 0f;
        }

        /// <summary>
        /// Time stands still while the bar is not visible in the hierarchy. With a total of 2
        /// seconds, 0.5 seconds in leaves 1.5 on the timer, so done is 0.25 and the text 25%. A
        /// total of zero or less returns before the division and leaves the bar where it is.
        /// </summary>
        public void Update(float dt)
        {
            if (Go is not { ActiveInHierarchy: true }) return;
            _progressTimer -= dt;
            if (_totalTime <= 0f) return;
            var done = 1f - _progressTimer / _totalTime;
            if (UISliderProgress is not null) UISliderProgress.Value = done;
            // Clamped before the comparison: past the end the bar stays at 100 without writing its text again.
            var percent = Math.Clamp((int)(done * 100f), 0, 100);
            if (percent == ProgressNum) return;
            ProgressNum = percent;
            if (UILabelProgress is not null) UILabelProgress.Text = _percentTexts[percent];
        }
    }

    /// <summary>
    /// Two timers run in turn: Show starts a one-second delay, and its end opens the popup and
    /// starts three seconds of display. A drop at second 0 is thus seen from about 1 to 4, unless
    /// the close button hides it sooner.
    /// </summary>
    public sealed class ShowEquipWrapper
    {
        private readonly KaOnceTimer _showDelayTimer = new(1f);
        private readonly KaOnceTimer _showTimer = new(3f);

        public GameObject? GoPanelEquip { get; private set; }
        [field: KaWidget("SpriteType")] public KaUISprite? UISpriteEquipType { get; private set; }
        [field: KaWidget("ItemColor")] public KaUISprite? UISpriteItemColor { get; private set; }
        [field: KaWidget("ItemIcon")] public KaUISprite? UIIconItem { get; private set; }
        [field: KaWidget("LabelItem")] public KaUILabel? UILabelItemName { get; private set; }
        public int ShowEquipId { get; private set; }
        [field: KaWidget("BtnClose")] private KaUIButton? BtnClose { get; set; }

        public bool IsShowing => GoPanelEquip?.ActiveSelf ?? false;

        /// <summary>Shown or about to be: a drop meanwhile is skipped.</summary>
        public bool IsBusy => IsShowing || !_showDelayTimer.IsOver();

        public void Init(Transform? popup)
        {
            GoPanelEquip = popup?.GameObject;
            KaWidgetBinder.Bind(this, popup);
            BtnClose?.AddListener(_ => GoPanelEquip?.SetActive(false));
            GoPanelEquip?.SetActive(false);
            // Both timers start as finished; otherwise IsBusy would hold back drops, and Update
            // would run a popup nobody asked for.
            _showDelayTimer.SetOver();
            _showTimer.SetOver();
        }

        public void Show(int equipId)
        {
            ShowEquipId = equipId;
            _showDelayTimer.Reset();
        }

        public void Update(float dt)
        {
            // The display timer is advanced before the delay timer, so a popup opened in this call
            // does not lose this frame's time.
            if (_showTimer.Update(dt)) GoPanelEquip?.SetActive(false);
            if (!_showDelayTimer.Update(dt)) return;
            // The item needs a row in both the item and the equipment table; without either the
            // popup stays closed, and the next drop can start a new one.
            if (PurpleEquip(ShowEquipId) is not { } item
                || Table<RuCfgEquipment>()?.TryGetTab(ShowEquipId) is not { } equip) return;
            GoPanelEquip?.SetActive(true);
            UISpriteEquipType?.SetSprite(equip.SeriesId >= 1 ? "ui_zhenqitaozhuang" : "ui_zhenqisanjian");
            UISpriteItemColor?.SetSprite(RuUITools.GetItemFrameColor(item, -1));
            UIIconItem?.SetAtlas(KaGame.Instance.UIManager.GetUIAtlas(item.IconAtlas));
            UIIconItem?.SetSprite(RuUITools.GetIconSpriteName(ShowEquipId));
            if (UILabelItemName is not null) UILabelItemName.Text = RuUITools.GetItemColorName(ShowEquipId, false);
            _showTimer.Reset();
        }
    }

    /// <summary>
    /// Gives the item's row only if it is both purple and equipment, and null for an unknown id or
    /// a missing table. OnDropItem filters with it, and the popup reads its icon and colour from
    /// it.
    /// </summary>
    internal static RuCfgItemTab? PurpleEquip(int itemId) =>
        Table<RuCfgItem>()?.TryGetTab(itemId) is { ItemQualityV: RuItemQuality.Purple, ItemTypeV: RuItemSpecies.Equip } item ? item : null;

    /// <summary>
    /// The drop must fall in a listed dungeon type, find the popup idle, be of type Equip and have
    /// a purple equipment row. Drops are not queued.
    /// </summary>
    private void OnDropItem(RuBattleBase.EventDropItem drop)
    {
        if (Array.IndexOf(EquipPopupTypes, DungeonType) < 0 || ShowEquip.IsBusy || drop.DropType != RuDropType.Equip
            || PurpleEquip(drop.ConfigId) is null) return;
        ShowEquip.Show(drop.ConfigId);
    }

    public sealed class EventBtnWrapper(RuUIPanelFightSkill panel)
    {
        private const float NearDistance = 5f;
        private readonly KaRepeatTimer _repeatCheckDisanceFromNPC = new(0.5f, 0.5f);
        private GameObject? _root;
        [KaWidget("LblActionName")] private KaUILabel? _eventLabel;
        private object? _currentEventParam;
        private RuEntityNpc? _closeNpc;

        public RuBattleBase.BattleGameEventType CurrentEventType { get; private set; }
        public bool IsShown => _root?.ActiveSelf ?? false;

        public void Init(Transform? root)
        {
            _root = root?.GameObject;
            KaWidgetBinder.Bind(this, root);
            // The button is the group's own node.
            if (root is not null) Find<KaUIButton>(root.GameObject.Name, root)?.AddListener(_ => OnEventBtn());
            _root?.SetActive(false);
        }

        public void Show(RuBattleBase.EventShowEventBtn e)
        {
            // An event still set is only logged; the new one replaces it all the same.
            if (CurrentEventType != RuBattleBase.BattleGameEventType.None)
                KaDebug.LogError("current battleGameEvent is not null. old {0}, new {1}.", CurrentEventType, e.EventType);
            CurrentEventType = e.EventType;
            _currentEventParam = e.Param;
            // An id of 0 means the event is not tied to an NPC. If an id is given but no such NPC
            // is in the battle, the button is hidden instead of shown.
            if (e.CloseNPCEntityId != 0)
            {
                _closeNpc = panel.Battle?.GetEntity(e.CloseNPCEntityId) as RuEntityNpc;
                if (_closeNpc is null)
                {
                    _root?.SetActive(false);
                    return;
                }
            }
            // An event of type None is the way to take the button away.
            if (CurrentEventType == RuBattleBase.BattleGameEventType.None)
            {
                _root?.SetActive(false);
                return;
            }
            SetBtnLabel();
            _root?.SetActive(true);
        }

        private void SetBtnLabel()
        {
            if (CurrentEventType == RuBattleBase.BattleGameEventType.OpenTreasureMap && _eventLabel is not null)
                _eventLabel.Text = RuUITools.GetLanguage("UIpreciousHunt_dig");
        }

        /// <summary>
        /// Checked every half second, and only for an event with an NPC. Beyond 5 units, or when
        /// either transform is missing, the button is hidden; coming back does not show it again,
        /// that takes a new Show.
        /// </summary>
        public void Update(float dt)
        {
            if (_closeNpc is null || !_repeatCheckDisanceFromNPC.Update(dt)) return;
            var hero = panel.Battle?.GetMainPlayer()?.Trans;
            var npc = _closeNpc.Trans;
            if (hero is not null && npc is not null && GroundDistance(hero.Position, npc.Position) <= NearDistance) return;
            _root?.SetActive(false);
        }

        /// <summary>
        /// Height is left out: from (0, 10, 0) to (3, 0, 4) the distance is 5, which still counts
        /// as near.
        /// </summary>
        private static float GroundDistance(Vector3 a, Vector3 b) => Vector2.Distance(new(a.X, a.Z), new(b.X, b.Z));

        /// <summary>
        /// Only OpenTreasureMap starts an operation, with 0 as its parameter if the event brought
        /// no int. Any press hides the button.
        /// </summary>
        private void OnEventBtn()
        {
            if (CurrentEventType == RuBattleBase.BattleGameEventType.OpenTreasureMap)
                Operate(new RuBattleBase.OpDoSpecialSkill
                {
                    SkillOperateType = RuBattleBase.PlayerSpecialOperateType.OpenTreasureMap, SkillOperateParam = _currentEventParam is int param ? param : 0,
                });
            _root?.SetActive(false);
        }
    }
}
