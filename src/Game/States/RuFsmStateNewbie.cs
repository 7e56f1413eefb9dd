using Game.Framework;

namespace Game.States;

public sealed class RuFsmStateNewbie() : KaFsmState(KaFsmStateType.Newbie);
