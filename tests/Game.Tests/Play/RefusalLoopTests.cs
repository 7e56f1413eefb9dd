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
/// tabs pressed in turn; between two presses no request goes out more than twice, so a refusal is never answered by
/// asking again on the client's own.
/// </summary>
public sealed class RefusalLoopTests
{
    private const int TownFrames = 1500;
    // A loop asks many times a second; a press's own requests and the first answers to them come well within this.
    private const int WatchFrames = 45;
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
    public void No_refused_request_is_asked_again_without_a_press(Refusal refusal)
    {
        using var run = new DesktopRun("town-idle.txt", RuDungeonType.MainCity, 40);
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
                    Press((IUiEventHandler)control, $"{hubButton} > {panel.GetType().Name} {control.GameObject.Name}");
                    foreach (var other in Shown().Except(around).Where(IsPanelOfItsOwn)) ui.Hide(other);
                }
            }
            foreach (var panelType in Shown().Except(before).Where(IsPanelOfItsOwn)) ui.Hide(panelType);
            if (main.CurScrollState == RuUIPanelMain.ScrollState.SS_Menu_Open) main.MiniScroll();
            run.Host.Step(WatchFrames);
        }

        private bool Press(RuUIPanelMain main, string child, string what)
        {
            if (KaTools.FindChild(child, main.GetPanelRoot(), false)?.GameObject.GetComponent<UiButton>() is not { } button) return false;
            Press(button, what);
            return true;
        }

        private void Press(IUiEventHandler control, string what)
        {
            int from = sent.Count;
            control.OnClick();
            Presses++;
            run.Host.Step(WatchFrames);
            foreach (var asked in sent.Skip(from).GroupBy(m => (RuNetMsgType)m.MsgType).Where(g => g.Count() > MostAsksOfAPress))
                Loops.Add($"{what}: {asked.Key} sent {asked.Count()} times");
        }

        private static HashSet<int> Shown() => KaGame.Instance.UIManager.Panels.Where(p => p.IsShow).Select(p => p.PanelType).ToHashSet();

        // The hub, the fight's own panels, the tips and the loading mask stay or come and go by themselves.
        private static bool IsPanelOfItsOwn(int panel) =>
            panel is not ((int)RuUIPanelType.UIPanelTips or KaUIManager.PanelMaskId or (int)RuUIPanelType.UIPanelMain);
    }
}
