/*
 * Turns the guide data's events into dialog lines on this panel. A line event fills the shared
 * RuStoryDialogLine, the per-frame update runs it, and its end goes back to RuDataGuide as a
 * request. Touches on the next and background buttons go to that same line, while the two skip
 * buttons ask the guide to skip. A camera mask event moves the whole panel to the guide layer and
 * narrows the UI camera to match; showing the panel or resetting the guide undoes both.
 */
using Engine.Rendering;
using Game.Core.Player;
using Game.Story;

namespace Game.Ui.Story;

/// <summary>The guide's dialog lines, laid out as the story dialog's; while a line runs on its own only the guide layer shows.</summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelGuideDialog, KaUIPanelLayer.Guide)]
public sealed class RuUIPanelGuideDialog(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    public const int GuideLayer = 29;
    public const float UntimedLineSeconds = 3f;
    private const int GuideDepth = 1300;

    public static readonly Color ColorYellow = new(1f, 0.89411765f, 0f, 1f);
    public static readonly Color ColorBlue = RuUIPanelStoryDialog.ColorBlue;

    private readonly RuStoryDialogLine _line = new();
    [KaWidget("Dialog")] private GameObject? _dialog;
    [KaWidget("NextBtn")] private KaUIButton? _nextBtn;
    [KaWidget("BGBtn")] private KaUIButton? _bgBtn;
    [KaWidget("LeftBtn")] private KaUIButton? _leftBtn;
    [KaWidget("RightBtn")] private KaUIButton? _rightBtn;

    public RuStoryDialogLine Line => _line;
    public bool IsDialogShown => _dialog is { ActiveSelf: true };

    public override bool HoldsDialog => IsDialogShown;
    public bool IsLeftSkipShown => _leftBtn?.Visible ?? false;
    public bool IsRightSkipShown => _rightBtn?.Visible ?? false;

    protected override void OnInitialize()
    {
        // The id handed to the callback is dropped, because the guide's end request carries none.
        _line.Bind(CachedTransform, _ => Operate(new RuDataGuide.OpStoryDialogEnd()));
        _nextBtn?.AddListener(_ => _line.Touch());
        _bgBtn?.AddListener(_ => _line.Touch());
        _leftBtn?.AddListener(OnClickSkip);
        _rightBtn?.AddListener(OnClickSkip);
        ResetUI();
        Listen<RuDataGuide.EventGuideReset>(_ => ResetUI());
        Listen<RuDataGuide.EventGuideDialogLine>(line =>
        {
            var step = line.Step;
            // One index reads four parallel arrays of the step, so texts, times, positions and
            // touch flags must all reach this far.
            int i = line.Line;
            SetDialogContent(step, step.HeadName ?? "", step.HeadId, step.StoryInfos[i] ?? "", step.Storytimes[i], step.StoryPoses[i], step.CanTouchs[i]);
            // Set after the content is in place, so an exception on the way leaves it false.
            line.Shown = true;
        });
        Listen<RuDataGuide.EventGuideDialogHidden>(_ => HideDialogContent());
        Listen<RuDataGuide.EventGuideCameraMask>(mask =>
        {
            if (mask.On) SetCameraMaskLayer();
            else ResetCameraMaskLayer();
        });
    }

    protected override void OnShow() => ResetUI();

    /// <summary>
    /// Scaled time, unlike the story dialog's, so the line's clock follows the game's time scale.
    /// </summary>
    protected override void OnUpdate() => _line.Update(Time.DeltaTime);

    protected override void OnDestroy() => _line.Release();

    private static void Operate(KaDataOperate operate) => KaGame.Instance.DataManager.Operate<RuDataGuide>(operate);

    private static void OnClickSkip(object widget) => Operate(new RuDataGuide.OpSkipGuide());

    public void ResetUI()
    {
        _dialog?.SetActive(false);
        ResetCameraMaskLayer();
        // -1 matches neither button's number, so both are hidden.
        SetSkipButtons(_leftBtn, _rightBtn, -1);
    }

    /// <summary>Shows one line of a dialog step; a negative time lasts three seconds.</summary>
    public void SetDialogContent(RuCfgGuideStepTab step, string speaker, int picture, string text, float time, RuDirction pos, bool canTouch)
    {
        _dialog?.SetActive(true);
        PanelDepth = GuideDepth;
        var player = Data<RuDataPlayer>();
        // Without player data the line still shows, with an empty name and no job.
        _line.SetContent(step.Id, speaker, picture, text, time, (int)pos, canTouch, player?.Name ?? "", player?.Prof ?? RuCharJob.None,
            ColorBlue, UntimedLineSeconds);
        SetSkipButtons(_leftBtn, _rightBtn, step.SkipStep);
    }

    /// <summary>
    /// Hides the object without ending the line; the camera mask stays as it is until ResetUI or a
    /// mask event.
    /// </summary>
    public void HideDialogContent() => _dialog?.SetActive(false);

    /// <summary>Only the dialog (layer 29) and the always-drawn layer show.</summary>
    public void SetCameraMaskLayer()
    {
        // Mask and layer must change together: with the mask alone, the panel would stay on layer
        // 8 and vanish with the others.
        KaGame.Instance.UIManager.SetCullingMask(RuUIPanelStoryDialog.Mask(GuideLayer, RuUIPanelStoryDialog.AlwaysLayer));
        CachedTransform.GameObject.SetLayerRecursively(GuideLayer);
    }

    public void ResetCameraMaskLayer()
    {
        // Sets layers 8 and 19 outright; no earlier mask is remembered or restored.
        KaGame.Instance.UIManager.SetCullingMask(RuUIPanelStoryDialog.Mask(RuUIPanelStoryDialog.NormalLayer, RuUIPanelStoryDialog.AlwaysLayer));
        CachedTransform.GameObject.SetLayerRecursively(RuUIPanelStoryDialog.NormalLayer);
    }

    /// <summary>Skip step 0 offers the left button, 1 the right one, anything else neither.</summary>
    public static void SetSkipButtons(KaUIButton? left, KaUIButton? right, int skipStep)
    {
        if (left is not null) left.Visible = skipStep == 0;
        if (right is not null) right.Visible = skipStep == 1;
    }
}
