/*
 * Two timers, restarted on each show and advanced together on each update, drive the mask from one
 * look to the next. The first brings the animation, the second swaps it for the dialog. Continue
 * returns to the animation and restarts only the second timer; Leave hands a re-login to the login
 * data.
 */
using Engine.Rendering;
using Game.Core.Login;

namespace Game.Ui;

/// <summary>
/// Covers the screen while a logic-server request is unanswered: an almost clear blocker at first, a dimmed screen
/// with the waiting animation after 1 s, and the leave-or-continue dialog after 10 s.
/// </summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelNetworkMask, KaUIPanelLayer.Mask)]
public sealed class RuUIPanelNetworkMask : KaUIPanel
{
    public const float AnimDelay = 1f;
    public const float DialogDelay = 10f;
    private static readonly Color Clear = new(0f, 0f, 0f, 0.05f);
    private static readonly Color Dim = new(0f, 0f, 0f, 0.7f);

    private readonly KaOnceTimer _delayTime = new(AnimDelay);
    private readonly KaOnceTimer _delayTime10 = new(DialogDelay);
    [KaWidget("Background")] private KaUISprite? _background;
    [KaWidget("Yun")] private GameObject? _yunGo;
    [KaWidget("PanelContent")] private GameObject? _dialog;
    [KaWidget("BtnLeave")] private KaUIButton? _btnLeave;
    [KaWidget("BtnContinue")] private KaUIButton? _btnContinue;

    public RuUIPanelNetworkMask(int panelType, KaUIPanelLayer layer, Transform? root) : base(panelType, layer, root)
    {
    }

    public bool IsAnimShown => _yunGo?.ActiveSelf ?? false;
    public bool IsDialogShown => _dialog?.ActiveSelf ?? false;
    public Color DimColor => _background?.GetColor() ?? Color.White;

    protected override void OnInitialize()
    {
        _btnLeave?.AddListener(_ => OnBtnLeaveClick());
        _btnContinue?.AddListener(_ => OnBtnContinueClick());
    }

    protected override void OnShow()
    {
        _delayTime.Reset();
        _delayTime10.Reset();
        // Undoes what the last wait left, since the dim colour or an open dialog would otherwise
        // show again at once.
        _background?.SetColor(Clear);
        _yunGo?.SetActive(false);
        _dialog?.SetActive(false);
    }

    protected override void OnUpdate()
    {
        var delta = Time.DeltaTime;
        if (_delayTime.Update(delta)) ShowAnim();
        // Checked after the animation: if one long frame ends both delays, the dialog still wins
        // and the animation is hidden.
        if (_delayTime10.Update(delta)) ShowDialog();
    }

    public void ShowAnim()
    {
        _background?.SetColor(Dim);
        _yunGo?.SetActive(true);
    }

    public void ShowDialog()
    {
        _dialog?.SetActive(true);
        // Only the animation goes; the background keeps the dim colour behind the dialog.
        _yunGo?.SetActive(false);
    }

    public void OnBtnLeaveClick() => KaGame.Instance.DataManager.Operate<RuDataLogin>(new RuDataLogin.OpReLogin());

    public void OnBtnContinueClick()
    {
        ShowAnim();
        _dialog?.SetActive(false);
        // Counts from the click: continuing at 14 s brings the dialog back at about 24 s.
        _delayTime10.Reset();
    }
}
