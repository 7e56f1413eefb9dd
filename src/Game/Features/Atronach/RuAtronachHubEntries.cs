namespace Game.Features.Atronach;

/// <summary>The atronach button and its point; the module's own report sets it as it stands.</summary>
internal sealed class RuAtronachHubEntries : RuHubEntries
{
    public RuAtronachHubEntries()
    {
        Button("BtnAtronach", RuUIPanelMain.MainMenuBtn.MBV_Atronach, RuGameModule.Atronach, RuUIPanelType.UIPanelAtronachMain, points: RuHubPoint.Menu | RuHubPoint.MenuState);
        Mark("BtnAtronach", () => Data<RuDataAtronach>()?.CanOperAtronach() == true);
        On<Core.Bag.RuDataBag.EventBagChangeSuccess>(hub => hub.RefreshMark("BtnAtronach"));
        On<RuDataAtronach.EventRefreshRedTips>((hub, e) => hub.ModuleButton("BtnAtronach")?.RefreshMark(e.Visible));
    }
}
