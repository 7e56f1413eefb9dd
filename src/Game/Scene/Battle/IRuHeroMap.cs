namespace Game.Scene.Battle;

/// <summary>What knows the map the hero is on and the battle server's room he is in (the battle centre).</summary>
public interface IRuHeroMap
{
    /// <summary>The map's battle configuration id; 0 before the first entry.</summary>
    int BattleConfigID { get; }

    /// <summary>The battle type the map is played as.</summary>
    RuDungeonType BattleServerBattleType { get; }

    /// <summary>The battle server's room the hero's messages are forwarded to; 0 outside one.</summary>
    int BattleServerRoomID { get; }
}
