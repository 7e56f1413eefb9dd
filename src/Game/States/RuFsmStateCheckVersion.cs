using Game.Framework;

namespace Game.States;

public sealed class RuFsmStateCheckVersion() : KaFsmState(KaFsmStateType.CheckVersion);
