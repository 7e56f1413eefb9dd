using Game.Framework;

namespace Game.States;

public sealed class RuFsmStateBattleRemote() : KaFsmState(KaFsmStateType.BattleRemote);
