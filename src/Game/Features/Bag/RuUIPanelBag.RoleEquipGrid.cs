using Engine;
using Game.Config;
using Game.Features.Refine;
using Game.Framework;
using Game.Framework.Net.Records;
using Game.Framework.Ui;
using Game.Ui;

namespace Game.Features.Bag;

public sealed partial class RuUIPanelBag
{
    /// <summary>One equipment slot of the main preset: the piece's icon and frame, its refine level, and a flash when the piece changes.</summary>
    public sealed class RoleEquipGrid
    {
        public const float BoomTime = 0.8f;

        private readonly KaOnceTimer _boomTimer = new(BoomTime);
        private readonly GameObject? _templateBoom;
        private long _currentEquipGuid;
        private bool _isFirstSet = true;

        public RoleEquipGrid(Transform? slot, RuEquipPart part, GameObject? templateBoom)
        {
            GoGrid = slot?.GameObject;
            Part = part;
            _templateBoom = templateBoom;
            IconEquip = KaUIFind.Widget<KaUISprite>("Icon", slot);
            IconEquipBg = KaUIFind.Widget<KaUISprite>("IconBg", slot);
            LabelRefinePart = KaUIFind.Widget<KaUILabel>("LabelRefinePart", slot);
            IconMark = KaUIFind.Widget<KaUISprite>("IconMark", slot);
            BtnEquip = slot is null ? null : new KaUIButton(slot.GameObject.Name, slot);
            _boomTimer.SetOver();
        }

        public GameObject? GoGrid { get; }
        public RuEquipPart Part { get; }
        public KaUISprite? IconEquip { get; }
        public KaUISprite? IconEquipBg { get; }
        public KaUILabel? LabelRefinePart { get; }
        public KaUISprite? IconMark { get; }
        public KaUIButton? BtnEquip { get; }
        public GameObject? EffectBoom { get; private set; }
        public bool IsFlashing => EffectBoom is { ActiveSelf: true };

        public void RefreshGridContent(RuNetstEquipsInfo? piece, bool isSoldier)
        {
            if (piece is not null)
            {
                IconEquip?.Visible = true;
                IconEquipBg?.Visible = true;
                if (RuUITools.Config<RuCfgItem>(RuCfgItem.Id)?.GetTab(piece.Tableid) is { } row)
                {
                    IconEquip?.SetSprite(RuUITools.GetIconSpriteName(piece.Tableid));
                    IconEquipBg?.SetSprite(RuUITools.GetItemFrameColor(row, piece.AttrGroup));
                }
                if (piece.Itemguid != _currentEquipGuid && !_isFirstSet) Flash();
                _currentEquipGuid = piece.Itemguid;
            }
            else
            {
                IconEquip?.Visible = false;
                IconEquipBg?.Visible = false;
                _currentEquipGuid = 0;
            }
            _isFirstSet = false;
            IconMark?.Visible = RuUITools.Data<RuDataGemstone>((int)RuDataType.Gemstone)?.HasInlayStone(Part) == true || RuUITools.IsEquipPartCanLevelup(Part);
            LabelRefinePart?.Text = Part == RuEquipPart.EquipPart_SecondWeapon && !isSoldier ? "" : RefineText();
        }

        private string RefineText()
        {
            int id = Math.Max(0, RuUITools.Data<RuDataRefinePart>((int)RuDataType.RefinePart)?.GetRefinePartId(Part) ?? 0);
            int level = RuUITools.Config<RuCfgRefinePart>(RuCfgRefinePart.Id)?.TryGetTab(id)?.PartLevel ?? 0;
            return level > 0 ? "[b]+" + level + "[/b]" : "";
        }

        private void Flash()
        {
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
            if (EffectBoom is not null) EngineObject.Destroy(EffectBoom);
            EffectBoom = null;
        }
    }
}
