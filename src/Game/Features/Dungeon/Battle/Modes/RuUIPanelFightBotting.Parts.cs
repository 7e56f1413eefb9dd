/*
 * Holds the working parts of the botting HUD: the line list, the PK mode chooser, the mini map and
 * the kill hints. Each group finds its widgets when it is bound and is then driven by the panel,
 * which passes on event results and calls the Update methods that run the cool-downs and age the
 * hints. Clicks go the other way: a group checks its cool-down, asks its Owner or the battle data
 * whether the change is allowed, and sends an operation. The shown mode and line do not change at
 * the click but when the panel receives the answering event.
 */
using System.Globalization;
using Engine.Text;
using Engine.Ui;
using Game.Scene.Battle;

namespace Game.Features.Dungeon.Battle.Modes;

// The widget groups of the botting HUD, each with its widgets and a little state.
public sealed partial class RuUIPanelFightBotting
{
    /// <summary>A group of the HUD, bound below its node; an unbound one shows nothing.</summary>
    public abstract class Group : KaUIPart
    {
        public GameObject? Go { get; private set; }

        /// <summary>
        /// Go stays null on a group that was never bound, which is why callers reach it with a null
        /// check. An override has to call this base method or the group cannot be shown or hidden.
        /// </summary>
        protected override void OnBound() => Go = Node;
    }

    /// <summary>The list of the map's lines, from which the player changes line.</summary>
    public sealed class SceneLine : Group
    {
        [KaWidget("LineScrollView", Template = "Item")] private KaUIList<LineRow>? _list;
        [KaWidget("BtnCloseLine")] private KaUIButton? _btnClose;
        /// <summary>
        /// Seconds until another line change is allowed; it may end slightly below zero, so tests
        /// compare with &gt; 0 and not with equality.
        /// </summary>
        private float _cdTimer;

        /// <summary>
        /// Set by the panel in its OnInitialize; the handlers read it at the time of the click, so
        /// it may still be unset while the group is being bound.
        /// </summary>
        internal RuUIPanelFightBotting? Owner { get; set; }
        public float ChangeLineCD { get; set; }
        public IReadOnlyList<string> Names => Rows.Select(r => r.Name).ToList();
        /// <summary>
        /// The list's content as plain data, rebuilt together with the widgets in RefreshLine.
        /// </summary>
        public List<(string Name, bool Chosen, int LineId)> Rows { get; } = new();

        protected override void OnBound()
        {
            base.OnBound();
            _btnClose?.AddListener(_ =>
            {
                // The mask was raised together with the list, so closing the list has to lower it
                // too.
                Owner?.ShowMask(false);
                Go?.SetActive(false);
            });
            _list?.OnClick(row => OnClickChangeLineBtn(row.LineId));
        }

        /// <summary>
        /// Called by the panel when a line change is reported as successful, so a refused change
        /// costs the player no waiting time.
        /// </summary>
        public void StartCoolDown() => _cdTimer = ChangeLineCD;

        public void Update(float dt)
        {
            if (_cdTimer > 0) _cdTimer -= dt;
        }

        public void RefreshLine(IReadOnlyList<RuDataBattleCenter.LineInfo> lines, int currentLineId)
        {
            // Cleared before the empty check, so that an empty answer does not leave the previous
            // lines in Rows and Names.
            Rows.Clear();
            if (lines.Count == 0)
            {
                _list?.Show(0);
                KaDebug.LogError("Should never get here.");
                return;
            }
            // The current line is matched by LineId, while the name shown is built from LineIndex;
            // the two numbers must not be swapped.
            _list?.Show(lines, (row, line) => row.Fill(line, line.LineId == currentLineId));
            foreach (var line in lines)
            {
                bool chosen = line.LineId == currentLineId;
                Rows.Add((LineRow.NameOf(line, chosen), chosen, line.LineId));
            }
        }

        public void OnClickChangeLineBtn(int lineId)
        {
            if (_cdTimer > 0)
            {
                // Rounding up keeps the hint truthful: with 0.2 s left it says 1, never 0, while
                // the click is still refused.
                RuUITools.ShowHintTipsByKey("UIBottingChangeLineCD", (int)MathF.Ceiling(_cdTimer));
                return;
            }
            KaGame.Instance.AudioManager.PlayUI(ChangeLineSound);
            // Comparing with true makes a missing owner or missing data count as a refusal, so no
            // operation is sent.
            if (Owner?._dataBattleCenter?.CheckCanChangeSceneLine(lineId) == true)
                RuUIPanelFightSkill.Operate(new RuBattleBase.OpChangeSubLine { SublineId = lineId });
        }
    }

    /// <summary>A line of the map: whether it is full, its name, and whether the hero is on it.</summary>
    public sealed class LineRow : KaUIRow
    {
        [KaWidget("Connect")] private KaUILabel? _connect;
        [KaWidget("SpriteHong")] private KaUISprite? _full;
        [KaWidget("SpriteLv")] private KaUISprite? _free;
        [KaWidget("LineName")] private KaUILabel? _name;
        [KaWidget("Choose")] private KaUISprite? _chosen;
        [KaWidget("ItemBtn")] private KaUIButton? _button;

        public int LineId { get; private set; }

        protected override KaUIEventWidget? ClickTarget => _button;

        /// <summary>
        /// Static so that RefreshLine can name a line for Rows without having a row widget for it.
        /// </summary>
        public static string NameOf(RuDataBattleCenter.LineInfo line, bool chosen) =>
            Text(chosen ? "UIBottingLineName2" : "UIBottingLineName1", line.LineIndex);

        public void Fill(RuDataBattleCenter.LineInfo line, bool chosen)
        {
            LineId = line.LineId;
            // Any value other than 0 counts as full; the two sprites are then switched as
            // opposites, so exactly one of them is meant to show.
            bool full = line.ConnectInfo != 0;
            _connect?.Text = RuUITools.GetLanguage(full ? "UIBottingLineFull" : "UIBottingLineEmpty");
            _full?.Visible = full;
            _free?.Visible = !full;
            _name?.Text = NameOf(line, chosen);
            _chosen?.Visible = chosen;
            _button?.UserData = line.LineId;
        }
    }

    /// <summary>The PK mode: its icon, the slaughter count, the chooser and the cool-down between changes.</summary>
    public sealed class PKMode : Group
    {
        private const string Change = "Change", Choose = "Choose";
        /// <summary>
        /// Entry i - 1 belongs to mode number i; Update walks the list to draw the same cool-down
        /// on each of the mode buttons.
        /// </summary>
        private readonly List<(KaUIButton? Btn, KaUILabel? UICD, KaUISprite? Slider)> _modeList = new();
        [KaWidget(Change)] private GameObject? _change;
        [KaWidget(Choose)] private GameObject? _choose;
        [KaWidget("Sprite", Under = Change)] private KaUISprite? _uiModeIcon;
        [KaWidget("KillNum", Under = Change)] private KaUILabel? _uiKillValue;
        [KaWidget("ChangeBtn", Under = Change)] private KaUIButton? _btnChange;
        [KaWidget("InfoBtn", Under = Choose)] private KaUIButton? _btnInfo;
        private float _timer;

        internal RuUIPanelFightBotting? Owner { get; set; }
        public GameObject? GoChange => _change;
        public GameObject? GoChoose => _choose;
        public float CdTime { get; set; }
        /// <summary>
        /// The slaughter count from which the panel's RefusalOf turns down a change to Slaughter.
        /// </summary>
        public int DangerValue { get; set; }
        public int CurKillValue { get; private set; }
        public RuPlayerAttackMode CurMode { get; private set; }
        public string Icon => _uiModeIcon?.GetSpriteName() ?? "";
        /// <summary>
        /// A count of 0 hides the label without clearing it, so the old text must not be reported
        /// while the label is hidden.
        /// </summary>
        public string KillText => _uiKillValue is { Visible: true } label ? label.Text : "";

        protected override void OnBound()
        {
            base.OnBound();
            _btnChange?.AddListener(_ => Owner?.OnClickChangeModeBtn());
            // The modes' buttons are named by the mode's number.
            var choose = _choose?.Transform;
            for (var i = 1; i <= 3; i++)
            {
                var name = "Mode" + i.ToString(CultureInfo.InvariantCulture);
                var item = KaUIFind.Child(name, choose);
                var btn = KaUIFind.Widget<KaUIButton>(name, choose);
                // Declared inside the loop so that each button's handler captures its own mode;
                // capturing i would leave every handler with the final value 4.
                var mode = (RuPlayerAttackMode)i;
                btn?.AddListener(_ => OnClickItemModeBtn(mode));
                var cd = KaUIFind.Widget<KaUILabel>("Time", item);
                if (cd is not null) cd.Visible = false;
                _modeList.Add((btn, cd, KaUIFind.Widget<KaUISprite>("Slider", item)));
            }
            _btnInfo?.AddListener(_ => OpenDescription());
            _choose?.SetActive(false);
        }

        public void Update(float dt)
        {
            // Read before the subtraction, so the frame in which the timer runs out still draws a
            // 0 and the next frame hides the label and slider.
            var counting = _timer > 0;
            if (counting) _timer -= dt;
            foreach (var (_, cd, slider) in _modeList)
            {
                if (cd is not null)
                {
                    cd.Visible = counting;
                    // The cast drops the fraction, so 4.7 s left reads 4; the maximum keeps a
                    // timer that has just gone below zero from printing a negative number.
                    if (counting) cd.Text = Int((long)MathF.Max(_timer, 0));
                }
                if (slider is null) continue;
                // A cool-down length of 0 hides the slider, which also keeps the division below
                // from being made with 0. With 10 s in total and 4 s left the fill is 0.4.
                slider.Visible = counting && CdTime > 0;
                if (slider.Visible) slider.FillAmount = _timer / CdTime;
            }
        }

        public void OnClickItemModeBtn(RuPlayerAttackMode mode)
        {
            // A click during the cool-down is dropped without a hint, as is a click on the mode
            // already in force.
            if (_timer > 0 || Owner is null) return;
            if (mode == CurMode || Owner.Battle is null) return;
            if (Owner.RefusalOf(mode) is { } refusal)
            {
                RuUITools.ShowHintTipsByKey(refusal);
                return;
            }
            RuUIPanelFightSkill.Operate(new RuBattleBase.OpPlayerChangeAttackMode { AttackMode = (int)mode });
            // The cool-down starts with the request and not with its answer, which blocks a second
            // request while the first is under way.
            _timer = CdTime;
        }

        public void SetNewMode(RuPlayerAttackMode mode)
        {
            // The mode is stored even when it has no icon; in that case the previous icon stays
            // and an error is logged.
            CurMode = mode;
            var sprite = mode switch
            {
                RuPlayerAttackMode.Peace => "ui_dsj_heping01",
                RuPlayerAttackMode.Family => "ui_dsj_jiazu01",
                RuPlayerAttackMode.Slaughter => "ui_dsj_shalu01",
                _ => null,
            };
            if (sprite is null) KaDebug.LogError("Should never get here.");
            else _uiModeIcon?.SetSprite(sprite);
        }

        public void SetNewKillValue(int n)
        {
            // Stored before the label is checked, because RefusalOf needs the count even when no
            // label is bound.
            CurKillValue = n;
            if (_uiKillValue is null) return;
            _uiKillValue.Visible = n > 0;
            if (n > 0) _uiKillValue.Text = Text("UIBottingKillNum", n);
        }
    }

    /// <summary>The mini map: the map's name, the current line and the hero's position.</summary>
    public sealed class MiniMap : Group
    {
        [KaWidget("LabelPlayerPos")] private KaUILabel? _uiPlayerPos;
        [KaWidget("MapName")] private KaUILabel? _uiMapName;
        [KaWidget("LineIndex")] private KaUILabel? _uiLineIndex;
        [KaWidget("LineBtn")] private KaUIButton? _uiLineBtn;
        [KaWidget("BgTouch")] private KaUIButton? _bgTouch;
        [KaWidget("Viewmap")] private GameObject? _viewMap;

        public RuBhvMinimapTexture? MiniTexture => _viewMap?.GetComponent<RuBhvMinimapTexture>();
        /// <summary>
        /// The unrounded position behind the text now shown; it moves on only when the text is
        /// rewritten.
        /// </summary>
        public Vector2 LastPos { get; private set; }
        public string PositionText => _uiPlayerPos?.Text ?? "";
        public string MapNameText => _uiMapName?.Text ?? "";
        public string LineText => _uiLineIndex?.Text ?? "";

        protected override void OnBound()
        {
            base.OnBound();
            _uiLineBtn?.AddListener(_ =>
            {
                RuUITools.OpenLineUI();
                KaGame.Instance.AudioManager.PlayUI(ClickSound);
            });
            _bgTouch?.AddListener(_ =>
            {
                RuUITools.ShowPanel(RuUIPanelType.UIPanelWorld, null);
                KaGame.Instance.AudioManager.PlayUI(ClickSound);
            });
        }

        public void Show(RuDataBattleCenter? center)
        {
            Go?.SetActive(true);
            if (_uiLineBtn is not null) _uiLineBtn.Visible = true;
            // Missing data looks up map 0, and a missing row gives an empty map name in place of a
            // failure.
            var map = Table<Config.RuCfgWorldMap>()?.TryGetTab(center?.BattleConfigID ?? 0);
            if (_uiMapName is not null) _uiMapName.Text = Text("UIBottingMapName", map?.Name ?? "");
            ShowLine(center?.LineIndex ?? 0);
        }

        public void ShowLine(int lineIndex)
        {
            if (_uiLineIndex is not null) _uiLineIndex.Text = Text("UIBottingLineName1", lineIndex);
        }

        /// <summary>Writes the rounded position when it differs from the last one shown.</summary>
        public void UpdatePlayerPos(float x, float z)
        {
            var rounded = Round(x, z);
            // The empty-text test forces the first write: a hero starting near (0, 0) rounds to
            // the same value as the untouched LastPos and would otherwise show no position. Later,
            // moving from 12.2 to 12.4 changes nothing, while 12.6 rewrites the text with 13.
            if (_uiPlayerPos is not null && _uiPlayerPos.Text.Length > 0 && rounded == Round(LastPos.X, LastPos.Y)) return;
            LastPos = new Vector2(x, z);
            if (_uiPlayerPos is not null) _uiPlayerPos.Text = string.Format("({0}, {1})", Int((long)rounded.X), Int((long)rounded.Y));
        }
    }

    /// <summary>Short hints of the players the hero has killed, each shown for a second and a half.</summary>
    public sealed class KillHint : Group
    {
        public const float ShowSeconds = 1.5f;
        private readonly List<(HintRow Row, float Timer)> _killList = new();
        [KaWidget("Template")] private GameObject? _template;

        public IEnumerable<string> Texts => _killList.Select(k => k.Row.Text);

        public void AddHint(string? name)
        {
            if (Go is null || _template is null) return;
            var hint = UiHierarchy.AddChild(Go, _template);
            // The copy is switched on by itself, so the template can remain hidden.
            hint.SetActive(true);
            var row = new HintRow();
            row.Bind(hint.Transform);
            // The killed player's name is escaped because it is placed inside a text that the
            // label reads as markup.
            row.Show(Text("UIWOrldKillOther", Markup.Escape(name)));
            _killList.Add((row, 0f));
        }

        /// <summary>Ages every hint; at most one that has had its time goes per frame.</summary>
        public void Update(float dt)
        {
            for (var i = 0; i < _killList.Count; i++)
            {
                var (row, timer) = _killList[i];
                timer += dt;
                // The entry is a value tuple, so the new age has to be written back or the hint
                // would never expire.
                _killList[i] = (row, timer);
                if (timer < ShowSeconds) continue;
                EngineObject.Destroy(row.Node);
                _killList.RemoveAt(i);
                // Removing an entry shifts those behind it, so the loop stops here; they are aged
                // again from the next frame. Hints are appended and share one lifetime, so the
                // oldest is at the front and goes first.
                return;
            }
        }
    }

    /// <summary>One kill hint, a copy of the group's template.</summary>
    public sealed class HintRow : KaUIPart
    {
        [KaWidget("KillLabel")] private KaUILabel? _label;

        public string Text => _label?.Text ?? "";

        public void Show(string text) => _label?.Text = text;
    }
}
