/*
 * Shows the new peak level with a sound and closes by itself or on a tap. OnShow restarts two
 * timers: _closeTimer unlocks the tap through _canClose, and _updateTimer hides the panel. Both
 * use the times of the plain level-up banner, so changing those changes this banner as well.
 */
using System.Globalization;
using Engine.Ui;
using Game.Core.Player;

namespace Game.Ui.Player;

/// <summary>The peak-level banner: the new peak level for 2.5 s, closable by a tap after 1 s.</summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelLevelUpPeek, KaUIPanelLayer.Panel)]
public sealed class RuUIPanelLevelUpPeek(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    [KaWidget("LabelPeak", Under = "PeakLevelUp")] private KaUILabel? _labelPeakLevel;
    [KaWidget("Mask")] private GameObject? _mask;
    private readonly KaOnceTimer _updateTimer = new(RuUIPanelLevelUpLevel.LifeTime);
    private readonly KaOnceTimer _closeTimer = new(RuUIPanelLevelUpLevel.TimeCanClose);
    private bool _canClose;
    private RuDataPlayer? _dataPlayer;

    public string PeakText => _labelPeakLevel?.Text ?? "";

    protected override void OnInitialize()
    {
        if (_mask is not null) UiEventListener.Get(_mask).Click = _ => OnClickBg();
        _dataPlayer = Data<RuDataPlayer>();
    }

    protected override void OnShow()
    {
        // Without player data the label reads 0.
        if (_labelPeakLevel is not null) _labelPeakLevel.Text = (_dataPlayer?.PeakLevel ?? 0).ToString(CultureInfo.InvariantCulture);
        _updateTimer.Reset();
        _closeTimer.Reset();
        _canClose = false;
        KaGame.Instance.AudioManager?.PlayUI(RuUIPanelLevelUpLevel.SoundLevelUp);
    }

    protected override void OnUpdate()
    {
        float dt = Time.DeltaTime;
        if (_updateTimer.Update(dt))
        {
            _updateTimer.SetOver();
            Hide();
            return;
        }
        // Until the first second has passed nothing more happens; then _canClose stays true until
        // the next show.
        if (!_closeTimer.Update(dt)) return;
        _canClose = true;
        _closeTimer.SetOver();
    }

    public void OnClickBg()
    {
        // Early taps are dropped, not kept, so the player has to tap again after the unlock.
        if (!_canClose) return;
        _updateTimer.SetOver();
        Hide();
    }

    private void Hide() => KaGame.Instance.UIManager.Hide(PanelType);
}
