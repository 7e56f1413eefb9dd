namespace Game.Scene.Battle.Messages;

/// <summary>Tells the logic server that the hero of a local battle drank a potion.</summary>
public sealed class PK_CS_PlayerUsePotion : KaNetPacket
{
    public PK_CS_PlayerUsePotion() : base(RuNetMsgType.CS_PlayerUsePotion) { }
}
