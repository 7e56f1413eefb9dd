using Game.Framework;

namespace Game.States;

public sealed class RuFsmStateNotice() : KaFsmState(KaFsmStateType.Notice);
