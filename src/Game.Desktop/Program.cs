using System.Reflection;
using Engine;
using Engine.Application;
using Engine.Assets;
using Engine.Input;
using Engine.Raylib.Host;
using Engine.Raylib.Ui;
using Engine.Scenes;
using Engine.Ui;
using Game.Framework;
using Game.Framework.Config;
using Game.Framework.Resources;
using Game.Framework.Ui;
using Game.Ui;
using Game.Ui.Demos;
using Game.States;
using Game.States.Offline;

namespace Game.Desktop;

/// <summary>
/// The executable: checks its switches against the content folder before anything opens, then runs the window
/// on that folder and starts the first scene. The exit codes are <see cref="ExitCodes"/>.
/// </summary>
public static class Program
{
    public const string FirstScene = RuFirstScene.Name;
    private const string GameAssemblyName = "Game";

    public static int Main(string[] args)
    {
        var commandLine = CommandLine.Parse(args, out var error);
        if (commandLine is null)
        {
            Console.Error.WriteLine(error);
            return ExitCodes.Usage;
        }
        var content = FindContent(commandLine.ContentPath, out var contentProblem);
        var catalog = content is null ? null : new ContentCatalog(content);
        if (commandLine.Help)
        {
            HelpText.Write(Console.Out, catalog, contentProblem);
            return ExitCodes.Ok;
        }
        if (commandLine.ListDemos)
        {
            foreach (var demo in RuUIDemoRegistry.All) Console.Out.WriteLine($"{demo.Name} {demo.Frame}");
            return ExitCodes.Ok;
        }
        if (commandLine.ListBattles)
        {
            foreach (var road in RuOfflineRoads.All) Console.Out.WriteLine($"{(int)road.Type} {road.Name}");
            return ExitCodes.Ok;
        }
        if (commandLine.DemosPage is { } pagePath) return WriteDemosPage(pagePath);
        if (catalog is null)
        {
            Console.Error.WriteLine(contentProblem);
            return ExitCodes.Usage;
        }
        if (commandLine.HeroLevel is { } heroLevel && catalog.HighestHeroLevel() is { } highest && heroLevel > highest)
        {
            Console.Error.WriteLine($"--hero-level takes a level from {RuOfflineHero.Level} to {highest}, the levels {ContentCatalog.LevelTable} holds, not {heroLevel}.");
            return ExitCodes.Usage;
        }
        string scene = commandLine.Scene ?? FirstScene;
        string? panel = null;
        var scenePath = catalog.FindScene(scene, out error);
        // A start without its own first scene is a damaged game, told on the damaged-files screen; a scene the
        // switch names that is not there is a wrong switch.
        if (scenePath is null && commandLine.Scene is null) error = null;
        if (scenePath is not null && commandLine.Panel is { } panelName) panel = catalog.FindPanel(panelName, out error);
        // The smoke run shows a panel as the panel switch does, and a missing one ends it the same way.
        if (error is null && commandLine.UiSmoke) catalog.FindPanel(RuUISmokeRun.PanelAsset, out error);
        if (error is not null)
        {
            Console.Error.WriteLine(error);
            return ExitCodes.Usage;
        }
        List<InputScript.Event>? inputScript = null;
        if (commandLine.InputScript is { } scriptPath && !TryReadInputScript(scriptPath, out inputScript, out error))
        {
            Console.Error.WriteLine(error);
            return ExitCodes.Usage;
        }
        RuUISmokeRun? smoke = null;
        var layoutCheck = commandLine.CheckLayout ? new LayoutCheckRun(commandLine.ScreenshotsAt.Select(s => s.Frame), Console.Out) : null;
        World? played = null;
        try
        {
            // The scan of the game's scene behaviours and the registries of its tables and panels, which the launch
            // road's first steps look up, are reflection alone: they are gathered while the window opens.
            _ = Task.Run(GatherDeclarations);
            // The tables are read while the window opens; their loads take them from here.
            var readAhead = PackagedTextReadAhead.Start(catalog.Root);
            var host = new RaylibHost(new RaylibHostOptions
            {
                Title = "Client",
                MaxFrames = commandLine.Frames,
                ScreenshotPath = commandLine.ScreenshotPath,
                ScreenshotsAt = commandLine.ScreenshotsAt,
                IsEditor = commandLine.Developer,
                // A demonstration is a scripted picture: it runs on frames at the game's own rate from one fixed
                // local date and time, not on the wall clock, so every run at any hour shows the same.
                FixedFrameSeconds = commandLine.FixedClock ? 1f / KaStarter.FrameRate : null,
                StartUtc = commandLine.FixedClock ? RuUIDemo.ClockStart : null,
                // A check is read, not watched: on the fixed clock its frames need not wait for the game's rate.
                Unpaced = commandLine.CheckLayout,
                LocalZone = commandLine.FixedClock ? TimeZoneInfo.Utc : null,
                FrameDrawn = layoutCheck is null ? null : layoutCheck.FrameDrawn,
                ContentPath = content,
                BeforeWorld = () =>
                {
                    // Its physics copies the layer pairs when it is created.
                    KaEngineSettings.Apply();
                    if (scenePath is not null) UiImageReadAhead.Start(SceneAtlasImages.Of(catalog.Root, scenePath));
                },
            });
            int exit = host.Run(world =>
            {
                played = world;
                readAhead.Attach();
                if (inputScript is not null) PlayInputScript(world, inputScript);
                Start(scene);
                if (commandLine.Console) ForEachStarter(world, static starter => starter.ShowConsole = true);
                // The launch road would lay its own screens over what these switches show.
                if (commandLine.UiSmoke || panel is not null || commandLine.UiDemo is not null) ForEachStarter(world, static starter => starter.IsQA = true);
                if (commandLine.LogStates && KaGame.Instance.IsInitialized) KaGame.Instance.FsmManager.LogStates = true;
                if (commandLine.LogPanels && KaGame.Instance.IsInitialized) KaGame.Instance.UIManager.LogPanels = true;
                if (commandLine.UiSmoke) smoke = new GameObject("UiSmoke").AddComponent<RuUISmokeRun>();
                if (panel is not null) UiPanelLoader.Open(world, panel);
                if (commandLine.Battle is { } battle)
                {
                    var run = new GameObject("BattleRun").AddComponent<RuBattleRun>();
                    run.DungeonType = battle;
                    if (commandLine.HeroLevel is { } level) run.HeroLevel = level;
                }
                if (commandLine.UiDemo is { } demo) new GameObject("UiDemo").AddComponent<RuUIDemoRun>().DemoName = demo;
            });
            return RunExit.Code(exit, played, smoke, layoutCheck?.Faults ?? 0);
        }
        catch (Exception ex)
        {
            EngineLog.Exception("The client stopped", ex);
            return ExitCodes.Failed;
        }
    }

    private static int WriteDemosPage(string path)
    {
        try
        {
            File.WriteAllText(path, RuUIDemoPage.Write(RuUIDemoRegistry.All));
            return ExitCodes.Ok;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException)
        {
            Console.Error.WriteLine($"The demonstrations page could not be written to {path}: {ex.Message}");
            return ExitCodes.Failed;
        }
    }

    /// <summary>The content folder named by "--content", or the nearest "content" at or above the program.</summary>
    private static string? FindContent(string? given, out string? problem)
    {
        problem = null;
        if (given is not null)
        {
            var full = Path.GetFullPath(given);
            if (Directory.Exists(full)) return full;
            problem = $"Content folder not found: {full} does not exist (--content takes the game's content folder).";
            return null;
        }
        var found = ContentLocator.FindContentFolder();
        if (Directory.Exists(found)) return found;
        problem = $"No content folder at or above {AppContext.BaseDirectory}: pass --content DIR with the game's content folder (content/ in the source tree).";
        return null;
    }

    private static bool TryReadInputScript(string path, out List<InputScript.Event>? events, out string? error)
    {
        events = null;
        var full = Path.GetFullPath(path);
        if (!File.Exists(full))
        {
            error = $"Input script not found: {full} does not exist.";
            return false;
        }
        byte[]? bytes;
        try { bytes = DocumentFile.Read(full, out error); }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            error = $"Input script not readable: {full}: {ex.Message}";
            return false;
        }
        if (bytes is null) return false;
        events = InputScript.Parse(TextAsset.Decode(bytes), static (line, refusal) => EngineLog.Error($"Input script line {line} {refusal}"));
        return true;
    }

    private static void PlayInputScript(World world, List<InputScript.Event> events)
    {
        static void Played(int count) => EngineLog.Info($"Input script: {count} events played.");
        InputSystem.Require(world).Source = new InputScriptSource(events, App.Environment.Screen) { Finished = Played };
        if (events.Count == 0) Played(0);
    }

    /// <summary>Before the starter's first frame, which is when it reads its switches.</summary>
    private static void ForEachStarter(World world, Action<KaStarter> set)
    {
        foreach (var root in world.Roots)
            foreach (var starter in root.GetComponentsInChildren<KaStarter>(includeInactive: true)) set(starter);
    }

    // The game's scene behaviours are declared in its own assembly; the desktop is where game and engine meet. A
    // second call waits for a scan under way and then does nothing.
    private static void ScanGame() => ComponentRegistry.Scan(Assembly.Load(new AssemblyName(GameAssemblyName)));

    private static void GatherDeclarations()
    {
        ScanGame();
        _ = KaConfigHandler.Portals;
        _ = KaPanelHandler.Portals;
    }

    private static void Start(string scene)
    {
        ScanGame();
        RuFirstScene.Open(scene);
    }
}
