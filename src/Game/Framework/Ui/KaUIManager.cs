using Engine.Input;
using Engine.Ui;
using Game.Framework.Resources;
using Game.Framework.Utils;

namespace Game.Framework.Ui;

/// <summary>
/// Owner of the UI: the root with its camera, every panel that exists, the stack that orders shown panels by
/// layer and sets their depths, the resident panels that are never destroyed and the resident atlases.
/// </summary>
public class KaUIManager
{
    public const int ResUIRoot2D = 700001;
    public const int ResUIRoot3D = 700002;
    public const int PanelMaskId = 700062;
    public const int PanelDepthStep = 20;
    public const int OverlayDepthOffset = 2;

    private KaAssetObject? _root;
    private readonly Dictionary<int, KaUIPanel> _panelDic = new();
    private readonly List<KaUIPanel> _panelList = new();
    private readonly List<KaUIPanel> _stack = new();
    private readonly List<KaAssetUIAtlas> _residentAtlasList = new();
    private readonly List<int> _residentPanelList = new();
    private UiCamera? _uiCamera;

    /// <summary>The shown panels by layer, the most recently pushed last within a layer.</summary>
    public IReadOnlyList<KaUIPanel> Stack => _stack;

    public virtual void Start()
    {
    }

    /// <summary>Who hears each key press: the topmost listener that answers it.</summary>
    public KaKeyRouter Keys { get; } = new();

    private readonly KaEscapeKey _escapeKey = new();
    private readonly List<KaUIPanel> _updateOrder = new();
    private bool _escapeOpen;
    private long _showCount;

    internal long NextShowStamp() => ++_showCount;

    /// <summary>How many times any panel has been shown: a change tells a pop-up that a panel came up over it.</summary>
    public long ShowCount => _showCount;

    /// <summary>Whether a panel of the panels' layer shown after the count stands now: what a pop-up over the hub folds under.</summary>
    public bool PanelShownSince(long showCount)
    {
        if (showCount == _showCount) return false;
        foreach (var panel in _stack)
            if (panel is { PanelLayer: KaUIPanelLayer.Panel, IsShow: true } && panel.ShowStamp > showCount) return true;
        return false;
    }

    private readonly List<Func<bool>> _escapeFolds = new();

    /// <summary>
    /// An open pop-up of a panel (a drop-down list) folds on Escape before any panel closes: <paramref name="fold"/>
    /// folds it and says so, or says it was not open.
    /// </summary>
    public void AddEscapeFold(Func<bool> fold) => _escapeFolds.Add(fold);

    public void RemoveEscapeFold(Func<bool> fold) => _escapeFolds.Remove(fold);

    private bool FoldOnEscape()
    {
        foreach (var fold in _escapeFolds.ToArray())
            if (fold()) return true;
        return false;
    }

    /// <summary>
    /// The Escape press of this frame for the panel, once: panels update topmost first, so the first panel that asks
    /// in the frame Escape is let go is the topmost that closes on it, unless a listener above it answers Escape
    /// (a team question's Cancel). A text input typed in lets go of the focus first, so the window typed in closes
    /// on the same press. A panel asks every frame it would close, so that Escape is its own over what lies below.
    /// </summary>
    public bool TakeEscape(KaUIPanel panel)
    {
        if (!panel.IsShow || !Keys.Up(panel, KeyCode.Escape) || !_escapeOpen) return false;
        _escapeOpen = false;
        return true;
    }

    /// <summary>
    /// Updates every ready, shown panel, topmost first, so that the first panel to ask for a key in a frame is the
    /// topmost that answers it, one shown a frame ago included; then keeps the panel mask in step with loading.
    /// </summary>
    public virtual void Update()
    {
        Keys.Update();
        _escapeOpen = _escapeKey.Released() && !FoldOnEscape();
        if (_escapeOpen) LetGoOfTextInput();
        var panels = TopmostFirst();
        for (var i = 0; i < panels.Count; i++)
        {
            var panel = panels[i];
            if (!panel.IsShow) continue;
            try
            {
                panel.InternalUpdate();
            }
            catch (Exception ex)
            {
                KaDebug.LogException(ex);
            }
        }
        _escapeOpen = false;
        var allPrepared = IsAllPrepare();
        if (allPrepared && IsShow(PanelMaskId)) Hide(PanelMaskId);
        else if (!allPrepared && !IsShow(PanelMaskId)) Show(PanelMaskId, null);
    }

    private static void LetGoOfTextInput()
    {
        if (!World.HasCurrent) return;
        var events = UiSystem.Of(World.Current).Events;
        if (events.Selected?.GetComponent<UiInput>() is not null) events.Select(null);
    }

    // The deepest first, and of equal depths the one shown last.
    private List<KaUIPanel> TopmostFirst()
    {
        _updateOrder.Clear();
        _updateOrder.AddRange(_panelList);
        _updateOrder.Sort(static (a, b) => b.PanelDepth != a.PanelDepth ? b.PanelDepth.CompareTo(a.PanelDepth) : b.ShowStamp.CompareTo(a.ShowStamp));
        return _updateOrder;
    }

    /// <summary>The UI's line of the debug overlay: how many panels exist, loaded or not.</summary>
    public virtual void OnGUI() => KaGame.Instance.GUILable(string.Format("Panel count : {0}", _panelDic.Count));

    public void Create2DRoot(OnDataQuery? onDataQuery) => CreateRoot(ResUIRoot2D, onDataQuery);

    public void Create3DRoot(OnDataQuery? onDataQuery) => CreateRoot(ResUIRoot3D, onDataQuery);

    private void CreateRoot(int resId, OnDataQuery? onDataQuery)
    {
        if (_root is not null)
        {
            KaDebug.LogWarning("We only have one ui root.");
            return;
        }
        _root = new KaAssetObject();
        _root.Load(resId, (asset, result) =>
        {
            if (result == KaResult.OK && _root.GameObj is { } root)
            {
                root.World.KeepAcrossLoads(root);
                _uiCamera = root.GetComponentInChildren<UiCamera>(true);
            }
            onDataQuery?.Invoke(asset, result);
        });
    }

    public GameObject? GetRoot() => _root?.GameObj;

    public UiCamera? GetUICamera() => _uiCamera;

    /// <summary>The UI camera's ordinary view: panels and the always-drawn layer.</summary>
    public static readonly KaMask32 NormalMask = (1 << KaLayers.WidgetUI) | (1 << KaLayers.Loading);

    /// <summary>The story view of a dialog or a battle pause: story panels and the always-drawn layer.</summary>
    public static readonly KaMask32 StoryMask = (1 << KaLayers.StoryDialog) | (1 << KaLayers.Loading);

    /// <summary>Set by the battle while it is paused, so a dialog that resets the view keeps the pause's.</summary>
    public bool IsBattlePaused { get; set; }

    /// <summary>Writes "Panel shown: ID NAME" (the panel asset's name) at each show and "Tip shown: TEXT" at each tip (the desktop's --log-panels).</summary>
    public bool LogPanels { get; set; }

    /// <summary>How many tips (toasts, guide hints, questions) the player has been shown; a press that changes it was answered.</summary>
    public int TipsShown { get; private set; }

    /// <summary>Counts a tip the player is shown, and logs it under --log-panels.</summary>
    public void NoteTip(string text)
    {
        TipsShown++;
        if (LogPanels) EngineLog.Info(KaLogFacts.Tip(text));
    }

    public int CullingMask => _uiCamera.IsAlive() ? _uiCamera.CullingMask : 0;

    /// <summary>Writes the whole mask, except that a reset to the ordinary view during a battle pause keeps the story view.</summary>
    public virtual void SetCullingMask(KaMask32 mask)
    {
        if (IsBattlePaused && (int)mask == NormalMask) mask = StoryMask;
        if (_uiCamera.IsAlive()) _uiCamera.CullingMask = (int)mask;
    }

    /// <summary>Loads a resident atlas; one asked for again is kept as it is.</summary>
    public void LoadResidentAtlas(int atlasId)
    {
        foreach (var loaded in _residentAtlasList)
            if (loaded.ResId == atlasId) return;
        var atlas = new KaAssetUIAtlas();
        atlas.Load(atlasId, null);
        _residentAtlasList.Add(atlas);
    }

    /// <summary>How the load of a resident atlas stands; <see cref="KaResult.None"/> for one never asked for.</summary>
    public KaResult ResidentAtlasResult(int atlasId) => _residentAtlasList.Find(atlas => atlas.ResId == atlasId)?.Result ?? KaResult.None;

    public UiAtlas? GetUIAtlas(int atlasId)
    {
        foreach (var atlas in _residentAtlasList)
            if (atlas.ResId == atlasId) return atlas.Atlas;
        KaDebug.LogError("Not found resident Atlas {0}", atlasId);
        return null;
    }

    public void LoadResidentPanel(int panelType, bool isShow)
    {
        if (_residentPanelList.Contains(panelType))
        {
            KaDebug.LogWarning("Permanent panel is already exist. {0}", panelType);
            return;
        }
        _residentPanelList.Add(panelType);
        if (isShow) Show(panelType, null);
        else PreCreatePanel(panelType);
    }

    public bool IsResidentPanel(int panelType) => _residentPanelList.Contains(panelType);

    /// <summary>Loads a panel ahead of need; it becomes ready hidden and is not pushed.</summary>
    public void PreCreatePanel(int panelType)
    {
        if (_panelDic.ContainsKey(panelType) || KaPanelHandler.Handle(panelType) is not { } panel) return;
        Add(panel);
        panel.InternalLoad(null, true);
    }

    public void CreatePanel(int panelType, object? cmd)
    {
        if (KaPanelHandler.Handle(panelType) is not { } panel) return;
        panel.ShowCmd = cmd;
        Add(panel);
        panel.InternalLoad(OnPanelOK, false);
    }

    private void Add(KaUIPanel panel)
    {
        _panelDic[panel.PanelType] = panel;
        _panelList.Add(panel);
    }

    /// <summary>Shows a panel, creating and loading it first when needed; it may be ready before this returns.</summary>
    public virtual void Show(int panelType, object? cmd)
    {
        if (panelType < 1) return;
        if (!_panelDic.TryGetValue(panelType, out var panel))
        {
            CreatePanel(panelType, cmd);
            return;
        }
        if (panel.IsLoading)
        {
            panel.ShowCmd = cmd;
            panel.ShowWhenReady(OnPanelOK);
            return;
        }
        if (!panel.IsInitialized) return;
        Push(panel);
        panel.ShowCmd = cmd;
        panel.InternalShow();
    }

    /// <summary>
    /// Hides a panel and destroys it unless it is resident; one still loading becomes ready hidden and is never pushed,
    /// since a hidden panel standing in the stack would take a depth slot of its layer and keep the shown ones from its top.
    /// </summary>
    public virtual void Hide(int panelType)
    {
        if (!_panelDic.TryGetValue(panelType, out var panel)) return;
        if (panel.IsLoading)
        {
            panel.ShowCmd = null;
            panel.HideWhenReady();
            return;
        }
        if (!panel.IsInitialized) return;
        Pop(panel);
        panel.ShowCmd = null;
        panel.InternalHide();
        if (!IsResidentPanel(panelType)) DestroyPanel(panelType);
    }

    /// <summary>A created panel became ready and is about to show: it enters the stack.</summary>
    public void OnPanelOK(KaUIPanel panel) => Push(panel);

    public void Push(KaUIPanel panel)
    {
        if (_stack.Count == 0)
        {
            _stack.Add(panel);
            return;
        }
        if (IsTop(panel)) return;
        _stack.Remove(panel);
        var index = _stack.FindIndex(p => p.PanelLayer > panel.PanelLayer);
        if (index < 0) _stack.Add(panel);
        else _stack.Insert(index, panel);
        if (panel.PanelLayer == KaUIPanelLayer.Panel) ReDepth((int)KaUIPanelLayer.Panel);
    }

    public void Pop(KaUIPanel panel) => _stack.Remove(panel);

    /// <summary>True only for the sole panel of its layer in the stack.</summary>
    public bool IsTop(KaUIPanel panel)
    {
        if (!_stack.Contains(panel)) return false;
        var first = _stack.FindIndex(p => p.PanelLayer == panel.PanelLayer);
        return first == _stack.Count - 1 || _stack[first + 1].PanelLayer != panel.PanelLayer;
    }

    /// <summary>Panels of the layer get its base depth and 20 more each, bottom to top; overlays go 2 above their deepest ready linked panel.</summary>
    public void ReDepth(int layer)
    {
        var depth = layer;
        foreach (var panel in _stack)
        {
            if ((int)panel.PanelLayer != layer || panel.IsOverlay) continue;
            panel.PanelDepth = depth;
            depth += PanelDepthStep;
        }
        foreach (var overlay in _stack)
        {
            if (!overlay.IsOverlay) continue;
            var first = true;
            foreach (var id in overlay.LinkedPanels)
            {
                if (GetPanel(id) is not { } linked) continue;
                if (first || linked.PanelDepth >= overlay.PanelDepth) overlay.PanelDepth = linked.PanelDepth + OverlayDepthOffset;
                first = false;
            }
        }
    }

    public void SetPanelDepth(int panelType, int depth)
    {
        if (GetPanel(panelType) is { } panel) panel.PanelDepth = depth;
    }

    public void MoveOut(int panelType) => SetVisible(panelType, false);

    public void MoveIn(int panelType) => SetVisible(panelType, true);

    private void SetVisible(int panelType, bool visible)
    {
        if (panelType > 0 && GetPanel(panelType) is { } panel) panel.SetWidgetPanelVisible(visible);
    }

    public void DestroyPanel(int panelType)
    {
        if (IsResidentPanel(panelType))
        {
            KaDebug.LogError("Should never get here. {0}", panelType);
            return;
        }
        if (_panelDic.Remove(panelType, out var panel))
        {
            Pop(panel);
            panel.InternalUnLoad();
        }
        for (var i = _panelList.Count - 1; i >= 0; i--)
        {
            if (_panelList[i].PanelType != panelType) continue;
            var layer = _panelList[i].PanelLayer;
            _panelList.RemoveAt(i);
            if (ReleasesMemoryOnDestroy(panelType, layer)) KaGame.Instance.ResManager.Release();
            break;
        }
    }

    /// <summary>Which panels are the small pop-ups that never free memory; the game installs its list at start.</summary>
    public static Func<int, bool> IsSmallPanel { get; set; } = static _ => false;

    /// <summary>In low-memory mode, destroying a panel of the <c>Panel</c> layer frees unreferenced resources, unless it is one of the small pop-ups.</summary>
    public static bool ReleasesMemoryOnDestroy(int panelType, KaUIPanelLayer layer) =>
        layer == KaUIPanelLayer.Panel && !IsSmallPanel(panelType) && (KaGame.Instance.Behaviour?.IsOptimizeMode ?? false);

    /// <summary>Destroys every panel but the residents, which keep their state and place.</summary>
    public void DestroyAllPanel()
    {
        for (var i = _panelList.Count - 1; i >= 0; i--)
        {
            var panel = _panelList[i];
            if (IsResidentPanel(panel.PanelType) || !_panelDic.Remove(panel.PanelType)) continue;
            Pop(panel);
            panel.InternalUnLoad();
        }
        _panelList.RemoveAll(p => !IsResidentPanel(p.PanelType));
    }

    /// <summary>Every panel that exists (loading, ready or failed), in creation order.</summary>
    public IReadOnlyList<KaUIPanel> Panels => _panelList;

    public virtual bool CheckPanelExist(int panelType) => _panelDic.ContainsKey(panelType);

    public bool CheckPanelLoading(int panelType) => _panelDic.TryGetValue(panelType, out var panel) && panel.IsLoading;

    /// <summary>The panel's asset could not be loaded: it never shows.</summary>
    public bool IsFailed(int panelType) => _panelDic.TryGetValue(panelType, out var panel) && panel.State == KaUIPanelState.Failed;

    public bool IsPrepare(int panelType) => _panelDic.TryGetValue(panelType, out var panel) && panel.IsInitialized;

    public virtual bool IsShow(int panelType) => IsPrepare(panelType) && _panelDic[panelType].IsShow;

    /// <summary>The panel is created and its asset is still loading.</summary>
    public virtual bool IsLoading(int panelType) => _panelDic.TryGetValue(panelType, out var panel) && panel.IsLoading;

    public KaUIPanel? GetPanel(int panelType) => IsPrepare(panelType) ? _panelDic[panelType] : null;

    /// <summary>Heard, with the panel's id, when a panel's asset could not be loaded: that panel never shows.</summary>
    public event Action<int>? PanelUnread;

    /// <summary>
    /// Heard, with its resource id, when a template a panel copies its elements from (a plate's title, an emoticon)
    /// could not be read: what is copied from it is missing.
    /// </summary>
    public event Action<int>? PartUnread;

    internal void TellPanelUnread(int panelType) => PanelUnread?.Invoke(panelType);

    internal void TellPartUnread(int resId) => PartUnread?.Invoke(resId);

    /// <summary>No panel is still loading; a failed one counts as prepared.</summary>
    public bool IsAllPrepare()
    {
        foreach (var panel in _panelList)
            if (!panel.IsSettled) return false;
        return true;
    }
}
