using Game.Core.Bag;
using Game.Core.Player;
using Game.Features.Refine;
using Game.Scene.Battle;

namespace Game.Features.Equipment;

/// <summary>
/// What the panels about one shown piece share: the hero and the pieces the shown preset wears, the set block under
/// "SetInfo", the show, wear and dismantle buttons, the mask that closes the panel (as wearing, taking off and
/// dismantling do) and the input mask over the slides.
/// </summary>
public abstract class RuUIPanelEquipPiece(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    private RuDataPlayer? _dataPlayer => Data<RuDataPlayer>();
    private RuDataBag? _dataBag => Data<RuDataBag>();
    private RuDataRefinePart? _dataRefinePart => Data<RuDataRefinePart>();
    private RuDataBattle? _dataBattle => Data<RuDataBattle>();
    [KaWidget("Mask")] private KaUIButton? _mask;
    [KaWidget("SetInfo")] private GameObject? _setInfo;

    public RuEquipSetBlock? SetBlock { get; private set; }
    public RuBhvUIMask? UIMask { get; private set; }

    protected RuDataPlayer? DataPlayer => _dataPlayer;
    protected RuDataBag? DataBag => _dataBag;
    protected RuDataRefinePart? DataRefinePart => _dataRefinePart;
    protected RuDataBattle? DataBattle => _dataBattle;
    protected GameObject? SetInfo => _setInfo;

    /// <summary>The preset whose worn pieces the panel compares with, read as it shows.</summary>
    protected int CurBagPresetIndex { get; private set; }

    /// <summary>1 wears the piece in its first place, 2 in the other.</summary>
    protected int EquipIndex { get; set; } = 1;

    protected int HeroLevel => _dataPlayer?.Level ?? 0;
    protected RuCharJob HeroProf => _dataPlayer?.Prof ?? RuCharJob.None;
    protected RuNetstEquipsInfo?[] Worn => _dataBag?.GetCurRoleEquips(CurBagPresetIndex) ?? new RuNetstEquipsInfo?[RuUIPanelEquipDetail.StrenthEquipPartNum];

    protected override bool TakesEscape => true;

    /// <summary>Whether a piece of that table id is worn in the shown preset.</summary>
    public bool ContainRoleEquip(int equipId) => Array.Exists(Worn, piece => piece is not null && piece.Tableid == equipId);

    /// <summary>Hooks the buttons, the mask and the set block's get-way buttons.</summary>
    protected void InitPiece(RuEquipUseButtons? buttons, bool hideOwnMarksBeyondSet)
    {
        buttons?.Show?.AddListener(_ => OnClickShow());
        buttons?.Use?.AddListener(_ => OnClickBtnUse());
        buttons?.Use02?.AddListener(_ => OnClickBtnUse02());
        buttons?.Dismantle?.AddListener(_ => OnClickBtnDismantle());
        _mask?.AddListener(_ => Close());
        SetBlock = new RuEquipSetBlock(_setInfo?.Transform, new RuEquipSetBlock.Extras(OwnMarks: true, WayButtons: true, hideOwnMarksBeyondSet), _dataBag);
        foreach (var way in SetBlock.WayButtons) way?.AddListener(RuEquipSetBlock.OnBtnEquipWay);
        if (CachedTransform is { } panelRoot) UIMask = RuUITools.AddUIMask(panelRoot, PanelDepth + 5);
        Listen<RuDataBag.EventEquipEquipmentSuccess>(_ => Close());
        Listen<RuDataBag.EventUnLoadEquipmentSuccess>(_ => Close());
        Listen<RuDataBag.EventEquipResolveSuccess>(_ => Close());
    }

    /// <summary>Reads the preset and lifts the input mask a slide may have left.</summary>
    protected void ShowPiece()
    {
        CurBagPresetIndex = _dataBag?.GetPresetIndex(RuPresetFunction.MainInterface) ?? 0;
        UIMask?.HideMask();
    }

    protected void Close() => UIManager.Hide(PanelType);

    protected abstract void OnClickShow();

    /// <summary>Takes the piece off where it is worn, else wears it in its first place.</summary>
    protected abstract void OnClickBtnUse();

    protected abstract void OnClickBtnDismantle();

    /// <summary>Wears the shown piece in the place <see cref="EquipIndex"/> names.</summary>
    protected abstract void EquipEquipment();

    protected void WearFirst()
    {
        EquipIndex = 1;
        EquipEquipment();
    }

    private void OnClickBtnUse02()
    {
        EquipIndex = 2;
        EquipEquipment();
    }
}
