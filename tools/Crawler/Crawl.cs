using Engine.Input;
using Game.Framework;
using Game.Framework.Ui;

namespace Tools.Crawler;

/// <summary>
/// Crawls one road: from its screen, presses every control of every shown panel in turn, then every letter key; each
/// panel a press opens is a screen of its own, checked and crawled in its turn, down to <see cref="MaxDepth"/> presses
/// from the road's screen. After each press the layout check runs and the press is judged (<see cref="PressJudge"/>);
/// then the crawl backs out with Escape. Where Escape does not bring the screen back as it was (a tab switched, a fold
/// folded), the game is started anew and the route to the screen pressed again, so every press starts from the same
/// screen.
/// </summary>
internal sealed class Crawl(Road road, string content, string repo, TextWriter output) : IDisposable
{
    /// <summary>How many presses deep from the road's screen the crawl presses controls; panels opened deeper are checked, not crawled.</summary>
    public const int MaxDepth = 2;

    private const int HoverFrames = 2;
    private const int SettleFrames = 40;
    private const int EscapeFrames = 12;
    private const int EscapeTries = 3;
    private const int LiveFrames = 20;
    private const int LoadFrames = 900;

    private static readonly KeyCode[] Keys = [.. Enumerable.Range(0, 26).Select(static i => KeyCode.A + i)];

    private readonly HashSet<string> _crawled = new(StringComparer.Ordinal);
    private readonly HashSet<string> _stuck = new(StringComparer.Ordinal);
    private GameRun? _run;
    private ScreenReader _reader = null!;

    /// <summary>A step of a route: a control's path, or a key.</summary>
    private readonly record struct Step(string Path, KeyCode Key)
    {
        public string Name => Key != KeyCode.None ? "key " + Key : Path[(Path.LastIndexOf('/') + 1)..];
    }

    public bool Run()
    {
        if (!Restart([]))
        {
            var stood = _run is null ? "" : $": the game stood in {KaGame.Instance.FsmManager.CurState} with {string.Join(", ", _reader.ShownPanels().Keys)}";
            output.WriteLine(CrawlRecord.PressLine(road.Name, "", [(FailureKind.Unreached, $"the road's screen ({road.Stage}) was not reached{stood}")]));
            return false;
        }
        CrawlScreen([], road.Name, null, pressed: true);
        return true;
    }

    private bool Restart(IReadOnlyList<Step> route)
    {
        _run?.Dispose();
        _run = new GameRun(content, road.Battle, road.HeroLevel);
        _reader = new ScreenReader(_run.Ui);
        if (!RoadReach.Reach(_run, road, repo)) return false;
        foreach (var step in route)
            if (!Press(step)) return false;
        return true;
    }

    /// <param name="pressed">Whether its controls are pressed: not deeper than <see cref="MaxDepth"/>, nor on a screen of another game state (a battle left for the town, the town for the sign-in), which has a road of its own or leaves the game.</param>
    private void CrawlScreen(List<Step> route, string screen, IReadOnlySet<string>? opened, bool pressed)
    {
        var home = Settled();
        var faults = _reader.Faults();
        output.WriteLine(CrawlRecord.ScreenLine(screen, faults));
        int depth = route.Count;
        if (!pressed || depth > MaxDepth) return;
        var live = Live(home, out var background);
        var panels = ScopeOf(opened);
        var steps = ControlFinder.Find(_run!.Ui, Roots(panels)).Select(static c => new Step(c.Path, KeyCode.None)).ToList();
        if (depth == 0) steps.AddRange(Keys.Select(static key => new Step("", key)));
        foreach (var step in steps)
        {
            if (!BackTo(route, screen, home, live))
            {
                output.WriteLine(CrawlRecord.SkipLine(screen, step.Name, "the screen could not be come back to"));
                return;
            }
            Control? control = null;
            if (step.Key == KeyCode.None && (control = ControlFinder.Refind(_run.Ui, Roots(ScopeOf(opened)), step.Path)) is null)
            {
                output.WriteLine(CrawlRecord.SkipLine(screen, step.Path, "no longer shown when the screen came back"));
                continue;
            }
            if (control is not null) Hover(control);
            var before = _reader.Read();
            Press(step, control);
            var after = _reader.Read();
            var shownAfter = _reader.ShownPanels();
            var newOpened = after.Panels.Except(before.Panels).ToHashSet(StringComparer.Ordinal);
            var facts = new PressFacts
            {
                Disabled = control?.Disabled ?? false,
                Chosen = control?.Chosen ?? false,
                IsKey = step.Key != KeyCode.None,
                Opened = [.. newOpened.Select(name => _reader.ContentOf(name, shownAfter[name]))],
                Closed = before.Panels.Except(after.Panels).Count() + (after.GameState != before.GameState ? 1 : 0),
                Tips = after.Tips - before.Tips,
                // What the screen asks by itself (a poll, a clock) is no answer to the press.
                Requests = _reader.SentSince(before.Requests).Count(kind => !background.Contains(kind)),
                PictureChanged = after.Picture.DiffersFrom(before.Picture, live) || after.Camera != before.Camera,
                NewFaults = Without(_reader.Faults(), faults),
            };
            var name = step.Key != KeyCode.None ? step.Name : step.Path;
            // A key that opens nothing is not a control of the screen.
            if (facts.IsKey && newOpened.Count == 0) continue;
            output.WriteLine(CrawlRecord.PressLine(screen, name, PressJudge.Judge(facts)));
            if (newOpened.Count == 0) continue;
            var key = after.GameState + ":" + string.Join('+', after.Panels);
            if (!_crawled.Add(key))
                continue;
            var next = new List<Step>(route) { step };
            CrawlScreen(next, $"{screen} > {step.Name}", newOpened, pressed: after.GameState == home.GameState);
        }
    }

    /// <summary>The panels whose controls a screen presses: those its last press opened, or all shown on the road's screen.</summary>
    private IReadOnlyDictionary<string, KaUIPanel> ScopeOf(IReadOnlySet<string>? opened)
    {
        var shown = _reader.ShownPanels();
        return opened is null ? shown : shown.Where(p => opened.Contains(p.Key)).ToDictionary(p => p.Key, p => p.Value);
    }

    private static IEnumerable<Engine.Transform> Roots(IReadOnlyDictionary<string, KaUIPanel> panels) => panels.Values.Select(static p => p.GetPanelRoot()!);

    /// <summary>Back on the screen of <paramref name="route"/> as it was: Escape while more panels are shown than it had, else a new start and the route pressed again.</summary>
    private bool BackTo(List<Step> route, string screen, ScreenState home, IReadOnlySet<string> live)
    {
        for (int i = 0; i < EscapeTries && Extra(home); i++) Escape();
        Park();
        var now = _reader.Read();
        // A panel with a close button closes on Escape, one a press.
        var shown = _reader.ShownPanels();
        // A press that left the screen's game state (back to the sign-in, out of the battle) has nothing for Escape to close.
        if (now.GameState == home.GameState)
            foreach (var panel in now.Panels.Except(home.Panels))
                if (_reader.HasCloseControl(shown[panel]) && _stuck.Add(panel)) output.WriteLine(CrawlRecord.PressLine(screen, "key Escape", [(FailureKind.Stuck, $"Escape left {panel} open, which has a close button")]));
        if (now.Panels.SetEquals(home.Panels) && !now.Picture.DiffersFrom(home.Picture, live) && now.Camera == home.Camera) return true;
        return Restart(route) && _reader.Read().Panels.SetEquals(home.Panels);
    }

    private bool Extra(ScreenState home) => !_reader.Read().Panels.IsSubsetOf(home.Panels);

    private ScreenState Settled()
    {
        _run!.Host.Step(SettleFrames);
        return _reader.Read();
    }

    /// <summary>The widgets that change on the screen left alone, and the kinds of request it sends by itself.</summary>
    private IReadOnlySet<string> Live(ScreenState home, out IReadOnlySet<short> background)
    {
        var live = new HashSet<string>(StringComparer.Ordinal);
        var last = home;
        for (int i = 0; i < 3; i++)
        {
            _run!.Host.Step(LiveFrames);
            var now = _reader.Read();
            live.UnionWith(now.Picture.Differences(last.Picture));
            last = now;
        }
        background = _reader.SentSince(home.Requests).ToHashSet();
        return live;
    }

    private bool Press(Step step) =>
        step.Key != KeyCode.None ? Press(step, null) : ControlFinder.Refind(_run!.Ui, Roots(_reader.ShownPanels()), step.Path) is { } control && Press(step, control);

    private bool Press(Step step, Control? control)
    {
        var host = _run!.Host;
        var key = step.Key != KeyCode.None ? step.Key : KeyCode.Mouse0;
        if (control is not null) Hover(control);
        host.Input.Press(key);
        host.Step(2);
        host.Input.Release(key);
        host.Step(SettleFrames);
        // A press that loads another scene is judged on the screen it lands on.
        host.StepUntil(static () => !IsLoading(), LoadFrames);
        return true;
    }

    /// <summary>The pointer back where it stands at the start, the screen's centre, hovering nothing of a panel.</summary>
    private void Park()
    {
        var screen = _run!.Host.App.Screen;
        _run.Host.Input.MoveMouse(new System.Numerics.Vector2(screen.Width, screen.Height) / 2f);
        _run.Host.Step(HoverFrames);
    }

    private void Hover(Control control)
    {
        _run!.Host.Input.MoveMouse(control.Point);
        _run.Host.Step(HoverFrames);
    }

    private static bool IsLoading()
    {
        var ui = KaGame.Instance.UIManager;
        return ui.IsShow((int)RuUIPanelType.UIPanelLoading) || ui.IsShow(KaUIManager.PanelMaskId);
    }

    private void Escape()
    {
        _run!.Host.Input.Press(KeyCode.Escape);
        _run.Host.Step(2);
        _run.Host.Input.Release(KeyCode.Escape);
        _run.Host.Step(EscapeFrames);
    }

    private static List<string> Without(IReadOnlyList<string> faults, IReadOnlyList<string> known)
    {
        var left = known.GroupBy(f => f).ToDictionary(g => g.Key, g => g.Count());
        var added = new List<string>();
        foreach (var fault in faults)
            if (left.TryGetValue(fault, out var n) && n > 0) left[fault] = n - 1;
            else added.Add(fault);
        return added;
    }

    public void Dispose() => _run?.Dispose();
}
