using Engine;
using Engine.Ui;
using Game.Headless;

namespace Game.Tests.Ui.Demos;

/// <summary>
/// A demonstration started headless as the crawler starts the game (<see cref="HeadlessGame"/>): on the desktop's
/// demonstration clock, with loads read in the frame that asks; nothing is stepped until the test steps it. As the
/// desktop shows it, it runs over the first scene's yard and launch screen, with the window's fonts, the pointer at
/// the centre and a machine's memory that keeps the game out of its low-memory mode; otherwise on a bare starter.
/// </summary>
internal sealed class DemoRun : IDisposable
{
    private readonly HeadlessGame _game;

    public DemoRun(string demo, bool asDesktop = false)
    {
        _game = new HeadlessGame(new HeadlessStart { Demo = demo, AsDesktop = asDesktop });
        Assert.True(_game.Opened, "the first scene did not open");
    }

    public HeadlessHost Host => _game.Host;

    public string Label(string path)
    {
        foreach (var root in Host.World.Roots)
            foreach (var label in root.GetComponentsInChildren<UiLabel>())
                if (label.GameObject.ActiveInHierarchy && PathOf(label.Transform).EndsWith("/" + path, StringComparison.Ordinal)) return label.Text;
        Assert.Fail($"no label {path} is shown");
        return "";
    }

    public static string PathOf(Transform transform) =>
        transform.Parent is { } parent ? PathOf(parent) + "/" + transform.Name : transform.Name;

    public void Dispose() => _game.Dispose();
}
