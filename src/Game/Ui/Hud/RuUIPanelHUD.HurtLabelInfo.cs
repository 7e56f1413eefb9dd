using Engine.Canvas;
using Engine.Ui;
using Game.Scene.Battle;
using Game.Ui.Items;

namespace Game.Ui.Hud;

public sealed partial class RuUIPanelHUD
{
    /// <summary>A damage number over a character that was hit; one of six labels shows it, by who hit whom.</summary>
    public sealed class HurtLabelInfo : HudItem
    {
        public const float VisibleDistance = 35f;
        private static readonly string[] LabelNames =
            ["LabelHurtPlayer", "LabelHurtOther", "LabelHurtPet", "LabelHurtOtherCrit", "LabelHurtMagic", "LabelHurtWeapon"];

        private enum Slot
        {
            Player = 0,
            Other = 1,
            Pet = 2,
            OtherCrit = 3,
            MagicObj = 4,
            SuperWeapon = 5,
        }

        // The longest kept damage text: a copy's labels size their triangle lists for it when the copy is made, so a
        // longer number later in the fight does not grow them again.
        private static readonly string Widest = RuNumberText.Of(RuNumberText.Kept - 1);
        // Every character a damage number shows, drawn into the font's glyphs with the copy, so a fight's first "7"
        // does not grow the glyph picture mid-fight.
        private const string NumberChars = "0123456789";

        private readonly CanvasText?[] _labels = new CanvasText?[LabelNames.Length];
        private bool _isCrit;

        public RuBattleBase.HurtType HurtType { get; private set; }

        /// <summary>The label shown, for tests and the demonstration; null when none is.</summary>
        public CanvasText? ShownLabel { get; private set; }

        protected override bool IsParkedAtEnd => true;

        // The labels are switched by the number set next, each only where it changes.
        protected override void Init()
        {
            for (var i = 0; i < LabelNames.Length; i++) _labels[i] ??= _rootTran?.Find(LabelNames[i])?.GameObject.GetComponent<CanvasText>();
            _zLimitDis = VisibleDistance;
        }

        /// <summary>
        /// Readies a new pooled copy for any damage number: each label's triangles sized for the widest kept text and
        /// the digits' glyphs drawn, so the copy's first numbers allocate nothing.
        /// </summary>
        public static void Reserve(GameObject copy)
        {
            foreach (var name in LabelNames)
            {
                if (copy.Transform.Find(name)?.GameObject.GetComponent<CanvasText>() is not { } label) continue;
                label.ReadyGlyphs(NumberChars);
                var text = label.Text;
                label.SetText(Widest);
                label.GetVertices();
                label.Text = text;
            }
        }

        public void SetNumber(long damage, RuBattleBase.HurtType hurtType, bool isCrit)
        {
            _isCrit = isCrit;
            HurtType = hurtType;
            var slot = Choose(hurtType, isCrit);
            ShownLabel = slot is { } s ? _labels[(int)s] : null;
            foreach (var label in _labels) label?.GameObject.SetActive(label == ShownLabel);
            if (ShownLabel is null) return;
            ShownLabel.SetText(RuNumberText.Write(damage, stackalloc char[RuNumberText.LongestText]));
        }

        /// <summary>
        /// Which label shows a hit. Its size and colour say what kind of hit it was: the number stands bare, since a
        /// mark before it reads as a stray character.
        /// </summary>
        private static Slot? Choose(RuBattleBase.HurtType type, bool isCrit) => type switch
        {
            RuBattleBase.HurtType.SuperWeaponHitOther => Slot.SuperWeapon,
            RuBattleBase.HurtType.MagicObjHitOther => Slot.MagicObj,
            RuBattleBase.HurtType.PlayerBeHit or RuBattleBase.HurtType.PetBeHit => Slot.Player,
            _ when isCrit => Slot.OtherCrit,
            RuBattleBase.HurtType.PetHitOther => Slot.Pet,
            RuBattleBase.HurtType.PlayerHitOther => Slot.Other,
            _ => null,
        };

        public void SetStartPos(Vector3 worldPos, Vector3 moveDir, float randomOffsetX, float randomOffsetY)
        {
            var screen = UICamera is null ? Vector2.Zero : UiSystem.Of(UICamera.GameObject.World).ScreenSize;
            _randomOffset = new Vector3(screen.X > 0f ? randomOffsetX / screen.X : 0f, screen.Y > 0f ? randomOffsetY / screen.Y : 0f, 0f);
            _moveDir = moveDir;
            _anchorPos = worldPos + new Vector3(0f, 0.1f, 0f);
            if (_rootTran is null) return;
            _rootTran.LocalPosition = WorldToScreenPos();
            _rootTran.LocalScale = new Vector3(0.3f);
            if (_path is not { Type: RuUIHudPath.HudPathType.Curve }) TweenScale.Begin(_rootObj!, 0.4f, Vector3.One);
        }

        public override bool Update(float deltaTime)
        {
            var shown = base.Update(deltaTime);
            if (_path is { Type: RuUIHudPath.HudPathType.Curve } path && _rootTran is not null)
            {
                var label = FadedLabel();
                if (label is not null) SetAlpha(label, path.GetAlpha(_usedTime));
                _rootTran.LocalScale = path.GetScale(_usedTime);
            }
            return shown;
        }

        private CanvasText? FadedLabel()
        {
            if (HurtType is RuBattleBase.HurtType.PlayerBeHit or RuBattleBase.HurtType.PetBeHit) return _labels[(int)Slot.Player];
            if (_isCrit) return _labels[(int)Slot.OtherCrit];
            if (HurtType == RuBattleBase.HurtType.PetHitOther) return _labels[(int)Slot.Pet];
            return HurtType == RuBattleBase.HurtType.PlayerHitOther ? _labels[(int)Slot.Other] : null;
        }

        private static void SetAlpha(CanvasText label, float alpha) => label.Color = label.Color with { A = alpha };
    }
}
