using Engine.Input;

namespace Game.Features.Pvp;

/// <summary>The rank button and its key, and the menu point that follows the arena's rewards and records.</summary>
internal sealed class RuPvpHubEntries : RuHubEntries
{
    public RuPvpHubEntries()
    {
        Button("BtnRank", RuUIPanelMain.TopBarBtn.TB_Rank, RuGameModule.Ranklist, RuUIPanelType.UIPanelRank, 0);
        Key(KeyCode.R, "BtnRank");
        On<RuDataArena.EventGetHisReward>(hub => hub.RefreshMenuMarks());
        On<RuDataArena.EventPkRecord>(hub => hub.RefreshMenuMarks());
    }
}
