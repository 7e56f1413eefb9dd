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
}
