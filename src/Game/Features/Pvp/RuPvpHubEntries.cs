namespace Game.Features.Pvp;

/// <summary>The menu point follows the arena's rewards and records.</summary>
internal sealed class RuPvpHubEntries : RuHubEntries
{
    public RuPvpHubEntries()
    {
        On<RuDataArena.EventGetHisReward>(hub => hub.RefreshMenuMarks());
        On<RuDataArena.EventPkRecord>(hub => hub.RefreshMenuMarks());
    }
}
