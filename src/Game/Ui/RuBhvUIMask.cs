using System.Numerics;
using Engine;
using Engine.Ui;
using Game.Framework.Ui;

namespace Game.Ui;

/// <summary>
/// A full-screen touch blocker a panel raises while it plays an animation, so that taps cannot interrupt it; it
/// closes itself after <see cref="EnForceCloseTime"/> seconds at the latest.
/// </summary>
public sealed class RuBhvUIMask : Script
{
    public const float EnForceCloseTime = 10f;
    private const int ScreenMargin = 100;

    [KaWidget("Mask")] private GameObject? _mask;
    private UiPanel? _panelMask;
    private UiWidget? _widgetMask;
    private UiBoxCollider? _widgetBox;
    private bool _hasInit;
    private bool _isShow;
    private float _showTimer;

    public bool IsShow => _isShow;

    protected override void Awake()
    {
        if (!_hasInit) InitComponent();
    }

    public void InitComponent()
    {
        _panelMask = GameObject.GetComponent<UiPanel>();
        KaWidgetBinder.Bind(this, Transform);
        _widgetMask = _mask?.GetComponent<UiWidget>();
        _widgetBox = _mask?.GetComponent<UiBoxCollider>();
        _hasInit = true;
        _isShow = false;
    }

    /// <summary>Draws the mask at that depth and sizes it to the screen with a margin; without the UI root it keeps its template size.</summary>
    public void Init(int depth)
    {
        if (!_hasInit) InitComponent();
        if (_panelMask is not null) _panelMask.Depth = depth;
        if (RuScreenUnits.Size() is not { } size) return;
        var (w, h) = (size.Width + ScreenMargin, size.Height + ScreenMargin);
        _widgetMask?.SetSize(w, h);
        if (_widgetBox is not null) _widgetBox.Size = new Vector2(w, h);
    }

    public void ShowMask() => SetShown(true);

    public void HideMask() => SetShown(false);

    private void SetShown(bool shown)
    {
        (_panelMask?.GameObject ?? GameObject).SetActive(shown);
        _isShow = shown;
        _showTimer = 0f;
    }

    protected override void Update()
    {
        if (!_isShow) return;
        _showTimer += Time.DeltaTime;
        if (_showTimer > EnForceCloseTime) HideMask();
    }
}
