using Game.Core.Bag;

namespace Game.Features.Magic;

/// <summary>The stone button and its point for a magic to raise or a pill to take.</summary>
internal sealed class RuMagicHubEntries : RuHubEntries
{
    public RuMagicHubEntries()
    {
        Button("BtnStone", RuUIPanelMain.MainMenuBtn.MBH_Stone, RuGameModule.Ride, RuUIPanelType.UIPanelMagicGroup, points: RuHubPoint.Menu | RuHubPoint.MenuState);
        Mark("BtnStone", () => Data<RuDataMagic>()?.GetRedTips() == true);
        On<RuDataMagic.EventUpMagic>(Refresh);
        On<RuDataMagic.EventActivePassive>(Refresh);
        On<RuDataMagic.EventUseDan>(Refresh);
        On<RuDataMagic.EventIllusionRedTips>(Refresh);
        On<RuDataBag.EventRefreshBag>(Refresh);
    }

    private static void Refresh(RuUIPanelMain hub) => hub.RefreshMark("BtnStone");
}
