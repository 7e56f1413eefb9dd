/*
 * Tab changes take one path: Check sets a toggle, and the toggle's listener OnToggleValueChange
 * records the new tab, shows its page and hides the page of the tab before. OnShow only decides
 * which tab to check, from the argument the panel was shown with. The pages are panels of their
 * own in the UI manager, so OnHide has to hide them along with the frame. _currentToggType and
 * _lastToggType carry the selection between calls and outlive a hide.
 */
using Game.Core.Player;

namespace Game.Features.Family;

/// <summary>
/// The frame of the family interface: four tabs, each showing its page beneath the frame (the skill tab has none),
/// the boss red point and lock on the activity tab, and the currency bar. Hiding it closes the whole interface; a
/// hero without a family is sent to the family list.
/// </summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelFamilyGroup, KaUIPanelLayer.Panel)]
public sealed class RuUIPanelFamilyGroup : KaUIPanel
{
    /// <summary>
    /// The constructor links these panels to the frame and OnHide hides them. A new page has to be
    /// entered here and in _familyTypeShowDic, or it would open with its tab but stay when the
    /// frame goes.
    /// </summary>
    private static readonly RuUIPanelType[] Pages = [RuUIPanelType.UIPanelFamilyMain, RuUIPanelType.UIPanelFamilyShop, RuUIPanelType.UIPanelFamilyBoss];


    public static readonly IReadOnlyList<RuShowCurrencyType> FamilyGoldList =
        [RuShowCurrencyType.FamilyGold, RuShowCurrencyType.Gold, RuShowCurrencyType.BindDiamond, RuShowCurrencyType.Diamond];

    public static readonly IReadOnlyList<RuShowCurrencyType> BrillianceGoldList =
        [RuShowCurrencyType.BrillianceGold, RuShowCurrencyType.Gold, RuShowCurrencyType.BindDiamond, RuShowCurrencyType.Diamond];

    /// <summary>
    /// A tab without an entry opens no page, which is how Family_Skill stays without one. OnShow
    /// also uses the keys to decide which asked tabs it accepts.
    /// </summary>
    private readonly Dictionary<RuFamilyType, RuUIPanelType> _familyTypeShowDic = new()
    {
        [RuFamilyType.Family_Info] = RuUIPanelType.UIPanelFamilyMain,
        [RuFamilyType.Family_Shop] = RuUIPanelType.UIPanelFamilyShop,
        [RuFamilyType.Family_Activity] = RuUIPanelType.UIPanelFamilyBoss,
    };

    private readonly Dictionary<RuFamilyType, KaUIToggle> _toggleDic = [];
    [KaWidget("TableInfo")] private KaUIToggle? _infoTab;
    [KaWidget("TableSkill")] private KaUIToggle? _skillTab;
    [KaWidget("TableShop")] private KaUIToggle? _shopTab;
    [KaWidget("TableActivity")] private KaUIToggle? _activityTab;
    [KaWidget("BossRedTips")] private KaUISprite? _bossRedTips;
    [KaWidget("ActivityLockSprite")] private KaUISprite? _activityLockSprite;
    private RuDataPlayer? _playerData => Data<RuDataPlayer>();
    private RuDataFamily? _familyData => Data<RuDataFamily>();
    private RuBhvBarHelper? _topBar;
    /// <summary>
    /// Max has no page, so the first selection hides nothing. Checking Family_Info first leaves the
    /// pair at Max and Family_Info; moving on to the shop makes it Family_Info and Family_Shop, and
    /// the main page is hidden.
    /// </summary>
    private RuFamilyType _lastToggType = RuFamilyType.Max, _currentToggType = RuFamilyType.Family_Info;

    public RuUIPanelFamilyGroup(int panelType, KaUIPanelLayer layer, Transform? root) : base(panelType, layer, root)
    {
        IsOverlay = true;
        foreach (var page in Pages) LinkedPanels.Add((int)page);
    }

    public RuFamilyType CurrentTab => _currentToggType;

    public RuFamilyType LastTab => _lastToggType;

    public IReadOnlyList<RuShowCurrencyType> TopBarCurrencies => _topBar?.ShowTypes ?? [];

    protected override void OnInitialize()
    {
        InitFamilyToggle();
        // The spread hands the bar a new list, so the shared static list is not given away.
        if (CachedTransform is { } rootTransform)
            _topBar = RuUITools.AddTopbar(rootTransform, RuUIPanelType.UIPanelFamilyGroup, [.. FamilyGoldList], true, true, null, -1, -1);
        Listen<RuDataFamily.EventBossRedTipsChange>(_ => _bossRedTips?.Visible = _familyData?.ShowBossRedTips == true);
        Listen<RuDataFamily.EventFamilyTopBar>(bar => ChangeTopBar(bar.Kind));
    }

    private void InitFamilyToggle()
    {
        foreach (var (type, tab) in new[]
                 {
                     (RuFamilyType.Family_Info, _infoTab), (RuFamilyType.Family_Skill, _skillTab), (RuFamilyType.Family_Shop, _shopTab),
                     (RuFamilyType.Family_Activity, _activityTab),
                 })
        {
            // A tab missing from the asset is skipped and gets no entry in _toggleDic, so Check
            // later ignores it.
            if (tab is not { } toggle) continue;
            toggle.UserData = type;
            // The starting state is set before the listener is attached, so it cannot run
            // OnToggleValueChange and open a page during initialization.
            toggle.SetState(type == RuFamilyType.Family_Info);
            toggle.AddListener(_ => OnToggleValueChange(toggle));
            _toggleDic[type] = toggle;
        }
        foreach (var toggle in _toggleDic.Values) toggle.ResetToggle();
    }

    protected override void OnShow()
    {
        var ui = UIManager;
        // Missing player data is treated like having no family.
        if (_playerData?.IsHaveFamily() != true)
        {
            ui.Hide(PanelType);
            ui.Show((int)RuUIPanelType.UIPanelFamilyList, null);
            return;
        }
        _bossRedTips?.Visible = _familyData?.ShowBossRedTips == true;
        _activityLockSprite?.Visible = !BossOpen;
        // The argument may be the enum or a plain number. A boxed enum does not match the int
        // pattern, so both arms are needed. The cast does not check the range; the dictionary
        // lookups below turn unknown values away.
        RuFamilyType? asked = ShowCmd switch
        {
            RuFamilyType type => type,
            int value => (RuFamilyType)value,
            _ => null,
        };
        if (asked is { } tab)
        {
            if (_familyTypeShowDic.ContainsKey(tab) && _toggleDic.ContainsKey(tab)) Check(tab);
            return;
        }
        Check(RuFamilyType.Family_Info);
    }

    // The family page closes its own windows first and then the interface.
    protected override bool TakesEscape => !UIManager.IsShow((int)RuUIPanelType.UIPanelFamilyMain);

    protected override void OnHide()
    {
        foreach (var page in Pages) UIManager.Hide((int)page);
    }

    private static bool BossOpen => RuUITools.IsCanOpenGameModule((int)RuGameModule.FamilyBoss);

    private void Check(RuFamilyType tab)
    {
        if (!_toggleDic.TryGetValue(tab, out var toggle)) return;
        toggle.ResetToggle();
        toggle.IsCheck = true;
    }

    private void OnToggleValueChange(KaUIToggle toggle)
    {
        // Toggles that are being unchecked also end here, so only the newly checked tab goes on.
        if (!toggle.IsCheck || toggle.UserData is not RuFamilyType key) return;
        if (key == RuFamilyType.Family_Activity && !BossOpen)
        {
            if (Table<RuCfgGameModule>()?.TryGetTab((int)RuGameModule.FamilyBoss) is { } row)
                RuUITools.ShowHintTips(RuUITools.HintText(row));
            toggle.ResetToggle();
            // The locked tab was not recorded, so _currentToggType still names the tab to return
            // to. Family_Activity is left out of the list because checking it again while the
            // module is closed would lead straight back into this branch.
            if (_currentToggType is RuFamilyType.Family_Shop or RuFamilyType.Family_Skill or RuFamilyType.Family_Info) Check(_currentToggType);
            return;
        }
        // Choosing the current tab again must leave _lastToggType alone. Otherwise both fields
        // would name the same tab, and the last line would hide the page just shown.
        if (key != _currentToggType)
        {
            _lastToggType = _currentToggType;
            _currentToggType = key;
        }
        if (_familyTypeShowDic.TryGetValue(_currentToggType, out var page)) RuUITools.ShowPanel(page, null);
        if (_currentToggType == RuFamilyType.Family_Activity) UIManager.Show((int)RuUIPanelType.UIPanelFamilyBoss, null);
        else if (_currentToggType == RuFamilyType.Family_Shop) RuUITools.ShowPanel(RuUIPanelType.UIPanelFamilyShop, null);
        if (_familyTypeShowDic.TryGetValue(_lastToggType, out var last)) UIManager.Hide((int)last);
    }

    // 1 shows the family shop's currencies, any other index the family-battle shop's.
    private void ChangeTopBar(int index) => _topBar?.ChangeShowValueType([.. index == 1 ? FamilyGoldList : BrillianceGoldList]);
}
