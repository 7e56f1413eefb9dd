/*
 * Runs a gesture trainer as a small state machine that Step advances once a frame. TrainingANN
 * trains the network, PaintingReady records the pointer, PaintingOver waits for a button and
 * InputName waits for a name. A finished stroke is cut to 13 points in _mousePath and coded as 24
 * floats in _collectPoints, which recognition feeds to the network and teaching stores as a new
 * pattern. Storing a pattern leads back to TrainingANN, because the network needs one output per
 * pattern.
 */
using System.Globalization;
using System.Runtime.InteropServices;
using Engine.Input;
using Engine.Rendering;
using Engine.Scenes;
using Engine.Ui;
using Game.Framework.Utils;

namespace Game.Framework.Gestures;

/// <summary>
/// The gesture screen: the user draws a stroke, a network trained on the stored gestures names the nearest one,
/// and new gestures can be taught. A developer tool; nothing in the game opens it.
/// </summary>
[SceneComponent("PatternRecognition")]
public sealed class PatternRecognition : Script, ISceneComponent
{
    public const int DefaultTrainTimes = 100000;
    public const float TrainedError = 0.001f;
    /// <summary>
    /// Largest summed difference still accepted as a match. With four patterns, outputs 0.95, 0.05,
    /// 0.02, 0.01 against the target 1, 0, 0, 0 give 0.13 and match; 0.9, 0.1, 0.05, 0 give 0.25
    /// and do not.
    /// </summary>
    public const float MatchLimit = 0.2f;
    public const string Unknown = "unknown";

    private static readonly Color StrokeColor = new(0f, 1f, 0f, 1f);

    public enum State
    {
        TrainingANN = 0,
        InputName = 1,
        PaintingReady = 2,
        PaintingOver = 3,
    }

    public GameObject? ObjButtonRecognition;
    public GameObject? ObjButtonTraining;
    public GameObject? ObjInputField;
    public GameObject? ObjButtonOK;
    public UiLabel? LabelPaterrnName;
    public UiLabel? LabelHint;
    public UiLabel? LabelInputName;
    public UiLabel? LabelInfo1;
    public UiLabel? LabelInfo2;
    public UiLabel? LabelInfo3;

    /// <summary>The camera after whose picture the stroke is drawn.</summary>
    public Camera? StrokeCamera;

    private readonly KaNeuralNetwork _neuralNetwork = new();
    private readonly PatternDataManager _patternDataManager = new();
    private readonly List<Vector2> _mousePath = new();
    /// <summary>
    /// The code of the last finished stroke, 24 floats while the state is PaintingOver or
    /// InputName. CalculateVectors appends to it, so it has to be emptied before each new stroke.
    /// </summary>
    private readonly List<float> _collectPoints = new();
    private readonly List<float> _outputs = new();
    private int _trainTimes;
    private State _state = State.TrainingANN;
    private string _currentPatternName = Unknown;
    private float _timer;
    /// <summary>
    /// Set by the button handlers to make Step give up one frame after the labels are refreshed,
    /// before the new state does its work.
    /// </summary>
    private bool _isUpdateLabel;
    private float _lastMatchingRate;
    /// <summary>
    /// What the labels last showed; null until the first refresh, so that one always writes them.
    /// </summary>
    private (State State, int Count, float Rate, string Name)? _shown;

    public State CurrentState => _state;
    public string CurrentPatternName => _currentPatternName;
    /// <summary>
    /// A distance, not a percentage: 0 is a perfect match and larger values are worse. It is kept
    /// even when the result is "unknown".
    /// </summary>
    public float LastMatchingRate => _lastMatchingRate;
    public PatternDataManager Patterns => _patternDataManager;
    public KaNeuralNetwork Network => _neuralNetwork;
    public IReadOnlyList<Vector2> MousePath => _mousePath;

    /// <summary>The screen document names its widgets by id.</summary>
    public void ReadFields(ComponentFields fields)
    {
        ObjButtonRecognition = fields.Object("buttonRecognition");
        ObjButtonTraining = fields.Object("buttonTraining");
        ObjInputField = fields.Object("inputField");
        ObjButtonOK = fields.Object("buttonOK");
        fields.Reference<UiLabel>("labelPatternName", l => LabelPaterrnName = l);
        fields.Reference<UiLabel>("labelHint", l => LabelHint = l);
        fields.Reference<UiLabel>("labelInputName", l => LabelInputName = l);
        fields.Reference<UiLabel>("labelInfo1", l => LabelInfo1 = l);
        fields.Reference<UiLabel>("labelInfo2", l => LabelInfo2 = l);
        fields.Reference<UiLabel>("labelInfo3", l => LabelInfo3 = l);
        fields.Reference<Camera>("strokeCamera", c => StrokeCamera = c);
    }

    protected override void Start()
    {
        Wire(ObjButtonRecognition, OnClickRecognition);
        Wire(ObjButtonTraining, OnClickTraining);
        Wire(ObjButtonOK, OnClickOK);
        if (StrokeCamera is not null) StrokeCamera.AfterRender += DrawStroke;
    }

    protected override void OnDestroy()
    {
        // The camera may be destroyed before this component. If it is still alive, its event would
        // go on holding and calling this instance without the removal.
        if (StrokeCamera.IsAlive()) StrokeCamera.AfterRender -= DrawStroke;
    }

    /// <summary>
    /// The span looks straight into the list's storage without a copy, so the path must not grow or
    /// shrink during the call. After a stroke is accepted, this draws the 13 reduced points.
    /// </summary>
    private void DrawStroke(Camera camera) => Graphics.DrawScreenLines(CollectionsMarshal.AsSpan(_mousePath), StrokeColor);

    private static void Wire(GameObject? button, Action onClick) => button?.GetComponent<UiButton>()?.OnClick.Add(onClick);

    public void OnClickRecognition()
    {
        if (_state != State.PaintingOver) return;
        _neuralNetwork.Use(_collectPoints, _outputs);
        _currentPatternName = MatchPattern(_outputs);
        _state = State.PaintingReady;
        _isUpdateLabel = true;
        // Step ignores the pointer for half a second after a recognition. The old 13 points are
        // still in _mousePath, so a release read right after the click would pass SmoothPoints
        // again and append a second code, making 48 floats.
        _timer = 0.5f;
    }

    public void OnClickTraining()
    {
        if (_state != State.PaintingOver) return;
        _state = State.InputName;
        _isUpdateLabel = true;
    }

    public void OnClickOK()
    {
        if (_state != State.InputName) return;
        var name = LabelInputName?.Text;
        if (string.IsNullOrEmpty(name)) return;
        // AddPattern copies the code, so clearing _collectPoints for the next stroke leaves the
        // stored gesture intact. It also lengthens every target by one, which is why success must
        // go through training again before the next recognition.
        _state = _patternDataManager.AddPattern(_collectPoints, name) ? State.TrainingANN : State.PaintingReady;
        _isUpdateLabel = true;
    }

    protected override void Update()
    {
        var mouse = Input.MousePosition;
        Step(Time.DeltaTime, new PointerSample(Input.GetMouseButtonDown(0), Input.GetMouseButtonUp(0), Input.GetMouseButton(0),
            new Vector2(mouse.X, mouse.Y)));
    }

    /// <summary>One frame: labels first, so a hint is on screen a frame before the long training frame.</summary>
    internal void Step(float deltaTime, PointerSample pointer)
    {
        ShowLabels();
        if (_isUpdateLabel)
        {
            _isUpdateLabel = false;
            return;
        }
        if (_timer > 0f)
        {
            _timer -= deltaTime;
            return;
        }
        // Two separate checks rather than an else: Train ends in PaintingReady, so Paint runs in
        // the same frame, with the pointer sample taken before training.
        if (_state == State.TrainingANN) Train();
        if (_state == State.PaintingReady) Paint(pointer);
    }

    /// <summary>The nearest stored gesture by summed absolute difference, or "unknown" beyond the limit.</summary>
    public string MatchPattern(IReadOnlyList<float> outputs)
    {
        string best = Unknown;
        float bestDistance = float.MaxValue;
        foreach (var pattern in _patternDataManager.Patterns)
        {
            float distance = 0f;
            // Indexes each target by the output's position, so outputs must not be longer than the
            // pattern count. That holds once the network has been trained on the current patterns.
            for (int i = 0; i < outputs.Count; i++) distance += MathF.Abs(pattern.Outputs[i] - outputs[i]);
            // On a tie the pattern added earlier wins.
            if (distance >= bestDistance) continue;
            bestDistance = distance;
            best = pattern.Name;
        }
        if (bestDistance == float.MaxValue) return Unknown;
        _lastMatchingRate = bestDistance;
        return bestDistance <= MatchLimit ? best : Unknown;
    }

    /// <summary>Blocks the frame for up to 100000 passes; the screen is a developer tool, never on the game's road.</summary>
    private void Train()
    {
        var patterns = _patternDataManager.Patterns;
        // The output size follows the pattern count, so the network is set up anew for each
        // training instead of continuing from the last one.
        _neuralNetwork.Init(PatternDataManager.DefaultInputNum, patterns.Count, 6, 1);
        _trainTimes = DefaultTrainTimes;
        while (_trainTimes > 0)
        {
            _trainTimes--;
            foreach (var pattern in patterns) _neuralNetwork.Train(pattern.Inputs, pattern.Outputs);
            // Checked only after a full pass over the patterns. If the error never drops below the
            // limit, the loop ends when the passes run out and the network is used as it is.
            if (_neuralNetwork.Error < TrainedError) break;
        }
        EngineLog.Info("Training is OK, Error is " + _neuralNetwork.Error.ToString(CultureInfo.InvariantCulture));
        _state = State.PaintingReady;
    }

    private void Paint(PointerSample pointer)
    {
        if (pointer.Down)
        {
            _mousePath.Clear();
            _collectPoints.Clear();
        }
        // The release frame adds no point; the stroke ends at the last held position. A press and
        // release in one frame leaves an empty path, which is rejected.
        if (pointer.Up)
        {
            if (PatternStroke.SmoothPoints(_mousePath))
            {
                // Thirteen points make twelve segments of two floats each, the 24 inputs that the
                // network and AddPattern expect. This must follow SmoothPoints, which shortens the
                // path in place: a stroke of 20 points loses seven by merging.
                PatternStroke.CalculateVectors(_mousePath, _collectPoints);
                _state = State.PaintingOver;
            }
            else
            {
                _mousePath.Clear();
                _collectPoints.Clear();
            }
        }
        else if (pointer.Held)
        {
            _mousePath.Add(pointer.Position);
        }
    }

    /// <summary>Refreshes the texts only when something they show has changed, so idle frames build no strings.</summary>
    private void ShowLabels()
    {
        var showing = (_state, _patternDataManager.Patterns.Count, _lastMatchingRate, _currentPatternName);
        // The buttons and the input field are switched below this check too, so anything new that
        // they or the labels depend on must join the tuple, or its change will not appear.
        if (_shown == showing) return;
        _shown = showing;
        SetText(LabelInfo1, "State = " + _state);
        SetText(LabelInfo2, "Patterns Count = " + _patternDataManager.Patterns.Count.ToString(CultureInfo.InvariantCulture));
        SetText(LabelInfo3, "Matching Rate = " + Math.Round(_lastMatchingRate, 4).ToString(CultureInfo.InvariantCulture));
        SetText(LabelPaterrnName, _currentPatternName);
        SetText(LabelHint, HintText);
        bool over = _state == State.PaintingOver;
        bool naming = _state == State.InputName;
        ObjButtonRecognition?.SetActive(over);
        ObjButtonTraining?.SetActive(over);
        ObjButtonOK?.SetActive(naming);
        ObjInputField?.SetActive(naming);
    }

    public string HintText => _state switch
    {
        State.TrainingANN => "ANN is Training...",
        State.InputName => "Please input new pattern name.",
        State.PaintingReady => "Please Painiting.",
        _ => "Painiting is ok, Ready to recognition or training.",
    };

    private static void SetText(UiLabel? label, string text)
    {
        if (label is not null) label.Text = text;
    }
}
