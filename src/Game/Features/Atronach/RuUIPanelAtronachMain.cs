using Engine;
using Game.Framework;
using Game.Framework.Ui;
using Game.Ui;

namespace Game.Features.Atronach;

/// <summary>
/// The atronach main panel: for now its entry to the overview, the presentation of a new atronach, the atronach the
/// overview turned it to, and its material block and kismet dialogs. The chart of births and kismets is to come.
/// </summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelAtronachMain, KaUIPanelLayer.Panel)]
public sealed partial class RuUIPanelAtronachMain(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    public const int SoundActive = 503195;

    [KaWidget("ViewBtn")] private KaUIButton? _viewBtn;
    [KaWidget("BackBtn")] private KaUIButton? _backBtn;
    [KaWidget("PanelChangePassiveTips")] private Transform? _changeRoot;
    [KaWidget("PanelAlterPassiveTips")] private Transform? _alterRoot;
    private readonly MaterialTemplate _material = new();
    private readonly PanelChangePassiveTips _changeTips = new();
    private readonly PanelAlterPassiveTips _alterTips = new();

    /// <summary>The atronach the panel shows; 0 until the overview or the module names one.</summary>
    public int AtronachId { get; private set; }
    public KaUIButton? ViewBtn => _viewBtn;
    public MaterialTemplate Material => _material;
    public PanelChangePassiveTips ChangeTips => _changeTips;
    public PanelAlterPassiveTips AlterTips => _alterTips;

    protected override void OnInitialize()
    {
        _material.Init(CachedTransform);
        if (_changeRoot is not null) _changeTips.Init(_changeRoot);
        if (_alterRoot is not null) _alterTips.Init(_alterRoot);
        _changeTips.Hide();
        _alterTips.Hide();
        _viewBtn?.AddListener(_ => RuUITools.ShowPanel(RuUIPanelType.UIPanelAtronachView, null));
        _backBtn?.AddListener(_ => HidePanel());
        Listen(RuDataType.Atronach, DataEvent);
    }

    protected override void OnUpdate()
    {
        var ui = KaGame.Instance.UIManager;
        bool covered = ui.IsShow((int)RuUIPanelType.UIPanelAtronachView) || ui.IsShow((int)RuUIPanelType.UIPanelAtronachTips);
        if (AtronachPanelKeys.TakeEscape(covered)) HidePanel();
    }

    private void DataEvent(KaDataEvent e)
    {
        switch (e)
        {
            case RuDataAtronach.EvnetActiveAtronach active:
                KaGame.Instance.AudioManager?.PlayUI(SoundActive);
                RuUITools.ShowPanel(RuUIPanelType.UIPanelAtronachTips, active.AtronachId);
                break;
            case RuDataAtronach.EventRefreshMain refresh:
                AtronachId = refresh.AtronachId;
                break;
        }
    }

    private void HidePanel() => KaGame.Instance.UIManager.Hide(PanelType);
}
