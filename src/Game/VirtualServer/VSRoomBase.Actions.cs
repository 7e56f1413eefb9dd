using Engine;
using Game.Framework;
using Game.Framework.Net.Messages.Battle;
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
    public VSActionEngine? ActionEngine { get; private set; }

    /// <summary>The level document the engine runs the graph of.</summary>
    public RuXmlLevel? ActionLevel { get; private set; }

    /// <summary>Starts the level's graph with a new bridge, or runs without an engine when the level has none.</summary>
    public void InitActionEngine(RuXmlLevel? level) => InitActionEngine(level, new VSActionBridge(this));

    public void InitActionEngine(RuXmlLevel? level, VSActionBridge bridge)
    {
        DestroyActionEngine();
        ActionLevel = level;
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
        if (BattleState == VSBattleState.Wait) return;
        ActionEngine?.Update(deltaTime);
    }

    /// <summary>A level trigger fired: its node runs.</summary>
    public void TriggerGameAction(int nodeId) => ActionEngine?.TriggerGameAction(nodeId, false);

    public void SetBattleResult(RuBattleResult result)
    {
        BattleResult = result;
        if (result == RuBattleResult.None) return;
        BattleState = VSBattleState.Over;
        ActionEngine?.OnLevelFinish(result);
    }

    /// <summary>The script has run to its end: the battle is over.</summary>
    public virtual void OnAllActionEnd() => BattleState = VSBattleState.Over;

    /// <summary>Pauses or resumes the fight, unless it is over, and tells every entity and client.</summary>
    public void PauseBattle(bool pause)
    {
        if (BattleState == VSBattleState.Over) return;
        BattleState = pause ? VSBattleState.Pause : VSBattleState.Fighting;
        foreach (var entity in _entities) entity.OnBattlePause(pause);
        OnSendMsgToClient(0, new PK_BC_BattlePause { IsPause = pause });
    }

    public virtual void ActiveSpawner(int spawnerId) { }

    public virtual int GetSpawnerLiveMonsterCount(int spawnerId) => 0;

    public virtual Transform? GetSpawnerTransform(int spawnerId) => null;

    public virtual void ControlTrigger(int triggerId, int controlType) { }

    public virtual void ToggleAirwall(int airwallId, bool on) { }

    public virtual void SetMonsterBornFromModel(int simulateId) { }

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
