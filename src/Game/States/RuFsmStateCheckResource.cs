using Game.Framework;

namespace Game.States;

public sealed class RuFsmStateCheckResource() : KaFsmState(KaFsmStateType.CheckResource);
