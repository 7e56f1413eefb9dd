using Game.Config;
using Game.Framework;

namespace Game.Scene.Entities;

/// <summary>The controlled hero.</summary>
public sealed class RuEntityPlayer(int entityId, RuEntityType entityType, RuCampType campType, RuCharJob charJob)
    : RuEntityUser(entityId, entityType, campType, charJob)
{
    private int _findNpcId;
    private object? _findNpcCmd;

    /// <summary>The skill whose button was pressed last.</summary>
    public int ClickedSkillId { get; private set; }

    /// <summary>The NPC the hero walks to, 0 for none.</summary>
    public int GetFindNpcId() => _findNpcId;

    public object? GetFindNpcCmd() => _findNpcCmd;

    /// <summary>Sets the hero walking to the NPC, which then opens what the command names.</summary>
    public void TransferScene(int npcId, object? cmd) => (_findNpcId, _findNpcCmd) = (npcId, cmd);

    /// <summary>Forgets the NPC walk; with <paramref name="stopPathMove"/> the hero also stops where it is.</summary>
    public void ResetFindNpc(bool stopPathMove)
    {
        KaDebug.Log("Reset find npc {0}", _findNpcId);
        (_findNpcId, _findNpcCmd) = (0, null);
        if (stopPathMove) MoveMgr?.StopPathMove();
    }

    public void OnClickSkillButton(int skillId) => ClickedSkillId = skillId;
}
