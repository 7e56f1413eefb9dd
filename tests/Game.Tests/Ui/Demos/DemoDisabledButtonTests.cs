using Engine;
using Engine.Ui;
using Game.Headless;
using Game.Ui.Demos;

namespace Game.Tests.Ui.Demos;

/// <summary>
/// Every demonstration at its frame, started as the crawler starts the game: each shown button that is disabled and
/// can be pressed, as the crawler finds it, says its reason when pressed, as a toast, so no panel shows a grey button
/// that answers nothing. The demonstrations are dealt among classes that run side by side.
/// </summary>
public static class DemoDisabledButtonTests
{
    private const int Shares = 4;

    public static TheoryData<string> Share(int share) =>
        [.. RuUIDemoRegistry.All.Where((_, index) => index % Shares == share).Select(demo => demo.Name)];

    /// <summary>
    /// The shown controls that are switched off, as the crawler finds them (<see cref="ControlFinder"/>): a player sees
    /// and can press each.
    /// </summary>
    internal static IEnumerable<GameObject> PressableDisabled(HeadlessHost host) =>
        ControlFinder.Find(UiSystem.Of(host.World), host.World.Roots.Select(static root => root.Transform)).Where(static c => c.Disabled).Select(static c => c.Target);

    /// <summary>Clicks each as the pointer does and names those that said nothing, as the crawler judges them.</summary>
    internal static List<string> Unanswered(HeadlessHost host)
    {
        var silent = new List<string>();
        foreach (var control in PressableDisabled(host).ToList())
        {
            UiEventSystem.Click(control);
            if (!DisabledAnswer.IsStanding(control)) silent.Add(DemoRun.PathOf(control.Transform));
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
            using var run = new DemoRun(name, asDesktop: true);
            run.Host.Step(RuUIDemoRegistry.Find(name)!.Frame);
            Assert.Empty(Unanswered(run.Host));
        }
    }

    public sealed class Share0 : Presses<Share0>, IShare { public static int Index => 0; }

    public sealed class Share1 : Presses<Share1>, IShare { public static int Index => 1; }

    public sealed class Share2 : Presses<Share2>, IShare { public static int Index => 2; }

    public sealed class Share3 : Presses<Share3>, IShare { public static int Index => 3; }
}
