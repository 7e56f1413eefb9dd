using Game.Framework;

namespace Game.States;

public sealed class RuFsmStateCreateHero() : KaFsmState(KaFsmStateType.CreateHero);
