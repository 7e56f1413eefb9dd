using System.Globalization;
using Engine;
using Engine.Raylib.Ui;
using Engine.Rendering;
using Engine.Ui;
using Game.Framework;
using Game.Framework.Ui;
using Game.Headless;
using Game.Ui;

namespace Tools.Crawler;

/// <summary>Reads the state of the game's screen off its UI manager, its drawn UI and its camera; counts the requests sent offline.</summary>
internal sealed class ScreenReader
{
    private const float SeenAlpha = 0.05f;
    private readonly UiSystem _ui;
    private readonly List<short> _sent = [];
    private Func<Game.Framework.Net.KaNetPacket, Game.Framework.Net.KaNetPacket?>? _counted;

    public ScreenReader(UiSystem ui)
    {
        _ui = ui;
        RuUITextRules.Declare(ui);
    }

    public UiSystem Ui => _ui;

    private static KaUIManager Manager => KaGame.Instance.UIManager;

    /// <summary>
    /// The shown panels, by name, but the passing ones (the loading mask, the tips layer, the banner that scrolls
    /// across the top on its own clock) and a notice strip with nothing to say (no control in it, nothing drawn),
    /// which comes and goes by itself.
    /// </summary>
    public IReadOnlyDictionary<string, KaUIPanel> ShownPanels()
    {
        var shown = new SortedDictionary<string, KaUIPanel>(StringComparer.Ordinal);
        foreach (var panel in Manager.Panels)
            if (panel.IsShow && panel.GetPanelRoot() is { } root && !IsPassing(panel.PanelType) && !IsIdleStrip(root)) shown[NameOf(panel.PanelType)] = panel;
        return shown;
    }

    /// <summary>The roots of what a player can press: the shown panels, and the tips layer, whose questions hold buttons.</summary>
    public IReadOnlyList<Transform> ControlRoots()
    {
        var roots = ShownPanels().Values.Select(static p => p.GetPanelRoot()!).ToList();
        if (Manager.GetPanel((int)RuUIPanelType.UIPanelTips) is { IsShow: true } tips && tips.GetPanelRoot() is { } root) roots.Add(root);
        return roots;
    }

    public List<Control> Controls() => ControlFinder.Find(_ui, ControlRoots());

    public static string IdentityOf(Control control) => control.Disabled ? control.Path + " (off)" : control.Path;

    private bool IsIdleStrip(Transform root) => root.GameObject.GetComponentInChildren<UiCollider>(includeInactive: true) is null && !DrawnUnder(root).Any();

    public static string NameOf(int panelType) => Enum.IsDefined((RuUIPanelType)panelType) ? ((RuUIPanelType)panelType).ToString() : panelType.ToString(CultureInfo.InvariantCulture);

    private static bool IsPassing(int panelType) => panelType is KaUIManager.PanelMaskId or (int)RuUIPanelType.UIPanelTips or (int)RuUIPanelType.UIPanelAnnouncement;

    public ScreenState Read()
    {
        WatchRequests();
        var roots = ControlRoots();
        return new ScreenState(
            KaGame.Instance.FsmManager.CurState.ToString(),
            new SortedSet<string>(ShownPanels().Keys, StringComparer.Ordinal),
            ControlFinder.Find(_ui, roots).Select(IdentityOf).ToHashSet(StringComparer.Ordinal),
            ControlFinder.TextFields(_ui, roots).Select(static f => f.Path).ToHashSet(StringComparer.Ordinal),
            ControlFinder.Lists(roots).Select(static l => l.Path).ToHashSet(StringComparer.Ordinal),
            Manager.TipsShown, _sent.Count, Print(roots), CameraPlace());
    }

    /// <summary>Counts each request the offline logic is asked, wrapping its answerer once it is set (and again when it is set anew).</summary>
    private void WatchRequests()
    {
        var net = KaGame.Instance.NetManager;
        if (net?.OfflineReply is not { } reply || reply == _counted) return;
        _counted = message =>
        {
            _sent.Add(message.MsgType);
            return reply(message);
        };
        net.OfflineReply = _counted;
    }

    /// <summary>The kinds of the requests sent since the state that counted <paramref name="from"/> of them.</summary>
    public IEnumerable<short> SentSince(int from) => _sent.Skip(from);

    /// <summary>The layout check's faults of the frame last drawn; a frame drawn as one checked before is not checked again.</summary>
    public IReadOnlyList<string> Faults()
    {
        // The camera too: what stands over the world moves with it.
        var digest = Print(ControlRoots()).Digest + CameraPlace();
        if (_checked.TryGetValue(digest, out var known)) return known;
        return _checked[digest] = [.. new UiLayoutCheck(_ui, RaylibImagePixels.Read).Run().Select(static fault => fault.ToString())];
    }

    private readonly Dictionary<string, IReadOnlyList<string>> _checked = new(StringComparer.Ordinal);

    /// <summary>What the panel drew in the frame last drawn.</summary>
    public PanelContent ContentOf(string name, KaUIPanel panel)
    {
        int texts = 0, pictures = 0;
        var root = panel.GetPanelRoot()!;
        foreach (var widget in DrawnUnder(root))
        {
            if (widget is UiLabel label && label.PlainText.Any(char.IsLetterOrDigit)) texts++;
            else if (widget is UiSprite or UiTexture) pictures++;
        }
        return new PanelContent(name, texts, pictures, ControlFinder.Find(_ui, [root]).Count);
    }

    /// <summary>The widgets drawn in the frame last drawn under <paramref name="root"/>.</summary>
    public IEnumerable<UiWidget> DrawnUnder(Transform root)
    {
        foreach (var widget in _ui.DrawList.DrawnWidgets)
            if (!widget.IsDestroyed && widget.GameObject.ActiveInHierarchy && widget.FinalAlpha >= SeenAlpha && IsUnder(widget.Transform, root)) yield return widget;
    }

    public static bool IsUnder(Transform transform, Transform root)
    {
        for (var t = transform; t is not null; t = t.Parent)
            if (t == root) return true;
        return false;
    }

    private PicturePrint Print(IReadOnlyList<Transform> roots)
    {
        var widgets = new Dictionary<string, string>(StringComparer.Ordinal);
        var inPanels = new List<string>();
        foreach (var widget in _ui.DrawList.DrawnWidgets)
        {
            if (widget.IsDestroyed || !widget.GameObject.ActiveInHierarchy || widget.FinalAlpha < SeenAlpha) continue;
            var path = ControlFinder.PathOf(widget.Transform, null) + "#" + widget.GetType().Name;
            var position = widget.Transform.Position;
            var color = widget.Color;
            var drawn = widget switch
            {
                UiLabel label => "text " + label.Text,
                UiSprite sprite => "sprite " + sprite.SpriteName,
                UiTexture texture => "texture " + texture.MainTexture?.Name + ModelShown(texture),
                _ => widget.GetType().Name,
            };
            widgets[path] = string.Create(CultureInfo.InvariantCulture,
                $"{drawn} at {position.X:F1},{position.Y:F1} size {widget.Width}x{widget.Height} colour {color.R:F2},{color.G:F2},{color.B:F2},{widget.FinalAlpha:F2}");
            if (roots.Any(root => IsUnder(widget.Transform, root))) inPanels.Add(path);
        }
        return new PicturePrint(widgets, inPanels);
    }

    /// <summary>
    /// For a model view (a picture a camera draws into), what it shows: each animated model in the camera's layers, where
    /// it stands and the state it plays, so a press that moves or plays a model (the skill preview's Play, which puts the
    /// dummy back and casts again) is seen to answer.
    /// </summary>
    /// <summary>What a model view's print says before its models.</summary>
    public const string ModelsMark = " showing models ";

    private static string ModelShown(UiTexture texture)
    {
        if (texture.MainTexture is not RenderTexture target) return "";
        var roots = World.Current.Roots;
        // Headless runs draw nothing, so the camera is looked for among the objects rather than the drawn cameras.
        if (roots.SelectMany(static r => r.GetComponentsInChildren<Camera>()).FirstOrDefault(c => c.TargetTexture == target) is not { } camera) return "";
        var shown = new List<string>();
        void Add(GameObject model, string playing)
        {
            if (!model.ActiveInHierarchy || (camera.CullingMask & (1 << model.Layer)) == 0) return;
            var at = model.Transform.Position;
            shown.Add(string.Create(CultureInfo.InvariantCulture, $"{model.Name}:{playing}@{at.X:F1},{at.Y:F1},{at.Z:F1}"));
        }
        foreach (var root in roots)
        {
            foreach (var animator in root.GetComponentsInChildren<Engine.Animation.Animator>())
                Add(animator.GameObject, animator.GetCurrentAnimatorStateInfo().Name);
            foreach (var animation in root.GetComponentsInChildren<Engine.Animation.Animation>())
                Add(animation.GameObject, string.Join("+", animation.States.Where(static a => a.Enabled).Select(static a => a.Name)));
        }
        shown.Sort(StringComparer.Ordinal);
        return shown.Count == 0 ? "" : ModelsMark + string.Join(",", shown);
    }

    private static string CameraPlace()
    {
        if (Camera.Main is not { } camera) return "";
        var t = camera.Transform;
        return string.Create(CultureInfo.InvariantCulture, $"{t.Position.X:F1},{t.Position.Y:F1},{t.Position.Z:F1} {t.Forward.X:F2},{t.Forward.Y:F2},{t.Forward.Z:F2}");
    }
}
