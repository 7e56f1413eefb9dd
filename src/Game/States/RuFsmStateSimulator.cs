using Game.Framework;

namespace Game.States;

public sealed class RuFsmStateSimulator() : KaFsmState(KaFsmStateType.Simulator);
