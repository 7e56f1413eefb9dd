using System.Numerics;
using Engine;
using Engine.Application;
using Engine.Raylib.Ui;
using Engine.Scenes;
using Engine.Ui;
using Game.Config;
using Game.Framework;
using Game.States;
using Game.States.Offline;
using Game.Ui.Demos;

namespace Tools.Crawler;

/// <summary>
/// The client as "--battle TYPE --hero-level N --fixed-clock" starts it, headless: the first scene on the fixed clock,
/// loads read in the frame that asks, the window's fonts, and a data folder of its own that is deleted after.
/// </summary>
internal sealed class GameRun : IDisposable
{
    private const int DesktopMemoryMB = 16384;
    private readonly string _data;

    public GameRun(string content, RuDungeonType battle, int heroLevel)
    {
        _data = Path.Combine(Path.GetTempPath(), "crawler-" + Guid.NewGuid().ToString("N"));
        KaEngineSettings.Apply();
        Host = new HeadlessHost(new HostOptions { ContentPath = content, DataPath = _data });
        Host.World.Clock.StartUtc = RuUIDemo.ClockStart;
        Host.World.Clock.LocalZone = TimeZoneInfo.Utc;
        Host.World.WorkersInline = true;
        Host.App.SystemMemoryMB = DesktopMemoryMB;
        RaylibUi.UseFonts(UiSystem.Of(Host.World), static font => new RaylibGlyphRasterizer(font));
        Host.Input.MoveMouse(new Vector2(Host.App.Screen.Width, Host.App.Screen.Height) / 2f);
        ComponentRegistry.Scan(typeof(KaStarter).Assembly);
        if (!RuFirstScene.Open()) throw new InvalidOperationException("the first scene did not open");
        var run = new GameObject("BattleRun").AddComponent<RuBattleRun>();
        run.DungeonType = battle;
        run.HeroLevel = heroLevel;
    }

    public HeadlessHost Host { get; }

    public UiSystem Ui => UiSystem.Of(Host.World);

    public void Dispose()
    {
        Host.Dispose();
        try { Directory.Delete(_data, recursive: true); }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
    }
}
