using System.Globalization;
using Engine.Input;
using Engine.Ui;
using Game.Ui.Demos;

namespace Game.Tests.Ui.Demos;

/// <summary>
/// A frame shows the same whatever the switches: every demonstration draws at its frame the same with an input
/// script of no event as without one, when the window's pointer stands, as it does until the mouse first moves, at
/// the centre of the window. The demonstrations are dealt among classes that run side by side.
/// </summary>
public static class DemoInputScriptTests
{
    public abstract class Frames<TShare> where TShare : DemoDisabledButtonTests.IShare
    {
        public static TheoryData<string> Demos => DemoDisabledButtonTests.Share(TShare.Index);

        [Theory, MemberData(nameof(Demos))]
        public void A_demonstration_draws_the_same_at_its_frame_with_an_empty_input_script_as_without(string demo)
        {
            int frame = RuUIDemoRegistry.Find(demo)!.Frame;
            Assert.Equal(Drawn(demo, frame, script: false), Drawn(demo, frame, script: true));
        }
    }

    public sealed class Share0 : Frames<Share0>, DemoDisabledButtonTests.IShare { public static int Index => 0; }

    public sealed class Share1 : Frames<Share1>, DemoDisabledButtonTests.IShare { public static int Index => 1; }

    public sealed class Share2 : Frames<Share2>, DemoDisabledButtonTests.IShare { public static int Index => 2; }

    public sealed class Share3 : Frames<Share3>, DemoDisabledButtonTests.IShare { public static int Index => 3; }

    /// <summary>What the frame drew: each widget in order with its colour, and each camera with what it drew.</summary>
    private static List<string> Drawn(string demo, int frame, bool script)
    {
        using var run = new DemoRun(demo);
        var screen = run.Host.App.Screen;
        if (script) InputSystem.Require(run.Host.World).Source = new InputScriptSource([], screen);
        else run.Host.Input.MoveMouse(new(screen.Width / 2f, screen.Height / 2f));
        run.Host.Step(frame);
        var drawn = UiSystem.Of(run.Host.World).DrawList.DrawnWidgets
            .Select(widget => string.Create(CultureInfo.InvariantCulture, $"{DemoRun.PathOf(widget.Transform)} {widget.Color} {widget.FinalAlpha}"))
            .ToList();
        // A camera's opaque draws are sorted by what they are drawn with, which leaves ties in any order.
        foreach (var pass in run.Host.Renderer.LastFrame)
            drawn.Add($"{pass.Camera.GameObject.Name}: {string.Join(", ", pass.Draws.Select(d => d.Source?.GameObject.Name).Order(StringComparer.Ordinal))}");
        return drawn;
    }
}
