using Game.Framework;

namespace Game.States;

public sealed class RuFsmStatePrepare() : KaFsmState(KaFsmStateType.Prepare);
