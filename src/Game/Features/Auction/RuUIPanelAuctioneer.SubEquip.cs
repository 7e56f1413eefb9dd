/*
 * Builds the category buttons of the goods tab from one table and slides the part list open and
 * shut. The constructor binds the widgets, ties each button it finds to the caller's listener and
 * takes the two end positions from the tween. SetVisible marks the pressed button and
 * SubEquipTween moves the list. IsCanOpenEquip is the state they turn on: SubEquipTween flips it
 * as a slide starts, and OnSetAnimOver reads it at the end to settle position and scrolling before
 * the column takes clicks again.
 */
using Engine.Ui;

namespace Game.Features.Auction;

public sealed partial class RuUIPanelAuctioneer
{
    /// <summary>The category column: all equipment, which slides the part list open and closed, the parts, and materials.</summary>
    public sealed class SubEquip : KaUIPart
    {
        public const float AnimDuration = 0.3f;

        /// <summary>
        /// EquipBtn and MaterialBtn search by the first two values, so each of those may stand on
        /// one button only; the part buttons share None.
        /// </summary>
        public enum BtnType { AllEquip = 0, Material = 1, None = 2 }

        /// <summary>
        /// Travels as the button's UserData, so that one listener can tell which category was
        /// pressed.
        /// </summary>
        public sealed record ToggleData(RuAuctOperType equipType, RuItemSpecies itemType);

        public sealed record BtnItem(KaUIButton btn, KaUISprite? seleSpr, BtnType Type);

        /// <summary>
        /// A further category needs a row here and a button of that name under ClassifyParent.
        /// Without its mark sprite it still works but never shows as chosen.
        /// </summary>
        private static readonly (string Button, string Mark, RuAuctOperType Equip, RuItemSpecies Species, BtnType Type)[] Buttons =
        [
            ("EquipButton", "EquipSele", RuAuctOperType.EquipType_AllEquipment, RuItemSpecies.Equip, BtnType.AllEquip),
            ("HeadwearButton", "HeadSele", RuAuctOperType.EquipType_Head, RuItemSpecies.Equip, BtnType.None),
            ("ClothesButton", "ClothSele", RuAuctOperType.EquipType_Body, RuItemSpecies.Equip, BtnType.None),
            ("ShoulderPadButton", "ShoulderSele", RuAuctOperType.EquipType_Arms, RuItemSpecies.Equip, BtnType.None),
            ("HandguardButton", "HandguardSele", RuAuctOperType.EquipType_Hand, RuItemSpecies.Equip, BtnType.None),
            ("ShoesButton", "ShoesSele", RuAuctOperType.EquipType_Shoe, RuItemSpecies.Equip, BtnType.None),
            ("NecklaceButton", "NeckSele", RuAuctOperType.EquipType_Necklace, RuItemSpecies.Equip, BtnType.None),
            ("RingButton", "RingSele", RuAuctOperType.EquipType_Ring, RuItemSpecies.Equip, BtnType.None),
            ("WeaponButton", "WeaponSele", RuAuctOperType.EquipType_Weapon, RuItemSpecies.Equip, BtnType.None),
            ("MaterialButton", "MaterialSele", RuAuctOperType.EquipType_None, RuItemSpecies.Material, BtnType.Material),
        ];

        [KaWidget("ClassifyParent")] private Transform? _parent;
        [KaWidget("ClassifyPanel", Under = "ClassifyParent")] private Transform? _classifyTran;
        [KaWidget("TotalFilterBtn", Under = "ClassifyParent")] private Transform? _filterButton;
        [KaWidget("OpenSprite", Under = "ClassifyParent")] private Transform? _openSprite;
        private readonly TweenPosition? _filterTweenPos;
        private readonly Vector3 _openPos, _closePos;
        private readonly UiScrollView? _scrollView;
        private readonly RuBhvUIMask? _uiMask;
        public readonly List<BtnItem> BtnItems = new();

        public SubEquip(Transform? tab, KaUIMsgListener onCategory)
        {
            if (tab is not null) Bind(tab);
            var parent = _parent;
            _scrollView = _classifyTran?.GameObject.GetComponentInChildren<UiScrollView>();
            _filterTweenPos = _filterButton?.GameObject.GetComponent<TweenPosition>();
            if (_filterTweenPos is { } tween)
            {
                _openPos = tween.To;
                // The parent's height is added here and its current height is taken off at each
                // use, so the closed list keeps its place when the parent has moved. With From.Y
                // 10 and the parent at -40 this stores -30; with the parent at -60 later, the
                // target is 30, and -60 + 30 is -30 again.
                _closePos = tween.From + new Vector3(0, tween.Transform.Parent?.LocalPosition.Y ?? 0, 0);
                // The end of the slide is what lifts the mask that SubEquipTween puts up.
                tween.OnFinished.Add(OnSetAnimOver);
            }
            // Holds clicks off the column while it slides.
            _uiMask = RuUITools.AddUIMask(tab, 105);
            foreach (var (name, mark, equip, species, type) in Buttons)
            {
                // A button missing from the layout is left out of BtnItems, so the lookups below
                // can return null.
                if (KaUIWidgetContainer.FindWidget<KaUIButton>(name, parent) is not { } button) continue;
                button.UserData = new ToggleData(equip, species);
                button.AddListener(onCategory);
                BtnItems.Add(new BtnItem(button, KaUIWidgetContainer.FindWidget<KaUISprite>(mark, parent), type));
            }
        }

        /// <summary>True while the part list is closed.</summary>
        public bool IsCanOpenEquip { get; set; } = true;
        public BtnItem? TargetBtn { get; private set; }
        public bool IsMaskShown => _uiMask?.IsShow == true;
        public KaUIButton? EquipBtn => BtnItems.Find(b => b.Type == BtnType.AllEquip)?.btn;
        public KaUIButton? MaterialBtn => BtnItems.Find(b => b.Type == BtnType.Material)?.btn;
        public KaUIButton? Button(string name) => BtnItems.Find(b => b.btn.Name == name)?.btn;

        public void SetVisible(KaUIButton pressed)
        {
            // Buttons are compared by widget name, so the names in the table have to differ.
            // Pressing a button outside the table clears the marks but keeps the last TargetBtn.
            foreach (var item in BtnItems)
            {
                bool chosen = item.btn.Name == pressed.Name;
                item.seleSpr?.Visible = chosen;
                if (chosen) TargetBtn = item;
            }
        }

        public void SubEquipTween(bool open)
        {
            // Without a tween no finish would come to lift the mask, so neither the mask nor the
            // state is touched.
            if (_filterTweenPos is not { } tween) return;
            // Passing true works as a switch: it opens a closed list, and on an open one it falls
            // through to closing. Passing false closes in either state.
            if (IsCanOpenEquip && open)
            {
                Turn(MathF.PI);
                _uiMask?.ShowMask();
                TweenPosition.Begin(tween.GameObject, AnimDuration, _openPos - (_classifyTran?.LocalPosition ?? Vector3.Zero));
                // Flipped while the slide still runs, because OnSetAnimOver reads it as the state
                // being reached.
                IsCanOpenEquip = false;
                return;
            }
            Turn(0);
            _uiMask?.ShowMask();
            TweenPosition.Begin(tween.GameObject, AnimDuration, _closePos - new Vector3(0, tween.Transform.Parent?.LocalPosition.Y ?? 0, 0));
            IsCanOpenEquip = true;
        }

        private void Turn(float angle)
        {
            // Half a turn about Z stands for open, none for closed.
            if (_openSprite is not null) _openSprite.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angle);
        }

        private void OnSetAnimOver()
        {
            _uiMask?.HideMask();
            // The parent may have moved during the slide, so the closed position is worked out
            // again from its present height. Scrolling stays on for an open list only.
            if (IsCanOpenEquip && _filterTweenPos is { } tween) tween.Transform.LocalPosition = _closePos - new Vector3(0, tween.Transform.Parent?.LocalPosition.Y ?? 0, 0);
            _scrollView?.Enabled = !IsCanOpenEquip;
        }
    }
}
