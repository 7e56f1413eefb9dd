using Game.Framework;

namespace Game.States;

public sealed class RuFsmStateBattleLocal() : KaFsmState(KaFsmStateType.BattleLocal);
