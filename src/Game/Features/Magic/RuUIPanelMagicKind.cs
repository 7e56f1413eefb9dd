using Engine.Input;
using Game.Core.Bag;

namespace Game.Features.Magic;

/// <summary>
/// The growth panel of one magic kind carried by the hero (the treasure or the magic weapon): a detail view of one
/// magic with its stars, attributes and model, stepping between magics, equip, star-up and activation, the attribute
/// summary, the pills and the passives. All state comes from the magic module; the panel only reads and asks.
/// </summary>
public abstract partial class RuUIPanelMagicKind : KaUIPanel
{
    private const string LanguagePrefix = "UIPanelDevelop_";
    public const string HintName = "KeyHint";

    /// <summary>"," and "." step to the previous and next magic.</summary>
    public static readonly (KeyCode Key, string Button)[] HotKeys = [(KeyCode.Comma, "BtnLeftChange"), (KeyCode.Period, "BtnRightChange")];

    private RuDataMagic? _dataMagic => Data<RuDataMagic>();
    private RuDataBag? _dataBag => Data<RuDataBag>();
    private readonly List<int> _keyList = new();
    private List<(KeyCode Key, KaUIButton Button)> _hotKeys = new();
    private int _showMagicId;

    protected RuUIPanelMagicKind(int panelType, KaUIPanelLayer layer, Transform? root) : base(panelType, layer, root)
    {
    }

    /// <summary>The kind this panel serves.</summary>
    protected abstract RuMagicType Kind { get; }

    /// <summary>The kind's word in its language keys ("Treasure", "Weapon").</summary>
    protected abstract string KeyWord { get; }

    private KaAssetConfig? MainTable => MagicKindTables.MainTable((int)Kind);

    /// <summary>The stages the arrows walk through, in any order: every row of the main table unless a kind lists fewer.</summary>
    protected virtual IEnumerable<int> StageKeys(KaAssetConfig main) => main.GetTabKeys();

    private RuDataMagic.MagicInfo? Info => _dataMagic?.InfoOf(Kind);

    /// <summary>The magic the detail view shows.</summary>
    public int ShowMagicId => _showMagicId;

    /// <summary>The main table's ids in ascending order, the panel's own copy.</summary>
    public IReadOnlyList<int> KeyList => _keyList;

    private string Key(string pattern) => RuUITools.GetLanguage(LanguagePrefix + string.Format(pattern, KeyWord));

    protected override void OnInitialize()
    {
        InitDetail();
        InitSummary();
        InitPills();
        InitPassives();
        _hotKeys = RuHotKeys.Bind(this, HotKeys);
        foreach (var (key, button) in _hotKeys)
            if (Find<KaUILabel>(HintName, button.CachedTransform) is { } hint) hint.Text = RuKeyCaps.Label(key);
        Listen<RuDataMagic.EventEquipMagic>(e => WhileShown(e.Type, OnEquipMagic));
        Listen<RuDataMagic.EventUpMagic>(e => WhileShown(e.Type, () => OnUpMagic(e)));
        Listen<RuDataMagic.EventActivePassive>(e => WhileShown(e.Type, OnActivePassive));
        Listen<RuDataMagic.EventUseDan>(e => WhileShown(e.Type, () => OnUseDan(e)));
        Listen<RuDataBag.EventBagChangeSuccess>(_ => WhileShown(Kind, OnBagChange));
    }

    protected override void OnShow()
    {
        _keyList.Clear();
        if (MainTable is { } table) _keyList.AddRange(StageKeys(table));
        _keyList.Sort();
        if (!IsStarReadable()) return;
        _showMagicId = CurrentStar()?.MagicId ?? 0;
        ShowModelView();
        RefreshSkillContent();
        RefreshDanContent();
        RefreshDetailContent();
    }

    protected override void OnUpdate()
    {
        float dt = Time.DeltaTime;
        if (_maskUITimer is { } mask && mask.Update(dt)) _maskUITimer = null;
        if (_attrTimer is { } attr && attr.Update(dt))
        {
            _attrTimer = null;
            foreach (var line in GlowLines) Node(line)?.SetActive(false);
        }
        // The group frame above is a panel of the panel layer too: only typing stops these keys.
        if (KaStarter.TextInputHasFocus()) return;
        foreach (var (key, button) in _hotKeys)
            if (KeyDown(key) && RuHotKeys.Press(button)) return;
    }

    private RuCfgMagicStarTab? CurrentStar() => Info is { } info ? StarRow(info.StarId) : null;

    /// <summary>A current star the tables lack leaves the whole view as it was, with one line in the log.</summary>
    private bool IsStarReadable()
    {
        if (CurrentStar() is not null) return true;
        KaDebug.LogError("{0} star {1} has no row", Kind, Info?.StarId);
        return false;
    }

    private RuCfgMagicStarTab? StarRow(int starId) => MagicKindTables.Star((int)Kind, starId);

    private RuCfgMagicMainTab? MainRow(int magicId) =>
        MainTable is { } table && table.ContainsKey(magicId) ? table.GetTab(magicId) as RuCfgMagicMainTab : null;

    private bool AtInitStar => Info?.StarId == RuDataMagic.GetInitStar();

    private static void OnBtnGetWay(object widget)
    {
        if (widget is KaUIWidget { UserData: int itemId }) RuUITools.ShowPanel(RuUIPanelType.UIPanelItemGetWay, itemId);
    }

    // The kind's own events, and the bag's, reach the panel only while it shows a star it can read.
    private void WhileShown(RuMagicType kind, Action refresh)
    {
        if (kind == Kind && UIManager.IsShow(PanelType) && IsStarReadable()) refresh();
    }

    private void OnEquipMagic()
    {
        if (EquipAlwaysMarks) SetShown(_spriteTrue, true);
        else RefreshEquipped();
    }

    private void OnActivePassive()
    {
        _activeWindow?.SetActive(false);
        RefreshSkillContent();
        RuUITools.ShowHintTipsByKey("UIPanelDevelop_ActiveSkillSucc");
    }

    private void OnUseDan(RuDataMagic.EventUseDan e)
    {
        RefreshDanContent();
        RefreshAttrContent();
        if (Widget<KaUIButton>("BtnDan" + e.danType) is { } button) OnBtnDan(button);
    }

    private void OnBagChange()
    {
        RefreshSkillContent();
        RefreshDanContent();
        RefreshDetailContent();
    }

    private void OnUpMagic(RuDataMagic.EventUpMagic e)
    {
        var old = StarRow(e.OldStarId);
        switch (e.UpMagicType)
        {
            case RuDataMagic.RuUpMagic.AddMagic:
                _showMagicId = CurrentStar()?.MagicId ?? _showMagicId;
                if (MainRow(_showMagicId) is { } main) RefreshTipsUp(main);
                RefreshSkillContent();
                RefreshDanContent();
                RefreshDetailContent();
                Restart("EffectPos");
                AttrUPEffect(old);
                break;
            case RuDataMagic.RuUpMagic.AddStar:
                RefreshDetailContent();
                StarUPEffect();
                AttrUPEffect(old);
                Restart("EffectPos");
                PlaySound(RuUISoundType.BattleStar);
                break;
            case RuDataMagic.RuUpMagic.AddExp:
                RefreshDetailContent();
                Restart("guangtiao");
                PlaySound(RuUISoundType.PartnerSkillUp);
                break;
        }
    }

    /// <summary>Turning an effect off and on starts it over.</summary>
    private void Restart(string effect)
    {
        if (Node(effect) is not { } node) return;
        node.SetActive(false);
        node.SetActive(true);
    }

    private static void PlaySound(RuUISoundType sound) => AudioManager?.PlayUI((int)sound);

    private static void SetShown(KaUIWidget? widget, bool shown) => widget?.Visible = shown;

    private void SetActive(string name, bool active) => Node(name)?.SetActive(active);
}
