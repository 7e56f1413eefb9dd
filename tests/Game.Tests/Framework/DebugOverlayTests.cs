/*
 * Checks when the debug overlay draws and what it shows, by reading the text lines of the headless
 * host's last frame. The constructor loads the First scene and keeps its starter in the start
 * state. Tests then change the console switch, the editor flag or F3 and step, because the lines
 * change only with a new frame.
 */
using Engine;
using Engine.Diagnostics;
using Engine.Input;
using Engine.Scenes;
using Game.Framework;

namespace Game.Tests.Framework;

public sealed class DebugOverlayTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly KaStarter _starter;

    public DebugOverlayTests()
    {
        ComponentRegistry.Scan(typeof(KaStarter).Assembly);
        Assert.NotNull(SceneManager.LoadScene("First"));
        _starter = GameObject.Find("GameStarter")!.GetComponent<KaStarter>()!;
        // The overlay is what is measured: the launch road stays in the start state.
        _starter.IsQA = true;
        _host.Step();
    }

    public void Dispose() => _host.Dispose();

    private IEnumerable<string> Lines => _host.DebugText.LastFrame.Select(l => l.Text);

    /// <summary>
    /// Press and release each get a frame of their own, so a second tap is seen as a new key press.
    /// </summary>
    private void TapF3()
    {
        _host.Input.Press(KeyCode.F3);
        _host.Step();
        _host.Input.Release(KeyCode.F3);
        _host.Step();
    }

    [Fact]
    public void Outside_the_editor_neither_the_console_switch_nor_F3_draws_the_overlay()
    {
        _starter.ShowConsole = true;
        _host.Step();
        Assert.Empty(Lines);

        TapF3();
        Assert.Empty(Lines);
    }

    [Fact]
    public void In_the_editor_F3_toggles_the_overlay_with_the_frame_rate_and_frame_time()
    {
        _host.App.IsEditor = true;
        _host.Step();
        Assert.Empty(Lines);

        TapF3();
        // Thirty frames give the rate and the median something to measure. The rate may land on
        // either side of a whole number, so 30 and 31 are both accepted.
        _host.Step(30);
        Assert.Equal(3, Lines.Count());
        var count = _host.DebugText.LastFrame.First();
        Assert.Matches(@"^Panel count : \d+$", count.Text);
        Assert.Equal(new DebugTextLine(count.Text, 14, KaGame.GUILableColor), count);
        Assert.Contains(Lines, l => l is "FPS 30" or "FPS 31");
        Assert.Matches(@"^Frame \d+\.\d\d ms CPU \(median of the last second\)$", Lines.Last());

        TapF3();
        Assert.Empty(Lines);
    }
}
