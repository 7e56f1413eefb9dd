using Engine;
using Engine.Scenes;
using Engine.Ui;
using Game.Framework;
using Game.Ui.Demos;

namespace Game.Tests.Ui.Demos;

/// <summary>
/// A demonstration in a headless world on the desktop's demonstration clock, with loads read in the frame that
/// asks; nothing is stepped until the test steps it.
/// </summary>
internal sealed class DemoRun : IDisposable
{
    public DemoRun(string demo)
    {
        ComponentRegistry.Scan(typeof(KaStarter).Assembly);
        Host = new HeadlessHost();
        Host.World.WorkersInline = true;
        Host.World.Clock.StartUtc = RuUIDemo.ClockStart;
        Host.World.Clock.LocalZone = TimeZoneInfo.Utc;
        new GameObject("Starter").AddComponent<KaStarter>().IsQA = true;
        new GameObject("UiDemo").AddComponent<RuUIDemoRun>().DemoName = demo;
    }

    public HeadlessHost Host { get; }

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

    public void Dispose() => Host.Dispose();
}
