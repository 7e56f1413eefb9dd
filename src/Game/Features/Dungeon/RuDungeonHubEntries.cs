namespace Game.Features.Dungeon;

/// <summary>The menu point follows the fights left in the battle center.</summary>
internal sealed class RuDungeonHubEntries : RuHubEntries
{
    public RuDungeonHubEntries() => On<RuDataBattleCenter.EventChangePkNum>(hub => hub.RefreshMenuMarks());
}
