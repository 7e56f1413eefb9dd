using Game.Framework;

namespace Game.States;

public sealed class RuFsmStateMovie() : KaFsmState(KaFsmStateType.Movie);
