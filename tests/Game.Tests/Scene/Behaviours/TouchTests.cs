/*
 * Feeds simulated fingers to the multi-touch tracker and to the single-tap detector. Input reaches
 * them only after a host step followed by their own Update, so skipping an Update hides a frame
 * from them.
 */
using System.Numerics;
using Engine;
using Game.Scene.Input;

namespace Game.Tests.Scene.Behaviours;

public sealed class TouchTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly KaTouches _touches = new();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The host steps first so that the tracker reads this frame's input, not the last one's.
    /// </summary>
    private void Frame()
    {
        _host.Step();
        _touches.Update();
    }

    [Fact]
    public void Three_slots_leave_a_fourth_finger_untracked_until_one_frees()
    {
        _touches.Init(3);
        for (var id = 0; id < 4; id++) _host.Input.TouchDown(id, new Vector2(100 * id, 0));
        Frame();
        Assert.Equal([0, 1, 2], _touches.GetClickedTouches(-1).Select(t => t.ID));
        _host.Input.TouchUp(0);
        Frame();
        Assert.Equal([0], _touches.GetUnClickedTouches().Select(t => t.ID));
        // The lifted finger still holds its slot in the frame that reports it; the waiting finger
        // gets in one frame later.
        Frame();
        Assert.Contains(3, _touches.GetClickedTouches(-1).Select(t => t.ID));
    }

    [Theory]
    [InlineData(30f, 20f, true)]
    [InlineData(30f, -30f, false)]
    public void Movements_add_up_as_vectors_toward_the_moved_mark(float first, float second, bool moved)
    {
        _touches.Init(3);
        _host.Input.TouchDown(0, Vector2.Zero);
        Frame();
        _host.Input.TouchDown(0, new Vector2(first, 0));
        Frame();
        _host.Input.TouchDown(0, new Vector2(first + second, 0));
        Frame();
        // The offsets 30 and 20 sum to 50 and count as moved, while 30 and -30 sum to 0, although
        // the path is 60 long.
        Assert.Equal(moved, _touches.Slots[0].IsHaveMoved);
    }

    [Theory]
    [InlineData(0.35, 40f, true)]
    [InlineData(0.36, 0f, false)]
    [InlineData(0.1, 41f, false)]
    public void A_tap_counts_within_its_time_and_distance(double heldSeconds, float drift, bool reported)
    {
        var taps = new List<Vector3>();
        var single = new KaSingleTouch { OnClickCallback = taps.Add };
        // With no frame time, only the explicit advance below lets the tap's clock run.
        _host.FrameDelta = 0f;
        _host.Input.TouchDown(0, new Vector2(100, 100));
        _host.Step();
        single.Update();
        // One millisecond is taken off, so the row of 0.35 holds for 0.349 seconds, just inside
        // the limit, and that of 0.36 for 0.359, outside it.
        _host.AdvanceRealTime(heldSeconds - 0.001);
        _host.Input.TouchDown(0, new Vector2(100 + drift, 100));
        _host.Step();
        _host.Input.TouchUp(0);
        _host.Step();
        single.Update();
        Assert.Equal(reported, taps.Count == 1);
    }

    [Fact]
    public void A_second_finger_cancels_a_tap()
    {
        var taps = new List<Vector3>();
        var single = new KaSingleTouch { OnClickCallback = taps.Add };
        _host.Input.TouchDown(0, new Vector2(100, 100));
        _host.Step();
        single.Update();
        _host.Input.TouchDown(1, new Vector2(300, 100));
        _host.Step();
        single.Update();
        _host.Input.TouchUp(1);
        _host.Step();
        _host.Step();
        _host.Input.TouchUp(0);
        _host.Step();
        // The detector saw the second finger land but not lift. One finger is down again before
        // the release, yet the tap must stay cancelled.
        single.Update();
        Assert.Empty(taps);
    }
}
