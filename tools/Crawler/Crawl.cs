using Engine;
using Engine.Input;
using Game.Framework;
using Game.Headless;

namespace Tools.Crawler;

/// <summary>
/// Crawls one road. On its screen it uses every input a player has: it clicks every control, types into every text
/// field, turns the wheel over every list and presses every key (<see cref="CrawlKeys"/>); each press that brings on
/// something a player can use that was not there (a panel, a tab's or a fold's controls, a pane, a pop-up, a
/// question) leads to a screen of its own, crawled in its turn, down to <see cref="MaxDepth"/> presses, within
/// <see cref="PressBudget"/> presses a road; a screen of another game state (the town a battle's back button leads
/// to) is checked and left to its own road. After each press it waits out a load, judging every frame of it, runs
/// the layout check and judges the press (<see cref="PressJudge"/>); on a screen whose press opened a layer with a
/// closer, one Escape is judged (<see cref="EscapeJudge"/>). Then it comes back to the screen: by Escape, else by
/// Escape to the road's screen and the route pressed again, else by starting the game anew and pressing the route, so
/// every press starts from the same drawn screen. A screen another road of its group pressed alike is checked, not
/// pressed again (<see cref="Claims"/>).
/// </summary>
internal sealed class Crawl(Road road, string content, string repo, Claims claims, TextWriter output) : IDisposable
{
    /// <summary>How many presses deep from the road's screen the crawl presses; screens deeper are checked, not pressed.</summary>
    public const int MaxDepth = 8;

    /// <summary>How many presses a road makes at most; the screens left when it runs out are reported as past the bound.</summary>
    public const int PressBudget = 4000;

    /// <summary>Against a server that answers late, each press waits its answer out, so the run presses only the road's screen and what it opens.</summary>
    public const int LateDepth = 1;

    private const int SettleFrames = 40;
    private const int GlanceFrames = 4;
    private const int EscapeFrames = 12;
    private const int EscapeTries = 3;
    private const int LiveFrames = 20;
    private const int LoadFrames = 900;
    private const int FadeFrames = 120;
    private const int LateFrames = (int)(StandInServer.LateSeconds * 60) + 30;
    private const int MostAsksOfAPress = 2;

    private readonly HashSet<string> _crawled = new(StringComparer.Ordinal);
    private readonly Dictionary<string, ScreenState> _homes = new(StringComparer.Ordinal);
    private readonly Emptiness _emptiness = Emptiness.From(content);
    private IReadOnlyList<Finding> _whileWaiting = [];
    private IReadOnlySet<string> _listsBefore = new HashSet<string>();
    private HeadlessGame? _run;
    private ScreenReader _reader = null!;
    private LoadingWatch _loading = null!;
    private ScreenState _root = null!;
    private IReadOnlySet<string> _rootLive = new HashSet<string>(), _rootLiveControls = new HashSet<string>();
    private int _presses;

    private HeadlessHost Host => _run!.Host;

    /// <summary>A screen of the crawl: the route to it, its name, and the screen and press that brought it on.</summary>
    /// <param name="Known">What a player could use on this screen or any on the way to it: a press that brings only these back (a pane closed) goes back, not on.</param>
    /// <param name="Arrived">The screen as the press that led there left it, which the route pressed again must bring back.</param>
    private sealed record Screen(List<Step> Route, string Name, ScreenState? Beneath, Reach? Reach, Step? Opener, IReadOnlySet<string> Known, ScreenState? Arrived);

    /// <summary>What a press did, read before and after it.</summary>
    private sealed record Pressed(ScreenState Before, ScreenState After, List<Finding> Failures);

    public void Run()
    {
        if (!Restart([]))
        {
            var stood = _run is null ? "" : $": the game stood in {KaGame.Instance.FsmManager.CurState} with {string.Join(", ", _reader.ShownPanels().Keys)}";
            output.WriteLine(CrawlRecord.FaultLine(road.Name, new Finding(FailureKind.Unreached, $"the road's screen ({road.Stage}) was not reached{stood}", road.Name)));
            return;
        }
        _root = Settled();
        (_rootLive, _rootLiveControls, _) = Live(_root);
        _crawled.Add(_root.Key);
        // Breadth first, so a screen is named and pressed by the shortest way to it.
        var queue = new Queue<Screen>([new Screen([], road.Name, null, null, null, new HashSet<string>(), null)]);
        while (queue.TryDequeue(out var screen))
            foreach (var next in CrawlScreen(screen)) queue.Enqueue(next);
    }

    private bool Restart(IReadOnlyList<Step> route)
    {
        _run?.Dispose();
        _run = new HeadlessGame(new HeadlessStart { Content = content, Battle = road.Battle, HeroLevel = road.HeroLevel });
        _reader = new ScreenReader(_run.Ui);
        _loading = new LoadingWatch(_reader, _run.Host);
        if (!_run.Opened || !RoadReach.Reach(_run, road, repo)) return false;
        if (road.Server != ServerAnswer.Answers) StandInServer.Install(road.Server, Host.World);
        foreach (var step in route)
            if (!Perform(step)) return false;
        return true;
    }

    private List<Screen> CrawlScreen(Screen screen)
    {
        var next = new List<Screen>();
        if (screen.Arrived is { } arrived && !GoTo(screen, arrived))
        {
            output.WriteLine(CrawlRecord.SkipLine(screen.Name, "", "the presses that led there did not bring it back"));
            return next;
        }
        var home = _homes[screen.Name] = Settled();
        var faults = _reader.Faults();
        int depth = screen.Route.Count;
        // A road's screen crawled in shares is told of once.
        if (depth > 0 || road.Shard == 0)
        {
            output.WriteLine(CrawlRecord.ScreenLine(screen.Name, faults, home.Panels, screen.Reach));
            foreach (var finding in Arrival(screen, home)) output.WriteLine(CrawlRecord.FaultLine(screen.Name, finding));
            // A road's own screen is pressed by nothing: its faults are its own.
            if (depth == 0)
                foreach (var fault in faults) output.WriteLine(CrawlRecord.FaultLine(screen.Name, new Finding(FailureKind.Layout, fault, LayoutFaults.Identity(fault))));
        }
        if (depth > MaxDepth || road.Server == ServerAnswer.Late && depth > LateDepth)
        {
            output.WriteLine(CrawlRecord.BoundLine(screen.Name, depth > MaxDepth ? $"deeper than {MaxDepth} presses" : $"the late server's run presses {LateDepth} deep"));
            return next;
        }
        if (depth > 0 && !claims.Take(road.Group, home.GameState + "|" + screen.Reach!.Key))
        {
            output.WriteLine(CrawlRecord.SeenLine(screen.Name));
            return next;
        }
        var (live, liveControls, background) = Live(home);
        var known = screen.Known.Concat(home.Panels).Concat(home.Controls).Concat(home.TextFields).Concat(home.Lists).ToHashSet(StringComparer.Ordinal);
        var steps = StepsOf(screen, home).Where((_, i) => depth > 0 || i % road.Shards == road.Shard).ToList();
        if (screen is { Beneath: { } beneath, Reach: { } reach }) JudgeEscape(screen, beneath, reach, home);
        for (int i = 0; i < steps.Count; i++)
        {
            var step = steps[i];
            if (_presses >= PressBudget)
            {
                output.WriteLine(CrawlRecord.BoundLine(screen.Name, $"the road's {PressBudget} presses ran out with {steps.Count - i} of its steps left"));
                return next;
            }
            if (!BackTo(screen, home, live, liveControls))
            {
                output.WriteLine(CrawlRecord.SkipLine(screen.Name, step.Name, "the screen could not be come back to"));
                return next;
            }
            if (Press(step, screen, faults, background, live) is not { } pressed) continue;
            _presses++;
            var brought = pressed.After.NewSince(pressed.Before, liveControls).Without(known);
            // A key that opens nothing is not a control of the screen.
            if (step.Kind == StepKind.Key && brought.Panels.Count == 0 && pressed.Failures.Count == 0) continue;
            output.WriteLine(CrawlRecord.PressLine(screen.Name, step.Name, [.. pressed.Failures.Select(f => f.Subject.Length > 0 ? f : f with { Subject = SubjectOf(f.Kind, screen, step) })]));
            if (brought.IsEmpty) continue;
            var name = depth == 0 ? $"{road.Group} > {step.Short}" : $"{screen.Name} > {step.Short}";
            // A screen of another game state has a road of its own, or leaves the game.
            if (pressed.After.GameState != home.GameState)
            {
                output.WriteLine(CrawlRecord.ScreenLine(name, _reader.Faults(), pressed.After.Panels, brought));
                continue;
            }
            // A screen reached before, or what another press brought already, beneath other panels, is pressed once.
            if (!_crawled.Add(pressed.After.Key) | !_crawled.Add(pressed.After.GameState + "|" + brought.Key)) continue;
            next.Add(new Screen([.. screen.Route, step], name, pressed.Before, brought, step, known, pressed.After));
        }
        return next;
    }

    /// <summary>On a screen of the queue: by Escape to the road's screen and its route pressed again, else by a new start and the route.</summary>
    private bool GoTo(Screen screen, ScreenState arrived)
    {
        if (BackToRoad() && Replay(screen.Route) && SameUse(Settled(), arrived, new HashSet<string>())) return true;
        return Restart(screen.Route) && SameUse(Settled(), arrived, new HashSet<string>());
    }

    /// <summary>What a failure of a press is about where its check named nothing: the way out of the road for a load; the key on its screen; else the control, field or list pressed.</summary>
    private string SubjectOf(FailureKind kind, Screen screen, Step step) =>
        kind == FailureKind.Loading ? road.Group : step.Kind == StepKind.Key ? $"{screen.Name} | {step.Name}" : step.Path;

    /// <summary>What a screen must be as it comes: the town's preview names no open feature; a dialog opened for typing holds its field's focus.</summary>
    private IEnumerable<Finding> Arrival(Screen screen, ScreenState home)
    {
        if (screen.Route.Count == 0 && road.IsTown && Preview.Named() is { } preview && PreviewJudge.Judge(preview.Feature, preview.OpenLevel, road.HeroLevel) is { } fault)
            yield return fault with { Subject = preview.Feature };
        if (screen.Reach is { } reach && TypingProbe.OpensForTyping(screen.Opener!.Value, reach) && !TypingProbe.HoldsFocus(_reader, reach))
            foreach (var failure in TypingJudge.Judge(new TypingFacts { FocusedOnOpen = false })) yield return failure with { Subject = string.Join(' ', reach.TextFields) };
    }

    /// <summary>The steps of a screen: on the road's screen everything a player can use; deeper, what its press brought on. Then the keys.</summary>
    private List<Step> StepsOf(Screen screen, ScreenState home)
    {
        var reach = screen.Reach;
        var steps = new List<Step>();
        foreach (var control in _reader.Controls())
            if (reach is null || reach.Controls.Contains(ScreenReader.IdentityOf(control))) steps.Add(Step.Click(control.Path));
        steps.AddRange(home.TextFields.Where(f => reach is null || reach.TextFields.Contains(f)).Order(StringComparer.Ordinal).Select(static f => new Step(StepKind.Typing, f)));
        steps.AddRange(home.Lists.Where(l => reach is null || reach.Lists.Contains(l)).Order(StringComparer.Ordinal).Select(static l => new Step(StepKind.Wheel, l)));
        steps.AddRange((reach is null ? CrawlKeys.All : CrawlKeys.OfPanels).Select(Step.Press));
        return steps;
    }

    /// <summary>Presses one step from the screen and judges it; none when its control is no longer shown.</summary>
    private Pressed? Press(Step step, Screen screen, IReadOnlyList<string> faults, IReadOnlySet<short> background, IReadOnlySet<string> live)
    {
        Control? control = null;
        if (step.Kind == StepKind.Click && (control = Find(step.Path)) is null)
        {
            output.WriteLine(CrawlRecord.SkipLine(screen.Name, step.Path, "no longer shown when the screen came back"));
            return null;
        }
        var before = _reader.Read();
        _listsBefore = Emptiness.ListsOf(ShownRoots());
        var failures = new List<Finding>();
        switch (step.Kind)
        {
            case StepKind.Typing:
                failures.AddRange(new TypingProbe(this).Run(screen.Reach, step.Path, () => BackToScreen(screen, live)));
                break;
            case StepKind.Wheel:
                failures.AddRange(new WheelProbe(this).Run(step.Path));
                break;
            default:
                Perform(step, control);
                break;
        }
        if (step.Kind != StepKind.Click && SettledMeanwhile(before))
        {
            output.WriteLine(CrawlRecord.SkipLine(screen.Name, step.Name, "the battle ended by its own clock meanwhile"));
            return null;
        }
        var after = _reader.Read();
        var shownAfter = _reader.ShownPanels();
        var opened = after.Panels.Except(before.Panels).ToList();
        var facts = new PressFacts
        {
            Disabled = control?.Disabled ?? false,
            Chosen = control?.Chosen ?? false,
            IsKey = step.Kind != StepKind.Click,
            Opened = [.. opened.Select(name => _reader.ContentOf(name, shownAfter[name]))],
            Closed = before.Panels.Except(after.Panels).Count() + (after.GameState != before.GameState ? 1 : 0),
            // A reason already standing from a press before is not stacked again: it is still what the press says.
            Tips = after.Tips - before.Tips + (control is { Disabled: true } && DisabledAnswer.IsStanding(control.Target) ? 1 : 0),
            // What the screen asks by itself (a poll, a clock) is no answer to the press.
            Requests = _reader.SentSince(before.Requests).Count(kind => !background.Contains(kind)),
            PictureChanged = after.Picture.DiffersFrom(before.Picture, live) || after.Camera != before.Camera,
            ModelsMoving = live.Any(path => before.Picture.Widgets.TryGetValue(path, out var drawn) && drawn.Contains(ScreenReader.ModelsMark, StringComparison.Ordinal)),
            NewFaults = Without(_reader.Faults(), faults),
        };
        failures.InsertRange(0, PressJudge.Judge(facts));
        failures.AddRange(LoadingJudge.Judge(_loading.Frames));
        bool asked = _reader.SentSince(before.Requests).Any(kind => !background.Contains(kind) && !_roadBackground.Contains(kind));
        if (road.Server is ServerAnswer.ModuleError or ServerAnswer.OwnFailure)
        {
            failures.AddRange(LoopJudge.Judge(_reader.SentSince(before.Requests), MostAsksOfAPress));
            if (asked) failures.AddRange(_emptiness.Judge(_reader, ShownRoots(), _listsBefore, waiting: false));
        }
        if (road.Server == ServerAnswer.Late && asked) failures.AddRange(_whileWaiting);
        return new Pressed(before, after, failures);
    }

    /// <summary>One Escape on a screen whose press opened a layer, and a second where the first left it: judged against the screen beneath.</summary>
    private void JudgeEscape(Screen screen, ScreenState beneath, Reach reach, ScreenState opened)
    {
        if (reach.Closers.Count == 0) return;
        var pressed = _reader.Read();
        Key(KeyCode.Escape);
        var once = _reader.Read();
        ScreenState? twice = null;
        if (reach.Closers.Any(once.Controls.Contains))
        {
            Key(KeyCode.Escape);
            twice = _reader.Read();
        }
        if (SettledMeanwhile(pressed))
        {
            output.WriteLine(CrawlRecord.SkipLine(screen.Name, Step.Press(KeyCode.Escape).Name, "the battle ended by its own clock meanwhile"));
            return;
        }
        var failures = EscapeJudge.Judge(beneath, reach, opened, once, twice);
        output.WriteLine(CrawlRecord.PressLine(screen.Name, Step.Press(KeyCode.Escape).Name, failures));
        _presses++;
    }

    /// <summary>
    /// Whether a battle with a clock (the tower's) has settled while a key, a typing or the wheel was tried on its fight:
    /// since the press on a battle's later screens, since the run began on the fight's, whose panels close a few frames
    /// after. What closed then is the battle's end, not the input's doing. A click may end a battle itself.
    /// </summary>
    private bool SettledMeanwhile(ScreenState before) =>
        !road.IsTown && _reader.SentSince(road.Stage == BattleStage.Fight ? 0 : before.Requests).Contains((short)Game.Framework.Net.RuNetMsgType.CS_BattleSettlement);

    /// <summary>Back on the screen as it was; false when even a new start could not bring it back.</summary>
    private bool BackTo(Screen screen, ScreenState home, IReadOnlySet<string> live, IReadOnlySet<string> liveControls)
    {
        if (_reader.Read().Stands(home, live, liveControls)) return true;
        for (int i = 0; i < EscapeTries && Extra(home); i++) Key(KeyCode.Escape);
        PlayerInput.Park(Host);
        if (_reader.Read().Stands(home, live, liveControls)) return true;
        if (screen.Route.Count > 0 && BackToRoad() && Replay(screen.Route) && _reader.Read().Stands(home, live, liveControls)) return true;
        return Restart(screen.Route) && SameUse(Settled(), home, liveControls);
    }

    private bool BackToScreen(Screen screen, IReadOnlySet<string> live) =>
        _homes.TryGetValue(screen.Name, out var home) && BackTo(screen, home, live, new HashSet<string>());

    /// <summary>Escape until the road's own screen stands again, within a few presses more than the route is long.</summary>
    private bool BackToRoad()
    {
        for (int i = 0; i < MaxDepth + EscapeTries; i++)
        {
            if (_reader.Read().Stands(_root, _rootLive, _rootLiveControls)) return true;
            Key(KeyCode.Escape);
        }
        PlayerInput.Park(Host);
        return _reader.Read().Stands(_root, _rootLive, _rootLiveControls);
    }

    private bool Replay(IReadOnlyList<Step> route)
    {
        foreach (var step in route)
            if (!Perform(step)) return false;
        return true;
    }

    private static bool SameUse(ScreenState now, ScreenState home, IReadOnlySet<string> liveControls) =>
        now.Panels.SetEquals(home.Panels) && now.Controls.Where(c => !liveControls.Contains(c)).ToHashSet().SetEquals(home.Controls.Where(c => !liveControls.Contains(c)));

    /// <summary>Whether more is shown than the screen had: a panel, or a closer of a pane or question.</summary>
    private bool Extra(ScreenState home)
    {
        var now = _reader.Read();
        return !now.Panels.IsSubsetOf(home.Panels) || now.Controls.Any(c => Closer.Names(c) && !home.Controls.Contains(c));
    }

    private ScreenState Settled()
    {
        Steps(SettleFrames);
        return _reader.Read();
    }

    /// <summary>The widgets and controls that change on the screen left alone, and the kinds of request it sends by itself.</summary>
    private (IReadOnlySet<string> Live, IReadOnlySet<string> LiveControls, IReadOnlySet<short> Background) Live(ScreenState home)
    {
        var live = new HashSet<string>(StringComparer.Ordinal);
        var liveControls = new HashSet<string>(StringComparer.Ordinal);
        var last = home;
        for (int i = 0; i < 3; i++)
        {
            Steps(LiveFrames);
            var now = _reader.Read();
            live.UnionWith(now.Picture.Differences(last.Picture));
            liveControls.UnionWith(now.Controls.Except(last.Controls));
            liveControls.UnionWith(last.Controls.Except(now.Controls));
            last = now;
        }
        var background = _reader.SentSince(home.Requests).ToHashSet();
        _roadBackground.UnionWith(background);
        return (live, liveControls, background);
    }

    // What any screen of the road asked while left alone is asked on the road's own clock (a fight's reports come
    // slower than one screen's watch): on the screens after it, a refusal of it is no refusal of what a press showed.
    private readonly HashSet<short> _roadBackground = [];

    /// <summary>Presses a step of a route; false when its control is gone.</summary>
    private bool Perform(Step step)
    {
        if (step.Kind == StepKind.Click && Find(step.Path) is null) return false;
        if (step.Kind == StepKind.Typing) return new TypingProbe(this).Replay(step.Path);
        if (step.Kind == StepKind.Wheel)
        {
            _ = new WheelProbe(this).Run(step.Path).ToList();
            return true;
        }
        Perform(step, step.Kind == StepKind.Click ? Find(step.Path) : null);
        return true;
    }

    private void Perform(Step step, Control? control)
    {
        var before = _reader.Read();
        if (control is not null) PlayerInput.Click(Host, control);
        else PlayerInput.Key(Host, step.Key);
        Settle(before, glance: step.Kind == StepKind.Key);
    }

    internal Control? Find(string path) => ControlFinder.Refind(_reader.Ui, _reader.ControlRoots(), path);

    internal ScreenReader Reader => _reader;

    internal HeadlessHost GameHost => Host;

    internal void Key(KeyCode key)
    {
        PlayerInput.Key(Host, key);
        Steps(EscapeFrames);
    }

    /// <summary>
    /// Lets a press answer: its frames, then the load it started and the loading screen's fade, each frame watched.
    /// A glance (a key's press) stops early when nothing at all changed in its first frames, as most keys do nothing.
    /// </summary>
    internal void Settle(ScreenState before, bool glance)
    {
        _loading.Begin();
        Steps(glance ? GlanceFrames : SettleFrames);
        if (glance)
        {
            var now = _reader.Read();
            if (now.Stands(before, new HashSet<string>(), new HashSet<string>()) && now.Tips == before.Tips && now.Requests == before.Requests && now.Camera == before.Camera) return;
            Steps(SettleFrames - GlanceFrames);
        }
        for (int i = 0; i < LoadFrames && RoadReach.Loading(); i++) Steps(1);
        for (int i = 0; i < FadeFrames && _loading.Drawing; i++) Steps(1);
        _whileWaiting = [];
        // Only the press's own asks are waited out: a request the screen sends left alone (a ping) answers nothing pressed.
        if (road.Server != ServerAnswer.Late || !_reader.SentSince(before.Requests).Any(kind => !_roadBackground.Contains(kind))) return;
        // What the screen shows while the answer is still to come, then the answer let in.
        _whileWaiting = _emptiness.Judge(_reader, ShownRoots(), _listsBefore, waiting: true);
        Steps(LateFrames);
    }

    /// <summary>The shown panels with their roots.</summary>
    private IEnumerable<(string Name, Engine.Transform Root)> ShownRoots() => _reader.ShownPanels().Select(static p => (p.Key, p.Value.GetPanelRoot()!));

    internal void Settle() => Steps(SettleFrames);

    private void Steps(int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            Host.Step();
            _loading.Observe();
        }
    }

    /// <summary>The faults of <paramref name="faults"/> that <paramref name="known"/> does not hold, each known by its <see cref="LayoutFaults.Identity"/>.</summary>
    private static List<string> Without(IReadOnlyList<string> faults, IReadOnlyList<string> known)
    {
        var left = known.GroupBy(LayoutFaults.Identity).ToDictionary(g => g.Key, g => g.Count());
        var added = new List<string>();
        foreach (var fault in faults)
            if (left.TryGetValue(LayoutFaults.Identity(fault), out var n) && n > 0) left[LayoutFaults.Identity(fault)] = n - 1;
            else added.Add(fault);
        return added;
    }

    public void Dispose() => _run?.Dispose();
}
