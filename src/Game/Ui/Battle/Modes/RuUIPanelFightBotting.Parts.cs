/*
 * Holds the line list, the PK mode chooser, the mini map and the kill hints of the botting HUD.
 * Init binds each group to its widgets by name and must come first, and once, since it also adds
 * the button listeners. After that the groups are driven by calls from outside; those with timers
 * need their Update with the elapsed seconds. Clicks that change the game leave as operations
 * through RuUIPanelFightSkill, while the shown state changes only when methods such as RefreshLine
 * or SetNewMode are called.
 */
using System.Numerics;
using Engine;
using Engine.Text;
using Engine.Ui;
using Game.Features.Dungeon;
using Game.Framework;
using Game.Framework.Ui;
using Game.Scene.Battle;

namespace Game.Ui.Battle.Modes;

// The widget groups of the botting HUD, each with its widgets and a little state.
public sealed partial class RuUIPanelFightBotting
{
    /// <summary>The list of the map's lines, from which the player changes line.</summary>
    public sealed class SceneLine
    {
        private RuUIPanelFightBotting? _panel;
        private KaUIScrollList? _scrollView;
        /// <summary>
        /// Seconds left before another line may be asked for; it can end slightly below zero, so
        /// tests use "&gt; 0".
        /// </summary>
        private float _cdTimer;

        public GameObject? Go { get; private set; }
        public float ChangeLineCD { get; set; }
        public IReadOnlyList<string> Names => Rows.Select(r => r.Name).ToList();
        /// <summary>
        /// What the list shows, in the order of the lines given; it is filled even when the scroll
        /// view was not found.
        /// </summary>
        public List<(string Name, bool Chosen, int LineId)> Rows { get; } = new();

        public void Init(RuUIPanelFightBotting panel, Transform? group)
        {
            _panel = panel;
            Go = group?.GameObject;
            if (KaUIFind.Child("LineScrollView", group) is { } scroll) _scrollView = new KaUIScrollList("LineScrollView", scroll);
            KaUIFind.Widget<KaUIButton>("BtnCloseLine", group)?.AddListener(_ =>
            {
                panel.ShowMask(false);
                Go?.SetActive(false);
            });
        }

        /// <summary>
        /// Copies the length at the moment of the call, so setting ChangeLineCD later does not
        /// alter a count already running.
        /// </summary>
        public void StartCoolDown() => _cdTimer = ChangeLineCD;

        public void Update(float dt)
        {
            if (_cdTimer > 0) _cdTimer -= dt;
        }

        public void RefreshLine(IReadOnlyList<RuDataBattleCenter.LineInfo> lines, int currentLineId)
        {
            // The clearing comes before the empty check, so an empty list leaves no old rows
            // behind.
            _scrollView?.ClearAllItem();
            Rows.Clear();
            if (lines.Count == 0)
            {
                KaDebug.LogError("Should never get here.");
                return;
            }
            _scrollView?.CreateItems(lines.Count, "Item");
            for (var i = 0; i < lines.Count; i++)
            {
                var line = lines[i];
                var item = _scrollView?.GetItem(i)?.Transform;
                // Any value other than 0 counts as full, and the two sprites below are shown in
                // opposition to each other.
                var full = line.ConnectInfo != 0;
                var chosen = line.LineId == currentLineId;
                // The player sees LineIndex, while the choice and the change request go by LineId;
                // the two must not be swapped.
                var name = Text(chosen ? "UIBottingLineName2" : "UIBottingLineName1", line.LineIndex);
                Set<KaUILabel>(item, "Connect", l => l.Text = RuUITools.GetLanguage(full ? "UIBottingLineFull" : "UIBottingLineEmpty"));
                Set<KaUISprite>(item, "SpriteHong", s => s.Visible = full);
                Set<KaUISprite>(item, "SpriteLv", s => s.Visible = !full);
                Set<KaUILabel>(item, "LineName", l => l.Text = name);
                Set<KaUISprite>(item, "Choose", s => s.Visible = chosen);
                Set<KaUIButton>(item, "ItemBtn", b =>
                {
                    b.UserData = line.LineId;
                    // Listeners from an earlier use of the item would otherwise ask for the line
                    // it showed then as well.
                    b.ClearAllListener();
                    b.AddListener(_ => OnClickChangeLineBtn(line.LineId));
                });
                Rows.Add((name, chosen, line.LineId));
            }
            _scrollView?.Reposition();
        }

        /// <summary>
        /// Runs the setter only when the item has the named widget, so a layout lacking one part
        /// still gets the others filled.
        /// </summary>
        private static void Set<T>(Transform? item, string name, Action<T> set) where T : KaUIWidget
        {
            if (KaUIFind.Widget<T>(name, item) is { } widget) set(widget);
        }

        public void OnClickChangeLineBtn(int lineId)
        {
            if (_cdTimer > 0)
            {
                // Rounded up, so 2.3 seconds left are announced as 3 and a running cool-down is
                // never announced as 0.
                RuUITools.ShowHintTipsByKey("UIBottingChangeLineCD", (int)MathF.Ceiling(_cdTimer));
                return;
            }
            KaGame.Instance.AudioManager.PlayUI(ChangeLineSound);
            // The comparison with true also covers a missing panel or missing battle-centre data:
            // both give null, and no request is sent.
            if (_panel?._dataBattleCenter?.CheckCanChangeSceneLine(lineId) == true)
                RuUIPanelFightSkill.Operate(new RuBattleBase.OpChangeSubLine { SublineId = lineId });
        }
    }

    /// <summary>The PK mode: its icon, the slaughter count, the chooser and the cool-down between changes.</summary>
    public sealed class PKMode
    {
        /// <summary>
        /// In mode order: index 0 holds the widgets of mode 1. A widget that was not found is kept
        /// as null, so the entries stay aligned.
        /// </summary>
        private readonly List<(KaUIButton? Btn, KaUILabel? UICD, KaUISprite? Slider)> _modeList = new();
        private RuUIPanelFightBotting? _panel;
        private KaUISprite? _uiModeIcon;
        private KaUILabel? _uiKillValue;
        /// <summary>
        /// Seconds until the mode may be changed again; the one timer locks all three buttons.
        /// </summary>
        private float _timer;

        public GameObject? Go { get; private set; }
        public GameObject? GoChange { get; private set; }
        public GameObject? GoChoose { get; private set; }
        /// <summary>
        /// Full length of the cool-down and the divisor of the slider's fill, which is why the
        /// slider stays hidden when it is not above zero.
        /// </summary>
        public float CdTime { get; set; }
        public int DangerValue { get; set; }
        public int CurKillValue { get; private set; }
        public RuPlayerAttackMode CurMode { get; private set; }
        public string Icon => _uiModeIcon?.GetSpriteName() ?? "";
        public string KillText => _uiKillValue is { Visible: true } label ? label.Text : "";

        public void Init(RuUIPanelFightBotting panel, Transform? group)
        {
            _panel = panel;
            Go = group?.GameObject;
            var change = KaUIFind.Child("Change", group);
            GoChange = change?.GameObject;
            _uiModeIcon = KaUIFind.Widget<KaUISprite>("Sprite", change);
            _uiKillValue = KaUIFind.Widget<KaUILabel>("KillNum", change);
            KaUIFind.Widget<KaUIButton>("ChangeBtn", change)?.AddListener(_ => panel.OnClickChangeModeBtn());
            var choose = KaUIFind.Child("Choose", group);
            GoChoose = choose?.GameObject;
            // The number builds the widget's name and is also cast to the attack mode, so the
            // layout's names and the enum's values must stay in step.
            for (var i = 1; i <= 3; i++)
            {
                var item = KaUIFind.Child("Mode" + i, choose);
                var btn = KaUIFind.Widget<KaUIButton>("Mode" + i, choose);
                // Declared inside the loop so that each listener keeps its own mode; capturing i
                // would give all three the final value 4.
                var mode = (RuPlayerAttackMode)i;
                btn?.AddListener(_ => OnClickItemModeBtn(mode));
                var cd = KaUIFind.Widget<KaUILabel>("Time", item);
                if (cd is not null) cd.Visible = false;
                _modeList.Add((btn, cd, KaUIFind.Widget<KaUISprite>("Slider", item)));
            }
            KaUIFind.Widget<KaUIButton>("InfoBtn", choose)?.AddListener(_ => OpenDescription());
            GoChoose?.SetActive(false);
        }

        public void Update(float dt)
        {
            // Taken before the subtraction, so the frame in which the timer runs out still shows
            // the label, and the next one hides it.
            var counting = _timer > 0;
            if (counting) _timer -= dt;
            foreach (var (_, cd, slider) in _modeList)
            {
                if (cd is not null)
                {
                    cd.Visible = counting;
                    // The cast drops the fraction, so 2.9 seconds show as 2; the lower bound keeps
                    // an overrun from showing a negative number.
                    if (counting) cd.Text = Int((long)MathF.Max(_timer, 0));
                }
                if (slider is null) continue;
                slider.Visible = counting && CdTime > 0;
                // The fill shrinks with the time left: 3 seconds of 10 give 0.3.
                if (slider.Visible) slider.FillAmount = _timer / CdTime;
            }
        }

        public void OnClickItemModeBtn(RuPlayerAttackMode mode)
        {
            if (_timer > 0 || _panel is null) return;
            if (mode == CurMode || _panel.Battle is null) return;
            // A refusal is the key of the hint to show, and null means the change is allowed.
            // Leaving here keeps the cool-down from starting for a change that was never sent.
            if (_panel.RefusalOf(mode) is { } refusal)
            {
                RuUITools.ShowHintTipsByKey(refusal);
                return;
            }
            RuUIPanelFightSkill.Operate(new RuBattleBase.OpPlayerChangeAttackMode { AttackMode = (int)mode });
            // Counts from the sending of the request, without waiting for its outcome; CurMode
            // stays as it is until SetNewMode is called.
            _timer = CdTime;
        }

        /// <summary>
        /// The mode is taken over even when it has no sprite; the icon then keeps its former
        /// picture and an error is logged.
        /// </summary>
        public void SetNewMode(RuPlayerAttackMode mode)
        {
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

        /// <summary>
        /// The value is kept even without a label. At zero or below the label is hidden and its old
        /// text left in place, which KillText hides by testing visibility.
        /// </summary>
        public void SetNewKillValue(int n)
        {
            CurKillValue = n;
            if (_uiKillValue is null) return;
            _uiKillValue.Visible = n > 0;
            if (n > 0) _uiKillValue.Text = Text("UIBottingKillNum", n);
        }
    }

    /// <summary>The mini map: the map's name, the current line and the hero's position.</summary>
    public sealed class MiniMap
    {
        private KaUILabel? _uiPlayerPos, _uiMapName, _uiLineIndex;
        private KaUIButton? _uiLineBtn;

        public GameObject? Go { get; private set; }
        public RuBhvMinimapTexture? MiniTexture { get; private set; }
        /// <summary>
        /// The last position taken over, unrounded; its Y holds the world's z.
        /// </summary>
        public Vector2 LastPos { get; private set; }
        public string PositionText => _uiPlayerPos?.Text ?? "";
        public string MapNameText => _uiMapName?.Text ?? "";
        public string LineText => _uiLineIndex?.Text ?? "";

        public void Init(Transform? group)
        {
            Go = group?.GameObject;
            _uiPlayerPos = KaUIFind.Widget<KaUILabel>("LabelPlayerPos", group);
            _uiMapName = KaUIFind.Widget<KaUILabel>("MapName", group);
            _uiLineIndex = KaUIFind.Widget<KaUILabel>("LineIndex", group);
            _uiLineBtn = KaUIFind.Widget<KaUIButton>("LineBtn", group);
            _uiLineBtn?.AddListener(_ =>
            {
                RuUITools.OpenLineUI();
                KaGame.Instance.AudioManager.PlayUI(ClickSound);
            });
            KaUIFind.Widget<KaUIButton>("BgTouch", group)?.AddListener(_ =>
            {
                RuUITools.ShowPanel(RuUIPanelType.UIPanelWorld, null);
                KaGame.Instance.AudioManager.PlayUI(ClickSound);
            });
            MiniTexture = KaUIFind.Child("Viewmap", group)?.GameObject.GetComponent<RuBhvMinimapTexture>();
        }

        public void Show(RuDataBattleCenter? center)
        {
            Go?.SetActive(true);
            if (_uiLineBtn is not null) _uiLineBtn.Visible = true;
            // Without battle-centre data the map is looked up under id 0, and a map that is not
            // found gives an empty name.
            var map = RuUIPanelFightSkill.Config<Config.RuCfgWorldMap>(Config.RuCfgWorldMap.Id)?.TryGetTab(center?.BattleConfigID ?? 0);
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
            // Both sides are rounded, so movement within the same rounded position writes nothing.
            // An empty label is filled regardless; otherwise a hero starting at the origin would
            // match the initial LastPos and never be shown.
            if (_uiPlayerPos is not null && _uiPlayerPos.Text.Length > 0 && rounded == Round(LastPos.X, LastPos.Y)) return;
            LastPos = new Vector2(x, z);
            if (_uiPlayerPos is not null) _uiPlayerPos.Text = string.Format("({0}, {1})", Int((long)rounded.X), Int((long)rounded.Y));
        }
    }

    /// <summary>Short hints of the players the hero has killed, each shown for a second and a half.</summary>
    public sealed class KillHint
    {
        public const float ShowSeconds = 1.5f;
        /// <summary>
        /// The timer is the hint's age, counted up from 0, and new hints join at the end, so the
        /// oldest stands first.
        /// </summary>
        private readonly List<(GameObject Go, float Timer)> _killList = new();
        private GameObject? _template;

        public GameObject? Go { get; private set; }
        public IEnumerable<string> Texts => _killList.Select(k => KaUIFind.Widget<KaUILabel>("KillLabel", k.Go.Transform)?.Text ?? "");

        public void Init(Transform? group)
        {
            Go = group?.GameObject;
            _template = KaUIFind.Child("Template", group)?.GameObject;
        }

        public void AddHint(string? name)
        {
            // The hint is a copy of the template placed under the group, so without either of them
            // nothing is added.
            if (Go is null || _template is null) return;
            var hint = UiHierarchy.AddChild(Go, _template);
            hint.SetActive(true);
            // The name comes from a player, so it is escaped before it goes into the label's text.
            if (KaUIFind.Widget<KaUILabel>("KillLabel", hint.Transform) is { } label) label.Text = Text("UIWOrldKillOther", Markup.Escape(name));
            _killList.Add((hint, 0f));
        }

        /// <summary>Ages every hint; at most one that has had its time goes per frame.</summary>
        public void Update(float dt)
        {
            for (var i = 0; i < _killList.Count; i++)
            {
                var (go, timer) = _killList[i];
                timer += dt;
                // The tuple read above is a copy; without writing it back the hint would never
                // grow older.
                _killList[i] = (go, timer);
                if (timer < ShowSeconds) continue;
                EngineObject.Destroy(go);
                // The entries behind the removed one move down by one, so the loop is left here
                // instead of going on with an index that would pass over the next hint.
                _killList.RemoveAt(i);
                return;
            }
        }
    }
}
