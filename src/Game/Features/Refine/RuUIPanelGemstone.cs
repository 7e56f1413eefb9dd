/*
 * Wires the gem panel together: its three tabs, the input mask they share, the timers that end
 * their effects and the events that refresh them. Checking a tab's toggle enters that tab, and
 * ShowTab leaves only its root active, which is also how the rest of the code tells which tab is
 * on. The tabs send requests to the gem module, and the answers return as events that are handled
 * only while the panel shows. OnUpdate counts the effect timers down, and each one's end lowers
 * the mask again.
 */
using Game.Core.Bag;
using Game.Core.Player;
using Game.Features.Shop;
using Game.Story;

namespace Game.Features.Refine;

/// <summary>
/// The gem panel: inlaying gems into the worn equipment, composing them into the next level and making a higher gem in one step. It opens on the
/// inlay tab, on the part a boxed <see cref="RuEquipPart"/> names or else the first worn part.
/// </summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelGemstone, KaUIPanelLayer.Panel)]
public partial class RuUIPanelGemstone(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    public const float InlayParticleFlyTime = 0.4f, InlayParticleDelay = 0.2f, InlayParticleTime = 0.8f, ComParticleTime = 1.5f;
    public const int InlaySound = 503545, RemoveSound = 503130, CompositeSound = 503546;

    [KaWidget("TabInlay", Under = "GemstoneTabs")] private KaUIToggle? _tabInlay;
    [KaWidget("TabComposite", Under = "GemstoneTabs")] private KaUIToggle? _tabComposite;
    [KaWidget("TabBatch", Under = "GemstoneTabs")] private KaUIToggle? _tabBatch;
    [KaWidget("InlayGo")] private GameObject? _inlayGo;
    [KaWidget("CompositionGo")] private GameObject? _compositionGo;
    private RuDataGemstone? _dataGems => Data<RuDataGemstone>();
    private RuDataBag? _dataBag => Data<RuDataBag>();
    private RuDataPlayer? _dataPlayer => Data<RuDataPlayer>();

    /// <summary>
    /// Each timer is started by Reset when its effect plays and polled in OnUpdate, so an effect
    /// ends only while the panel is being updated.
    /// </summary>
    private readonly KaOnceTimer _delayInlayAnim = new(InlayParticleTime);
    private readonly KaOnceTimer _delayComTimer = new(ComParticleTime);
    /// <summary>
    /// One mask for the effects of the tabs; whatever raises it must also start something that
    /// hides it again.
    /// </summary>
    private RuBhvUIMask? _uiMask;

    private bool InlayShown => _inlayGo is { ActiveSelf: true };
    private bool CompositionShown => _compositionGo is { ActiveSelf: true };

    protected override void OnInitialize()
    {
        _tabInlay?.AddListener(_ => { if (_tabInlay!.IsCheck) EnterInlay(); });
        _tabComposite?.AddListener(_ => { if (_tabComposite!.IsCheck) EnterComposition(); });
        _tabBatch?.AddListener(_ => { if (_tabBatch!.IsCheck) EnterBatch(); });
        InitInlay();
        InitComposition();
        InitBatch();
        // Placed 8 above the panel's own depth so that it covers the panel, and hidden until an
        // effect plays.
        _uiMask = RuUITools.AddUIMask(CachedTransform, PanelDepth + 8);
        _uiMask?.HideMask();
        // The check for a shown panel runs when the event arrives, not when it is subscribed here.
        Listen<RuDataGemstone.EventInlaySuccess>(_ => WhileShown(OnInlaySuccess));
        Listen<RuDataGemstone.EventRemoveSuccess>(_ => WhileShown(OnRemoveSuccess));
        Listen<RuDataGemstone.EventMakeUpSuccess>(_ => WhileShown(OnMakeUpSuccess));
        Listen<RuDataGemstone.EventBatchSuccess>(_ => WhileShown(OnBatchSuccess));
        Listen<RuDataGemstone.EventCompositeResult>(result => WhileShown(() => OnCompositeResult(result.IsSuccesss)));
        Listen<RuDataPlayer.EventSpecialValueChange>(_ => WhileShown(OnHoldingsChange));
        Listen<RuDataBag.EventBagChangeSuccess>(_ => WhileShown(OnHoldingsChange));
        // The answer is written back into the event. These two guide events skip WhileShown; the
        // methods they call check their own tab and give an empty name or do nothing when it is
        // hidden.
        Listen<RuDataGuide.EventGemEntryAsked>(ask => ask.Entry = ask.Inlay ? GetInlayListName() : GetComListName());
        Listen<RuDataGuide.EventGemCombineScroll>(scroll =>
        {
            ScrollComBottom();
            scroll.Scrolled = true;
        });
    }

    /// <summary>
    /// Both fields are set before the tab is entered, because EnterInlay reads them.
    /// </summary>
    protected override void OnShow()
    {
        (_isFirstShow, _showEquipPart) = ShowCmd is RuEquipPart part ? (true, part) : (false, NoPart);
        // A toggle still checked from the last showing is entered directly; otherwise checking it
        // runs the listener from OnInitialize.
        if (_tabInlay is { IsCheck: true }) EnterInlay();
        else _tabInlay?.IsCheck = true;
    }

    protected override void OnUpdate()
    {
        float dt = Time.DeltaTime;
        if (_delayInlayAnim.Update(dt)) EndInlayEffect();
        if (_delayComTimer.Update(dt)) EndComEffect();
        if (_delayBatchTimer.Update(dt)) EndBatchEffect();
    }

    private void ShowTab(GameObject? shown)
    {
        // The roots are compared by reference, so passing null turns all of them off.
        foreach (var tab in new[] { _inlayGo, _compositionGo, _batchGo }) tab?.SetActive(tab == shown);
    }

    // The gem modules' news reaches the panel only while it shows.
    private void WhileShown(Action refresh)
    {
        if (IsShow) refresh();
    }

    /// <summary>
    /// The inlay tab is not rebuilt here; EndInlayFlight does that when the gem lands.
    /// </summary>
    private void OnInlaySuccess()
    {
        PlayInlayEffect();
        PlaySound(InlaySound);
    }

    /// <summary>
    /// The sound plays on any tab, but only the inlay and batch tabs are refreshed.
    /// </summary>
    private void OnRemoveSuccess()
    {
        if (InlayShown) BuildPartList(_selInlayEquipPart);
        else if (BatchShown) RefreshBatch();
        PlaySound(RemoveSound);
    }

    private void OnMakeUpSuccess()
    {
        if (!BatchShown) return;
        RefreshBatch();
        PlaySound(CompositeSound);
    }

    private void OnBatchSuccess()
    {
        PlayBatchEffect();
        PlaySound(CompositeSound);
    }

    /// <summary>
    /// Runs for changes of the bag and of the player's special values. The inlay tab has no branch
    /// here; its parts are rebuilt after an inlay or a removal.
    /// </summary>
    private void OnHoldingsChange()
    {
        if (CompositionShown) ReselectComposition();
        else if (BatchShown) RefreshBatch();
    }

    private static void PlaySound(int soundId) => AudioManager?.PlayUI(soundId);

    /// <summary>
    /// Null when either the table or the row is missing, so callers must handle both as no item.
    /// </summary>
    private static RuCfgItemTab? ItemRow(int itemId) => Table<RuCfgItem>()?.TryGetTab(itemId);

    private static RuCfgGemstoneTab? GemRow(int stoneId) => Table<RuCfgGemstone>()?.TryGetTab(stoneId);

    /// <summary>The gold question the composition and batch tabs ask; its right button opens the gold exchange.</summary>
    private static void AskForGold() => RuGoldExchange.Ask("UILianTi_LessGold");
}
