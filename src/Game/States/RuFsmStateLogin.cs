using Game.Framework;

namespace Game.States;

public sealed class RuFsmStateLogin() : KaFsmState(KaFsmStateType.Login);
