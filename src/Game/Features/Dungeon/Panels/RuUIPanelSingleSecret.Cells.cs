/*
 * Holds the two views the secret-realm panel builds its floors from: a reusable floor cell and the
 * preview of a floor's box. A cell is bound once, then given a row with SetData, drawn with Show
 * and marked with Select; Free releases its floor and Hide also takes it off screen. Its clicks go
 * back to the panel through SelectFloor and OnBoxClick. BoxPreview fills itself from a table row
 * and sends the request to open the box by that row's id.
 */
using System.Globalization;
using Engine.Ui;
using Game.Core.Player;
using Game.Ui.Items;

namespace Game.Features.Dungeon;

public sealed partial class RuUIPanelSingleSecret
{
    /// <summary>One pooled floor cell of the map: its number, lock, stairs, selection and box.</summary>
    public sealed class FloorItem(RuUIPanelSingleSecret panel) : KaUIPart
    {
        /// <summary>
        /// None is the state of a new or hidden cell. It matches neither request of Select, so the
        /// first call after reuse applies the sprite, effects and tween in full.
        /// </summary>
        public enum SelectType { None = 0, Select = 1, Unselect = 2 }

        private const string LevelSprite = "ui_mijing_cengshu_bj", LevelSelectSprite = "ui_mijing_cengshu_bj2";
        private const string BoxClosed = "ui_gq_baoxiang3_1", BoxOpened = "ui_gq_baoxiang3_2";
        /// <summary>
        /// Half a turn about the vertical axis, which mirrors the cell left to right.
        /// </summary>
        private static readonly Quaternion Turned = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
        private static readonly Vector3 OffsetPos = new(0, 20, 0);

        [KaWidget("SelectEffect")] private GameObject? _selectEffect;
        [KaWidget("SelectEffectBg")] private GameObject? _selectEffectBg;
        [KaWidget("BoxEffect")] private GameObject? _boxEffect;
        [KaWidget("BoxEffectBg")] private GameObject? _boxEffectBg;
        [KaWidget("LevelBg")] private Transform? _levelBg;
        [KaWidget("LevelBg")] private KaUISprite? _levelSprite;
        [KaWidget("LockBg")] private Transform? _lockBg;
        [KaWidget("Stair1")] private KaUISprite? _stair1;
        [KaWidget("Stair2")] private KaUISprite? _stair2;
        [KaWidget("LabelColor")] private KaUILabel? _labelColor;
        [KaWidget("LabelGrey")] private KaUILabel? _labelGrey;
        [KaWidget("BoxBtn")] private KaUIButton? _boxBtn;
        [KaWidget("BoxBtn")] private KaUISprite? _boxSprite;
        [KaWidget("ToggleBtn")] private KaUIButton? _toggleBtn;
        private TweenPosition? _levelTween;
        /// <summary>
        /// The plate's resting place, read at binding before any tween of this class moves it. Bob
        /// and Settle build their ranges around it.
        /// </summary>
        private Vector3 _defaultLabelPos;
        private SelectType _selectType;

        public Transform Tran => Root;
        /// <summary>
        /// -1 marks the cell as free; ShowFloors searches for that value when a floor needs a cell.
        /// </summary>
        public int Floor { get; private set; } = -1;
        public bool IsShow { get; private set; }
        /// <summary>
        /// Top and Bottom are the cell's vertical reach, in the same space as its local position.
        /// OnMove compares them with the view's centre.
        /// </summary>
        public float Top { get; private set; }
        public float Bottom { get; private set; }
        public RuCfgSecretMapTab? Data { get; private set; }
        public FloorItemBoxState BoxState { get; private set; }
        public SelectType Selection => _selectType;
        public bool IsBoxEffectOn => _boxEffect?.ActiveSelf == true;
        public string BoxSprite => _boxSprite?.GetSpriteName() ?? "";
        public bool IsLocked => _lockBg?.GameObject.ActiveSelf == true;
        public TweenPosition? LevelTween => _levelTween;

        protected override void OnBound()
        {
            _defaultLabelPos = _levelBg?.LocalPosition ?? Vector3.Zero;
            _levelTween = _levelBg?.GameObject.GetComponent<TweenPosition>();
            _boxBtn?.AddListener(_ => panel.OnBoxClick(this));
            _toggleBtn?.AddListener(_ =>
            {
                // A click on the floor already selected does nothing.
                if (_selectType == SelectType.Unselect) panel.SelectFloor(Floor);
            });
        }

        /// <summary>
        /// Only assigns the floor; the cell looks the same until Show is called.
        /// </summary>
        public void SetData(RuCfgSecretMapTab row)
        {
            Data = row;
            Floor = RuCfgSecretMap.SIDToFloor(row.Id);
        }

        /// <summary>
        /// Leaves the visuals alone, because ShowFloors may give the cell another floor within the
        /// same pass. Cells still free at the end of it are hidden.
        /// </summary>
        public void Free()
        {
            Data = null;
            Floor = -1;
        }

        public void Show(int canFightNextFloor, bool boxWaiting)
        {
            if (Data is null) return;
            int f = Floor;
            bool colorful = f <= canFightNextFloor;
            // With 5 as the next floor: floor 6 is CanNotReceive, floor 5 is CanReceive though not
            // yet beaten, and floor 4 is CanReceive while its box waits and HaveReceive
            // afterwards.
            BoxState = !colorful ? FloorItemBoxState.CanNotReceive
                : f != canFightNextFloor && !boxWaiting ? FloorItemBoxState.HaveReceive : FloorItemBoxState.CanReceive;
            IsShow = true;
            // The reach set from this position is uneven so that neighbours meet without a gap:
            // floor 1 at y -150 spans -235 to -46, floor 2 at 58 spans -46 to 143, and floor 3
            // begins at 143.
            var pos = GetPosition(f, out bool odd);
            Tran.LocalPosition = pos;
            Tran.GameObject.Name = f.ToString(CultureInfo.InvariantCulture);
            Tran.GameObject.SetActive(true);
            // Odd cells are mirrored; their backgrounds turn back so the numbers read normally.
            var turn = odd ? Turned : Quaternion.Identity;
            Tran.LocalRotation = turn;
            if (_levelBg is not null) _levelBg.LocalRotation = turn;
            if (_lockBg is not null) _lockBg.LocalRotation = turn;
            (Top, Bottom) = odd ? (pos.Y + 104, pos.Y - 85) : (pos.Y + 85, pos.Y - 104);
            // The next floor to fight is also CanReceive, but its box cannot be opened yet, so it
            // gets no glow.
            bool waiting = BoxState == FloorItemBoxState.CanReceive && f != canFightNextFloor;
            _boxEffect?.SetActive(waiting);
            _boxEffectBg?.SetActive(waiting);
            _boxBtn?.ChangeNormalSprite(BoxState == FloorItemBoxState.HaveReceive ? BoxOpened : BoxClosed);
            if (!colorful)
            {
                _selectEffect?.SetActive(false);
                _selectEffectBg?.SetActive(false);
            }
            _levelBg?.GameObject.SetActive(colorful);
            _lockBg?.GameObject.SetActive(!colorful);
            string number = f.ToString(CultureInfo.InvariantCulture);
            _labelColor?.Text = number;
            _labelGrey?.Text = number;
            _stair1?.Visible = f != 1;
            _stair2?.Visible = f != 1;
        }

        public void Hide()
        {
            IsShow = false;
            Tran.GameObject.SetActive(false);
            Free();
            // Forgetting the selection makes the next Select call apply its visuals even if the
            // new floor has the same selection as the old one.
            _selectType = SelectType.None;
            _levelSprite?.SetSprite(LevelSprite);
            if (_levelTween is not { } tween) return;
            (tween.From, tween.To, tween.Style) = (_defaultLabelPos, _defaultLabelPos, UiTweenStyle.Once);
        }

        public void Select(bool selected)
        {
            // ShowFloors calls this for each cell it shows, so the early return keeps a running
            // bob from being restarted.
            if (_selectType == (selected ? SelectType.Select : SelectType.Unselect)) return;
            _selectType = selected ? SelectType.Select : SelectType.Unselect;
            _levelSprite?.SetSprite(selected ? LevelSelectSprite : LevelSprite);
            _selectEffect?.SetActive(selected);
            _selectEffectBg?.SetActive(selected);
            if (selected) Bob();
            else Settle();
        }

        // The plate bobs through default + offset and default - offset; the factor is carried over so it never jumps.
        private void Bob()
        {
            if (_levelTween is not { } tween) return;
            // In the bob's range the default place lies at 0.5. A settling plate covers only one
            // half of that range, so its factor is halved, plus 0.5 for the lower half: 0.6 on the
            // way down from the top becomes 0.3, which is the same height.
            float factor = !tween.Enabled ? 0.5f : tween.IsForward ? tween.Factor / 2 : tween.Factor / 2 + 0.5f;
            bool forward = !tween.Enabled || tween.IsForward;
            (tween.From, tween.To, tween.Style, tween.Duration) = (_defaultLabelPos + OffsetPos, _defaultLabelPos - OffsetPos, UiTweenStyle.PingPong, 1f);
            // Set after the new range, since the factor is a share of From to To and would mean
            // another height in the old one.
            tween.Factor = factor;
            tween.Play(forward);
        }

        // The plate glides from where the bob left it back to its default place.
        private void Settle()
        {
            if (_levelTween is not { } tween) return;
            // Read before the tween is changed. Its distance from 0.5, the default place, becomes
            // the duration, so a plate at 0.2 gets 0.3.
            float factor = tween.Factor;
            (tween.Style, tween.Duration) = (UiTweenStyle.Once, Math.Abs(factor - 0.5f));
            // Above the default place the upper half becomes the whole range. At 0.2 the plate is
            // 12 up; from 20 to 0 a factor of 0.4 is also 12 up, and playing forward ends at the
            // default.
            if (factor < 0.5f)
            {
                (tween.From, tween.To) = (_defaultLabelPos + OffsetPos, _defaultLabelPos);
                tween.Factor = factor * 2;
                tween.PlayForward();
            }
            else
            {
                (tween.From, tween.To) = (_defaultLabelPos, _defaultLabelPos - OffsetPos);
                // The lower half likewise: at 0.8 the plate is 12 down, which is 0.6 of the way
                // from 0 to -20, and playing in reverse leads back to the default.
                tween.Factor = (factor - 0.5f) * 2;
                tween.PlayReverse();
            }
        }
    }

    /// <summary>The first-clear box of a floor: its four items and the button that opens it once the floor is beaten.</summary>
    public sealed class BoxPreview : KaUIPart
    {
        [KaWidget("Title")] private KaUILabel? _title;
        [KaWidget("CommonMsg")] private KaUILabel? _commonMsg;
        [KaWidget("ButtonOK")] private KaUIButton? _ok;
        [KaWidget("BtnReturn")] private KaUIButton? _return;
        private RuUIItem?[] _cells = [];
        /// <summary>
        /// The id of the table row, not the floor number; OnOk sends it with the request.
        /// </summary>
        private int _floorId;

        public bool IsShown => Visible;
        public void Hide() => Visible = false;
        public bool CanOpen => _ok?.IsEnabled == true;

        // The cells are numbered slots.
        protected override void OnBound()
        {
            _cells = [.. Enumerable.Range(0, RewardCells).Select(i => RuItemCellRow.TipCell(KaUIFind.Node("BoxItem" + i.ToString(CultureInfo.InvariantCulture), Root)))];
            _ok?.AddListener(_ => OnOk());
            _return?.AddListener(_ => Hide());
        }

        /// <summary>Shows the box of <paramref name="floor"/>; it opens only once the floor is beaten.</summary>
        public void Show(int floor, RuCfgSecretMapTab row, bool beaten, RuCharJob prof)
        {
            _floorId = row.Id;
            if (beaten) _ok?.EnableButton();
            else _ok?.DisableButton("Beat this floor to open its box");
            if (row.FirstDropItems.TryGetValue(prof, out var drops))
                for (int i = 0; i < _cells.Length; i++)
                {
                    // Emptied before filling, so a box with two items does not keep the third and
                    // fourth of the box shown before.
                    _cells[i]?.SetEmpty();
                    if (i < drops.Count) _cells[i]?.FillData(drops[i].ItemId, drops[i].Num, drops[i].ItemLevel, drops[i].ItemAttrLevel, false, false, false);
                }
            _title?.Text = RuUITools.GetLanguage("UISingleMJ_Label11");
            _commonMsg?.Text = RuUITools.GetLanguage("UISingleMJ_Label12", floor);
            Visible = true;
        }

        private void OnOk()
        {
            // The view closes without waiting for an answer; the panel redraws its floors when
            // EventOpenSingleSecretSuccess arrives.
            DataManager.Operate<RuDataPlayer>(new RuDataPlayer.OpReceiveSingleSecretBox(_floorId));
            Hide();
        }
    }
}
