using Game.Config;
using Game.Framework;
using Game.Framework.Net;
using Game.Framework.Ui;
using Game.Headless;

namespace Game.Tests.Play;

/// <summary>
/// The town's panels against a server that refuses every request, pressed as the crawler presses them (the shared
/// finder and a player's pointer): each control of the hub, and each control of every panel a press of it opened;
/// between two presses no request goes out more than twice, so a refusal is never answered by asking again on the
/// client's own. Whether a refused list says so in words is judged on the crawl's refused roads, over every screen.
/// </summary>
public sealed class RefusalLoopTests
{
    private const int TownFrames = 1500;
    // A loop asks many times a second; a press's own requests and the first answers to them come well within this.
    private const int WatchFrames = 45;
    // A watch ends early once nothing has been asked for this long (half a second): a loop asks again sooner.
    private const int QuietFrames = 15;
    private const int MostAsksOfAPress = 2;
    private const int MostPressesOfAPanel = 80;

    [Theory]
    [InlineData(ServerAnswer.ModuleError)]
    [InlineData(ServerAnswer.OwnFailure)]
    public void No_refused_request_is_asked_again_without_a_press(ServerAnswer refusal)
    {
        using var run = new DesktopRun("town-idle.txt", RuDungeonType.MainCity, 40);
        var ui = KaGame.Instance.UIManager;
        Assert.True(run.PlayUntil(() => run.LineOf("Create battle") >= 0 && ui.IsShow((int)RuUIPanelType.UIPanelMain), TownFrames), "the town was not built");
        run.Host.Step(60);
        run.Game.UseHostInput();
        var sent = new List<KaNetPacket>();
        StandInServer.Install(refusal, run.Host.World).Asked += request =>
        {
            if (!StandInServer.IsReport(request.MsgType)) sent.Add(request);
        };
        var presser = new Presser(run, sent);
        var hub = ui.GetPanel((int)RuUIPanelType.UIPanelMain)!.GetPanelRoot()!;
        foreach (var control in ControlFinder.Find(run.Game.Ui, [hub]).Where(static c => !c.Disabled))
            presser.PressThrough(hub, control.Path);

        Assert.True(presser.Presses > 100, $"only {presser.Presses} presses were made");
        Assert.True(sent.Count > 0, "no panel asked the server anything");
        Assert.True(presser.Loops.Count == 0, string.Join("\n", presser.Loops.Distinct()));
    }

    /// <summary>Presses a control of the hub, then each control of every panel it opened, watching what is sent after each press.</summary>
    private sealed class Presser(DesktopRun run, List<KaNetPacket> sent)
    {
        public int Presses { get; private set; }
        public List<string> Loops { get; } = new();

        public void PressThrough(Engine.Transform hub, string path)
        {
            var ui = KaGame.Instance.UIManager;
            var before = Shown();
            if (!Press([hub], path, path)) return;
            foreach (var panelType in Shown().Except(before).Where(IsPanelOfItsOwn).ToList())
            {
                if (ui.GetPanel(panelType) is not { } panel || panel.GetPanelRoot() is not { } root) continue;
                var controls = ControlFinder.Find(run.Game.Ui, [root]).Where(static c => !c.Disabled).Select(static c => c.Path).Take(MostPressesOfAPanel).ToList();
                foreach (var control in controls)
                {
                    if (!ui.IsShow(panelType)) Press([hub], path, path);
                    if (!ui.IsShow(panelType)) break;
                    var around = Shown();
                    Press([root], control, $"{path} > {control}");
                    foreach (var other in Shown().Except(around).Where(IsPanelOfItsOwn)) ui.Hide(other);
                }
            }
            foreach (var panelType in Shown().Except(before).Where(IsPanelOfItsOwn)) ui.Hide(panelType);
            Watch();
        }

        /// <summary>Steps the frames after a press until nothing has been asked for a while, or the whole watch has passed.</summary>
        private void Watch()
        {
            int asked = sent.Count, quietSince = 0;
            for (int frame = 1; frame <= WatchFrames; frame++)
            {
                run.Host.Step();
                if (sent.Count != asked) (asked, quietSince) = (sent.Count, frame);
                else if (frame - quietSince >= QuietFrames && !KaGame.Instance.UIManager.Panels.Any(p => p.IsLoading)) return;
            }
        }

        /// <summary>Clicks the control at the path as a player does, where it stands now; false when it is not shown.</summary>
        private bool Press(IEnumerable<Engine.Transform> roots, string path, string what)
        {
            if (ControlFinder.Refind(run.Game.Ui, roots, path) is not { } control) return false;
            int from = sent.Count;
            PlayerInput.Click(run.Host, control);
            Presses++;
            Watch();
            foreach (var asked in sent.Skip(from).GroupBy(m => (RuNetMsgType)m.MsgType).Where(g => g.Count() > MostAsksOfAPress))
                Loops.Add($"{what}: {asked.Key} sent {asked.Count()} times");
            return true;
        }

        private static HashSet<int> Shown() => KaGame.Instance.UIManager.Panels.Where(p => p.IsShow).Select(p => p.PanelType).ToHashSet();

        // The hub, the fight's own panels, the tips and the loading mask stay or come and go by themselves.
        private static bool IsPanelOfItsOwn(int panel) =>
            panel is not ((int)RuUIPanelType.UIPanelTips or KaUIManager.PanelMaskId or (int)RuUIPanelType.UIPanelMain);
    }
}
