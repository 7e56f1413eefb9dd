using TriggerEventType = Game.Level.RuXmlLevel.TriggerEventWrapper.TriggerEventType;

namespace Game.Level;

/// <summary>
/// What a level's parts name of each other, once its document is read: its graph can go on (<see cref="ActionGraphCheck"/>),
/// every spawner a node or a trigger activates or waits for is one the level holds, and every way a monster species
/// or a townsman follows is one of its ways, every wall a node opens or shuts is one of its walls, and every result a
/// node sets is a result. A reference to nothing would leave a wave unspawned, a wait unending or a
/// monster standing where its way should have brought it.
/// </summary>
internal static class RuXmlLevelCheck
{
    public static IEnumerable<string> Faults(RuXmlLevel level)
    {
        var events = level.TriggerWrappers.SelectMany(trigger => trigger.EventWrappers).ToList();
        var nodes = level.LevelActions?.Nodes ?? [];
        foreach (var fault in ActionGraphCheck.Faults(level.LevelActions ?? new ActionGraph(),
                     events.Where(e => e.EventType == TriggerEventType.Action).SelectMany(e => e.IntData)))
            yield return fault;
        foreach (var node in nodes.Where(n => n.Type is ActionNodeType.SpawnMonster or ActionNodeType.WaitSpawnerMonsterDeath && n.IntData.Length > 0))
            if (level.GetSpawnerWrapper(node.IntData[0]) is null) yield return $"node {node.Id} names spawner {node.IntData[0]}, which the level does not hold";
        foreach (var node in nodes.Where(n => n.Type == ActionNodeType.ToggleAirwall && n.IntData.Length > 0))
            if (!level.AirwallWrappers.Exists(wall => wall.Id == node.IntData[0])) yield return $"node {node.Id} opens or shuts wall {node.IntData[0]}, which the level does not hold";
        foreach (var node in nodes.Where(n => n.Type == ActionNodeType.SetBattleResult && n.IntData.Length > 0))
            if (!Enum.IsDefined((RuBattleResult)node.IntData[0])) yield return $"node {node.Id} sets the battle's result to {node.IntData[0]}, which no result is";
        foreach (var id in events.Where(e => e.EventType == TriggerEventType.Spawner).SelectMany(e => e.IntData).Distinct())
            if (level.GetSpawnerWrapper(id) is null) yield return $"a trigger names spawner {id}, which the level does not hold";
        foreach (var spawner in level.Spawners)
            foreach (var species in spawner.MonsterSpeciesWrappers.Where(s => s.AreaType == RuXmlLevel.MonsterSpeciesWrapper.SpeciesAreaType.FollowWay))
                foreach (var way in FollowedWays(species).Where(id => level.GetWayWrapper(id) is null))
                    yield return $"spawner {spawner.Id} sends monsters along way {way}, which the level does not hold";
        foreach (var npc in level.NPCWrappers.Where(n => n.WayID != 0 && level.GetWayWrapper(n.WayID) is null))
            yield return $"townsman {npc.NpcId} walks way {npc.WayID}, which the level does not hold";
    }

    // A follow-way species names up to three ways, 0 for none.
    private static IEnumerable<int> FollowedWays(RuXmlLevel.MonsterSpeciesWrapper species)
    {
        var args = species.AreaArguments;
        return new[] { (int)args.X, (int)args.Y, (int)args.Z }.Where(id => id != 0);
    }
}
