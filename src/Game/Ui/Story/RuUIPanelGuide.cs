/*
 * Turns the guide module's events into one arrow object, a copy of a template that is made when
 * first needed and reused until ClearArrow destroys it. SetGuideInfo lays out the frame, the head
 * and the bubble in that order, sets the mask and the depth, and shows the arrow at once or after
 * the step's delay. UpdateArrowPos then moves the arrow of a forced step. A new text or a moved
 * control only marks the bubble; a later update, with the arrow active, slides it to a clear
 * place.
 */
using Engine.Rendering;
using Engine.Ui;
using Game.Story;

namespace Game.Ui.Story;

/// <summary>
/// Points the guide at a control: the arrow, the highlight frame, the hint bubble, the mask of forced steps, the
/// full-screen lock, the auto-navigation hint and the skip buttons.
/// </summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelGuide, KaUIPanelLayer.Guide)]
public sealed class RuUIPanelGuide(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    public const int MinArrowHeight = 70;
    public const int MinArrowWidth = 203;
    public const int ArrowHeadLen = 52;
    public const int TextBoder = 24;
    public const int FrameBoder = 5;
    /// <summary>
    /// Used for forced steps, and for others whose panel is not found.
    /// </summary>
    private const int GuideDepth = 1300;
    private const float HeadGap = 15f;
    private const float ShownMaskAlpha = 0.6f, ClearMaskAlpha = 0.01f;

    [KaWidget("Mask")] private KaUISprite? _mask;
    [KaWidget("LockScreen")] private KaUISprite? _lockScreen;
    [KaWidget("ArrowObj")] private GameObject? _arrowTemplete;
    private GameObject? _arrowObj;
    private KaUISprite? _arrowHead;
    private KaUISprite? _arrowBody;
    private KaUISprite? _arrowFrame;
    private KaUISprite? _arrowFrameOutline;
    private KaUILabel? _labelText;
    private Vector2 _widgetSize;
    private Vector2 _offset;
    private RuCfgGuideStepTab? _stepTab;
    private KaOnceTimer? _timer;
    private int _highLightW, _highLightH;
    private float _highLightOffsetX, _highLightOffsetY;
    private bool _isShowHead;
    private int _skipStep = NoSkip;
    private const int NoSkip = -1;
    // What the screen showed under the bubble in the frame last drawn: the bubble slides along its pointer's side off
    // the hub's buttons and captions it would cover, once each time the control it points at moves.
    private readonly UiControlAreas _seen = new();
    /// <summary>
    /// The centred place SetText worked out. Slides are measured from here, so they do not add up
    /// from one placement to the next.
    /// </summary>
    private Vector3 _bubbleHome;
    private bool _bubbleToPlace;
    /// <summary>
    /// NaN equals nothing, so the first screen point counts as a move.
    /// </summary>
    private Vector2 _arrowScreen = new(float.NaN, float.NaN);
    // How far along its side the bubble may slide, as shares of the room the pointer leaves under it: centred first.
    private static readonly float[] BubbleSlides = [0f, 0.5f, -0.5f, 1f, -1f];
    /// <summary>
    /// Held back from the slide, so that even at its far end the bubble still reaches over the
    /// pointer.
    /// </summary>
    private const float PointerHalfWidth = 24f;
    [KaWidget("AutoNavHint")] private GameObject? _autoNavObj;
    [KaWidget("LeftBtn")] private KaUIButton? _leftBtn;
    [KaWidget("RightBtn")] private KaUIButton? _rightBtn;

    public GameObject? Arrow => _arrowObj;
    public KaUISprite? Head => _arrowHead;
    public KaUISprite? Bubble => _arrowBody;
    public KaUISprite? Frame => _arrowFrame;
    public KaUISprite? FrameOutline => _arrowFrameOutline;
    public KaUISprite? Mask => _mask;
    public string HintText => _labelText?.Text ?? "";
    public (int Width, int Height) HighLight => (_highLightW, _highLightH);
    public bool IsLeftSkipShown => _leftBtn?.Visible ?? false;
    public bool IsRightSkipShown => _rightBtn?.Visible ?? false;
    public bool IsLockScreen => _lockScreen?.Visible ?? false;

    /// <summary>
    /// The nearly clear mask counts too, since Visible is asked and not its alpha.
    /// </summary>
    public override bool HoldsDialog => _mask is { Visible: true } || IsLockScreen || _arrowObj is { ActiveSelf: true };

    protected override void OnInitialize()
    {
        _leftBtn?.AddListener(OnClickSkip);
        _rightBtn?.AddListener(OnClickSkip);
        ResetUI();
        Listen<RuDataGuide.EventGuideReset>(_ => ResetUI());
        Listen<RuDataGuide.EventGuidePoint>(point =>
            SetGuideInfo(point.Step, point.PivotOffset.X, point.PivotOffset.Y, point.Size.X, point.Size.Y, point.Control, point.ShowHead));
        Listen<RuDataGuide.EventGuideArrowMoved>(moved => UpdateArrowPos(moved.Screen));
        Listen<RuDataGuide.EventGuideArrowCleared>(_ => ClearArrow());
        Listen<RuDataGuide.EventGuideScreenLock>(screen => LockScreen(screen.Locked));
        Listen<RuDataGuide.EventGuideAutoWalk>(walk =>
        {
            if (walk.Walking != IsLockScreen) LockScreen(walk.Walking);
            SetAutoNavObjVisual(walk.Walking);
        });
        Listen<RuDataGuide.EventGuideDialogLine>(_ => SetArrowVisible(false));
        // The answer travels back in the event: its Copy is set to the clone, or to null when this
        // panel has no transform. The clone is given the depth the panel has at that moment, so
        // SetGuideInfo should have set it before.
        Listen<RuDataGuide.EventGuideCopyControl>(copy => copy.Copy = CachedTransform is { } root ? GuideHelper.CloneGameObject(copy.Control, root, PanelDepth) : null);
    }

    protected override void OnShow() => ResetUI();

    protected override void OnUpdate()
    {
        // Asked again in every update, because the guide dialog can begin or end a line while the
        // step here stays the same.
        ShowSkipButtons();
        // The mark waits while the arrow is hidden, as during a step's delay. An arrow shown by
        // the timer below gets its bubble placed in the next update.
        if (_bubbleToPlace && _arrowObj is { ActiveSelf: true }) PlaceBubbleClear();
        if (_timer is null || !_timer.Update(Time.DeltaTime)) return;
        _timer = null;
        SetArrowVisible(true);
        KaGame.Instance.DataManager.Operate<RuDataGuide>(new RuDataGuide.OpDelayArrowTimeEnd());
    }

    private static void OnClickSkip(object widget) => KaGame.Instance.DataManager.Operate<RuDataGuide>(new RuDataGuide.OpSkipGuide());

    public void ResetUI()
    {
        // The template is switched off and an existing copy is only hidden, so the next step can
        // reuse that copy.
        _arrowTemplete?.SetActive(false);
        if (_mask is not null) _mask.Visible = false;
        SetArrowVisible(false);
        LockScreen(false);
        SetAutoNavObjVisual(false);
        _skipStep = NoSkip;
        ShowSkipButtons();
    }

    /// <summary>While the guide's dialog shows a line it carries the skip button, so the screen never shows two.</summary>
    private void ShowSkipButtons()
    {
        var dialogShown = KaGame.Instance.UIManager.GetPanel((int)RuUIPanelType.UIPanelGuideDialog) is RuUIPanelGuideDialog { IsShow: true, IsDialogShown: true };
        RuUIPanelGuideDialog.SetSkipButtons(_leftBtn, _rightBtn, dialogShown ? NoSkip : _skipStep);
    }

    public void LockScreen(bool on)
    {
        if (_lockScreen is not null) _lockScreen.Visible = on;
    }

    public void SetAutoNavObjVisual(bool visible) => _autoNavObj?.SetActive(visible);

    public void SetArrowVisible(bool visible) => _arrowObj?.SetActive(visible);

    public void ClearArrow()
    {
        // The widget references go together with the object: they belong to it, and a null
        // _arrowObj is what makes SetGuideInfo build a new copy.
        if (_arrowObj is not null) GameObject.Destroy(_arrowObj);
        _arrowObj = null;
        _arrowHead = _arrowBody = _arrowFrame = _arrowFrameOutline = null;
        _labelText = null;
    }

    /// <summary>Points at the step's control: a forced step's arrow hangs under this panel, any other under the control.</summary>
    public void SetGuideInfo(RuCfgGuideStepTab step, float pivotX, float pivotY, float width, float height, Transform? parent, bool showHead)
    {
        RuDataGuide.Log(" guide ui show ");
        _stepTab = step;
        _isShowHead = showHead;
        _widgetSize = new Vector2(width, height);
        _offset = new Vector2(pivotX, pivotY);
        // Without a template the step stops here, before the mask, the depth and the skip buttons
        // are touched.
        if (_arrowObj is null && !MakeArrow()) return;
        var arrow = _arrowObj!.Transform;
        if (step.IsForce || parent is null)
        {
            // No position is set here, as UpdateArrowPos gives a forced step its place.
            arrow.SetParent(CachedTransform);
        }
        else
        {
            arrow.SetParent(parent);
            arrow.LocalPosition = Vector3.Zero;
        }
        arrow.LocalScale = Vector3.One;
        // The order matters: SetHead reads the highlight size and offset that SetFrame stores, and
        // SetText places the bubble from the head's position.
        SetFrame(step);
        SetHead(step.ArrowRot);
        SetText(step);
        SetMask(step);
        // An arrow hung under a control takes the depth of that control's panel; a forced one
        // needs the guide's own depth.
        PanelDepth = !step.IsForce && KaGame.Instance.UIManager.GetPanel(step.PanelId) is { } panel ? panel.PanelDepth : GuideDepth;
        _skipStep = step.SkipStep;
        ShowSkipButtons();
        SetArrowVisible(false);
        // The layout is already complete, so the delay only puts off showing it. Zero or less
        // shows the arrow at once.
        if (step.DelayTime > 0f)
        {
            _timer = new KaOnceTimer(step.DelayTime);
            return;
        }
        SetArrowVisible(true);
    }

    private bool MakeArrow()
    {
        if (_arrowTemplete is null) return false;
        _arrowObj = GameObject.Instantiate(_arrowTemplete, CachedTransform);
        // ResetUI keeps the template switched off, so the copy is switched on here.
        _arrowObj.SetActive(true);
        var arrow = new ArrowCopy();
        arrow.Bind(_arrowObj.Transform);
        (_arrowHead, _arrowBody, _arrowFrame, _arrowFrameOutline, _labelText) = (arrow.Head, arrow.Body, arrow.Frame, arrow.FrameOutline, arrow.Label);
        if (arrow.Circle is { } circle) circle.Visible = false;
        return true;
    }

    /// <summary>The widgets of a copy of the arrow template.</summary>
    public sealed class ArrowCopy : KaUIPart
    {
        [KaWidget("ArrowHead")] public KaUISprite? Head;
        [KaWidget("ArrowBody")] public KaUISprite? Body;
        [KaWidget("ArrowFrame")] public KaUISprite? Frame;
        [KaWidget("ArrowFrameOutline")] public KaUISprite? FrameOutline;
        [KaWidget("Label")] public KaUILabel? Label;
        [KaWidget("Circle")] public KaUISprite? Circle;
    }

    private void SetFrame(RuCfgGuideStepTab step)
    {
        // Without a size of its own the step frames the control with a border on both sides: a
        // control of 100 by 40 gets a frame of 110 by 50.
        if (string.IsNullOrEmpty(step.HighlightSize))
        {
            _highLightW = (int)(_widgetSize.X + 2 * FrameBoder);
            _highLightH = (int)(_widgetSize.Y + 2 * FrameBoder);
            (_highLightOffsetX, _highLightOffsetY) = (_offset.X, _offset.Y);
        }
        else if (step.HighlightFrame is { } frame)
        {
            (_highLightOffsetX, _highLightOffsetY) = (frame.Offset.X, frame.Offset.Y);
            (_highLightW, _highLightH) = (frame.Width, frame.Height);
        }
        // The frame and its lighter outline are drawn as one.
        foreach (var frame in (ReadOnlySpan<KaUISprite?>)[_arrowFrame, _arrowFrameOutline])
        {
            if (frame is null) continue;
            frame.SpriteWidth = _highLightW;
            frame.SpriteHeight = _highLightH;
            // The size and offset are set for a hidden frame too, and SetHead measures from them
            // either way.
            frame.Visible = step.Highlight == 1;
            frame.LocalPosition = new Vector3(_highLightOffsetX, _highLightOffsetY, 0f);
        }
    }

    /// <summary>
    /// The rotation names the way the head points, so the head sits on the opposite side of the
    /// frame. For a frame of 110 by 50 at offset 0, UP puts it at y = -(25 + 15) = -40 and LEFT at
    /// x = 55 + 15 = 70.
    /// </summary>
    private void SetHead(RuArrowRot rot)
    {
        if (_arrowHead is null) return;
        _arrowHead.Visible = _isShowHead;
        // These are integer divisions: a height of 51 gives 25, not 25.5.
        float halfW = _highLightW / 2, halfH = _highLightH / 2;
        (float angle, Vector3 position)? head = rot switch
        {
            RuArrowRot.UP => (270f, new Vector3(_highLightOffsetX, _highLightOffsetY - (halfH + HeadGap), 0f)),
            RuArrowRot.DOWN => (90f, new Vector3(_highLightOffsetX, _highLightOffsetY + (halfH + HeadGap), 0f)),
            RuArrowRot.LEFT => (0f, new Vector3(_highLightOffsetX + (halfW + HeadGap), _highLightOffsetY, 0f)),
            RuArrowRot.RIGHT => (180f, new Vector3(_highLightOffsetX - (halfW + HeadGap), _highLightOffsetY, 0f)),
            _ => null,
        };
        // Any other rotation leaves the head's angle and place as they were; whether it is seen
        // was settled above.
        if (head is not { } h) return;
        _arrowHead.LocalRotation = new Vector3(0f, 0f, h.angle);
        _arrowHead.LocalPosition = h.position;
    }

    private void SetText(RuCfgGuideStepTab step)
    {
        var text = (step.ArrawText ?? "").Replace("&&", "\n");
        // Set before the sizes are read below, because TextWidth and TextHeight must belong to the
        // new text.
        if (_labelText is not null) _labelText.Text = text;
        if (_arrowBody is null) return;
        if (text.Length == 0)
        {
            _arrowBody.Visible = false;
            return;
        }
        _arrowBody.Visible = true;
        // The text plus a border on both sides, but no less than the minimum: a text 100 wide
        // gives 148 and so a bubble of 203, while one 300 wide gives 348.
        int width = Math.Max((int)(_labelText?.TextWidth ?? 0) + 2 * TextBoder, MinArrowWidth);
        int height = Math.Max((int)(_labelText?.TextHeight ?? 0) + 2 * TextBoder, MinArrowHeight);
        _arrowBody.SpriteWidth = width;
        _arrowBody.SpriteHeight = height;
        var headPos = _arrowHead?.LocalPosition ?? Vector3.Zero;
        int halfW = width / 2, halfH = height / 2;
        // Continues outward from the head. With the head at y = -40 and a bubble 78 high, UP gives
        // -40 - (39 + 54) = -133; with the head at x = 70 and a width of 203, LEFT gives 70 + 101
        // + 52 = 223.
        Vector3? bubble = step.ArrowRot switch
        {
            RuArrowRot.UP => new Vector3(0f, headPos.Y - (halfH + 54), 0f),
            RuArrowRot.DOWN => new Vector3(0f, headPos.Y + halfH + 50, 0f),
            RuArrowRot.LEFT => new Vector3(headPos.X + halfW + ArrowHeadLen, 0f, 0f),
            RuArrowRot.RIGHT => new Vector3(headPos.X - (halfW + ArrowHeadLen), 0f, 0f),
            _ => null,
        };
        if (bubble is { } position)
        {
            _bubbleHome = position;
            MoveBubble(position);
            // Placing is left to an update, since the arrow may still be hidden or not yet moved
            // to its control.
            _bubbleToPlace = true;
        }
    }

    /// <summary>
    /// Body and label get the same local position, so both must be moved here or the text leaves
    /// its bubble.
    /// </summary>
    private void MoveBubble(Vector3 position)
    {
        if (_arrowBody is not null) _arrowBody.LocalPosition = position;
        if (_labelText is not null) _labelText.LocalPosition = position;
    }

    /// <summary>
    /// Slides the bubble along its pointer's side to the first place, centred first, where it covers nothing the
    /// screen showed and stays inside the window; where none is clear it stays centred.
    /// </summary>
    private void PlaceBubbleClear()
    {
        // Cleared before the checks, so a failed lookup is not tried again until something marks
        // the bubble anew.
        _bubbleToPlace = false;
        var ui = KaGame.Instance.UIManager;
        if (_stepTab is not { } step || _arrowObj is null || _arrowBody?.CachedTransform.GameObject.GetComponent<UiWidget>() is not { } bubble
            || ui.GetUICamera() is not { } camera || ui.GetRoot() is not { } root) return;
        var window = camera.ScreenWorldRect;
        _seen.CollectSeen(UiSystem.Of(root.World), root.Transform, window, _arrowObj.Transform);
        // A pointer that points up or down leaves the bubble free to slide sideways; one that
        // points left or right lets it slide up and down.
        var alongX = step.ArrowRot is RuArrowRot.UP or RuArrowRot.DOWN;
        // A bubble 203 wide has 101.5 - 24 = 77.5 of room, so the tries are 0, 39, -39, 78 and
        // -78.
        var room = MathF.Max(0f, (alongX ? bubble.Width : bubble.Height) / 2f - PointerHalfWidth);
        foreach (var slide in BubbleSlides)
        {
            var by = MathF.Round(room * slide);
            // The bubble is really moved for each try, because its world rectangle is read from
            // the widget itself. Returning from the loop leaves it at the place that passed.
            MoveBubble(_bubbleHome + (alongX ? new Vector3(by, 0f, 0f) : new Vector3(0f, by, 0f)));
            var rect = bubble.WorldRect;
            var inside = rect.XMin >= window.XMin && rect.XMax <= window.XMax && rect.YMin >= window.YMin && rect.YMax <= window.YMax;
            if (inside && !_seen.Shows(rect)) return;
        }
        // The last try left the bubble at the far end, so it has to be put back.
        MoveBubble(_bubbleHome);
    }

    private void SetMask(RuCfgGuideStepTab step)
    {
        if (_mask is null) return;
        _mask.Visible = step.IsForce;
        // An unmasked forced step still keeps the mask visible, at an alpha of 0.01, so
        // HoldsDialog stays true for it.
        if (step.IsForce) _mask.SetColor(new Color(0f, 0f, 0f, step.ShowMask ? ShownMaskAlpha : ClearMaskAlpha));
    }

    /// <summary>A forced step's arrow follows the control's screen point.</summary>
    public void UpdateArrowPos(Vector2 screen)
    {
        // Other steps need no following, as their arrow hangs under the control and moves with it.
        if (_stepTab is not { IsForce: true } || _arrowObj is null) return;
        if (KaGame.Instance.UIManager.GetUICamera() is { } camera) _arrowObj.Transform.Position = camera.ScreenToWorld(screen);
        // The arrow is positioned on every call, but only a changed point asks for a new bubble
        // place, which spares the screen search while the control stands still.
        if (screen == _arrowScreen) return;
        _arrowScreen = screen;
        _bubbleToPlace = true;
    }
}
