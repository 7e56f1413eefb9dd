using Engine;
using Engine.Input;
using Game.Framework;
using Game.Framework.Ui;
using Game.Ui.Demos;
using Game.Ui.Tips;

namespace Game.Tests.Ui.Demos;

/// <summary>
/// Every demonstration at its frame: one Escape closes the topmost thing shown, a question, a pane or a window with a
/// way back, and never a window under one that stays; a question asked over the screen takes Escape as its Cancel
/// and leaves every window as it stood. Dealt among classes as the disabled-button sweep is.
/// </summary>
public static class DemoEscapeTests
{
    private static KaUIManager Ui => KaGame.Instance.UIManager;

    private static void Escape(HeadlessHost host)
    {
        host.Input.Press(KeyCode.Escape);
        host.Step();
        host.Input.Release(KeyCode.Escape);
        host.Step(2);
    }

    // Each shown panel with its depth as it stood, since a hidden one no longer tells its depth.
    private static List<(KaUIPanel Panel, int Depth)> Shown() => [.. Ui.Panels.Where(p => p.IsShow).Select(p => (p, p.PanelDepth))];

    private static RuUIPanelTips? Tips => Ui.GetPanel((int)RuUIPanelType.UIPanelTips) as RuUIPanelTips;

    /// <summary>A panel that stands over what lies under it: it holds a question or dialog, or shows a way back.</summary>
    private static bool Stands(KaUIPanel panel) => panel.HoldsDialog || panel.WayBack is not null;

    // What shows of a panel, node by node: a pane that closes changes it.
    private static int ActiveNodes(KaUIPanel panel) =>
        panel.GetPanelRoot() is { } root ? root.GameObject.GetComponentsInChildren<Transform>().Count : 0;

    private static string Name(KaUIPanel panel) => panel.GetType().Name;

    /// <summary>The windows that went while one drawn above them stayed, standing.</summary>
    internal static List<string> ClosedUnderAStandingOne(List<(KaUIPanel Panel, int Depth)> before, List<(KaUIPanel Panel, int Depth)> after)
    {
        var stayed = after.Select(s => s.Panel).ToHashSet();
        // What stood before the press and stands still; a window shown once another went is no fault of the press.
        var standing = before.Where(s => stayed.Contains(s.Panel) && Stands(s.Panel)).ToList();
        return
        [
            .. before.Where(b => !stayed.Contains(b.Panel))
                .SelectMany(gone => standing.Where(stays => stays.Depth > gone.Depth).Select(stays => $"{Name(gone.Panel)} closed under {Name(stays.Panel)}")),
        ];
    }

    public sealed class Stacked
    {
        [Theory]
        [InlineData("Skill", RuUIPanelType.UIPanelSkillPreview)]
        [InlineData("Skill", RuUIPanelType.UIPanelChangePresetName)]
        public void A_window_opened_over_a_screen_closes_on_Escape_before_it(string demo, RuUIPanelType over)
        {
            using var run = new DemoRun(demo);
            run.Host.Step(RuUIDemoRegistry.Find(demo)!.Frame);
            var before = Shown();
            Ui.Show((int)over, 0);
            run.Host.Step(5);
            Assert.True(Ui.IsShow((int)over));

            Escape(run.Host);
            Assert.False(Ui.IsShow((int)over), $"{over} stayed");
            Assert.Equal(before.Select(s => Name(s.Panel)), Shown().Select(s => Name(s.Panel)));
        }
    }

    public abstract class Presses<TShare> where TShare : DemoDisabledButtonTests.IShare
    {
        public static TheoryData<string> Demos => DemoDisabledButtonTests.Share(TShare.Index);

        [Theory, MemberData(nameof(Demos))]
        public void Escape_closes_the_topmost_thing_and_only_that(string name)
        {
            using var run = new DemoRun(name);
            run.Host.Step(RuUIDemoRegistry.Find(name)!.Frame);

            var tips = Tips!;
            var before = Shown();
            bool cancelled = false;
            tips.ShowTwoBtnAskTips(() => cancelled = true, null, "Cancel", "OK", "Go on?", default);
            Escape(run.Host);
            Assert.False(tips.IsAskShown, "the question stayed");
            Assert.True(cancelled, "Escape on the question was not its Cancel");
            Assert.Equal(before.Select(s => Name(s.Panel)), Shown().Select(s => Name(s.Panel)));

            var top = before.Where(s => Stands(s.Panel)).OrderByDescending(s => s.Depth).Select(s => s.Panel).FirstOrDefault();
            var way = top?.WayBack;
            int shownNodes = top is null ? 0 : ActiveNodes(top);
            Escape(run.Host);
            Assert.Empty(ClosedUnderAStandingOne(before, Shown()));
            if (top is not null && way is not null)
                Assert.True(!top.IsShow || ActiveNodes(top) != shownNodes, $"Escape left {Name(top)} as it was, though it shows {DemoRun.PathOf(way.Transform)}");
        }
    }

    public sealed class Share0 : Presses<Share0>, DemoDisabledButtonTests.IShare { public static int Index => 0; }

    public sealed class Share1 : Presses<Share1>, DemoDisabledButtonTests.IShare { public static int Index => 1; }

    public sealed class Share2 : Presses<Share2>, DemoDisabledButtonTests.IShare { public static int Index => 2; }

    public sealed class Share3 : Presses<Share3>, DemoDisabledButtonTests.IShare { public static int Index => 3; }
}
