/*
 * Tests the gesture screen from stroke sampling through smoothing and encoding to training and
 * recognition by the network. Most tests call the screen's Step directly with made-up pointer
 * samples, while the last two run the host with simulated mouse input. The constructor sets the
 * widgets and steps one frame, in which the network trains, so each test starts ready for
 * painting. A stroke then moves the screen to PaintingOver, from where it is either recognised or
 * taught under a new name.
 */
using System.Numerics;
using Engine;
using Engine.Mathematics;
using Engine.Ui;
using Game.Framework.Gestures;

namespace Game.Tests.Framework.Gestures;

public sealed class PatternRecognitionTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly LogCapture _log = new();
    private readonly PatternRecognition _screen;

    public PatternRecognitionTests()
    {
        // A fixed seed makes the numbers drawn from SharedRandom the same in each run, so results
        // do not vary with chance.
        SharedRandom.Reseed(3);
        _screen = new GameObject("Gestures").AddComponent<PatternRecognition>();
        _screen.LabelInputName = new GameObject("LabelInputName").AddComponent<UiLabel>();
        _screen.LabelHint = new GameObject("LabelHint").AddComponent<UiLabel>();
        _screen.ObjButtonOK = new GameObject("ButtonOK");
        Frame();
    }

    public void Dispose()
    {
        _log.Dispose();
        _host.Dispose();
    }

    /// <summary>
    /// Goes round the host, with a fixed frame time of 1/30 s. Without an argument, the default
    /// sample means no button activity.
    /// </summary>
    private void Frame(PointerSample pointer = default) => _screen.Step(1f / 30f, pointer);

    /// <summary>Draws one stroke through the points, one sample a frame, then lifts the pointer.</summary>
    private void Draw(IEnumerable<Vector2> points)
    {
        // Only the first sample carries the press flag, and the closing sample carries the release
        // flag with nothing held.
        bool first = true;
        foreach (var p in points)
        {
            Frame(new PointerSample(first, false, true, p));
            first = false;
        }
        Frame(new PointerSample(false, true, false, Vector2.Zero));
    }

    /// <summary>
    /// The first point is the start itself, so the stroke spans samples - 1 steps: 20 samples of
    /// (7, 0.3) end at (133, 5.7).
    /// </summary>
    private static IEnumerable<Vector2> Line(int samples, Vector2 step, Vector2 start = default) =>
        Enumerable.Range(0, samples).Select(i => start + step * i);

    [Fact]
    public void Training_runs_in_the_first_frame_and_a_stroke_to_the_right_is_named_Right()
    {
        Assert.Equal(PatternRecognition.State.PaintingReady, _screen.CurrentState);
        Assert.Contains(_log.Lines, l => l.Text.StartsWith("Training is OK, Error is "));
        Assert.True(_screen.Network.Error < PatternRecognition.TrainedError);

        Draw(Line(20, new Vector2(7f, 0.3f)));
        Assert.Equal(PatternRecognition.State.PaintingOver, _screen.CurrentState);
        _screen.OnClickRecognition();
        Assert.Equal("Right", _screen.CurrentPatternName);
        Assert.True(_screen.LastMatchingRate <= PatternRecognition.MatchLimit);
        Assert.Equal(PatternRecognition.State.PaintingReady, _screen.CurrentState);
    }

    [Theory]
    [InlineData(12, false)]
    [InlineData(13, true)]
    public void A_stroke_needs_13_samples(int samples, bool accepted)
    {
        Draw(Line(samples, new Vector2(0f, 5f)));
        Assert.Equal(accepted ? PatternRecognition.State.PaintingOver : PatternRecognition.State.PaintingReady, _screen.CurrentState);
        // An accepted path holds exactly 13 points and a refused one is emptied. The lifting
        // sample does not count as a point, or 12 samples would have been enough.
        Assert.Equal(accepted ? 13 : 0, _screen.MousePath.Count);
    }

    [Fact]
    public void Smoothing_merges_the_shortest_inner_segment_and_keeps_the_ends()
    {
        var points = new List<Vector2> { new(0, 0) };
        // The list has 1 + 14 points plus the repeated one, 16 in all, so smoothing must merge
        // three times to reach 13. The ends at 0 and 140 stay in place.
        points.AddRange(Line(14, new Vector2(10, 0), new Vector2(10, 0)));
        points.Insert(5, points[4]); // a resting pointer: a zero-length segment, merged first
        Assert.True(PatternStroke.SmoothPoints(points));
        Assert.Equal(13, points.Count);
        Assert.Equal(new Vector2(0, 0), points[0]);
        Assert.Equal(new Vector2(140, 0), points[^1]);
        var code = new List<float>();
        PatternStroke.CalculateVectors(points, code);
        // Thirteen points have 12 segments between them, and each gives two numbers, hence 24
        // inputs.
        Assert.Equal(24, code.Count);
    }

    [Fact]
    public void Teaching_a_gesture_lengthens_every_target_and_retrains()
    {
        Draw(Line(16, new Vector2(5f, 5f)));
        _screen.OnClickTraining();
        Assert.Equal(PatternRecognition.State.InputName, _screen.CurrentState);
        Frame();
        Assert.True(_screen.ObjButtonOK!.ActiveSelf);
        Assert.Equal("Please input new pattern name.", _screen.LabelHint!.Text);

        _screen.LabelInputName!.Text = "";
        // An empty name is refused and the screen keeps waiting for input, so the drawn stroke can
        // still be named.
        _screen.OnClickOK();
        Assert.Equal(PatternRecognition.State.InputName, _screen.CurrentState);

        _screen.LabelInputName.Text = "Diagonal";
        _screen.OnClickOK();
        Assert.Equal(PatternRecognition.State.TrainingANN, _screen.CurrentState);
        // The four patterns already known get a fifth output as well, because each target must be
        // as long as the network's output layer.
        Assert.All(_screen.Patterns.Patterns, p => Assert.Equal(5, p.Outputs.Count));
        // Retraining is spread over two frames: after the first the hint is on the label, and
        // after the second the network has five outputs and the screen is ready.
        Frame();
        Assert.Equal("ANN is Training...", _screen.LabelHint.Text);
        Frame();
        Assert.Equal(5, _screen.Network.Layers[^1].Neurons.Count);
        Assert.Equal(PatternRecognition.State.PaintingReady, _screen.CurrentState);

        for (int i = 0; i < 20; i++) Frame(); // the recognition pause is over
        // The stroke starts elsewhere and has a slightly different slope from the taught one, so
        // it can match only by its direction and not by its position.
        Draw(Line(16, new Vector2(4f, 4.2f), new Vector2(100, 100)));
        _screen.OnClickRecognition();
        Assert.Equal("Diagonal", _screen.CurrentPatternName);
    }

    [Fact]
    public void A_far_match_is_unknown_and_bad_codes_are_refused()
    {
        // Equal outputs favour none of the four patterns. The rate of 2 is too far off for a
        // match, so the result is Unknown instead of the nearest name.
        Assert.Equal(PatternRecognition.Unknown, _screen.MatchPattern([0.5f, 0.5f, 0.5f, 0.5f]));
        Assert.Equal(2f, _screen.LastMatchingRate, 4);
        Assert.False(_screen.Patterns.AddPattern(null, "x"));
        // One value short of the 24 that a 13-point stroke yields. Both refusals log an error and
        // leave the four patterns as they were.
        Assert.False(_screen.Patterns.AddPattern(new float[23], "x"));
        Assert.Equal(["inputs is null.", "Incorrect inputs size."], _log.Errors);
        Assert.Equal(4, _screen.Patterns.Patterns.Count);
    }

    [Fact]
    public void The_screen_reads_the_mouse_each_frame()
    {
        // This screen has no widgets assigned and must still train and recognise.
        var screen = new GameObject("Live").AddComponent<PatternRecognition>();
        _host.Step();
        Assert.Equal(PatternRecognition.State.PaintingReady, screen.CurrentState);
        _host.Input.MoveMouse(new Vector2(100, 300));
        _host.Input.Press(Engine.Input.KeyCode.Mouse0);
        for (int i = 0; i < 15; i++)
        {
            // The step comes before the move, so the held frames see x = 100, 92 and so on down to
            // -12. That is 15 samples, above the 13 needed.
            _host.Step();
            _host.Input.MoveMouse(new Vector2(100 - 8 * (i + 1), 300));
        }
        _host.Input.Release(Engine.Input.KeyCode.Mouse0);
        _host.Step();
        Assert.Equal(PatternRecognition.State.PaintingOver, screen.CurrentState);
        screen.OnClickRecognition();
        Assert.Equal("Left", screen.CurrentPatternName);
    }

    [Fact]
    public void The_screen_scene_binds_its_widgets_and_buttons()
    {
        Engine.Scenes.ComponentRegistry.Scan(typeof(PatternRecognition).Assembly);
        Assert.NotNull(Engine.Scenes.SceneManager.LoadScene("Gestures"));
        var screen = GameObject.Find("PanelGestures")!.GetComponent<PatternRecognition>()!;
        _host.Step(2);
        Assert.Empty(_log.Errors);
        Assert.All(new object?[] { screen.ObjButtonRecognition, screen.ObjButtonTraining, screen.ObjInputField, screen.ObjButtonOK,
            screen.LabelPaterrnName, screen.LabelHint, screen.LabelInputName, screen.LabelInfo1, screen.LabelInfo2, screen.LabelInfo3 },
            Assert.NotNull);
        Assert.Equal("Please Painiting.", screen.LabelHint!.Text);
        Assert.Equal("Patterns Count = 4", screen.LabelInfo2!.Text);
        Assert.False(screen.ObjButtonOK!.ActiveSelf);

        _host.Input.MoveMouse(new Vector2(600, 400));
        _host.Input.Press(Engine.Input.KeyCode.Mouse0);
        for (int i = 0; i < 14; i++)
        {
            _host.Step();
            // Held frames see y fall from 400 to 270 in 14 samples. This is named Down, so y grows
            // upwards here.
            _host.Input.MoveMouse(new Vector2(600, 400 - 10 * (i + 1)));
        }
        _host.Input.Release(Engine.Input.KeyCode.Mouse0);
        _host.Step();
        // One more frame passes after the release before the button's visibility and the drawn
        // line are read.
        _host.Step();
        Assert.True(screen.ObjButtonRecognition!.ActiveSelf);
        Assert.True(_host.Renderer.ScreenLineStrips > 0, "the stroke is drawn after the camera's picture");
        // Going through the button's own event, instead of calling the screen's method, also tests
        // the wiring made by the scene.
        screen.ObjButtonRecognition.GetComponent<UiButton>()!.OnClick.Invoke();
        Assert.Equal("Down", screen.CurrentPatternName);
    }
}
