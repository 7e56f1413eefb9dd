using Game.Config;

namespace Game.Scene.Battle;

/// <summary>The town battle, in which the main city's characters live.</summary>
public sealed class RuBattleCity() : RuBattleBase(RuDungeonType.MainCity);
