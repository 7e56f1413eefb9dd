using Engine.Input;
using Engine.Ui;
using Game.Framework.Resources;

namespace Game.Framework.Ui;

/// <summary>
/// Base of every screen: the look lives in the panel asset (a node tree named by the panel id), the behaviour in
/// the five virtual steps. Only the UI manager creates, loads, shows, hides and destroys panels.
/// </summary>
public abstract class KaUIPanel : KaUIWidgetContainer
{
    public const string UICameraName = "UICamera";
    public const string PanelTag = "UIPanel";

    public delegate void OnPanelOK(KaUIPanel panel);

    // How to take off each listener the panel added, run when it is destroyed.
    private readonly List<Action<KaDataManager>> _listened = new();
    private KaAssetUIPanel? _assetPanel;
    private UiPanel? _widgetPanel;
    private OnPanelOK? _onPanelOK;

    protected KaUIPanel(int panelType, KaUIPanelLayer layer, Transform? root) : base("", root)
    {
        PanelType = panelType;
        PanelLayer = layer;
    }

    /// <summary>For an overlay (a tab bar): the panels it sits above.</summary>
    public List<int> LinkedPanels { get; } = new();

    /// <summary>The command of the last <c>Show</c>; none after a hide.</summary>
    public object? ShowCmd { get; set; }

    /// <summary>The one state of the panel's life; the last show or hide asked for during the load decides how it becomes ready.</summary>
    public KaUIPanelState State { get; private set; }

    public bool IsShow => State == KaUIPanelState.Shown;

    /// <summary>
    /// Whether, while shown, it holds a dialog, a question or a shade over the screen (a panel that is always up may
    /// hold one now and then); what passes across the screen waits while any panel does.
    /// </summary>
    public virtual bool HoldsDialog => false;

    /// <summary>The asset is ready and <c>OnInitialize</c> has run (or, inside the ready step, is about to).</summary>
    public bool IsInitialized => State is KaUIPanelState.PreCreated or KaUIPanelState.Shown or KaUIPanelState.Hidden;

    /// <summary>The asset is still loading.</summary>
    public bool IsLoading => State is KaUIPanelState.LoadingToShow or KaUIPanelState.LoadingToHide;

    /// <summary>Its load has ended, ready or failed.</summary>
    public bool IsSettled => IsInitialized || State == KaUIPanelState.Failed;

    /// <summary>How the panel's asset stands: none before it is asked for and once unloaded, then loading, then ready or failed.</summary>
    public KaResult Result => State switch
    {
        KaUIPanelState.Created => KaResult.None,
        KaUIPanelState.LoadingToShow or KaUIPanelState.LoadingToHide => KaResult.Loading,
        KaUIPanelState.Failed => KaResult.Failed,
        _ => _assetPanel is null ? KaResult.None : KaResult.OK,
    };

    /// <summary>
    /// The panel, still loading, stays hidden when ready. The last show or hide asked during the load settles it, so
    /// a show after a hide clears it again.
    /// </summary>
    public bool SetLoadDoneHidePanel => State == KaUIPanelState.LoadingToHide;

    public Vector3 PanelPos { get; set; }

    /// <summary>Width and height of the bounds of the panel's active widgets, measured when the asset became ready.</summary>
    public Vector2 PanelSize { get; private set; }

    public int PanelType { get; }
    public KaUIPanelLayer PanelLayer { get; }

    /// <summary>A tab bar drawn 2 above the deepest of its ready linked panels.</summary>
    public bool IsOverlay { get; protected set; }

    /// <summary>The root toolkit panel's depth; writing it moves every toolkit panel below the root, keeping their offsets.</summary>
    public int PanelDepth
    {
        get => _widgetPanel.IsAlive() ? _widgetPanel.Depth : 0;
        set
        {
            if (_widgetPanel.IsAlive()) UiPanel.SetDepthKeepingOffsets(CachedTransform.GameObject, value);
        }
    }

    public Transform? GetPanelRoot() => CachedTransform;

    protected virtual void OnInitialize()
    {
    }

    protected virtual void OnDestroy()
    {
    }

    protected virtual void OnUpdate()
    {
    }

    /// <summary>When this panel was last shown, against the others: the later of two equal depths lies on top.</summary>
    internal long ShowStamp { get; private set; }

    /// <summary>
    /// The one way a panel hears Escape: true, once, in the frame the key is let go, when this panel is the topmost
    /// shown one that asks; it then does what its close or back button does.
    /// </summary>
    public bool EscapePressed() => KaGame.Instance.UIManager.TakeEscape(this);

    /// <summary>
    /// The one way a panel hears a key: true in the frame the key goes down when its press is this panel's, the
    /// topmost shown panel that answers that key, so a pop-up that answers a key keeps it from what lies under it.
    /// Ask every frame the panel would act on the key, and only then: after the checks that decide whether it would.
    /// </summary>
    public bool KeyDown(KeyCode key) => KaGame.Instance.UIManager.Keys.Down(this, key);

    /// <summary>As <see cref="KeyDown"/>, in the frame the key is let go.</summary>
    public bool KeyUp(KeyCode key) => KaGame.Instance.UIManager.Keys.Up(this, key);

    /// <summary>As <see cref="KeyDown"/>, while the key is held.</summary>
    public bool KeyHeld(KeyCode key) => KaGame.Instance.UIManager.Keys.Held(this, key);

    /// <summary>
    /// Whether Escape acts on the panel while it is the topmost shown panel that takes it; checked each frame before
    /// <see cref="OnUpdate"/>. Unless the panel says otherwise, it takes Escape while it shows a way back.
    /// </summary>
    protected virtual bool TakesEscape => WayBack is not null;

    /// <summary>
    /// What Escape does to the panel: it presses the panel's topmost way back (an open pane's close before the
    /// window's), or hides the panel when it shows none, unless the panel closes something of its own first.
    /// </summary>
    protected virtual void OnEscape()
    {
        if (WayBack is { } back) UiEventSystem.Click(back.GameObject);
        else KaGame.Instance.UIManager.Hide(PanelType);
    }

    /// <summary>
    /// A press on the dialog's shade, beside its sheet, does what Escape does, so a press on what the shade dims (a
    /// greyed tab of the window beneath) puts the dialog away instead of going unanswered.
    /// </summary>
    protected void CloseOnShade(GameObject? shade)
    {
        if (shade is not null) UiEventListener.Get(shade).Click = _ => OnEscape();
    }

    /// <summary>
    /// The shown close or back button drawn topmost in the panel, which Escape presses; a panel where Escape means
    /// something else (a battle's pause) gives none.
    /// </summary>
    public virtual UiButton? WayBack => _wayBack?.Topmost();

    private KaWayBack? _wayBack;

    protected virtual void OnShow()
    {
    }

    protected virtual void OnHide()
    {
    }

    /// <summary>Listens to a data module's events until the panel is destroyed, when the listener is taken off by itself.</summary>
    protected void Listen(RuDataType dataType, KaDataBase.KaDataDelegate listener)
    {
        KaGame.Instance.DataManager.AddListener((int)dataType, listener);
        _listened.Add(data => data.RemoveListener((int)dataType, listener));
    }

    /// <summary>Listens to one class of events until the panel is destroyed, when the listener is taken off by itself.</summary>
    protected void Listen<TEvent>(Action<TEvent> listener) where TEvent : KaDataEvent
    {
        KaGame.Instance.DataManager.Listen(listener);
        _listened.Add(data => data.Unlisten(listener));
    }

    /// <summary>Like <see cref="Listen{TEvent}"/>, for a listener that has nothing to do while the panel is hidden.</summary>
    protected void ListenWhileShown<TEvent>(Action<TEvent> listener) where TEvent : KaDataEvent =>
        Listen<TEvent>(e =>
        {
            if (IsShow) listener(e);
        });

    /// <summary>
    /// Hears each answer to a kind of request while the panel shows; the module's refusal record is looked up at each
    /// showing, so a module made anew is followed too.
    /// </summary>
    protected void FollowWhileShown(Func<KaRefusal?> refusal, Action answered) => (_followed ??= []).Add((refusal, answered));

    // Made by the first panel that follows one: most panels follow none.
    private List<(Func<KaRefusal?> Of, Action Answered)>? _followed;
    private List<Action>? _unfollow;

    /// <summary>One listener for several modules, each until the panel is destroyed.</summary>
    protected void Listen(KaDataBase.KaDataDelegate listener, params ReadOnlySpan<RuDataType> dataTypes)
    {
        foreach (var dataType in dataTypes) Listen(dataType, listener);
    }

    /// <summary>A new wrapper of the named widget anywhere in the panel, or none, quietly.</summary>
    protected T? Find<T>(string name) where T : KaUIWidget => KaUIFind.Widget<T>(name, CachedTransform);

    /// <summary>A new wrapper of the named widget below that node, or none, quietly (also when there is no node).</summary>
    protected static T? Find<T>(string name, Transform? under) where T : KaUIWidget => KaUIFind.Widget<T>(name, under);

    /// <summary>The named node anywhere in the panel, or none, quietly.</summary>
    protected GameObject? Node(string name) => KaUIFind.Node(name, CachedTransform);

    /// <summary>The named node's transform anywhere in the panel, or none, quietly.</summary>
    protected Transform? Child(string name) => KaUIFind.Child(name, CachedTransform);

    /// <summary>The named node's transform below that node, or none, quietly (also when there is no node).</summary>
    protected static Transform? Child(string name, Transform? under) => KaUIFind.Child(name, under);

    /// <summary>Sets the toolkit panel on the named descendant to exactly that depth.</summary>
    public void SetChildPanelDepth(string childName, int depth)
    {
        var child = KaTools.FindChild(childName, CachedTransform, false);
        if (child is null)
        {
            KaDebug.LogError("Not found child panel object {0}", childName);
            return;
        }
        if (child.GameObject.GetComponent<UiPanel>() is { } panel) panel.Depth = depth;
    }

    /// <summary>The first component of that type on the node or its parents, nearest first, whose node carries the tag.</summary>
    public static T? FindInParents<T>(Transform? transform, string tag) where T : Component
    {
        if (transform is null || string.IsNullOrEmpty(tag)) return null;
        for (var node = transform; node is not null; node = node.Parent)
            if (node.GameObject.Tag == tag && node.GameObject.GetComponent<T>() is { } component)
                return component;
        return null;
    }

    /// <summary>
    /// Loads a template the panel copies its elements from (a plate's title, an emoticon), beside its own asset. One
    /// that cannot be read is told by the UI manager as a file the screens need, then <paramref name="onLoaded"/>
    /// hears the load either way.
    /// </summary>
    protected static void LoadPart(int resId, OnDataQuery onLoaded) => new KaAssetObject().Load(resId, (asset, result) =>
    {
        if (result != KaResult.OK || asset is not KaAssetObject { GameObj: not null }) KaGame.Instance.UIManager.TellPartUnread(resId);
        onLoaded(asset, result);
    });

    internal void InternalLoad(OnPanelOK? onPanelOK, bool isPreCreate)
    {
        _onPanelOK = onPanelOK;
        State = isPreCreate ? KaUIPanelState.LoadingToHide : KaUIPanelState.LoadingToShow;
        _assetPanel = new KaAssetUIPanel();
        _assetPanel.Load(PanelType, OnDataQuery);
    }

    /// <summary>
    /// A show asked for while the asset is loading: the last request wins, so the panel becomes ready shown, even
    /// when it was being created ahead of need or a hide came first.
    /// </summary>
    internal void ShowWhenReady(OnPanelOK onPanelOK)
    {
        State = KaUIPanelState.LoadingToShow;
        _onPanelOK = onPanelOK;
    }

    /// <summary>A hide asked for while the asset is loading: the panel becomes ready hidden.</summary>
    internal void HideWhenReady() => State = KaUIPanelState.LoadingToHide;

    internal void OnDataQuery(object? asset, KaResult result)
    {
        if (result != KaResult.OK || _assetPanel?.GameObj is not { } root)
        {
            State = KaUIPanelState.Failed;
            KaGame.Instance.UIManager.TellPanelUnread(PanelType);
            return;
        }
        CachedTransform = root.Transform;
        var camera = KaTools.FindChild(UICameraName, KaGame.Instance.UIManager.GetRoot()?.Transform, false);
        if (camera is null) KaDebug.LogError("Not found ui camera.");
        CachedTransform.SetParent(camera, false);
        _widgetPanel = root.GetComponent<UiPanel>();
        if (_widgetPanel is null) KaDebug.LogError("Not found UIPanel component on panel {0}.", PanelType);
        var bounds = UiBounds.RelativeToSelf(CachedTransform);
        PanelSize = new Vector2(bounds.Width, bounds.Height);
        root.SetLayerRecursively(KaLayers.WidgetUI);
        root.Tag = PanelTag;
        PanelDepth = (int)PanelLayer;
        var show = State == KaUIPanelState.LoadingToShow;
        // Ready before the manager hears of it, so a re-depth during the push already counts this panel.
        State = KaUIPanelState.PreCreated;
        if (show) _onPanelOK?.Invoke(this);
        KaWidgetBinder.Bind(this, CachedTransform);
        _wayBack = KaWayBack.Of(CachedTransform);
        OnInitialize();
        if (show) InternalShow();
        else root.SetActive(false);
    }

    internal void InternalShow()
    {
        if (State is not (KaUIPanelState.PreCreated or KaUIPanelState.Hidden)) return;
        State = KaUIPanelState.Shown;
        ShowStamp = KaGame.Instance.IsInitialized ? KaGame.Instance.UIManager.NextShowStamp() : 0;
        CachedTransform?.GameObject.SetActive(true);
        if (KaGame.Instance.IsInitialized && KaGame.Instance.UIManager.LogPanels) EngineLog.Info(KaLogFacts.Panel(PanelType, CachedTransform?.GameObject.Name));
        if (_followed is not null)
            foreach (var (of, answered) in _followed)
            {
                if (of() is not { } refusal) continue;
                refusal.Changed += answered;
                (_unfollow ??= []).Add(() => refusal.Changed -= answered);
            }
        OnShow();
    }

    internal void InternalHide()
    {
        if (State != KaUIPanelState.Shown) return;
        State = KaUIPanelState.Hidden;
        CachedTransform?.GameObject.SetActive(false);
        if (_unfollow is not null)
        {
            foreach (var unfollow in _unfollow) unfollow();
            _unfollow.Clear();
        }
        OnHide();
    }

    internal void InternalUpdate()
    {
        if (TakesEscape && EscapePressed()) OnEscape();
        OnUpdate();
    }

    /// <summary>Only a panel that was initialised gets <c>OnDestroy</c>: one destroyed while loading, or whose asset failed, bound nothing.</summary>
    internal void InternalUnLoad()
    {
        InternalHide();
        try
        {
            if (IsInitialized) OnDestroy();
        }
        finally
        {
            // A fault in the panel's own clean-up must not leave its listeners on the modules.
            StopListening();
        }
        _assetPanel?.UnLoad();
        _assetPanel = null;
    }

    private void StopListening()
    {
        if (_listened.Count == 0) return;
        var data = KaGame.Instance.DataManager;
        if (data is not null) foreach (var stop in _listened) stop(data);
        _listened.Clear();
    }

    /// <summary>Switches the drawing of the root toolkit panel; the node stays active.</summary>
    internal void SetWidgetPanelVisible(bool visible)
    {
        if (_widgetPanel.IsAlive()) _widgetPanel.Enabled = visible;
    }
}
