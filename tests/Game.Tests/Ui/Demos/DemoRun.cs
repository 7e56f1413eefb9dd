using System.Numerics;
using Engine;
using Engine.Raylib.Ui;
using Engine.Scenes;
using Engine.Ui;
using Game.Framework;
using Game.Ui.Demos;

namespace Game.Tests.Ui.Demos;

/// <summary>
/// A demonstration in a headless world on the desktop's demonstration clock, with loads read in the frame that
/// asks; nothing is stepped until the test steps it. As the desktop shows it, it runs over the first scene's yard
/// and launch screen, with the window's fonts, the pointer at the centre and a machine's memory that keeps the game
/// out of its low-memory mode.
/// </summary>
internal sealed class DemoRun : IDisposable
{
    public DemoRun(string demo, bool asDesktop = false)
    {
        ComponentRegistry.Scan(typeof(KaStarter).Assembly);
        Host = new HeadlessHost();
        Host.World.WorkersInline = true;
        Host.World.Clock.StartUtc = RuUIDemo.ClockStart;
        Host.World.Clock.LocalZone = TimeZoneInfo.Utc;
        if (asDesktop)
        {
            RaylibUi.UseFonts(UiSystem.Of(Host.World), DesktopFaces.Of);
            Host.App.SystemMemoryMB = DesktopMemoryMB;
            // Where the window's pointer stands until the mouse first moves: what it hovers is lit.
            Host.Input.MoveMouse(new Vector2(Host.App.Screen.Width, Host.App.Screen.Height) / 2f);
        }
        var starter = asDesktop ? FirstSceneStarter() : new GameObject("Starter").AddComponent<KaStarter>();
        starter.IsQA = true;
        new GameObject("UiDemo").AddComponent<RuUIDemoRun>().DemoName = demo;
    }

    private static KaStarter FirstSceneStarter()
    {
        Assert.NotNull(SceneManager.LoadScene(FirstScene));
        return GameObject.Find("GameStarter")!.GetComponent<KaStarter>()!;
    }

    private const string FirstScene = "First";
    private const int DesktopMemoryMB = 16384;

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
