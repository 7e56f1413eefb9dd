using Game.Config;

namespace Game.Scene.Battle;

/// <summary>The scripted first battle, run in process; it tells the state machine when it is over.</summary>
public sealed class RuBattleNewbie() : RuBattleBase(RuDungeonType.Newbie)
{
    public const string NewbieBattleOverMessage = "NewbieBattleOver";
}
