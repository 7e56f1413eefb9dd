/*
 * Draws one worn-equipment slot and plays a short flash when the piece in it changes.
 * RefreshGridContent takes the current piece, compares its instance id with the one last shown and
 * starts the flash, which Update ends once the timer has run out. The flash and glow objects are
 * made on first need, kept and switched on or off afterwards, and DestroyEffects releases them.
 */
using Engine;
using Game.Config;
using Game.Features.Refine;
using Game.Framework;
using Game.Framework.Net.Records;
using Game.Framework.Ui;
using Game.Ui;
using Game.Ui.Tips;

namespace Game.Features.Bag;

public sealed partial class RuUIPanelBag
{
    /// <summary>One equipment slot of the main preset: the piece's icon and frame, its refine level, and a flash when the piece changes.</summary>
    public sealed class RoleEquipGrid : KaUIPart
    {
        public const float BoomTime = 0.8f;

        private readonly KaOnceTimer _boomTimer = new(BoomTime);
        private readonly GameObject? _templateBoom;
        private long _currentEquipGuid;
        /// <summary>
        /// True until the first refresh, so the piece found when the slot is first filled does not
        /// flash.
        /// </summary>
        private bool _isFirstSet = true;

        public RoleEquipGrid(Transform? slot, RuEquipPart part, GameObject? templateBoom)
        {
            GoGrid = slot?.GameObject;
            Part = part;
            _templateBoom = templateBoom;
            if (slot is not null) Bind(slot);
            BtnEquip = slot is null ? null : new KaUIButton(slot.GameObject.Name, slot);
            // The timer starts as over, so Update does nothing until Flash resets it.
            _boomTimer.SetOver();
        }

        public GameObject? GoGrid { get; }
        public RuEquipPart Part { get; }
        [KaWidget("Icon")] public KaUISprite? IconEquip;
        [KaWidget("IconBg")] public KaUISprite? IconEquipBg;
        [KaWidget("LabelRefinePart")] public KaUILabel? LabelRefinePart;
        [KaWidget("IconMark")] public KaUISprite? IconMark;
        public KaUIButton? BtnEquip { get; }
        public GameObject? EffectBoom { get; private set; }
        public GameObject? EffectPurple { get; private set; }
        public GameObject? EffectOrange { get; private set; }
        public bool IsFlashing => EffectBoom is { ActiveSelf: true };

        /// <summary>
        /// Instance ids decide the flash, not table ids. With refreshes of ids 7, 7, 9, none, 9,
        /// the first only stores 7, the second matches it, the third flashes, the empty one stores
        /// 0, and the last flashes again because 9 differs from 0.
        /// </summary>
        public void RefreshGridContent(RuNetstEquipsInfo? piece, bool isSoldier)
        {
            if (piece is not null)
            {
                IconEquip?.Visible = true;
                IconEquipBg?.Visible = true;
                // Without a table row the icon, frame and glow stay as they were, but the id check
                // below still runs.
                if (RuUITools.Config<RuCfgItem>(RuCfgItem.Id)?.GetTab(piece.Tableid) is { } row)
                {
                    IconEquip?.SetSprite(RuUITools.GetIconSpriteName(piece.Tableid));
                    IconEquipBg?.SetSprite(RuUITools.GetItemFrameColor(row, piece.AttrGroup));
                    ShowGlow(row, piece.AttrGroup);
                }
                if (piece.Itemguid != _currentEquipGuid && !_isFirstSet) Flash();
                _currentEquipGuid = piece.Itemguid;
            }
            else
            {
                IconEquip?.Visible = false;
                IconEquipBg?.Visible = false;
                EffectPurple?.SetActive(false);
                EffectOrange?.SetActive(false);
                _currentEquipGuid = 0;
            }
            _isFirstSet = false;
            IconMark?.Visible = RuUITools.Data<RuDataGemstone>()?.HasInlayStone(Part) == true || RuUITools.IsEquipPartCanLevelup(Part);
            // The second weapon's refine level is shown for a soldier only; other parts show it
            // for everyone.
            LabelRefinePart?.Text = Part == RuEquipPart.EquipPart_SecondWeapon && !isSoldier ? "" : RefineText();
        }

        // Purple and orange pieces glow; each glow is made once, through the tips panel, at the slot's centre.
        private void ShowGlow(RuCfgItemTab row, int attrGroup)
        {
            bool orange = row.IsShowEffect && row.ItemQualityV == RuItemQuality.Orange, purple = row.IsShowEffect && row.ItemQualityV == RuItemQuality.Purple;
            if ((orange || purple) && GoGrid is not null && KaGame.Instance.UIManager.GetPanel((int)RuUIPanelType.UIPanelTips) is RuUIPanelTips tips)
            {
                // A piece without an attribute row gets the glow of grade A.
                var grade = RuUITools.Config<RuCfgEquipAttr>(RuCfgEquipAttr.Id)?.TryGetTab(attrGroup)?.QualityLevel ?? RuEquipQualityLevel.A;
                if (orange) EffectOrange ??= Placed(tips.AddItemEffectOrangeToGo(GoGrid, grade));
                if (purple) EffectPurple ??= Placed(tips.AddItemEffectPurpleToGo(GoGrid, grade));
            }
            // Both glows are set each time, so a change from orange to purple also hides the
            // orange one.
            EffectOrange?.SetActive(orange);
            EffectPurple?.SetActive(purple);
        }

        private static GameObject? Placed(GameObject? effect)
        {
            effect?.Transform.LocalPosition = System.Numerics.Vector3.Zero;
            return effect;
        }

        private string RefineText()
        {
            // A missing module or negative part id becomes 0, and a missing row gives level 0,
            // which shows no text; level 3 gives "[b]+3[/b]".
            int id = Math.Max(0, RuUITools.Data<RuDataRefinePart>()?.GetRefinePartId(Part) ?? 0);
            int level = RuUITools.Config<RuCfgRefinePart>(RuCfgRefinePart.Id)?.TryGetTab(id)?.PartLevel ?? 0;
            return level > 0 ? "[b]+" + level + "[/b]" : "";
        }

        private void Flash()
        {
            // Resetting first gives a flash that is already showing its full time again.
            _boomTimer.Reset();
            if (EffectBoom is null && _templateBoom is not null && GoGrid is not null)
            {
                EffectBoom = Engine.Ui.UiHierarchy.AddChild(GoGrid, _templateBoom);
                EffectBoom.Transform.LocalPosition = System.Numerics.Vector3.Zero;
            }
            EffectBoom?.SetActive(true);
        }

        public void Update(float deltaTime)
        {
            if (_boomTimer.IsOver() || !_boomTimer.Update(deltaTime)) return;
            EffectBoom?.SetActive(false);
        }

        public void DestroyEffects()
        {
            // The references are cleared as well, so a later refresh makes new effects instead of
            // touching destroyed ones.
            foreach (var effect in new[] { EffectBoom, EffectPurple, EffectOrange })
                if (effect is not null) EngineObject.Destroy(effect);
            (EffectBoom, EffectPurple, EffectOrange) = (null, null, null);
        }
    }
}
