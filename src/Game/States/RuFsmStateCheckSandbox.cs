using Game.Framework;

namespace Game.States;

public sealed class RuFsmStateCheckSandbox() : KaFsmState(KaFsmStateType.CheckSandbox);
