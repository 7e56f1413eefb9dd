using Engine;
using Engine.Ui;
using Game.Config;
using Game.Framework;
using Game.Framework.Ui;
using Game.Scene.Battle;
using Game.Ui;

namespace Game.Tests.Play;

/// <summary>
/// The offline town's hub tapped as a player taps it, through the UI's hit test: every shown module button, each in the
/// menu or pop-up that holds it, opens a panel that stays, says why not or walks the hero to its NPC.
/// </summary>
public sealed class HubTapTests
{
    private const int TownFrames = 1500;
    private const int SettleFrames = 12;

    [Theory]
    [InlineData(1)]
    [InlineData(30)]
    [InlineData(60)]
    public void Every_shown_module_button_is_answered_where_it_stands(int level)
    {
        using var run = new DesktopRun("town-idle.txt", RuDungeonType.MainCity, level);
        var ui = KaGame.Instance.UIManager;
        Assert.True(run.PlayUntil(() => run.LineOf("Create battle") >= 0 && ui.IsShow((int)RuUIPanelType.UIPanelMain), TownFrames), "the town was not built");
        run.Host.Step(60);
        var main = (RuUIPanelMain)ui.GetPanel((int)RuUIPanelType.UIPanelMain)!;
        var input = new ScriptedUiInput();
        UiSystem.Of(run.Host.World).Events.Input = input;
        var hub = new HubTapper(run, input, main);

        var silent = new List<string>();
        foreach (var (child, button) in main.ModuleButtons)
            if (button.Visible && !hub.Answered(child)) silent.Add(child);

        Assert.Empty(silent);
        Assert.True(hub.Tapped >= 6, $"only {hub.Tapped} buttons were shown at level {level}");
    }

    /// <summary>Taps one button after opening what holds it, and puts back what the tap opened.</summary>
    private sealed class HubTapper(DesktopRun run, ScriptedUiInput input, RuUIPanelMain main)
    {
        // A button inside one of these is reached by first tapping the button that opens it.
        private static readonly (string Holder, string Opener)[] Holders =
            [("VMenuContent", "BtnScroll"), ("LimitContent", "BtnLimits"), ("ExpContent", "BtnExp"), ("SocialContent", "BtnSocial")];

        public int Tapped { get; private set; }

        public bool Answered(string child)
        {
            var ui = KaGame.Instance.UIManager;
            var node = Node(child);
            foreach (var (holder, opener) in Holders)
                if (Above(node, holder) is { } held && !held.GameObject.ActiveInHierarchy) Tap(Node(opener));
            run.Host.Step(SettleFrames);
            var before = ui.Panels.Where(p => p.IsShow).Select(p => p.PanelType).ToHashSet();
            int tips = ui.TipsShown;
            Tap(node);
            Tapped++;
            run.Host.Step(SettleFrames);
            var opened = ui.Panels.Where(p => p.IsShow && !before.Contains(p.PanelType) && !IsPassing(p.PanelType)).ToList();
            var hero = KaGame.Instance.DataManager.Get<RuDataBattle>()?.Battle?.GetMainPlayer();
            bool walks = hero?.GetFindNpcId() > 0;
            bool answered = opened.Count > 0 || ui.TipsShown > tips || walks;
            foreach (var panel in opened) ui.Hide(panel.PanelType);
            hero?.ResetFindNpc(true);
            if (main.CurScrollState == RuUIPanelMain.ScrollState.SS_Menu_Open) main.MiniScroll();
            run.Host.Step(SettleFrames);
            return answered;
        }

        // The tips and the loading mask come and go by themselves.
        private static bool IsPassing(int panel) => panel is (int)RuUIPanelType.UIPanelTips or KaUIManager.PanelMaskId;

        private Transform Node(string name) => KaTools.FindChild(name, main.GetPanelRoot(), false)!;

        private static Transform? Above(Transform node, string name)
        {
            for (var t = node.Parent; t is not null; t = t.Parent)
                if (t.GameObject.Name == name) return t;
            return null;
        }

        private void Tap(Transform node)
        {
            input.Press(KaGame.Instance.UIManager.GetUICamera()!.WorldToScreen(node.Position));
            run.Host.Step();
            input.Release();
            run.Host.Step();
        }
    }
}
