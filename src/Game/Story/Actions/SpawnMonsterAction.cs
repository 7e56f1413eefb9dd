/*
 * Activates the spawner whose id is the node's first integer, passing on whether the node is a
 * repeating one.
 */
using Game.Level;
using Game.VirtualServer.Actions;

namespace Game.Story.Actions;

[VSActionPortal(ActionNodeType.SpawnMonster)]
public sealed class SpawnMonsterAction(VSActionBridge bridge, ActionNode node) : VSAction(bridge, node)
{
    private readonly int _spawnerId = node.IntData[0];

    public override void Execute() => _logic.ActiveSpawner(_spawnerId, IsRepeat);
}
