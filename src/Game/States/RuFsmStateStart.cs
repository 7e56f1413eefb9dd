using Game.Framework;

namespace Game.States;

public sealed class RuFsmStateStart() : KaFsmState(KaFsmStateType.Start);
