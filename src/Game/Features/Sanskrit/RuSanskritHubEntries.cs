/*
 * Registers the main menu button that opens the Sanskrit panel and keeps its point current. The
 * point needs a loaded player who can raise the Sanskrit or buy a potential. Bag, special-value
 * and potential events retest it; an upgrade refreshes the menu's marks instead.
 */
using Game.Core.Bag;
using Game.Core.Player;

namespace Game.Features.Sanskrit;

/// <summary>The sanskrit button and its point for a sanskrit to raise or potential to buy.</summary>
internal sealed class RuSanskritHubEntries : RuHubEntries
{
    public RuSanskritHubEntries()
    {
        Button("BtnFanWen", RuUIPanelMain.MainMenuBtn.MBV_Sanskrit, RuGameModule.Sanskrit, RuUIPanelType.UIPanelSanskrit, points: RuHubPoint.Menu | RuHubPoint.MenuState);
        Mark("BtnFanWen", () => Data<RuDataPlayer>() is { } p && (p.IsCanUpSanskrit() || p.CanBuySankPoten()));
        On<RuDataBag.EventBagChangeSuccess>(Refresh);
        On<RuDataPlayer.EventSpecialValueChange>(Refresh);
        On<RuDataPlayer.EventBuySankPotent>(Refresh);
        On<RuDataPlayer.EventUpgradeSanskrit>(hub => hub.Marks("BtnFanWen").RefreshMenuMarks());
    }

    private static void Refresh(RuUIPanelMain hub) => hub.RefreshMark("BtnFanWen");
}
