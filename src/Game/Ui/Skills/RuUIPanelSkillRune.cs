/*
 * Drives a short pop-up with two timers started on show: one lasts as long as the entrance clip
 * and closes the panel, the other lasts 1.15 seconds and then lets a tap on the mask close it. The
 * show command is expected to be an int id of a variant row; another id is logged and closes the
 * panel at once. Every way out goes through Close, which drops both timers before it hides the
 * panel.
 */
using Engine.Animation;
using Engine.Ui;

namespace Game.Ui.Skills;

/// <summary>
/// Announces a rune variant that just opened: plays its entrance, shows the rune, and closes by itself when the
/// entrance ends, or on a tap once the guard time has passed. The command is the variant's own skill id.
/// </summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelSkillRune, KaUIPanelLayer.Panel)]
public sealed class RuUIPanelSkillRune(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    public const string ClipName = "A_UIPanelSanskrit";
    public const float ClickGuardSeconds = 1.15f;
    private const int SoundOpen = 503324;

    private UiEventListener? _maskGo;
    [KaWidget("UIMask")] private GameObject? _mask;
    [KaWidget("TweenBg")] private Transform? _tipsTran;
    [KaWidget("TipsSprite")] private KaUISprite? _tipsSprite;
    [KaWidget("TipsLbl")] private KaUILabel? _tipsLbl;
    [KaWidget("DesLbl")] private KaUILabel? _tipsDesLbl;
    [KaWidget("UIPanelSanskrit_effect")] private GameObject? _tipsEffect;
    private Animation? _tipsAnimation;
    private float _tipsLength;
    private KaOnceTimer? _endTimer;
    private KaOnceTimer? _enableClickClose;
    private bool _canClose;

    public string RuneName => _tipsLbl?.Text ?? "";
    public bool IsMaskShown => _maskGo is { } mask && mask.GameObject.ActiveSelf;

    protected override void OnInitialize()
    {
        if (_mask is not null)
        {
            _maskGo = UiEventListener.Get(_mask);
            _maskGo.Click = _ => OnMaskClick();
        }
        _tipsAnimation = _tipsTran?.GameObject.GetComponent<Animation>();
        // Falls back to 0 when the object, its animation or the clip is missing, which makes the
        // end timer as short as it can be.
        _tipsLength = _tipsAnimation?[ClipName]?.Length ?? 0f;
    }

    protected override void OnShow()
    {
        _maskGo?.GameObject.SetActive(false);
        _tipsTran?.GameObject.SetActive(false);
        _tipsEffect?.SetActive(false);
        _canClose = false;
        KaGame.Instance.AudioManager?.PlayUI(SoundOpen);
        _tipsTran?.GameObject.SetActive(true);
        _tipsAnimation?.Stop();
        _tipsAnimation?.Play(ClipName);
        _tipsEffect?.SetActive(true);
        _endTimer = new KaOnceTimer(_tipsLength);
        _enableClickClose = new KaOnceTimer(ClickGuardSeconds);
        // Must stay after the timers are made: a wrong id calls Close, which clears them, and
        // timers made later would outlive it. A command that is not an int fills in no rune and
        // leaves the mask off.
        if (ShowCmd is int id) PlayAnimForward(id);
    }

    protected override void OnUpdate()
    {
        float delta = Time.DeltaTime;
        // A timer fires only once time has passed, so a pop-up without its clip still shows for one frame.
        if (_endTimer is not null && _endTimer.Update(delta))
        {
            Close();
            return;
        }
        if (_enableClickClose is not null && _enableClickClose.Update(delta))
        {
            _enableClickClose = null;
            _canClose = true;
        }
    }

    private void PlayAnimForward(int id)
    {
        var row = Table<RuCfgSkillNew>()?.TryGetTab(id);
        // A row that is its own main skill is no variant: Id 12 with MainSkillId 10 passes, Id 10
        // with MainSkillId 10 does not.
        if (row is not null && row.Id != row.MainSkillId)
        {
            _tipsSprite?.SetSprite(row.RuneIconName);
            if (_tipsLbl is not null) _tipsLbl.Text = row.RuneName;
            if (_tipsDesLbl is not null) _tipsDesLbl.Text = "[1c2832]" + row.RuneDesc;
            _maskGo?.GameObject.SetActive(true);
            return;
        }
        if (row is null) KaDebug.LogError("SkillNew Not Contaions Id:" + id);
        else KaDebug.LogError("Not skillRune Tips:" + id);
        Close();
    }

    private void OnMaskClick()
    {
        if (!_canClose) return;
        _tipsTran?.GameObject.SetActive(false);
        _maskGo?.GameObject.SetActive(false);
        _canClose = false;
        Close();
    }

    private void Close()
    {
        // With both timers gone, a further update cannot close the panel a second time.
        _endTimer = null;
        _enableClickClose = null;
        KaGame.Instance.UIManager.Hide(PanelType);
    }
}
