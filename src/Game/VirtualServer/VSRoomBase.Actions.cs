using Engine;
using Game.Framework;
using Game.Level;
using Game.VirtualServer.Actions;

namespace Game.VirtualServer;

/// <summary>
/// The room's level script: the action engine over the level's graph, updated every frame once the battle has
/// begun, and the room operations its nodes reach through the bridge. The spawner, trigger, air-wall and skill
/// hooks do the least here; the room kinds that own those systems override them.
/// </summary>
public abstract partial class VSRoomBase
{
    /// <summary>Starts the level's graph with the bridge, or runs without an engine when the level has none.</summary>
    public void InitActionEngine(RuXmlLevel? level, VSActionBridge bridge)
    {
        DestroyActionEngine();
        LevelConfig = level;
        if (level?.LevelActions is not { Nodes.Count: > 0 } graph)
        {
            KaDebug.Log("Begin simulate.");
            return;
        }
        ActionEngine = new VSActionEngine(bridge);
        ActionEngine.StartGraph(graph);
    }

    /// <summary>One frame of the script, in every battle state but the wait before the fight.</summary>
    public void UpdateActionEngine(float deltaTime)
    {
        if (BattleState == VSBattleState.Prepare) return;
        ActionEngine?.Update(deltaTime);
    }

    public virtual Transform? GetSpawnerTransform(int spawnerId) => null;

    public virtual void ControlTrigger(int triggerId, int controlType) { }

    public virtual void SetAutoFight(bool on) { }

    public virtual void PlayPlayerSkill(int skillId) { }

    public virtual void PlayPlayerUltraSkill() { }

    public virtual void ChargePlayerUltraPower() { }

    private void DestroyActionEngine()
    {
        ActionEngine?.Dispose();
        ActionEngine = null;
    }
}
