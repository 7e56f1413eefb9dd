namespace Game.Features.Welfare;

/// <summary>The returning player's button; its look the awards module's entry sets.</summary>
internal sealed class RuWelfareHubEntries : RuHubEntries
{
    public RuWelfareHubEntries() =>
        Button("BtnOldPlayer", RuUIPanelMain.TopBarBtn.TB_OldPlayer, RuGameModule.OldPlayer, RuUIPanelType.UIPanelOldPlayer, points: RuHubPoint.Arrow);
}
