using Game.Scene.Battle;

namespace Game.Features.Dungeon;

/// <summary>What the battle centre tells the battle states as the server moves the hero between battles and maps.</summary>
public static class RuBattleStateMessages
{
    /// <summary>A local battle starts while one is current: leave and enter again.</summary>
    public sealed class MsgLocalChangeLocal;

    /// <summary>Load the map variant of that index.</summary>
    public sealed class MsgLoadMap
    {
        public int MapIndex;
    }

    /// <summary>A remote battle starts while one is current.</summary>
    public sealed class MsgRemoteChangeRemote
    {
        public RuEnterRemoteBattleType EnterState;
    }
}
