using Engine;
using Engine.Raylib.Ui;
using Engine.Ui;
using Game.Framework;
using Game.Ui;

namespace Game.Desktop;

/// <summary>
/// "--check-layout": the layout check on the run's last frame and on each frame a screenshot is taken of, one line
/// per fault on the output; <see cref="Faults"/> counts them for the exit code.
/// </summary>
public sealed class LayoutCheckRun(IEnumerable<int> screenshotFrames, TextWriter output)
{
    private readonly HashSet<int> _frames = [.. screenshotFrames];
    private readonly HashSet<int> _checked = [];

    public int Faults { get; private set; }

    public void FrameDrawn(World world, int frame, bool last)
    {
        if (!last && !_frames.Contains(frame) || !_checked.Add(frame)) return;
        var ui = UiSystem.Of(world);
        RuUITextRules.Declare(ui);
        var faults = new UiLayoutCheck(ui, RaylibImagePixels.Read).Run();
        foreach (var fault in faults) output.WriteLine(KaLogFacts.LayoutFault(frame, fault));
        output.WriteLine(KaLogFacts.LayoutChecked(frame, faults.Count));
        Faults += faults.Count;
    }
}
