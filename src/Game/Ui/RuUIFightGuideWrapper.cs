using Engine.Ui;
using Game.Core.Town;

namespace Game.Ui;

/// <summary>
/// The in-battle guide over one control of its panel: an outlined effect moved onto the control, an optional mask
/// and an arrow with a tip; the player's click on the control is reported to the panel module.
/// </summary>
public sealed class RuUIFightGuideWrapper
{
    public enum ArrowType
    {
        Left = 0,
        Right = 1,
    }

    /// <summary>Above the mask and the ring, counted from the guide's panel, so the highlighted control stays visible and clickable.</summary>
    public const int TargetPanelDepth = 250;

    private readonly Action<GameObject> _onClick;

    public RuUIFightGuideWrapper() => _onClick = OnClickGuideButton;

    private const string Effect = "GuideEffect";
    [field: KaWidget(Effect)] public GameObject? ObjEffect { get; private set; }
    [field: KaWidget("GuideMask")] public GameObject? ObjMask { get; private set; }
    [field: KaWidget("Outline", Under = Effect)] public Transform? Outline { get; private set; }
    [field: KaWidget("ArrowsLeft", Under = Effect)] public GameObject? ObjArrowLeft { get; private set; }
    [field: KaWidget("ArrowsRight", Under = Effect)] public GameObject? ObjArrowRight { get; private set; }
    [field: KaWidget("GuideTips", Under = "ArrowsLeft")] public KaUILabel? UIArrowLeftTips { get; private set; }
    [field: KaWidget("GuideTips", Under = "ArrowsRight")] public KaUILabel? UIArrowRightTips { get; private set; }
    public UiEventListener? TempListener { get; private set; }
    public UiPanel? TempPanel { get; private set; }
    public RuDataPanel.BattleGuideType GuideType { get; private set; } = RuDataPanel.BattleGuideType.None;

    public bool IsOpen => GuideType != RuDataPanel.BattleGuideType.None;

    /// <summary>The control the open guide asks for, and what its tip tells the player to do.</summary>
    public GameObject? Target { get; private set; }
    public string Tips { get; private set; } = "";

    /// <summary>
    /// Whether the open guide holds the game still until its own control is pressed, so a press of
    /// <paramref name="control"/> cannot act yet.
    /// </summary>
    public bool HoldsAgainst(GameObject? control) => IsOpen && KaTime.TimeScale <= 0f && control != Target;

    public void InitUIWidget(Transform? group) => KaWidgetBinder.Bind(this, group);

    public void OpenGuide(RuDataPanel.BattleGuideType guideType, ArrowType arrowType, GameObject? target, bool showMask, string tips,
        Vector3 outlineScale, bool noEvent)
    {
        if (IsOpen)
        {
            KaDebug.LogError("Guide is not close.");
            return;
        }
        if (target is null || ObjEffect is null)
        {
            KaDebug.LogError("Should never get here.");
            return;
        }
        GuideType = guideType;
        Target = target;
        Tips = tips;
        if (Outline is not null) Outline.LocalScale = outlineScale;
        ObjEffect.Transform.LocalPosition = TargetPosition(target);
        ObjEffect.SetActive(true);
        FitOutlineInWindow();
        ObjMask?.SetActive(showMask);
        ShowArrow(arrowType, tips);
        if (!noEvent) BorrowTarget(target);
        KaDebug.Log("Open fight guide {0}", guideType);
    }

    // A control by the window's edge keeps its glow whole: the ring shrinks round its centre until it stays inside.
    private void FitOutlineInWindow()
    {
        if (Outline?.GameObject.GetComponent<UiWidget>() is not { } ring || KaGame.Instance.UIManager.GetUICamera() is not { } camera) return;
        var window = camera.ScreenWorldRect;
        var rect = ring.WorldRect;
        var centre = (new Vector2(rect.XMin, rect.YMin) + new Vector2(rect.XMax, rect.YMax)) / 2f;
        float halfX = rect.Width / 2f, halfY = rect.Height / 2f;
        if (halfX <= 0f || halfY <= 0f) return;
        float roomX = MathF.Min(centre.X - window.XMin, window.XMax - centre.X), roomY = MathF.Min(centre.Y - window.YMin, window.YMax - centre.Y);
        float fit = MathF.Min(1f, MathF.Min(roomX / halfX, roomY / halfY));
        if (fit is < 1f and > 0f) Outline.LocalScale *= fit;
    }

    // The target's centre in the effect's own frame, moved by the offset of the collider that takes the clicks.
    private Vector3 TargetPosition(GameObject target)
    {
        var local = ObjEffect!.Transform.Parent?.InverseTransformPoint(target.Transform.Position) ?? target.Transform.Position;
        switch (target.GetComponent<UiCollider>())
        {
            case UiBoxCollider or UiCircleCollider:
                var offset = target.GetComponent<UiCollider>()!.Center;
                local += new Vector3(offset, 0f);
                break;
            default:
                KaDebug.LogError("Should never get here.");
                break;
        }
        return local;
    }

    private void ShowArrow(ArrowType arrowType, string tips)
    {
        ObjArrowLeft?.SetActive(arrowType == ArrowType.Left);
        ObjArrowRight?.SetActive(arrowType == ArrowType.Right);
        var label = arrowType switch { ArrowType.Left => UIArrowLeftTips, ArrowType.Right => UIArrowRightTips, _ => null };
        if (label is not null) label.Text = tips;
        KaGame.Instance.UIManager.NoteTip(tips);
    }

    private void BorrowTarget(GameObject target)
    {
        TempListener = UiEventListener.Get(target);
        TempListener.Click += _onClick;
        TempPanel = target.AddComponent<UiPanel>();
        // Counted from the guide's own panel, as the ring's depth is, so the control stands over its ring and mask.
        int rootDepth = ObjEffect?.Transform.Parent?.GameObject.GetComponentInParent<UiPanel>()?.Depth ?? 0;
        TempPanel.Depth = rootDepth + TargetPanelDepth;
        target.SetActive(false);
        target.SetActive(true);
    }

    public void CloseGuide()
    {
        KaDebug.Log("Close fight guide {0}", GuideType);
        GuideType = RuDataPanel.BattleGuideType.None;
        Target = null;
        Tips = "";
        if (ObjEffect is not null) ObjEffect.Transform.LocalPosition = Vector3.Zero;
        ObjEffect?.SetActive(false);
        ObjMask?.SetActive(false);
        ObjArrowLeft?.SetActive(false);
        ObjArrowRight?.SetActive(false);
        if (TempListener is not null)
        {
            TempListener.Click -= _onClick;
            TempListener = null;
        }
        if (TempPanel is not null)
        {
            EngineObject.Destroy(TempPanel);
            TempPanel = null;
        }
    }

    public void SetLeftArrows(Vector3 from, Vector3 to) => SetArrowTween(ObjArrowLeft, from, to);

    public void SetRightArrows(Vector3 from, Vector3 to) => SetArrowTween(ObjArrowRight, from, to);

    private static void SetArrowTween(GameObject? arrow, Vector3 from, Vector3 to)
    {
        if (arrow?.GetComponent<TweenPosition>() is not { } tween) return;
        tween.From = from;
        tween.To = to;
    }

    private void OnClickGuideButton(GameObject target)
    {
        if (!IsOpen)
        {
            KaDebug.LogError("GuideType is invalid.");
            return;
        }
        Answer();
    }

    /// <summary>A guide that asks to hold its control is answered once the hold has started, before any release.</summary>
    public void AnswerHold(RuDataPanel.BattleGuideType type)
    {
        if (GuideType == type) Answer();
    }

    private void Answer()
    {
        var type = GuideType;
        KaGame.Instance.DataManager.Operate<RuDataPanel>(new RuDataPanel.OpBattleGuideClicked { GuideType = type });
        KaDebug.Log("Guide type {0}", type);
        CloseGuide();
    }
}
