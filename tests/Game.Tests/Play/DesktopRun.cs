using Engine;
using Engine.Application;
using Engine.Input;
using Game.Config;
using Game.Framework;
using Game.Headless;
using Game.Scene.Battle;
using Game.Scene.Entities;
using Game.Tests.Framework;
using Game.States.Offline;

namespace Game.Tests.Play;

/// <summary>
/// The client as the desktop program starts it, headless, the one way the crawler starts it (<see cref="HeadlessGame"/>):
/// the first scene, a committed input script of tests/Input in place of the devices, the game's log and its states,
/// and the offline battle of a "--battle" type when given.
/// </summary>
public sealed class DesktopRun : IDisposable
{
    public DesktopRun(string script, RuDungeonType? battle = null, int heroLevel = RuOfflineHero.Level, bool windowFonts = true)
    {
        Log = new LogCapture();
        var path = Path.Combine(ContentLocator.FindContentFolder(), "..", "tests", "Input", script);
        var events = InputScript.Parse(File.ReadAllText(path), (line, refusal) => Assert.Fail($"{script} line {line} {refusal}"));
        // From the demonstrations' fixed date, as "--fixed-clock" runs: the rolls of a played battle are the same in
        // every run, so whether a script wins never depends on the hour it runs at.
        Game = new HeadlessGame(new HeadlessStart { Script = events, Battle = battle, HeroLevel = heroLevel, WindowFonts = windowFonts });
        Assert.True(Game.Opened, "the first scene did not open");
        // As "--console --log-states" run it.
        Game.Starter!.ShowConsole = true;
        KaGame.Instance.FsmManager.LogStates = true;
    }

    public HeadlessGame Game { get; }

    private readonly Dictionary<int, int> _hiddenFrames = new();

    public HeadlessHost Host => Game.Host;
    public LogCapture Log { get; }

    /// <summary>The most frames in a row a living monster of the battle stood out of sight, parked for its entrance.</summary>
    public int LongestHiddenMonsterFrames { get; private set; }

    /// <summary>Steps frames until the condition holds; false when <paramref name="maxFrames"/> pass first.</summary>
    public bool PlayUntil(Func<bool> condition, int maxFrames)
    {
        for (int frame = 0; frame < maxFrames; frame++)
        {
            if (condition()) return true;
            Host.Step();
            WatchHiddenMonsters();
            // Loads finish on workers.
            if (frame < 600) Thread.Sleep(1);
        }
        return condition();
    }

    /// <summary>The index of the first log line holding the text after <paramref name="from"/>, or -1.</summary>
    public int LineOf(string text, int from = 0)
    {
        var lines = Log.Lines;
        for (int i = from; i < lines.Count; i++) if (lines[i].Text.Contains(text)) return i;
        return -1;
    }

    private void WatchHiddenMonsters()
    {
        var battle = KaGame.Instance.DataManager?.Get<RuDataBattle>()?.Battle;
        if (battle is null) return;
        foreach (var monster in battle.Entities.OfType<RuEntityMonster>())
        {
            bool hidden = monster.EntityState != RuEntityObject.RuEntityState.Dead && monster.Trans is { } t && t.Position.Y >= RuEntityMonster.ParkedPosition.Y;
            int frames = hidden ? _hiddenFrames.GetValueOrDefault(monster.EntityID) + 1 : 0;
            _hiddenFrames[monster.EntityID] = frames;
            LongestHiddenMonsterFrames = Math.Max(LongestHiddenMonsterFrames, frames);
        }
    }

    public void Dispose()
    {
        Log.Dispose();
        Game.Dispose();
    }
}
