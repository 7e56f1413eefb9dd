using System.Globalization;
using System.Numerics;
using Engine;
using Engine.Ui;
using Game.Config;
using Game.Features.Player;
using Game.Framework;
using Game.Framework.Ui;
using Game.Ui;
using Game.Ui.Items;

namespace Game.Features.Dungeon;

public sealed partial class RuUIPanelSingleSecret
{
    /// <summary>One pooled floor cell of the map: its number, lock, stairs, selection and box.</summary>
    public sealed class FloorItem
    {
        public enum SelectType { None = 0, Select = 1, Unselect = 2 }

        private const string LevelSprite = "ui_mijing_cengshu_bj", LevelSelectSprite = "ui_mijing_cengshu_bj2";
        private const string BoxClosed = "ui_gq_baoxiang3_1", BoxOpened = "ui_gq_baoxiang3_2";
        private static readonly Quaternion Turned = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
        private static readonly Vector3 OffsetPos = new(0, 20, 0);

        private readonly GameObject? _selectEffect, _selectEffectBg, _boxEffect, _boxEffectBg;
        private readonly Transform? _levelBg, _lockBg;
        private readonly KaUISprite? _levelSprite, _stair1, _stair2;
        private readonly KaUILabel? _labelColor, _labelGrey;
        private readonly KaUIButton? _boxBtn;
        private readonly TweenPosition? _levelTween;
        private readonly Vector3 _defaultLabelPos;
        private SelectType _selectType;

        public Transform Tran { get; }
        public int Floor { get; private set; } = -1;
        public bool IsShow { get; private set; }
        public float Top { get; private set; }
        public float Bottom { get; private set; }
        public RuCfgSecretMapTab? Data { get; private set; }
        public FloorItemBoxState BoxState { get; private set; }
        public SelectType Selection => _selectType;
        public bool IsBoxEffectOn => _boxEffect?.ActiveSelf == true;
        public string BoxSprite => KaUIFind.Widget<KaUISprite>("BoxBtn", Tran)?.GetSpriteName() ?? "";
        public bool IsLocked => _lockBg?.GameObject.ActiveSelf == true;
        public TweenPosition? LevelTween => _levelTween;

        public FloorItem(Transform tran, RuUIPanelSingleSecret panel)
        {
            Tran = tran;
            _selectEffect = KaUIFind.Node("SelectEffect", tran);
            _selectEffectBg = KaUIFind.Node("SelectEffectBg", tran);
            _levelBg = KaUIFind.Child("LevelBg", tran);
            _defaultLabelPos = _levelBg?.LocalPosition ?? Vector3.Zero;
            _levelTween = _levelBg?.GameObject.GetComponent<TweenPosition>();
            _levelSprite = KaUIFind.Widget<KaUISprite>("LevelBg", tran);
            _lockBg = KaUIFind.Child("LockBg", tran);
            _labelColor = KaUIFind.Widget<KaUILabel>("LabelColor", tran);
            _labelGrey = KaUIFind.Widget<KaUILabel>("LabelGrey", tran);
            _stair1 = KaUIFind.Widget<KaUISprite>("Stair1", tran);
            _stair2 = KaUIFind.Widget<KaUISprite>("Stair2", tran);
            _boxBtn = KaUIFind.Widget<KaUIButton>("BoxBtn", tran);
            _boxEffect = KaUIFind.Node("BoxEffect", tran);
            _boxEffectBg = KaUIFind.Node("BoxEffectBg", tran);
            _boxBtn?.AddListener(_ => panel.OnBoxClick(this));
            KaUIFind.Widget<KaUIButton>("ToggleBtn", tran)?.AddListener(_ =>
            {
                if (_selectType == SelectType.Unselect) panel.SelectFloor(Floor);
            });
        }

        public void SetData(RuCfgSecretMapTab row)
        {
            Data = row;
            Floor = RuCfgSecretMap.SIDToFloor(row.Id);
        }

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
            BoxState = !colorful ? FloorItemBoxState.CanNotReceive
                : f != canFightNextFloor && !boxWaiting ? FloorItemBoxState.HaveReceive : FloorItemBoxState.CanReceive;
            IsShow = true;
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
            _selectType = SelectType.None;
            _levelSprite?.SetSprite(LevelSprite);
            if (_levelTween is not { } tween) return;
            (tween.From, tween.To, tween.Style) = (_defaultLabelPos, _defaultLabelPos, UiTweenStyle.Once);
        }

        public void Select(bool selected)
        {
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
            float factor = !tween.Enabled ? 0.5f : tween.IsForward ? tween.Factor / 2 : tween.Factor / 2 + 0.5f;
            bool forward = !tween.Enabled || tween.IsForward;
            (tween.From, tween.To, tween.Style, tween.Duration) = (_defaultLabelPos + OffsetPos, _defaultLabelPos - OffsetPos, UiTweenStyle.PingPong, 1f);
            tween.Factor = factor;
            tween.Play(forward);
        }

        // The plate glides from where the bob left it back to its default place.
        private void Settle()
        {
            if (_levelTween is not { } tween) return;
            float factor = tween.Factor;
            (tween.Style, tween.Duration) = (UiTweenStyle.Once, Math.Abs(factor - 0.5f));
            if (factor < 0.5f)
            {
                (tween.From, tween.To) = (_defaultLabelPos + OffsetPos, _defaultLabelPos);
                tween.Factor = factor * 2;
                tween.PlayForward();
            }
            else
            {
                (tween.From, tween.To) = (_defaultLabelPos, _defaultLabelPos - OffsetPos);
                tween.Factor = (factor - 0.5f) * 2;
                tween.PlayReverse();
            }
        }
    }

    /// <summary>The first-clear box of a floor: its four items and the button that opens it once the floor is beaten.</summary>
    public sealed class BoxPreview
    {
        private readonly GameObject _root;
        private readonly RuUIPanelSingleSecret _panel;
        private readonly KaUILabel? _title, _commonMsg;
        private readonly KaUIButton? _ok;
        private readonly RuUIItem?[] _cells = new RuUIItem?[RewardCells];
        private int _floorId;

        public bool IsShown => _root.ActiveSelf;
        public void Hide() => _root.SetActive(false);
        public bool CanOpen => _ok?.IsEnabled == true;

        public BoxPreview(GameObject root, RuUIPanelSingleSecret panel)
        {
            (_root, _panel) = (root, panel);
            _title = KaUIFind.Widget<KaUILabel>("Title", root.Transform);
            _commonMsg = KaUIFind.Widget<KaUILabel>("CommonMsg", root.Transform);
            for (int i = 0; i < RewardCells; i++)
            {
                var cell = new RuUIItem(KaUIFind.Node("BoxItem" + i.ToString(CultureInfo.InvariantCulture), root.Transform), false, true, false);
                cell.RegisterClick(RuUIItem.OnItemClick);
                _cells[i] = cell;
            }
            _ok = KaUIFind.Widget<KaUIButton>("ButtonOK", root.Transform);
            _ok?.AddListener(_ => OnOk());
            KaUIFind.Widget<KaUIButton>("BtnReturn", root.Transform)?.AddListener(_ => Hide());
        }

        public void Show(int floor, RuCfgSecretMapTab row)
        {
            _floorId = row.Id;
            if (floor < _panel.CanFightNextFloor) _ok?.EnableButton();
            else _ok?.DisableButton();
            if (row.FirstDropItems.TryGetValue(_panel.Player?.Prof ?? RuCharJob.None, out var drops))
                for (int i = 0; i < RewardCells; i++)
                {
                    _cells[i]?.SetEmpty();
                    if (i < drops.Count) _cells[i]?.FillData(drops[i].ItemId, drops[i].Num, drops[i].ItemLevel, drops[i].ItemAttrLevel, false, false, false);
                }
            _title?.Text = RuUITools.GetLanguage("UISingleMJ_Label11");
            _commonMsg?.Text = RuUITools.GetLanguage("UISingleMJ_Label12", floor);
            _root.SetActive(true);
        }

        private void OnOk()
        {
            KaGame.Instance.DataManager.Operate<RuDataPlayer>(new RuDataPlayer.OpReceiveSingleSecretBox(_floorId));
            Hide();
        }
    }
}
