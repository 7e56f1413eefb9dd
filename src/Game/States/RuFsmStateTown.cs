using Game.Framework;

namespace Game.States;

public sealed class RuFsmStateTown() : KaFsmState(KaFsmStateType.Town);
