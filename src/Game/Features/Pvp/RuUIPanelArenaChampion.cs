/*
 * Shows a banner with the number handed over as the show command, and hides it when the 2.5 second
 * timer runs out or on a mask click after the first second. OnShow resets both timers and the
 * close flag, so each showing starts afresh. OnUpdate steps the timers with the frame time and
 * sets the flag, which OnClickBg reads.
 */
using System.Globalization;
using Engine.Ui;

namespace Game.Features.Pvp;

/// <summary>The banner of a first arena championship: the places the winning fight gained; closes by itself or on a late tap.</summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelArenaChampion, KaUIPanelLayer.Panel)]
public sealed class RuUIPanelArenaChampion(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    public const float LifeTime = 2.5f;
    public const float TimeCanClose = 1f;
    public const int SoundChampion = 503206;

    [KaWidget("LabelPower")] private KaUILabel? _labelRankChange;
    [KaWidget("Mask")] private GameObject? _mask;
    private readonly KaOnceTimer _updateTimer = new(LifeTime);
    private readonly KaOnceTimer _closeTimer = new(TimeCanClose);
    private bool _canClose;

    public string RankChangeText => _labelRankChange?.Text ?? "";

    protected override void OnInitialize()
    {
        if (_mask is { } mask) UiEventListener.Get(mask).Click = _ => OnClickBg();
    }

    protected override void OnShow()
    {
        // A type pattern matches just the exact boxed type, so short and int each need an arm;
        // null or another type shows 0.
        int gained = ShowCmd switch { short places => places, int places => places, _ => 0 };
        _labelRankChange?.Text = gained.ToString(CultureInfo.InvariantCulture);
        _updateTimer.Reset();
        _closeTimer.Reset();
        _canClose = false;
        AudioManager?.PlayUI(SoundChampion);
    }

    protected override void OnUpdate()
    {
        float dt = Time.DeltaTime;
        if (_updateTimer.Update(dt))
        {
            _updateTimer.SetOver();
            Hide();
        }
        if (_closeTimer.Update(dt))
        {
            _canClose = true;
            _closeTimer.SetOver();
        }
    }

    public void OnClickBg()
    {
        // Clicks in the first second are dropped, so the banner can't be dismissed before it has
        // been seen.
        if (!_canClose) return;
        _updateTimer.SetOver();
        Hide();
    }

    private void Hide() => UIManager.Hide(PanelType);
}
