/*
 * Turns two quality boxes and a keep box into one request to the bag module. OnShow sets the boxes
 * from the choice stored in RuDataBag and OnHide writes them back, so closing without dismantling
 * stores the choice too. Resolve maps the boxes to a resolve type, looks for at least one matching
 * piece and only then operates OpBagResolveEquip; EventEquipResolveSuccess hides the panel.
 */
using Game.Core.Player;

namespace Game.Core.Bag;

/// <summary>
/// Dismantles bag equipment in bulk by quality, optionally keeping pieces above the hero's level. The server does the
/// dismantling; the panel checks that something matches, asks once and closes on success. The choice outlives it in the bag.
/// </summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelBagBatchResolve, KaUIPanelLayer.Panel)]
public sealed class RuUIPanelBagBatchResolve(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    /// <summary>
    /// These numbers go out in OpBagResolveEquip as an sbyte and are kept in LastResolveType, so
    /// renumbering them changes both.
    /// </summary>
    public const int None = 0, GreenAndBelow = 1, BlueOnly = 2, BlueAndBelow = 3;

    [KaWidget("CheckBoxGreen")] private KaUIToggle? _toggleGreen;
    [KaWidget("CheckBoxBlue")] private KaUIToggle? _toggleBlue;
    [KaWidget("CheckKeepLevel")] private KaUIToggle? _toggleKeep;
    [KaWidget("BtnClose")] private KaUIButton? _btnClose;
    [KaWidget("BtnResolve")] private KaUIButton? _btnResolve;
    [KaWidget("Mask")] private GameObject? _mask;
    private RuDataBag? _dataBag => Data<RuDataBag>();
    private RuDataPlayer? _dataPlayer => Data<RuDataPlayer>();

    public (KaUIToggle? Green, KaUIToggle? Blue, KaUIToggle? Keep) Toggles => (_toggleGreen, _toggleBlue, _toggleKeep);
    public KaUIButton? ResolveButton => _btnResolve;

    protected override void OnInitialize()
    {
        _btnClose?.AddListener(_ => KaGame.Instance.UIManager.Hide(PanelType));
        _btnResolve?.AddListener(_ => Resolve());
        CloseOnShade(_mask);
        Listen<RuDataBag.EventEquipResolveSuccess>(_ => KaGame.Instance.UIManager.Hide(PanelType));
    }

    protected override bool TakesEscape => true;

    protected override void OnShow()
    {
        if (_dataBag is not { } bag) return;
        _toggleGreen?.SetState(bag.LastResolveType is GreenAndBelow or BlueAndBelow);
        _toggleBlue?.SetState(bag.LastResolveType is BlueOnly or BlueAndBelow);
        _toggleKeep?.SetState(bag.IsKeepHighLevel);
    }

    protected override void OnHide()
    {
        if (_dataBag is not { } bag) return;
        bag.LastResolveType = ChosenType();
        bag.IsKeepHighLevel = _toggleKeep?.IsCheck == true;
    }

    /// <summary>
    /// A missing toggle counts as unchecked. Green and blue together give 3, blue alone gives 2,
    /// which leaves green pieces out.
    /// </summary>
    private int ChosenType() => (_toggleGreen?.IsCheck == true, _toggleBlue?.IsCheck == true) switch
    {
        (true, true) => BlueAndBelow,
        (true, false) => GreenAndBelow,
        (false, true) => BlueOnly,
        _ => None,
    };

    /// <summary>Whether a piece of that quality is dismantled under the resolve type.</summary>
    public static bool Counts(int resolveType, RuItemQuality quality) => resolveType switch
    {
        GreenAndBelow => quality <= RuItemQuality.Green,
        BlueOnly => quality == RuItemQuality.Blue,
        BlueAndBelow => quality <= RuItemQuality.Blue,
        _ => false,
    };

    private void Resolve()
    {
        int type = ChosenType();
        if (type == None)
        {
            RuUITools.ShowHintTipsByKey("UIBag_SelectAConditionResolve");
            return;
        }
        bool keep = _toggleKeep?.IsCheck == true;
        if (!AnyCandidate(type, keep))
        {
            RuUITools.ShowHintTipsByKey("UIBag_NotAnyEquipCanResolve");
            return;
        }
        // BagIndex holds no slot here: it carries the keep choice, 1 to keep higher pieces and 0
        // to take them too.
        KaGame.Instance.DataManager.Operate<RuDataBag>(new RuDataBag.OpBagResolveEquip { ResolveType = (sbyte)type, BagIndex = (short)(keep ? 1 : 0) });
    }

    /// <summary>
    /// Stops at the first match. With keep on, a piece at the hero's own level still counts: for a
    /// level 50 hero a level 50 piece matches and a level 51 piece does not. Pieces without an item
    /// row are skipped, and no bag data means no candidate.
    /// </summary>
    private bool AnyCandidate(int type, bool keep)
    {
        var items = Table<RuCfgItem>();
        int level = _dataPlayer?.Level ?? 0;
        return _dataBag?.BagEquips.Any(piece => items?.TryGetTab(piece.Tableid) is { } row && Counts(type, row.ItemQualityV) && (!keep || piece.Level <= level)) == true;
    }
}
