using Game.Scene.Entities;

namespace Game.Scene.Battle;

public abstract partial class RuBattleBase
{
    /// <summary>The controlled hero; none before it exists.</summary>
    public RuEntityPlayer? GetMainPlayer()
    {
        foreach (var entity in _entityList)
            if (entity is RuEntityPlayer player) return player;
        return null;
    }

    /// <summary>The controlled hero's entity id; 0 before it exists.</summary>
    public int GetMainPlayerEntityId() => GetMainPlayer()?.EntityID ?? 0;

    /// <summary>The scene's NPC of that table id; none when the scene has none.</summary>
    public RuEntityNpc? GetNpc(int npcId)
    {
        foreach (var entity in _entityList)
            if (entity is RuEntityNpc npc && npc.NpcId == npcId) return npc;
        return null;
    }
}
