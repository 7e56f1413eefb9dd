using Engine;
using Engine.Ui;
using Game.Config;
using Game.Core.Player;
using Game.Framework;
using Game.Framework.Net;
using Game.Framework.Ui;
using Game.Ui;
using static Game.Tests.Net.NetBytes;

namespace Game.Tests.Play;

/// <summary>
/// The town's panels against a server that refuses every request: each hub panel opened and each of its buttons and
/// tabs pressed in turn. Between two presses no request goes out more than twice, so a refusal is never answered by
/// asking again on the client's own; and a panel or tab that asked for its content as it showed, and shows a list
/// with no rows or only blank ones, says the refusal's hint in words, never an empty list as if it had been answered.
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
    private const short Refused = 10002;

    // What the client tells the server by itself on its own clock or as the hero walks: reports, not asks.
    private static readonly RuNetMsgType[] Reports = [RuNetMsgType.CG_Ping, RuNetMsgType.CS_Ping, RuNetMsgType.CS_Move, RuNetMsgType.CS_DpsToughnessSync];

    public enum Refusal
    {
        ModuleError,
        OwnReply,
    }

    [Theory]
    [InlineData(Refusal.ModuleError)]
    [InlineData(Refusal.OwnReply)]
    public void A_refusal_is_told_in_words_and_never_asked_again_without_a_press(Refusal refusal)
    {
        using var run = new DesktopRun("town-idle.txt", RuDungeonType.MainCity, 60);
        var ui = KaGame.Instance.UIManager;
        Assert.True(run.PlayUntil(() => run.LineOf("Create battle") >= 0 && ui.IsShow((int)RuUIPanelType.UIPanelMain), TownFrames), "the town was not built");
        run.Host.Step(60);
        var sent = new List<KaNetPacket>();
        KaGame.Instance.NetManager.OfflineReply = request =>
        {
            if (Array.IndexOf(Reports, (RuNetMsgType)request.MsgType) < 0) sent.Add(request);
            return refusal == Refusal.OwnReply ? OwnRefusal(request) ?? ModuleError(request) : ModuleError(request);
        };
        var presser = new Presser(run, sent);
        var main = (RuUIPanelMain)ui.GetPanel((int)RuUIPanelType.UIPanelMain)!;
        foreach (var (child, button) in main.ModuleButtons)
            if (button.Visible) presser.PressThrough(main, child);

        Assert.True(presser.Presses > 100, $"only {presser.Presses} presses were made");
        Assert.True(sent.Count > 0, "no panel asked the server anything");
        Assert.True(presser.Loops.Count == 0, string.Join("\n", presser.Loops.Distinct()));
        Assert.True(presser.Untold.Count == 0, string.Join("\n", presser.Untold.Distinct()));
    }

    private static PK_SC_ModuleError ModuleError(KaNetPacket request)
    {
        var error = ReplyOf<PK_SC_ModuleError>(Refused);
        error.AnsweredRequest = request.MsgType;
        return error;
    }

    /// <summary>The request's own reply (its number plus 2000) carrying a failure code, as a server that refuses it sends it.</summary>
    private static KaNetReply? OwnRefusal(KaNetPacket request)
    {
        if (!KaNetMsgHandler.Portals.TryGetValue((short)(request.MsgType + 2000), out var type) || !typeof(KaNetReply).IsAssignableFrom(type)) return null;
        var body = BodyOf((KaNetPacket)Activator.CreateInstance(type)!);
        BitConverter.GetBytes(Refused).CopyTo(body, 0);
        var reply = (KaNetReply)Activator.CreateInstance(type)!;
        reply.ReadByte(BufferOf(body));
        reply.AnsweredRequest = request.MsgType;
        return reply;
    }

    /// <summary>Presses a hub button, then each button and tab of every panel it opened, watching what is sent after each press.</summary>
    private sealed class Presser(DesktopRun run, List<KaNetPacket> sent)
    {
        public int Presses { get; private set; }
        public List<string> Loops { get; } = new();
        public List<string> Untold { get; } = new();

        public void PressThrough(RuUIPanelMain main, string hubButton)
        {
            var ui = KaGame.Instance.UIManager;
            var before = Shown();
            if (!Press(main, hubButton, hubButton)) return;
            var opened = Shown().Except(before).Where(IsPanelOfItsOwn).ToList();
            foreach (var panelType in opened)
            {
                if (ui.GetPanel(panelType) is not { } panel || panel.GetPanelRoot() is not { } root) continue;
                var controls = root.GameObject.GetComponentsInChildren<Behaviour>(true).Where(c => c is UiButton or UiToggle).ToList();
                foreach (var control in controls.Take(MostPressesOfAPanel))
                {
                    if (!ui.IsShow(panelType)) Press(main, hubButton, hubButton);
                    if (!ui.IsShow(panelType)) break;
                    if (!control.GameObject.ActiveInHierarchy) continue;
                    var around = Shown();
                    // A tab shows a page of its own, as a press that opens a panel does; other buttons and boxes act.
                    Press((IUiEventHandler)control, $"{hubButton} > {panel.GetType().Name} {control.GameObject.Name}", around, control is UiToggle { Group: not 0 } ? panelType : null);
                    foreach (var other in Shown().Except(around).Where(IsPanelOfItsOwn)) ui.Hide(other);
                }
            }
            foreach (var panelType in Shown().Except(before).Where(IsPanelOfItsOwn)) ui.Hide(panelType);
            if (main.CurScrollState == RuUIPanelMain.ScrollState.SS_Menu_Open) main.MiniScroll();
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

        private bool Press(RuUIPanelMain main, string child, string what)
        {
            if (KaTools.FindChild(child, main.GetPanelRoot(), true) is not { } node) return false;
            Reveal(main, node);
            if (!node.GameObject.ActiveInHierarchy || node.GameObject.GetComponent<UiButton>() is not { } button) return false;
            Press(button, what, Shown(), null);
            return true;
        }

        /// <param name="page">The panel whose page the press shows (a tab's), judged as a panel the press opened is.</param>
        private void Press(IUiEventHandler control, string what, HashSet<int> around, int? page)
        {
            int from = sent.Count;
            control.OnClick();
            Presses++;
            Watch();
            var asked = sent.Skip(from).ToList();
            foreach (var again in asked.GroupBy(m => (RuNetMsgType)m.MsgType).Where(g => g.Count() > MostAsksOfAPress))
                Loops.Add($"{what}: {again.Key} sent {again.Count()} times");
            if (asked.Count == 0) return;
            var shown = Shown().Except(around).Where(IsPanelOfItsOwn).ToList();
            if (page is { } own && shown.Count == 0) shown.Add(own);
            foreach (var panel in shown)
                if (KaGame.Instance.UIManager.GetPanel(panel) is { } shownPanel && shownPanel.GetPanelRoot() is { } root && !Tells(root))
                    Untold.Add($"{what}: {shownPanel.GetType().Name} asked {string.Join(", ", asked.Select(m => (RuNetMsgType)m.MsgType).Distinct())} as it showed, was refused, and says no \"{RefusedWords}\"");
        }

        // A hub button in one of the hub's pop-ups (the Social one's Friends) is reached through the pop-up's own button.
        private void Reveal(RuUIPanelMain main, Transform node)
        {
            foreach (var opener in PopUpOpeners)
            {
                if (node.GameObject.ActiveInHierarchy) return;
                if (KaTools.FindChild(opener, main.GetPanelRoot(), false)?.GameObject.GetComponent<UiButton>() is not { } button) continue;
                ((IUiEventHandler)button).OnClick();
                run.Host.Step();
            }
        }

        private static readonly string[] PopUpOpeners = ["BtnSocial", "BtnLimits", "BtnExp"];

        private static string RefusedWords => RuUITools.ResultText(Refused);

        /// <summary>Whether a shown word of the panel tells the refusal.</summary>
        private static bool Tells(Transform root) =>
            root.GameObject.GetComponentsInChildren<UiLabel>().Any(l => Drawn(l) && l.PlainText.Replace("\n", " ").Contains(RefusedWords, StringComparison.Ordinal));

        private static bool Drawn(UiLabel label) => label.GameObject.ActiveInHierarchy && label.ShowsText && label.FinalAlpha > 0.05f;

        private static HashSet<int> Shown() => KaGame.Instance.UIManager.Panels.Where(p => p.IsShow).Select(p => p.PanelType).ToHashSet();

        // The hub, the fight's own panels, the tips and the loading mask stay or come and go by themselves.
        private static bool IsPanelOfItsOwn(int panel) =>
            panel is not ((int)RuUIPanelType.UIPanelTips or KaUIManager.PanelMaskId or (int)RuUIPanelType.UIPanelMain);
    }
}
