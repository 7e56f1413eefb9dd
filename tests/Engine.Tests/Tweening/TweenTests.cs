/*
 * Drives tweens, sequences, shakes and spline paths through a headless host and compares their
 * values at known times. A test starts a tween through the static Tweens class or a Transform
 * extension, then steps the host, which advances it by 0.1 seconds a frame. Expected numbers
 * therefore follow from the count of steps: ten are one second. Tweens read and write local
 * variables through the getter and setter they are given.
 */
using System.Numerics;
using Engine.Tweening;

namespace Engine.Tests.Tweening;

public sealed class TweenTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so each gets a fresh host, disposed after it.
    /// </summary>
    private readonly HeadlessHost _host = new() { FrameDelta = 0.1f };

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(Ease.Linear, 0.5f, 5f)]
    [InlineData(Ease.InQuad, 0.5f, 2.5f)]
    [InlineData(Ease.OutQuart, 0.5f, 9.375f)]
    [InlineData(Ease.InOutSine, 0.5f, 5f)]
    [InlineData(Ease.Linear, 1f, 10f)]
    public void A_float_tween_follows_its_ease(Ease ease, float seconds, float expected)
    {
        float x = 0f;
        Tweens.To(() => x, v => x = v, 10f, 1f).SetEase(ease);
        // Rounded, because dividing by 0.1 in floats need not give a whole number. Half way,
        // InQuad gives 0.5² = 0.25, so 2.5, and OutQuart 1 - 0.5⁴ = 0.9375, so 9.375.
        _host.Step((int)MathF.Round(seconds / 0.1f));
        Assert.Equal(expected, x, 3);
    }

    [Fact]
    public void A_keyframed_curve_shapes_the_tween_instead_of_the_ease()
    {
        float x = 0f;
        // Flat tangents at both ends: a smooth step, slow at first and half way at the half.
        var curve = new Engine.Mathematics.AnimationCurve(new Engine.Mathematics.Keyframe(0f, 0f), new Engine.Mathematics.Keyframe(1f, 1f));
        Tweens.To(() => x, v => x = v, 10f, 1f).SetEase(curve);
        _host.Step(1);
        // A linear tween would be at 1 after one step; the smooth step is at 3 * 0.01 - 2 * 0.001
        // = 0.028, so x is about 0.28.
        Assert.True(x > 0f && x < 1f, $"x = {x}");
        _host.Step(4);
        Assert.Equal(5f, x, 3);
    }

    [Fact]
    public void Delay_yoyo_loops_and_completion_callbacks()
    {
        float x = 0f;
        int steps = 0, completes = 0;
        var tween = Tweens.To(() => x, v => x = v, 10f, 1f).SetEase(Ease.Linear).SetDelay(0.5f).SetLoops(2, LoopType.Yoyo)
            .OnStepComplete(() => steps++).OnComplete(() => completes++);
        // Five steps use up the delay, so x has not moved yet.
        _host.Step(5);
        Assert.Equal(0f, x);
        _host.Step(5);
        Assert.Equal(5f, x, 3);
        // Now 1.5 seconds past the delay: the first loop has ended and the second is half way
        // back, so x is 5 again with one step counted.
        _host.Step(10);
        Assert.Equal(5f, x, 3);
        Assert.Equal(1, steps);
        // The second loop ends where the first began. OnStepComplete has run for both loops,
        // OnComplete once for the whole tween.
        _host.Step(10);
        Assert.Equal(0f, x, 3);
        Assert.Equal((2, 1), (steps, completes));
        Assert.True(tween.IsComplete);
    }

    [Fact]
    public void Incremental_loops_continue_from_where_the_last_ended()
    {
        var v = Vector3.Zero;
        Tweens.To(() => v, p => v = p, new Vector3(1f, 0f, 0f), 1f).SetEase(Ease.Linear).SetLoops(3, LoopType.Incremental);
        // Two and a half loops of 1 each give 2.5.
        _host.Step(25);
        Assert.Equal(2.5f, v.X, 3);
        // Time for three and a half loops, but the tween stops after its third, at 3.
        _host.Step(10);
        Assert.Equal(3f, v.X, 3);
    }

    [Fact]
    public void Speed_based_tweens_take_distance_over_speed_and_unscaled_ones_ignore_time_scale()
    {
        float x = 0f, y = 0f;
        // With SetSpeedBased the 10 is a speed, so 20 units take 2 seconds. Ten steps at half time
        // scale are 0.5 seconds, a quarter of the way: 5.
        Tweens.To(() => x, v => x = v, 20f, 10f).SetEase(Ease.Linear).SetSpeedBased();
        Tweens.To(() => y, v => y = v, 1f, 1f).SetEase(Ease.Linear).SetUpdate(ignoreTimeScale: true);
        Engine.Time.TimeScale = 0.5f;
        _host.Step(10);
        Assert.Equal(5f, x, 3);
        Assert.Equal(1f, y, 3);
        // TimeScale is static and outlives this test's host, so it goes back to 1.
        Engine.Time.TimeScale = 1f;
    }

    [Fact]
    public void Kill_complete_pause_and_rewind()
    {
        float x = 0f;
        int killed = 0;
        var tween = Tweens.To(() => x, v => x = v, 10f, 1f).SetEase(Ease.Linear).SetTarget("t").OnKill(() => killed++);
        _host.Step(3);
        tween.Pause();
        _host.Step(3);
        Assert.Equal(3f, x, 3);
        tween.Play();
        tween.Rewind();
        // Rewind writes the start value at once, without a step; Complete below does the same with
        // the end value.
        Assert.Equal(0f, x);
        tween.Complete();
        Assert.Equal(10f, x);
        // A completed tween no longer counts as running for its target, so Kill finds none, and
        // OnKill has run just once.
        Assert.Equal(0, Tweens.Kill("t"));
        Assert.Equal(1, killed);

        float y = 0f;
        Tweens.To(() => y, v => y = v, 10f, 1f).SetTarget("u");
        _host.Step(2);
        // With complete set, the tween is taken to its end value before it goes, and it counts as
        // one killed.
        Assert.Equal(1, Tweens.Kill("u", complete: true));
        Assert.Equal(10f, y);
    }

    [Fact]
    public void A_sequence_appends_joins_inserts_and_calls_back_in_time()
    {
        float a = 0f, b = 0f, c = 0f;
        var events = new List<string>();
        var seq = Tweens.Sequence();
        // The timeline this builds: a from 0 to 1, b joined to a's start from 0 to 0.5, "middle"
        // at 1, c from 1 to 2. InsertCallback takes a time on the sequence, 0.25, and adds nothing
        // to its length.
        seq.Append(Tweens.To(() => a, v => a = v, 1f, 1f).SetEase(Ease.Linear));
        seq.Join(Tweens.To(() => b, v => b = v, 1f, 0.5f).SetEase(Ease.Linear));
        seq.AppendCallback(() => events.Add("middle"));
        seq.Append(Tweens.To(() => c, v => c = v, 1f, 1f).SetEase(Ease.Linear));
        seq.InsertCallback(0.25f, () => events.Add("early"));
        seq.OnComplete(() => events.Add("done"));
        Assert.Equal(2f, seq.Duration);

        _host.Step(5);
        Assert.Equal(0.5f, a, 3);
        Assert.Equal(1f, b, 3);
        Assert.Equal(0f, c);
        Assert.Equal(["early"], events);
        // At 1.5 seconds "middle" has passed and c is half way.
        _host.Step(10);
        Assert.Equal(1f, a, 3);
        Assert.Equal(1f, b, 3);
        Assert.Equal(0.5f, c, 3);
        Assert.Equal(["early", "middle"], events);
        _host.Step(10);
        Assert.Equal(1f, c, 3);
        Assert.Equal(["early", "middle", "done"], events);
    }

    [Fact]
    public void Shakes_stay_within_their_strength_and_end_where_they_began()
    {
        var go = new GameObject("cam");
        go.Transform.LocalPosition = new Vector3(5f, 5f, 5f);
        var strength = new Vector3(1f, 0.5f, 0f);
        // The seed fixes the random directions, so the check for a visible movement below gives
        // the same result on each run.
        var shake = go.Transform.ShakePosition(1f, strength, vibrato: 13, randomness: 90f, seed: 7);
        var max = Vector3.Zero;
        // Nine steps stay inside the one second the shake lasts, so each offset is taken while it
        // runs.
        for (int i = 0; i < 9; i++)
        {
            _host.Step();
            var offset = Vector3.Abs(go.Transform.LocalPosition - new Vector3(5f, 5f, 5f));
            max = Vector3.Max(max, offset);
            Assert.True(offset.X <= strength.X + 1e-4f && offset.Y <= strength.Y + 1e-4f && offset.Z <= 1e-4f, $"offset {offset}");
        }
        // Without this, a shake that did not move at all would pass the limits above.
        Assert.True(max.X > 0.1f);
        _host.Step(5);
        Assert.Equal(new Vector3(5f, 5f, 5f), go.Transform.LocalPosition);
        Assert.True(shake.IsComplete);
    }

    [Fact]
    public void Spline_parameters_follow_length_and_a_path_tween_moves_at_constant_speed()
    {
        var spline = new Spline { Type = PathType.Linear };
        spline.AddPoint(Vector3.Zero, Vector3.UnitX);
        spline.AddPoint(new Vector3(10f, 0f, 0f), Vector3.UnitY);
        spline.AddPoint(new Vector3(10f, 30f, 0f), Vector3.UnitZ);
        // Segments of 10 and 30 make 40, so point 1 lies at 10 / 40 = 0.25. Parameter 0.625 is 25
        // along, 15 into the second segment: its middle, for the position and the orientation
        // alike.
        Assert.Equal(40f, spline.Length, 3);
        Assert.Equal(0.25f, spline.PointParameter(1), 3);
        Assert.Equal(30f, spline.SegmentLength(1), 3);
        Assert.Equal(new Vector3(10f, 15f, 0f), spline.GetPosition(0.625f));
        Assert.Equal(Vector3.Lerp(Vector3.UnitY, Vector3.UnitZ, 0.5f), spline.GetOrientation(0.625f));
        Assert.Equal(0.625f, spline.ConstantSpeedParameter(0.625f), 3);

        // The default type still has to pass through its points.
        var curve = new Spline();
        curve.AddPoint(Vector3.Zero);
        curve.AddPoint(new Vector3(10f, 10f, 0f));
        curve.AddPoint(new Vector3(20f, 0f, 0f));
        Assert.Equal(new Vector3(10f, 10f, 0f), curve.GetPosition(curve.PointParameter(1)));
        Assert.Equal(new Vector3(20f, 0f, 0f), curve.GetPosition(1f));

        var go = new GameObject("runner");
        // The path starts at the object's own place, the origin, and is 10 + 30 = 40 long. Over 4
        // seconds that is 10 a second: at the corner after ten steps, 20 up the second leg after
        // thirty. The look-ahead turns the object along that leg, to +Z.
        go.Transform.PathTo([new Vector3(10f, 0f, 0f), new Vector3(10f, 0f, 30f)], 4f, PathType.Linear, lookAhead: 0.01f);
        _host.Step(10);
        Assert.True(Vector3.Distance(new Vector3(10f, 0f, 0f), go.Transform.Position) < 0.01f);
        _host.Step(20);
        Assert.True(Vector3.Distance(new Vector3(10f, 0f, 20f), go.Transform.Position) < 0.01f);
        Assert.True(Vector3.Dot(go.Transform.Forward, Vector3.UnitZ) > 0.99f);
    }
}
