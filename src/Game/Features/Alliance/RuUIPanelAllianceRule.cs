using Game.Features.Friend;

namespace Game.Features.Alliance;

/// <summary>The rules of the sworn alliance with the way in; its texts come with the layout. It stays open after "go".</summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelAllianceRule, KaUIPanelLayer.Panel)]
public sealed class RuUIPanelAllianceRule(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    private static readonly KaUIMsgListener CloseListener = _ => Close();

    [KaWidget("BtnGoAlliance", Under = "AllianceRule")] private KaUIButton? _btnGo;
    [KaWidget("BtnNotGoAlliance", Under = "AllianceRule")] private KaUIButton? _btnNotGo;

    protected override void OnInitialize()
    {
        _btnGo?.AddListener(_ => RuAllianceEntry.Go());
        _btnNotGo?.AddListener(CloseListener);
    }

    protected override bool TakesEscape => RuFriendEscape.WindowStandsAlone;

    private static void Close() => UIManager.Hide((int)RuUIPanelType.UIPanelAllianceRule);
}
