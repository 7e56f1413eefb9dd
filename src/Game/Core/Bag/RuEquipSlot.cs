using Engine.Ui;
using Game.Ui.Tips;

namespace Game.Core.Bag;

/// <summary>
/// One equipment slot beside a hero: the piece's icon and frame, its quality glow, its part's refine level and mark,
/// and a flash when the worn piece changes, hidden again 0.8 s later. The slot's own node is its button. Panels differ
/// in where the glow sits, which refine row the part reads and what lights the mark.
/// </summary>
public abstract class RuEquipSlot : KaUIPart
{
    public const float BoomSeconds = 0.8f;

    [KaWidget("Icon")] public KaUISprite? IconEquip;
    [KaWidget("IconBg")] public KaUISprite? IconEquipBg;
    [KaWidget("LabelRefinePart")] public KaUILabel? LabelRefinePart;
    [KaWidget("IconMark")] public KaUISprite? IconMark;
    private readonly GameObject? _templateBoom;
    private readonly KaOnceTimer _boomTimer = new(BoomSeconds);
    private long _currentEquipGuid;
    private bool _isFirstSet = true;

    protected RuEquipSlot(Transform? slot, RuEquipPart part, GameObject? templateBoom)
    {
        GoGrid = slot?.GameObject;
        Part = part;
        _templateBoom = templateBoom;
        if (slot is null) return;
        Bind(slot);
        // The slot's own node is the button, named as the slot is.
        BtnEquip = KaUIFind.Widget<KaUIButton>(slot.GameObject.Name, slot);
    }

    public GameObject? GoGrid { get; }
    public RuEquipPart Part { get; }
    public KaUIButton? BtnEquip { get; }
    public GameObject? EffectBoom { get; private set; }
    public GameObject? EffectPurple { get; private set; }
    public GameObject? EffectOrange { get; private set; }
    public bool IsFlashing => EffectBoom is { ActiveSelf: true };

    /// <summary>The equipment table id shown, 0 for none.</summary>
    public int EquipmentId { get; private set; }

    /// <summary>Whether the glow is put at the slot's centre.</summary>
    protected virtual bool GlowAtCentre => false;

    /// <summary>Whether the slot's mark is lit.</summary>
    protected abstract bool Marked { get; }

    /// <summary>The refine row the part's level is read from.</summary>
    protected abstract int RefineId { get; }

    /// <summary>The language key of what a press on the slot says while it holds nothing; {0} is the part's name.</summary>
    protected abstract string EmptyHintKey { get; }

    /// <summary>A press on an empty slot has no piece to show: it says so, and where one comes from.</summary>
    public void SayEmpty() => RuUITools.ShowHintTipsByKey(EmptyHintKey, RuUITools.GetEquipPartName(Part));

    protected static RuCfgItemTab? ItemRow(int id) => Table<RuCfgItem>()?.TryGetTab(id);

    /// <summary>A worn piece, or nothing; a piece of another guid than before flashes, but not on the first draw.</summary>
    protected void DrawWorn(RuNetstEquipsInfo? piece, bool isSoldier)
    {
        if (piece is null || ItemRow(piece.Tableid) is not { } item)
        {
            if (piece is not null) KaDebug.LogError("No item row {0} for the piece worn at {1}", piece.Tableid, Part);
            Clear();
            _currentEquipGuid = 0;
        }
        else
        {
            ShowIcon(piece.Tableid, RuUITools.GetItemFrameColor(item, piece.AttrGroup));
            var grade = Table<RuCfgEquipAttr>()?.TryGetTab(piece.AttrGroup)?.QualityLevel ?? RuEquipQualityLevel.A;
            Glow(item.IsShowEffect ? item.ItemQualityV : RuItemQuality.White, grade);
            if (piece.Itemguid != _currentEquipGuid && !_isFirstSet) Flash();
            _currentEquipGuid = piece.Itemguid;
            EquipmentId = piece.Tableid;
        }
        Finish(isSoldier);
    }

    /// <summary>A piece tried on, or nothing for 0; it glows at the top grade and never flashes.</summary>
    protected void DrawTried(int equipId, bool isSoldier)
    {
        if (equipId == 0 || ItemRow(equipId) is not { } item)
        {
            Clear();
            _currentEquipGuid = 0;
        }
        else
        {
            ShowIcon(equipId, RuUITools.GetItemFrameColor(item, -1));
            Glow(item.ItemQualityV, RuEquipQualityLevel.S);
            EquipmentId = equipId;
        }
        Finish(isSoldier);
    }

    /// <summary>Hides the flash once its time is up; the panel ticks it every frame.</summary>
    public void Tick(float deltaTime)
    {
        if (EffectBoom is { ActiveSelf: true } boom && _boomTimer.Update(deltaTime)) boom.SetActive(false);
    }

    /// <summary>Drops the effects; they are made again when next needed.</summary>
    public void DestroyEffects()
    {
        foreach (var effect in new[] { EffectBoom, EffectPurple, EffectOrange })
            if (effect is not null) EngineObject.Destroy(effect);
        (EffectBoom, EffectPurple, EffectOrange) = (null, null, null);
    }

    private void ShowIcon(int equipId, string frame)
    {
        IconEquip?.Visible = true;
        IconEquipBg?.Visible = true;
        IconEquip?.SetSprite(RuUITools.GetIconSpriteName(equipId));
        IconEquipBg?.SetSprite(frame);
    }

    private void Clear()
    {
        IconEquip?.Visible = false;
        IconEquipBg?.Visible = false;
        EffectPurple?.SetActive(false);
        EffectOrange?.SetActive(false);
        EquipmentId = 0;
    }

    // Purple and orange pieces glow; each glow is made once, through the tips panel.
    private void Glow(RuItemQuality quality, RuEquipQualityLevel grade)
    {
        bool orange = quality == RuItemQuality.Orange, purple = quality == RuItemQuality.Purple;
        if ((orange || purple) && GoGrid is not null && KaGame.Instance.UIManager.GetPanel((int)RuUIPanelType.UIPanelTips) is RuUIPanelTips tips)
        {
            if (orange) EffectOrange ??= Placed(tips.AddItemEffectOrangeToGo(GoGrid, grade));
            if (purple) EffectPurple ??= Placed(tips.AddItemEffectPurpleToGo(GoGrid, grade));
        }
        EffectOrange?.SetActive(orange);
        EffectPurple?.SetActive(purple);
    }

    private GameObject? Placed(GameObject? effect)
    {
        if (GlowAtCentre) effect?.Transform.LocalPosition = System.Numerics.Vector3.Zero;
        return effect;
    }

    private void Flash()
    {
        _boomTimer.Reset();
        if (EffectBoom is null && _templateBoom is not null && GoGrid is not null)
        {
            EffectBoom = UiHierarchy.AddChild(GoGrid, _templateBoom);
            EffectBoom.Transform.LocalPosition = System.Numerics.Vector3.Zero;
        }
        EffectBoom?.SetActive(true);
    }

    // A second weapon is refined only by soldiers.
    private void Finish(bool isSoldier)
    {
        _isFirstSet = false;
        IconMark?.Visible = Marked;
        int level = Table<RuCfgRefinePart>()?.TryGetTab(Math.Max(0, RefineId))?.PartLevel ?? 0;
        LabelRefinePart?.Text = Part == RuEquipPart.EquipPart_SecondWeapon && !isSoldier || level <= 0 ? "" : "[b]+" + level + "[/b]";
    }
}
