using Game.Framework;

namespace Game.States;

public sealed class RuFsmStatePickHero() : KaFsmState(KaFsmStateType.PickHero);
