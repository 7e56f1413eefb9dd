using Engine;
using Engine.Ui;
using Game.Config;
using Game.Features.Bag;
using Game.Features.Player;
using Game.Features.Refine;
using Game.Framework;
using Game.Framework.Ui;
using Game.Ui;

namespace Game.Features.Equipment;

/// <summary>
/// One equipment slot of the try-on panel: the worn piece of its part or a tried one, its quality glow, its refine level,
/// and a change effect when the worn piece changes, hidden again 0.8 s later.
/// </summary>
public sealed class RuTryOnSlot : KaUIPart
{
    public const float BoomSeconds = 0.8f;

    [KaWidget("Icon")] private KaUISprite? _icon;
    [KaWidget("IconBg")] private KaUISprite? _iconBg;
    [KaWidget("IconMark")] private KaUISprite? _iconMark;
    [KaWidget("LabelRefinePart")] private KaUILabel? _labelRefinePart;
    private readonly GameObject? _templateBoom;
    private readonly KaTimer _boomTimer = new KaOnceTimer(BoomSeconds);
    private GameObject? _effectBoom, _effectPurple, _effectOrange;
    private long _currentEquipGuid;
    private bool _isFirstSet = true;

    public RuTryOnSlot(GameObject go, RuEquipPart part, GameObject? templateBoom, Action<RuTryOnSlot> onClick)
    {
        GoGrid = go;
        Part = part;
        _templateBoom = templateBoom;
        Bind(go.Transform);
        var button = new KaUIButton(go.Transform.Name, go.Transform);
        button.AddListener(_ => onClick(this));
    }

    public GameObject GoGrid { get; }
    public RuEquipPart Part { get; }

    /// <summary>The equipment table id shown, 0 for none.</summary>
    public int EquipmentId { get; private set; }

    public bool IsBoomShown => _effectBoom?.ActiveSelf == true;
    public bool IsPurpleShown => _effectPurple?.ActiveSelf == true;
    public bool IsOrangeShown => _effectOrange?.ActiveSelf == true;

    private static RuCfgItemTab? ItemRow(int id) => KaGame.Instance.CfgManager.GetConfig<RuCfgItem>(RuCfgItem.Id)?.TryGetTab(id);

    /// <summary>The worn piece of the slot's part in the main preset, with a change effect when it is another piece than before.</summary>
    public void RefreshFromWorn(RuDataBag? bag)
    {
        var piece = bag?.GetCurRoleEquips(RuPresetFunction.MainInterface)[(int)Part];
        if (piece is null || ItemRow(piece.Tableid) is not { } item)
        {
            Clear();
            _currentEquipGuid = 0;
        }
        else
        {
            ShowIcon(piece.Tableid, RuUITools.GetItemFrameColor(item, piece.AttrGroup));
            var grade = KaGame.Instance.CfgManager.GetConfig<RuCfgEquipAttr>(RuCfgEquipAttr.Id)?.TryGetTab(piece.AttrGroup)?.QualityLevel ?? RuEquipQualityLevel.A;
            Glow(item.IsShowEffect ? item.ItemQualityV : RuItemQuality.White, grade);
            if (piece.Itemguid != _currentEquipGuid && !_isFirstSet) ShowBoom();
            _currentEquipGuid = piece.Itemguid;
            EquipmentId = piece.Tableid;
        }
        Finish();
    }

    /// <summary>A tried piece, or nothing for 0; no change effect.</summary>
    public void RefreshTried(int equipId)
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
        Finish();
    }

    /// <summary>Hides the change effect once its time is up; the panel ticks it every frame.</summary>
    public void Tick(float deltaTime)
    {
        if (_effectBoom is { ActiveSelf: true } boom && _boomTimer.Update(deltaTime)) boom.SetActive(false);
    }

    /// <summary>Drops the effects; they are made again when next needed.</summary>
    public void DestroyEffects()
    {
        foreach (var effect in new[] { _effectBoom, _effectPurple, _effectOrange })
            if (effect is not null) GameObject.Destroy(effect);
        _effectBoom = _effectPurple = _effectOrange = null;
    }

    private void ShowIcon(int equipId, string frame)
    {
        _icon?.Visible = true;
        _iconBg?.Visible = true;
        _icon?.SetSprite(RuUITools.GetIconSpriteName(equipId));
        _iconBg?.SetSprite(frame);
    }

    private void Clear()
    {
        _icon?.Visible = false;
        _iconBg?.Visible = false;
        _effectPurple?.SetActive(false);
        _effectOrange?.SetActive(false);
        EquipmentId = 0;
    }

    private void Glow(RuItemQuality quality, RuEquipQualityLevel grade)
    {
        var tips = KaGame.Instance.UIManager.GetPanel((int)RuUIPanelType.UIPanelTips) as Ui.Tips.RuUIPanelTips;
        if (quality == RuItemQuality.Orange) _effectOrange ??= tips?.AddItemEffectOrangeToGo(GoGrid, grade);
        if (quality == RuItemQuality.Purple) _effectPurple ??= tips?.AddItemEffectPurpleToGo(GoGrid, grade);
        _effectOrange?.SetActive(quality == RuItemQuality.Orange);
        _effectPurple?.SetActive(quality == RuItemQuality.Purple);
    }

    private void ShowBoom()
    {
        if (_effectBoom is null && _templateBoom is not null)
        {
            _effectBoom = UiHierarchy.AddChild(GoGrid, _templateBoom);
            _effectBoom.Transform.LocalPosition = System.Numerics.Vector3.Zero;
        }
        _effectBoom?.SetActive(true);
        _boomTimer.Reset();
    }

    private void Finish()
    {
        _isFirstSet = false;
        _iconMark?.Visible = RuUITools.IsEquipPartCanLevelup(Part);
        _labelRefinePart?.Text = RefineText();
    }

    private string RefineText()
    {
        var player = KaGame.Instance.DataManager?.Get<RuDataPlayer>();
        if (Part == RuEquipPart.EquipPart_SecondWeapon && player?.Prof != RuCharJob.Soldier) return "";
        var refine = KaGame.Instance.DataManager?.Get<RuDataRefinePart>();
        int id = Math.Max(refine?.GetRefinePartId(RuDataRefinePart.RefineSlot(Part)) ?? 0, 0);
        int level = KaGame.Instance.CfgManager.GetConfig<RuCfgRefinePart>(RuCfgRefinePart.Id)?.TryGetTab(id)?.PartLevel ?? 0;
        return level > 0 ? $"[b]+{level}[/b]" : "";
    }
}
