using Game.Core.Bag;

namespace Game.Features.Forging;

/// <summary>The forging button and its point for a reel to learn or raise.</summary>
internal sealed class RuForgingHubEntries : RuHubEntries
{
    public RuForgingHubEntries()
    {
        Button("BtnForging", RuUIPanelMain.MainMenuBtn.MBV_Forge, RuGameModule.Forge, RuUIPanelType.UIPanelForging, points: RuHubPoint.Menu | RuHubPoint.MenuState);
        Mark("BtnForging", () => Data<RuDataBag>()?.HasReelCanLearnOrLevelUp() == true);
        On<RuDataBag.EventLearnReelSuccess>(Refresh);
        On<RuDataBag.EventRefreshForgingMark>(Refresh);
    }

    private static void Refresh(RuUIPanelMain hub) => hub.Marks("BtnForging").RefreshMenuMarks();
}
