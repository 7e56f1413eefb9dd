using Engine;
using Engine.Scenes;
using Game.Config;
using Game.Framework;
using Game.Scene.Battle;
using Game.States.Offline;

namespace Game.Bench;

/// <summary>
/// The desktop's offline start of one battle type, headless: the engine settings the game applies, the launch road
/// on the packaged content, then the battle run that "--battle TYPE" starts, stepped until its hero stands.
/// </summary>
public sealed class OfflineRoad : IDisposable
{
    private const double SetUpSeconds = 120;

    private readonly HeadlessGame _game;

    public OfflineRoad(RuDungeonType type)
    {
        EngineLog.ConsoleEnabled = false;
        KaEngineSettings.Apply();
        ComponentRegistry.Scan(typeof(KaStarter).Assembly);
        _game = new HeadlessGame(beforeStart: static starter => starter.StationType = RuServerStationType.None);
        new GameObject("BattleRun").AddComponent<RuBattleRun>().DungeonType = type;
        StepUntil(() => Battle is { } battle && battle.GetMainPlayer() is { IsPrepare: true }, "the hero stood in the battle");
        KaDebug.ShowConsole = false;
        // The headless renderer and audio device would keep every draw and sound for tests to read; the frame is the
        // submission alone.
        _game.Host.Renderer.KeepPasses = false;
        _game.Host.Audio.RecordsEvents = false;
    }

    public HeadlessHost Host => _game.Host;

    public RuBattleBase? Battle => KaGame.Instance.DataManager.Get<RuDataBattle>()?.Battle;

    /// <summary>Steps (pausing a little for loads on workers) until the condition holds; a set-up that never gets there fails.</summary>
    public void StepUntil(Func<bool> done, string what) => _game.StepUntil(done, pauseBetweenFrames: true, what, SetUpSeconds);

    public void Dispose() => _game.Dispose();
}
