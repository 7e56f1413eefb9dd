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

    /// <summary>The ways a graph node controls a level trigger; any other number does nothing.</summary>
    public enum TriggerControlType
    {
        TouchOff = 1,
        Enable = 2,
        Disable = 3,
    }

    public virtual void ControlTrigger(int triggerId, int controlType)
    {
        switch ((TriggerControlType)controlType)
        {
            case TriggerControlType.TouchOff: TouchOffTrigger(triggerId); break;
            case TriggerControlType.Enable: SetTriggerActive(triggerId, true); break;
            case TriggerControlType.Disable: SetTriggerActive(triggerId, false); break;
        }
    }

    /// <summary>Every real player fights by itself, or stops, and its client hears of it.</summary>
    public virtual void SetAutoFight(bool on)
    {
        foreach (var player in GetPlayers())
        {
            player.SetAutoFight(on);
            SendAutoFight(player.PlayerGUID, on);
        }
    }

    public virtual void PlayPlayerSkill(int skillId)
    {
        if (GetLocalPlayer() is VSEntityPlayer player && player.SkillMgr.Contains(skillId)) player.SkillMgr.DoSkill(skillId);
    }

    /// <summary>The hero casts the first of its main skills that is its ultimate.</summary>
    public virtual void PlayPlayerUltraSkill()
    {
        if (GetLocalPlayer() is not VSEntityPlayer player) return;
        foreach (var main in player.PlayerData.SkillInfo.MainSkills)
        {
            if (main is null || player.SkillMgr.GetSkill(main.SkillID) is not { Data.IsTurnSkill: true } skill) continue;
            player.SkillMgr.DoSkill(skill.MainSkillID);
            return;
        }
    }

    public virtual void ChargePlayerUltraPower()
    {
        if (GetLocalPlayer() is VSEntityPlayer player) player.SkillMgr.ChargeUltraPower();
    }

    private void DestroyActionEngine()
    {
        ActionEngine?.Dispose();
        ActionEngine = null;
    }
}
