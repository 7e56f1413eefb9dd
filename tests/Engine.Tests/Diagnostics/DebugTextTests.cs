/*
 * Checks that labels written during a frame move, in order and with size and colour, from Current
 * to LastFrame when it ends, and that a frame without labels empties LastFrame.
 */
using Engine.Diagnostics;

namespace Engine.Tests.Diagnostics;

public sealed class DebugTextTests
{
    [Fact]
    public void A_frames_lines_are_kept_in_order_until_the_next_frame_ends()
    {
        using var host = new HeadlessHost();
        var text = host.DebugText;
        var yellow = new Color32(255, 255, 0, 255);
        text.Label("one", 14, yellow);
        text.Label("two", 20, yellow);
        host.Step();
        Assert.Equal([new DebugTextLine("one", 14, yellow), new DebugTextLine("two", 20, yellow)], text.LastFrame);
        Assert.Empty(text.Current);

        host.Step();
        Assert.Empty(text.LastFrame);
    }
}
