using Engine;
using Engine.Application;
using Engine.Input;
using Engine.Scenes;
using Game.Config;
using Game.Framework;
using Game.Scene.Battle;
using Game.Tests.Framework;

namespace Game.Tests.Play;

/// <summary>
/// The client as the desktop program starts it, headless: the first scene, a committed input script of
/// tests/Input in place of the devices, the game's log and its states, and the offline battle of a "--battle" type when given.
/// </summary>
public sealed class DesktopRun : IDisposable
{
    public DesktopRun(string script, RuDungeonType? battle = null)
    {
        Log = new LogCapture();
        Host = new HeadlessHost();
        // Scenes and assets read in the frame that asks, so a busy machine never moves the battle's frames.
        Host.World.WorkersInline = true;
        var path = Path.Combine(ContentLocator.FindContentFolder(), "..", "tests", "Input", script);
        var events = InputScript.Parse(File.ReadAllText(path), (line, text) => Assert.Fail($"{script} line {line} does not parse: {text}"));
        InputSystem.Require(Host.World).Source = new InputScriptSource(events);
        KaEngineSettings.Apply();
        ComponentRegistry.Scan(typeof(KaStarter).Assembly);
        Assert.NotNull(SceneManager.LoadScene("First"));
        // As "--console --log-states" run it.
        GameObject.Find("GameStarter")!.GetComponent<KaStarter>()!.ShowConsole = true;
        KaGame.Instance.FsmManager.LogStates = true;
        if (battle is { } type) new GameObject("BattleRun").AddComponent<RuBattleRun>().DungeonType = type;
    }

    public HeadlessHost Host { get; }
    public LogCapture Log { get; }

    /// <summary>Steps frames until the condition holds; false when <paramref name="maxFrames"/> pass first.</summary>
    public bool PlayUntil(Func<bool> condition, int maxFrames)
    {
        for (int frame = 0; frame < maxFrames; frame++)
        {
            if (condition()) return true;
            Host.Step();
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

    public void Dispose()
    {
        Log.Dispose();
        Host.Dispose();
    }
}
