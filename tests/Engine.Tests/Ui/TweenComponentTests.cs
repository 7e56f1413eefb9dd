/*
 * Tests the tween components that animate a widget's transform, colour and size, and the component
 * that plays a group of them. Setup gives a tween its two ends and a one-second duration. An
 * enabled tween then runs by itself as the scene is stepped, at 30 frames a second, so frame
 * counts translate directly into progress. The tests compare the animated property at chosen
 * frames and count finish callbacks, through reverse play, delay, easing, ping-pong, and handlers
 * that change their own list.
 */
using System.Numerics;
using Engine.Rendering;
using Engine.Tweening;
using Engine.Ui;

namespace Engine.Tests.Ui;

public sealed class TweenComponentTests : IDisposable
{
    private readonly UiScene _ui = new();

    public void Dispose() => _ui.Dispose();

    private UiSprite Sprite() => _ui.Widget<UiSprite>("s", _ui.Camera.Transform, 0);

    /// <summary>Runs a one-second linear tween of each kind for 15 frames of 1/30 s (half way).</summary>
    public static TheoryData<string> Kinds => new() { "position", "scale", "rotation", "alpha", "color", "width", "height" };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Each_tween_kind_is_half_way_after_half_its_duration_and_at_its_end_when_finished(string kind)
    {
        var sprite = Sprite();
        // The Setup overloads return different tween types, which meet here as their common base.
        // Height is the default arm, so a new name in Kinds needs its own arm here and in
        // AssertValue.
        UiTweener tween = kind switch
        {
            "position" => Setup(sprite.GameObject.AddComponent<TweenPosition>(), Vector3.Zero, new Vector3(100f, 50f, 0f)),
            "scale" => Setup(sprite.GameObject.AddComponent<TweenScale>(), Vector3.One, new Vector3(3f, 3f, 1f)),
            "rotation" => Setup(sprite.GameObject.AddComponent<TweenRotation>(), Vector3.Zero, new Vector3(0f, 0f, 90f)),
            "alpha" => Setup(sprite.GameObject.AddComponent<TweenAlpha>(), 1f, 0f),
            "color" => Setup(sprite.GameObject.AddComponent<TweenColor>(), Color.White, Color.Black),
            "width" => Setup(sprite.GameObject.AddComponent<TweenWidth>(), 100f, 300f),
            _ => Setup(sprite.GameObject.AddComponent<TweenHeight>(), 100f, 50f),
        };
        int finished = 0;
        tween.OnFinished.Add(() => finished++);
        _ui.Step(15);
        Assert.Equal(0.5f, tween.Factor, 3);
        AssertValue(kind, sprite, 0.5f);
        // With these 20 frames 35 have run, past the 30 that one second takes. The count of one
        // below shows that the spare frames do not report the end again.
        _ui.Step(20);
        AssertValue(kind, sprite, 1f);
        Assert.Equal(1, finished);
        Assert.False(tween.Enabled);
    }

    /// <summary>
    /// TOps appears only in the constraint, which C# does not use for inference, so a call has to
    /// spell out the type arguments. The overloads below do that for their tween types.
    /// </summary>
    private static T Setup<T, TV, TOps>(T tween, TV from, TV to) where T : UiValueTweener<TV, TOps> where TOps : struct, ITweenValue<TV>
    {
        tween.From = from;
        tween.To = to;
        tween.Duration = 1f;
        return tween;
    }

    /// <summary>
    /// A plain Setup call picks these overloads by the tween's type, as inference fails for the
    /// generic one. The explicit type arguments in the bodies select the generic method, so the
    /// overloads do not call themselves.
    /// </summary>
    private static TweenPosition Setup(TweenPosition t, Vector3 a, Vector3 b) => Setup<TweenPosition, Vector3, Vector3Value>(t, a, b);
    private static TweenScale Setup(TweenScale t, Vector3 a, Vector3 b) => Setup<TweenScale, Vector3, Vector3Value>(t, a, b);
    private static TweenRotation Setup(TweenRotation t, Vector3 a, Vector3 b) => Setup<TweenRotation, Vector3, Vector3Value>(t, a, b);
    private static TweenAlpha Setup(TweenAlpha t, float a, float b) => Setup<TweenAlpha, float, FloatValue>(t, a, b);
    private static TweenColor Setup(TweenColor t, Color a, Color b) => Setup<TweenColor, Color, ColorValue>(t, a, b);
    private static TweenWidth Setup(TweenWidth t, float a, float b) => Setup<TweenWidth, float, FloatValue>(t, a, b);
    private static TweenHeight Setup(TweenHeight t, float a, float b) => Setup<TweenHeight, float, FloatValue>(t, a, b);

    /// <summary>
    /// The factor f runs from 0 to 1, and the ends written here must match those set up in the
    /// test. At 0.5 the rotation is 45 degrees, the width 100 + 100 = 200 and the height 100 - 25 =
    /// 75.
    /// </summary>
    private static void AssertValue(string kind, UiSprite s, float f)
    {
        switch (kind)
        {
            case "position": Assert.Equal(new Vector3(100f, 50f, 0f) * f, s.Transform.LocalPosition); break;
            case "scale": Assert.Equal(1f + 2f * f, s.Transform.LocalScale.X, 3); break;
            case "rotation": Assert.Equal(90f * f, s.Transform.LocalEulerAngles.Z, 1); break;
            case "alpha": Assert.Equal(1f - f, s.Alpha, 3); break;
            case "color": Assert.Equal(1f - f, s.Color.R, 3); break;
            case "width": Assert.Equal((int)(100 + 200 * f), s.Width); break;
            default: Assert.Equal((int)(100 - 50 * f), s.Height); break;
        }
    }

    [Fact]
    public void Reverse_play_runs_back_to_the_start_and_reenabling_replays()
    {
        var sprite = Sprite();
        var tween = Setup(sprite.GameObject.AddComponent<TweenPosition>(), Vector3.Zero, new Vector3(90f, 0f, 0f));
        // Ten frames more than the tween needs, so reverse play starts from a finished tween at
        // 90.
        _ui.Step(40);
        Assert.Equal(90f, sprite.Transform.LocalPosition.X, 3);

        tween.PlayReverse();
        _ui.Step(10);
        // Ten of 30 frames back take off a third of the way: 90 - 30 = 60.
        Assert.Equal(60f, sprite.Transform.LocalPosition.X, 2);
        _ui.Step(30);
        Assert.Equal(0f, sprite.Transform.LocalPosition.X, 3);

        tween.PlayForward();
        tween.ResetToBeginning();
        _ui.Step(15);
        // The replay starts from 0 again, so 15 frames bring it half way, to 45.
        Assert.Equal(45f, sprite.Transform.LocalPosition.X, 2);
    }

    [Fact]
    public void Delay_ease_and_ping_pong_shape_the_factor()
    {
        var sprite = Sprite();
        var tween = Setup(sprite.GameObject.AddComponent<TweenAlpha>(), 0f, 1f);
        tween.Delay = 0.5f;
        tween.Ease = Ease.InQuad;
        tween.Style = UiTweenStyle.PingPong;
        _ui.Step(15);
        // The delay of 0.5 s uses up these 15 frames, so the value is still at its start.
        Assert.Equal(0f, sprite.Alpha, 3);
        _ui.Step(15);
        // Half way through the tween a quadratic ease gives 0.5 × 0.5 = 0.25, and the range leaves
        // room for a frame more or less.
        Assert.InRange(sprite.Alpha, 0.2f, 0.3f);
        _ui.Step(30);
        // After 60 frames, 1.5 s of tweening lie behind the delay, so the tween has turned at its
        // far end and is on the way back. Ping-pong does not finish there, which is why it must
        // still be enabled.
        Assert.True(tween.Direction < 0f);
        Assert.True(tween.Enabled);
    }

    [Fact]
    public void Finished_handlers_run_over_a_snapshot_and_one_shots_are_dropped()
    {
        var sprite = Sprite();
        var tween = Setup(sprite.GameObject.AddComponent<TweenScale>(), Vector3.One, Vector3.Zero);
        // This is three frames, so the five stepped each time are enough to finish.
        tween.Duration = 0.1f;
        var calls = new List<string>();
        Action? swap = null;
        // The handler takes itself out and adds another while the handlers are being run. The
        // variable is declared first so that the lambda can refer to itself.
        swap = () =>
        {
            calls.Add("swap");
            tween.OnFinished.Remove(swap!);
            tween.OnFinished.Add(() => calls.Add("reverse-handler"));
        };
        tween.OnFinished.Add(swap);
        tween.OnFinished.Add(() => calls.Add("once"), oneShot: true);
        tween.OnFinished.Add(() => calls.Add("always"));
        _ui.Step(5);
        // The handler added during the run is absent, and removing the first one did not make the
        // run skip the second.
        Assert.Equal(["swap", "once", "always"], calls);

        tween.PlayReverse();
        _ui.Step(5);
        // The one-shot and the removed handler stay silent on the second finish. The new handler
        // comes last because it was added behind the lasting one.
        Assert.Equal(["swap", "once", "always", "always", "reverse-handler"], calls);
    }

    [Fact]
    public void A_play_tween_plays_its_group_with_children_and_reports_when_all_are_done()
    {
        var parent = Sprite();
        var child = _ui.Widget<UiSprite>("child", parent.Transform, 0);
        var a = Setup(parent.GameObject.AddComponent<TweenAlpha>(), 1f, 0f);
        var b = Setup(child.GameObject.AddComponent<TweenAlpha>(), 1f, 0f);
        b.Duration = 2f;
        var other = Setup(child.GameObject.AddComponent<TweenScale>(), Vector3.One, Vector3.Zero);
        other.TweenGroup = 9;
        // An enabled tween runs without being told to, so they are switched off first and only the
        // play component can start them.
        foreach (var t in new UiTweener[] { a, b, other }) t.Enabled = false;
        var play = parent.GameObject.AddComponent<UiPlayTween>();
        play.IncludeChildren = true;
        play.ResetOnPlay = true;
        int done = 0;
        play.OnFinished.Add(() => done++);

        play.Play(true);
        // 40 frames are about 1.33 s. The parent's tween is over but the child's two-second one is
        // not, so nothing may be reported yet. The next 40 bring it to about 2.67 s.
        _ui.Step(40);
        Assert.Equal(0, done);
        _ui.Step(40);
        Assert.Equal(1, done);
        // The scale tween is in group 9, which the play component was not given, so it must
        // neither start nor change the child's scale.
        Assert.False(other.Enabled);
        Assert.Equal(Vector3.One, child.Transform.LocalScale);
    }
}
