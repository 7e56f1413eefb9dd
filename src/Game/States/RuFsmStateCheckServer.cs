using Game.Framework;

namespace Game.States;

public sealed class RuFsmStateCheckServer() : KaFsmState(KaFsmStateType.CheckServer);
