namespace Game.Framework.Net.Messages.Battle;

/// <summary>
/// Base of the messages that bring a character into the scene (player, people, partner, monster, pet).
/// Each kind places its own fields around the shared state, so each writes its own order.
/// </summary>
public abstract class PK_BC_CreateCharacter : PK_BC_CharacterState
{
    /// <summary>Bright 0, Dark 1, OutLands 2.</summary>
    public int CampType;

    protected PK_BC_CreateCharacter(RuNetMsgType msgType) : base(msgType) { }
}
