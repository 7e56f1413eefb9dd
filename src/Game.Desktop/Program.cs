using System.Reflection;
using Engine;
using Engine.Raylib.Host;
using Engine.Scenes;
using Engine.Ui;
using Game.Ui;
using Game.Ui.Demos;

namespace Game.Desktop;

/// <summary>The executable: opens the window on the content folder and starts the first scene.</summary>
public static class Program
{
    public const string FirstScene = "First";
    private const string GameAssemblyName = "Game";

    public static int Main(string[] args)
    {
        var commandLine = CommandLine.Parse(args, out var error);
        if (commandLine is null)
        {
            Console.Error.WriteLine(error);
            return 64;
        }
        try
        {
            var host = new RaylibHost(new RaylibHostOptions
            {
                Title = "Client",
                MaxFrames = commandLine.Frames,
                ScreenshotPath = commandLine.ScreenshotPath,
                IsEditor = commandLine.Developer,
            });
            return host.Run(world =>
            {
                Start(world, commandLine.Scene ?? FirstScene);
                if (commandLine.UiSmoke) new GameObject("UiSmoke").AddComponent<RuUISmokeRun>();
                if (commandLine.Panel is { } panel) UiPanelLoader.Open(world, $"Ui/{panel}.json");
                if (commandLine.UiDemo is { } demo) new GameObject("UiDemo").AddComponent<RuUIDemoRun>().DemoName = demo;
            });
        }
        catch (Exception ex)
        {
            EngineLog.Exception("The client stopped", ex);
            return 1;
        }
    }

    private static void Start(World world, string scene)
    {
        // The game's scene behaviours are declared in its own assembly; the desktop is where game and engine meet.
        ComponentRegistry.Scan(Assembly.Load(new AssemblyName(GameAssemblyName)));
        if (SceneManager.LoadScene(scene) is null) throw new InvalidOperationException($"The first scene \"{scene}\" could not be loaded.");
    }
}
