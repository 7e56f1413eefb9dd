using System.Globalization;
using Engine.Ui;

namespace Game.Features.Equipment;

/// <summary>
/// A row of the refine part list: the worn piece's icon and frame, the part's refine level and mark, and a burst of
/// the levels gained when its refine row changes while the panel lives.
/// </summary>
public sealed class RuRefinePartRow : KaUIRow
{
    private const float BoomSeconds = 0.8f;
    [KaWidget("ItemColor")] private KaUISprite? _iconColor;
    [KaWidget("EquipIcon")] private KaUISprite? _iconEquip;
    [KaWidget("LabelRefinePart")] private KaUILabel? _labelRefineLevel;
    [KaWidget("SpriteSel")] private KaUISprite? _iconSel;
    [KaWidget("SpriteMark")] private KaUISprite? _iconMark;
    [KaWidget("BtnEquipPart")] private KaUIButton? _button;
    private readonly KaOnceTimer _boomTimer = new(BoomSeconds);
    private GameObject? _effectBoom;
    private Burst? _burst;
    private bool _isFirst = true;
    private int _refinePartId;

    protected override KaUIEventWidget? ClickTarget => _button;

    protected override void OnBound()
    {
        _button?.UserData = this;
        _boomTimer.SetOver();
    }

    /// <summary>The burst copied onto the row the first time its level rises.</summary>
    public GameObject? EffectTemplate { get; set; }

    public RuEquipPart EquipPartV { get; private set; }

    /// <summary>The burst's text while it shows, else nothing.</summary>
    public string? BoomText => _effectBoom is { ActiveSelf: true } ? _burst?.Gained?.Text : null;

    public void SetSelected(bool selected) => RuEquipInfoView.SetVisible(_iconSel, selected);

    public void SetItemContent(RuEquipPart slot, bool selected, int tableId, int attrGroup, int refineId)
    {
        EquipPartV = slot;
        var item = Table<RuCfgItem>()?.TryGetTab(tableId);
        if (item is null) KaDebug.LogError("No item row {0} for refine part {1}", tableId, slot);
        if (item is not null) _iconEquip?.SetAtlas(item.IconAtlas);
        _iconEquip?.SetSprite(RuUITools.GetIconSpriteName(tableId));
        _iconColor?.SetSprite(RuUITools.GetItemFrameColor(item, attrGroup));
        SetSelected(selected);
        RuEquipInfoView.SetVisible(_iconMark, RuUITools.IsEquipPartCanLevelup(slot));
        var rows = Table<RuCfgRefinePart>();
        int level = rows?.TryGetTab(refineId)?.PartLevel ?? 0;
        _labelRefineLevel?.Text = level >= 1 ? string.Format(CultureInfo.InvariantCulture, "[b]+{0}[/b]", level) : "";
        if (!_isFirst && refineId != _refinePartId) Boom(level - (rows?.TryGetTab(_refinePartId)?.PartLevel ?? 0));
        _refinePartId = refineId;
        _isFirst = false;
    }

    private void Boom(int gained)
    {
        if (_effectBoom is null && EffectTemplate is not null)
        {
            _effectBoom = UiHierarchy.AddChild(Node, EffectTemplate);
            _effectBoom.Transform.LocalPosition = System.Numerics.Vector3.Zero;
            _burst = new Burst();
            _burst.Bind(_effectBoom.Transform);
        }
        if (_effectBoom is null) return;
        _burst?.Gained?.Text = "+" + gained.ToString(CultureInfo.InvariantCulture);
        _effectBoom.SetActive(false);
        _effectBoom.SetActive(true);
        _boomTimer.Reset();
    }

    public void UpdateGrid(float deltaTime)
    {
        if (_boomTimer.Update(deltaTime)) _effectBoom?.SetActive(false);
    }

    public void Hide()
    {
        if (_effectBoom is not null) GameObject.Destroy(_effectBoom);
        _effectBoom = null;
        _burst = null;
    }

    /// <summary>The copy of the burst on the row, with the levels it shows.</summary>
    private sealed class Burst : KaUIPart
    {
        [KaWidget("LabelNum")] private KaUILabel? _gained;

        public KaUILabel? Gained => _gained;
    }
}
