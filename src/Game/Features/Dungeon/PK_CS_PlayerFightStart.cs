namespace Game.Features.Dungeon;

/// <summary>The fight-start request of a remote battle; registered with its type, never sent by this client.</summary>
public sealed class PK_CS_PlayerFightStart : KaNetPacket
{
    public PK_CS_PlayerFightStart() : base(RuNetMsgType.CS_PlayerFightStart) { }
}
