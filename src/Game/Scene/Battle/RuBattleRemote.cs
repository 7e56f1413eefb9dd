using Game.Config;

namespace Game.Scene.Battle;

/// <summary>A battle that the battle server runs; the client shows what it reports.</summary>
public class RuBattleRemote(RuDungeonType dungeonType) : RuBattleBase(dungeonType);
