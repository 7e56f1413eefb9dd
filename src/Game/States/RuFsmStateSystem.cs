using Game.Framework;

namespace Game.States;

public sealed class RuFsmStateSystem() : KaFsmState(KaFsmStateType.System);
