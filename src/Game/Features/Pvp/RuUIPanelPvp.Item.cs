/*
 * Drives one row of the mode list. OnBound fixes what depends on the table row and the player's
 * level, Show takes the tries used, and Update follows the countdown. The methods share _leftTime:
 * below 1 means open now, and it decides the info text, the match button and part of the sort
 * order. Rows closed in the table leave Show, Update and the fold click at once. A match click has
 * to pass the tries, time and team checks before the MatchUI handed in starts.
 */
using Engine.Animation;
using Game.Core.Player;
using Game.Features.Team;
using Game.Framework.Resources;

namespace Game.Features.Pvp;

public sealed partial class RuUIPanelPvp
{
    /// <summary>One mode of the list: its lock, tries and opening countdown, and the match button.</summary>
    public sealed class PVPItem(RuCfgPVPMapTab tab, MatchUI match) : KaUIRow
    {
        private const float FoldSeconds = 0.5f;
        // The fighters on each side of a match, as the language table words it.
        private const string SidesText = "{0}&{0}";
        private static readonly Vector3 NameOpen = new(-144, 8, 0), NameShut = new(-144, -1, 0);

        private readonly RuCfgPVPMapTab _tab = tab;
        private readonly MatchUI _match = match;
        /// <summary>
        /// Decided once, in InitLogic, from the player's level at binding.
        /// </summary>
        private bool openLevel = true;
        private List<RuTimeSlotWrapper> _activityTimeSlots = [];
        /// <summary>
        /// Starts at a whole day, so the row does not count as open before Show works out the real
        /// time.
        /// </summary>
        private int _leftTime = RuPvpOpenTime.DaySeconds;
        /// <summary>
        /// Stays 0 until Show, so a match click before that gets the hint about tries.
        /// </summary>
        private int _remainFightTimes;
        private bool _isUIOpened;
        /// <summary>
        /// The moment, on the real-time clock, when the running fold animation ends; clicks before
        /// it are ignored.
        /// </summary>
        private float _animOverTime;

        [KaWidget("ItemBg")] private KaUISprite? _itemBg;
        [KaWidget("NameSp")] private KaUISprite? _nameSp;
        [KaWidget("LVRLabel")] private KaUILabel? _lvrLabel;
        [KaWidget("OpenInfo")] private KaUILabel? _openInfo;
        [KaWidget("Locked")] private KaUILabel? _locked;
        [KaWidget("LeftTime")] private KaUILabel? _leftTries;
        [KaWidget("TypeLabel")] private KaUILabel? _typeLabel;
        [KaWidget("TypeIcon")] private KaUITexture? _typeIcon;
        [field: KaWidget("ItemBtn")] public KaUIButton? ItemButton { get; }
        [field: KaWidget("MatchBtn")] public KaUIButton? MatchButton { get; }
        [KaWidget("Mask")] private GameObject? _mask;

        public GameObject? Go => Node;

        protected override void OnBound()
        {
            ItemButton?.GetBtnTrans().GameObject.Name = "ItemBtn" + (int)_tab.MapType;
            ItemButton?.AddListener(_ => OnItemBtnClick());
            MatchButton?.AddListener(_ => OnMatchBtnClicked());
            InitLogic();
        }

        public RuCfgPVPMapTab Tab => _tab;
        public RuDungeonType PVPType => _tab.MapType;
        public bool IsOpened => _leftTime < 1;
        public bool IsInAnim => Time.RealtimeSinceStartup < _animOverTime;
        public bool IsUIOpened => _isUIOpened;
        public bool OpenLevel => openLevel;
        public int LeftTime => _leftTime;
        public int RemainFightTimes => _remainFightTimes;
        public string OpenInfoText => _openInfo?.Text ?? "";

        /// <summary>
        /// Runs from OnBound and settles everything that needs no server figures. Tries and time
        /// follow through Show.
        /// </summary>
        private void InitLogic()
        {
            _typeLabel?.Text = _tab.PvpDesc ?? "";
            // The field reads "sprite;texture": "abc;120" sets sprite "abc" and loads texture 120.
            // Splitting an empty text still gives one empty part, so icon[0] exists; a missing or
            // non-numeric second part loads nothing.
            var icon = (_tab.PvpIcon ?? "").Split(';');
            if (icon[0].Length > 0) _nameSp?.SetSprite(icon[0]);
            if (icon.Length > 1 && int.TryParse(icon[1], out int texture)) LoadTypeIcon(texture);
            int level = LockLevel(_tab.Id);
            var player = Data<RuDataPlayer>();
            // A lock level of 0 means no lock. Without player data the level counts as 0, so a row
            // with a lock level stays locked.
            if (level > 0 && (player?.Level ?? 0) < level)
            {
                openLevel = false;
                _locked?.Text = RuUITools.GetLanguage("UIPvpOpenLevel", level);
            }
            else _locked?.Text = RuUITools.GetLanguage("UIPanelPVP_Label5");
            // The row needs both the table's switch and the level. When both fail, the label keeps
            // the level text, because that was chosen first.
            bool usable = _tab.IsOpen && openLevel;
            if (usable)
            {
                ItemButton?.EnableButton();
                _itemBg?.DisGrayed();
                _nameSp?.DisGrayed();
                // Fighters are counted over both sides, so 6 of them put 3 in both places of the
                // pattern.
                _lvrLabel?.Text = RuUITools.Shown(SidesText, _tab.FighterNum / 2);
            }
            else
            {
                ItemButton?.DisableButton(() => _locked?.Text);
                _itemBg?.Grayed();
                _nameSp?.Grayed();
            }
            _lvrLabel?.Visible = usable;
            _nameSp?.CachedTransform.LocalPosition = usable ? NameOpen : NameShut;
            _locked?.Visible = !usable;
            _openInfo?.Visible = usable;
            _leftTries?.Visible = usable;
            _activityTimeSlots = RuPvpOpenTime.GetOpenTimeSlots(PVPType);
        }

        // A texture that fails to load leaves the icon empty.
        private void LoadTypeIcon(int resourceId)
        {
            var asset = new KaAssetTexture();
            asset.Load(resourceId, (_, result) =>
            {
                if (result == KaResult.OK && _typeIcon is not null && asset.Tex is { } texture) _typeIcon.MainTexture = texture;
            });
        }

        // Two rows wait for their game module's level; the others open with the table.
        private static int LockLevel(int rowId)
        {
            var module = rowId switch { 110 => RuGameModule.PVP, 112 => RuGameModule.PVPOne, _ => RuGameModule.None };
            if (module == RuGameModule.None) return 0;
            // A missing table or module row gives 0, which InitLogic takes as no level lock.
            return Table<RuCfgGameModule>()?.TryGetTab((int)module)?.OpenLevel ?? 0;
        }

        public void Show(int usedTimes)
        {
            if (!_tab.IsOpen) return;
            // More tries used than allowed leave 0 rather than a negative number: 5 allowed and 7
            // used give 0.
            _remainFightTimes = Math.Max(0, _tab.MaxFightTimes - usedTimes);
            _leftTries?.Text = RuUITools.GetLanguage("UIPvpLeftTryNum", _remainFightTimes);
            _leftTime = RuPvpOpenTime.GetLeftOpenTime(PVPType, _activityTimeSlots);
            RefreshInfo();
        }

        /// <summary>
        /// Draws from _leftTime, so that must be set first. A row locked by level stays shut here
        /// even while its time slot is running.
        /// </summary>
        private void RefreshInfo()
        {
            bool open = _leftTime < 1 && openLevel;
            if (open)
            {
                _openInfo?.Text = RuUITools.GetLanguage("UIPvpAlreadyOpen");
                _itemBg?.DisGrayed();
                MatchButton?.EnableButton();
            }
            else
            {
                // A mode with no slot at all has nothing to count to.
                _openInfo?.Text = _leftTime == RuPvpOpenTime.NoSlot ? RuUITools.GetLanguage("UIPanelPVP_Label5") : RuPvpOpenTime.ToLeftTimeString(_leftTime);
                _itemBg?.Grayed();
                // The text is passed as a function and read when the button asks for it, so the
                // hint follows the countdown instead of keeping the text of this moment.
                MatchButton?.DisableButton(() => _openInfo?.Text);
            }
            _leftTries?.Visible = open;
        }

        public void Update()
        {
            if (!_tab.IsOpen) return;
            int old = _leftTime;
            _leftTime = RuPvpOpenTime.GetLeftOpenTime(PVPType, _activityTimeSlots);
            // Redraws only when the row would look different. From below 0 the mode was already
            // open, so only a return to 1 or more counts: -4 to -5 does nothing. Otherwise
            // reaching below 1 counts, as from 1 to 0, and so does a change in the minutes shown,
            // so seconds within the same shown minutes cost no redraw.
            bool changed = old < 0
                ? _leftTime >= 1
                : _leftTime < 1 || RuPvpOpenTime.ShownMinutes(old) != RuPvpOpenTime.ShownMinutes(_leftTime);
            if (changed) RefreshInfo();
        }

        public void OnItemBtnClick()
        {
            // Ignoring clicks for the half second of the animation keeps _isUIOpened in step with
            // what is on screen.
            if (!_tab.IsOpen || IsInAnim) return;
            // The clip is picked from the state before the flip: an open row plays the hiding
            // clip, and only then does the flag turn.
            _mask?.GetComponent<Animator>()?.Play(_isUIOpened ? "UIPvpClickHideInfo" : "UIPvpClickShowInfo");
            _isUIOpened = !_isUIOpened;
            _animOverTime = Time.RealtimeSinceStartup + FoldSeconds;
        }

        public void OnMatchBtnClicked()
        {
            // Tries are checked before time, so a row with none left gives the hint even while it
            // is closed; a closed row with tries left just ignores the click.
            if (_remainFightTimes < 1)
            {
                RuUITools.ShowHintTips(RuUITools.GetLanguage("UIPanelPVP_Tips0"));
                return;
            }
            if (_leftTime >= 1) return;
            var team = Data<RuDataTeam>();
            // A TeamID of 0 or more means the hero is in a team. The click then goes to the
            // quit-team check, and this path does not start the match view.
            if (team is { TeamID: >= 0 })
            {
                RuTeamChecks.CheckShouldQuitTeam(_tab.Id, team.QuitTeam);
                return;
            }
            _match.Match(_tab);
        }

        /// <summary>Open rows first; among them those open by level, then the soonest to open; then by id.</summary>
        public static int Compare(PVPItem a, PVPItem b)
        {
            if (a._tab.IsOpen != b._tab.IsOpen) return a._tab.IsOpen ? -1 : 1;
            if (a._tab.IsOpen)
            {
                if (a.openLevel != b.openLevel) return a.openLevel ? -1 : 1;
                // The smaller time goes first, which puts running modes ahead of those still
                // counting: 0 comes before 600.
                if (a._leftTime != b._leftTime) return a._leftTime.CompareTo(b._leftTime);
            }
            return a._tab.Id.CompareTo(b._tab.Id);
        }
    }
}
