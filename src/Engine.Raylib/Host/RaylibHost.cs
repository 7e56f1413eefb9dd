using System.Diagnostics;
using Engine.Application;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Engine.Raylib.Host;

using Color = Raylib_cs.Color;

/// <summary>
/// Runs a world in a native window: each frame it reports the window's state to the engine, opens drawing, ticks
/// the world (whose backend systems poll input and draw at their places in the frame), and presents, unless the
/// frame's picture is held.
/// </summary>
public sealed class RaylibHost
{
    private readonly RaylibHostOptions _options;
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private bool _focused = true;
    private bool _minimized;
    private int _appliedFrameRate = int.MinValue;

    public RaylibHost(RaylibHostOptions options) => _options = options;

    public World? World { get; private set; }

    /// <summary>Frames run so far.</summary>
    public int Frames { get; private set; }

    /// <summary>
    /// Opens the window and, on a worker meanwhile, makes the world and calls <paramref name="start"/> on it (which
    /// must not draw); then runs until the end. The exit code.
    /// </summary>
    public int Run(Action<World> start)
    {
        if (DisplayProbe.WhyNoWindow() is { } noWindow)
        {
            EngineLog.Error(noWindow);
            return ExitCodes.NoWindow;
        }
        Rl.SetTraceLogLevel(TraceLogLevel.Warning);
        Rl.SetConfigFlags(ConfigFlags.ResizableWindow);
        var making = Task.Run(() => MakeWorld(start));
        WindowLibraryLog.Opening(() => Rl.InitWindow(_options.Width, _options.Height, _options.Title));
        if (!Rl.IsWindowReady())
        {
            EngineLog.Error("No window can be opened: the window library could not open one on this display.");
            return ExitCodes.NoWindow;
        }
        Rl.SetExitKey(KeyboardKey.Null);
        try
        {
            var world = making.GetAwaiter().GetResult();
            // The current world follows the flow of control: the worker's was its own.
            World.Current = world;
            world.GetSystem<AppEnvironment>()!.Screen.SetWindowSize(Rl.GetScreenWidth(), Rl.GetScreenHeight());
            using var scaler = new RenderScaler();
            bool screenshotSaved = RunFrames(world, scaler);
            world.RaiseQuit();
            return screenshotSaved ? ExitCodes.Ok : ExitCodes.Failed;
        }
        finally
        {
            Rl.CloseWindow();
        }
    }

    // Nothing here draws: the world, its backends and its first scene are made on a worker while the window opens,
    // and the window's size is taken once it is open.
    private World MakeWorld(Action<World> start)
    {
        _options.BeforeWorld?.Invoke();
        var world = CreateWorld();
        start(world);
        return world;
    }

    private string DataPath => _options.DataPath ?? ContentLocator.UserDataFolder(_options.ProductName);

    private double RealSeconds() => _options.FixedFrameSeconds is { } step ? Frames * (double)step : _clock.Elapsed.TotalSeconds;

    private World CreateWorld()
    {
        var world = new World(RealSeconds);
        if (_options.LocalZone is { } zone) world.Clock.LocalZone = zone;
        if (_options.FixedFrameSeconds is not null)
        {
            if (_options.StartUtc is { } startUtc) world.Clock.StartUtc = startUtc;
            world.WorkersInline = true;
        }
        World = world;
        World.Current = world;
        EngineServices.Install(world,
            _options.ContentPath ?? ContentLocator.FindContentFolder(),
            DataPath);
        var app = world.GetSystem<AppEnvironment>()!;
        app.IsEditor = _options.IsEditor;
        app.UrlOpener = SystemUrlOpener.Open;
        app.Screen.SetWindowSize(_options.Width, _options.Height);
        RefreshReachability(app);
        RaylibBackends.Register(world);
        return world;
    }

    /// <summary>Runs until the end; false when the screenshot asked for could not be written.</summary>
    private bool RunFrames(World world, RenderScaler scaler)
    {
        var app = world.GetSystem<AppEnvironment>()!;
        var screen = app.Screen;
        double last = RealSeconds();
        bool shotsFailed = false;
        while (true)
        {
            if (Rl.WindowShouldClose() || app.QuitRequested)
            {
                if (Frames > 0) _options.FrameDrawn?.Invoke(world, Frames, true);
                return true;
            }
            ReportWindowState(world, screen);

            double now = RealSeconds();
            float delta = _options.FixedFrameSeconds ?? (float)(now - last);
            last = now;
            bool lastFrame = _options.MaxFrames is { } max && Frames + 1 >= max;

            Rl.BeginDrawing();
            Rl.ClearBackground(Color.Black);
            if (!_minimized || app.RunInBackground)
            {
                scaler.Begin(screen.Width, screen.Height, screen.WindowWidth, screen.WindowHeight);
                world.Tick(Frames == 0 ? 1f / 30f : delta);
                scaler.End(screen.WindowWidth, screen.WindowHeight, stretch: !screen.IsPictureHeld);
            }
            // The pause after presenting follows the rate the frame ended with, so a frame whose update moved the
            // game into loading is not held to the rate of the state it left.
            ApplyFrameRate(world.Clock.TargetFrameRate);
            _options.FrameDrawn?.Invoke(world, Frames + 1, lastFrame);
            bool saved = !lastFrame || _options.ScreenshotPath is not { } path || ScreenCapture.SavePng(path);
            foreach (var (frame, shot) in _options.ScreenshotsAt)
                if (frame == Frames + 1 && !ScreenCapture.SavePng(shot)) shotsFailed = true;
            // A held picture is not presented: the window keeps the last one, and only its events are taken.
            if (screen.IsPictureHeld) Rl.PollInputEvents();
            else Rl.EndDrawing();
            Frames++;
            if (lastFrame) return saved && !shotsFailed;
        }
    }

    private void ReportWindowState(World world, ScreenState screen)
    {
        if (Rl.IsWindowResized()) screen.SetWindowSize(Rl.GetScreenWidth(), Rl.GetScreenHeight());
        bool focused = Rl.IsWindowFocused();
        if (focused != _focused)
        {
            _focused = focused;
            if (focused) RefreshReachability(world.GetSystem<AppEnvironment>()!);
            world.RaiseFocus(focused);
        }
        bool minimized = Rl.IsWindowMinimized();
        if (minimized != _minimized)
        {
            _minimized = minimized;
            world.RaisePause(minimized);
        }
    }

    /// <summary>A desktop is on a local network whenever any interface is up.</summary>
    private static void RefreshReachability(AppEnvironment app) =>
        app.InternetReachability = System.Net.NetworkInformation.NetworkInterface.GetIsNetworkAvailable()
            ? NetworkReachability.ViaLocalAreaNetwork
            : NetworkReachability.NotReachable;

    private void ApplyFrameRate(int target)
    {
        if (_options.Unpaced && _options.FixedFrameSeconds is not null) target = 0;
        if (target == _appliedFrameRate) return;
        _appliedFrameRate = target;
        Rl.SetTargetFPS(target > 0 ? target : 0);
    }
}
