using Game.Config;

namespace Game.Scene.Battle;

/// <summary>The town: a local battle of its own type.</summary>
public class RuBattleCity() : RuBattleLocal(RuDungeonType.MainCity);
