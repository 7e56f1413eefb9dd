using Game.Config;

namespace Game.Scene.Battle;

/// <summary>The town, in which the main city's characters live: a local battle of its own type.</summary>
public class RuBattleCity() : RuBattleLocal(RuDungeonType.MainCity);
