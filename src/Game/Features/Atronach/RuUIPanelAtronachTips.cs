/*
 * Shows the card of the atronach whose id comes with the show command, and hides on its button or
 * on Escape. The card is bound once at initialisation and filled again on each show.
 */
namespace Game.Features.Atronach;

/// <summary>The presentation of one atronach, shown with its id when an activation succeeds.</summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelAtronachTips, KaUIPanelLayer.Panel)]
public sealed class RuUIPanelAtronachTips(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    private readonly AtronachCard _card = new();
    private RuDataAtronach? _dataAtronach => Data<RuDataAtronach>();
    [KaWidget("UpNewRealmBgBtn")] private KaUIButton? _closedNewStarBtn;

    public string ShownName => _card.NameLbl?.Text ?? "";
    public string ShownIcon => _card.IconSpr?.GetSpriteName() ?? "";

    protected override void OnInitialize()
    {
        if (CachedTransform is { } panel) _card.Bind(panel);
        _closedNewStarBtn?.AddListener(_ => HidePanel());
    }

    protected override void OnShow()
    {
        // Without an int argument, or with an id the module does not know, the card keeps what it
        // showed before.
        if (ShowCmd is int atronachId) RefreshItem(atronachId);
    }

    protected override bool TakesEscape => true;

    public void RefreshItem(int atronachId)
    {
        if (_dataAtronach?.GetTargetInfo(atronachId) is { } info) _card.Show(info);
    }

    private void HidePanel() => UIManager.Hide(PanelType);
}
