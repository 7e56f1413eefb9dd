using Engine;
using Engine.Ui;
using Game.Framework;
using Game.Framework.Ui;
using Game.Ui;
using Game.Ui.Demos;
using Game.Ui.Tips;

namespace Game.Tests.Ui.Demos;

/// <summary>
/// Every demonstration at its frame: each shown button that is disabled and can be pressed says its reason when
/// pressed, as a toast, so no panel shows a grey button that answers nothing. The demonstrations are dealt among
/// classes that run side by side.
/// </summary>
public static class DemoDisabledButtonTests
{
    private const int Shares = 4;

    public static TheoryData<string> Share(int share) =>
        [.. RuUIDemoRegistry.All.Where((_, index) => index % Shares == share).Select(demo => demo.Name)];

    /// <summary>The shown, disabled buttons a pointer can reach: active, their behaviour on, their collider on.</summary>
    internal static IEnumerable<UiButton> PressableDisabled(HeadlessHost host) =>
        host.World.Roots.SelectMany(root => root.GetComponentsInChildren<UiButton>())
            .Where(b => b.GameObject.ActiveInHierarchy && b.Enabled && !b.IsEnabled && b.GameObject.GetComponent<UiCollider>() is { Enabled: true });

    /// <summary>Presses each and names those that said nothing.</summary>
    internal static List<string> Unanswered(HeadlessHost host)
    {
        var silent = new List<string>();
        var tips = KaGame.Instance.UIManager.GetPanel((int)RuUIPanelType.UIPanelTips) as RuUIPanelTips;
        foreach (var button in PressableDisabled(host).ToList())
        {
            ((IUiEventHandler)button).OnClick();
            // A toast already standing is not stacked again, so the reason is looked for among those standing.
            if (RuDisabledPress.ReasonOf(button) is not { } why || tips?.Toasts.Any(t => t.Tips == RuUITools.Shown(why)) != true)
                silent.Add(DemoRun.PathOf(button.Transform));
        }
        return silent;
    }

    public interface IShare
    {
        static abstract int Index { get; }
    }

    public abstract class Presses<TShare> where TShare : IShare
    {
        public static TheoryData<string> Demos => Share(TShare.Index);

        [Theory, MemberData(nameof(Demos))]
        public void Each_disabled_button_says_why_when_pressed(string name)
        {
            using var run = new DemoRun(name);
            run.Host.Step(RuUIDemoRegistry.Find(name)!.Frame);
            Assert.Empty(Unanswered(run.Host));
        }
    }

    public sealed class Share0 : Presses<Share0>, IShare { public static int Index => 0; }

    public sealed class Share1 : Presses<Share1>, IShare { public static int Index => 1; }

    public sealed class Share2 : Presses<Share2>, IShare { public static int Index => 2; }

    public sealed class Share3 : Presses<Share3>, IShare { public static int Index => 3; }
}
