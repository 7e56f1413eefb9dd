using System.Numerics;
using Engine;
using Engine.Application;
using Engine.Input;
using Engine.Raylib.Ui;
using Engine.Scenes;
using Engine.Ui;
using Game.Framework;
using Game.States;
using Game.States.Offline;
using Game.Ui.Demos;

namespace Game.Headless;

/// <summary>
/// The client started headless the one way the crawler and the tests that press through panels share: on the
/// demonstrations' fixed clock in UTC, loads read in the frame that asks (so a busy machine never moves a frame), a
/// data folder of its own that goes with it, and, as <see cref="HeadlessStart"/> asks, the desktop's first scene,
/// fonts, memory and pointer, a played input script, an offline battle or a demonstration. Nothing is stepped until
/// the caller steps <see cref="Host"/>.
/// </summary>
public sealed class HeadlessGame : IDisposable
{
    /// <summary>A desktop machine's memory, which keeps the game out of its low-memory mode.</summary>
    public const int DesktopMemoryMB = 16384;

    public HeadlessGame(HeadlessStart start)
    {
        KaEngineSettings.Apply();
        Host = new HeadlessHost(new HostOptions { ContentPath = start.Content });
        Host.World.Clock.StartUtc = RuUIDemo.ClockStart;
        Host.World.Clock.LocalZone = TimeZoneInfo.Utc;
        Host.World.WorkersInline = true;
        if (start.AsDesktop)
        {
            if (start.WindowFonts) RaylibUi.UseFonts(Ui, DesktopFonts.Of);
            Host.App.SystemMemoryMB = DesktopMemoryMB;
            // Where the window's pointer stands until the mouse first moves: what it hovers is lit.
            Host.Input.MoveMouse(new Vector2(Host.App.Screen.Width, Host.App.Screen.Height) / 2f);
        }
        if (start.Script is { } script) InputSystem.Require(Host.World).Source = new InputScriptSource(script, Host.App.Screen);
        ComponentRegistry.Scan(typeof(KaStarter).Assembly);
        KaStarter? starter;
        if (start.AsDesktop)
        {
            Opened = RuFirstScene.Open();
            starter = GameObject.Find("GameStarter")?.GetComponent<KaStarter>();
        }
        else
        {
            starter = new GameObject("Starter").AddComponent<KaStarter>();
            Opened = true;
        }
        Starter = starter;
        if (start.Demo is { } demo)
        {
            if (starter is not null) starter.IsQA = true;
            new GameObject("UiDemo").AddComponent<RuUIDemoRun>().DemoName = demo;
        }
        if (start.Battle is { } battle)
        {
            var run = new GameObject("BattleRun").AddComponent<RuBattleRun>();
            run.DungeonType = battle;
            run.HeroLevel = start.HeroLevel;
        }
    }

    public HeadlessHost Host { get; }

    public UiSystem Ui => UiSystem.Of(Host.World);

    /// <summary>Whether the first scene opened; when it did not, the damaged-files screen is up.</summary>
    public bool Opened { get; }

    /// <summary>The game's starter, whose switches ("--console", the demonstrations' QA mode) the caller may set.</summary>
    public KaStarter? Starter { get; }

    /// <summary>From here the host's own devices stand in for the script's: a caller presses with <see cref="PlayerInput"/>.</summary>
    public void UseHostInput() => InputSystem.Require(Host.World).Source = Host.Input;

    public void Dispose() => Host.Dispose();
}
