namespace Game.Framework.Net.Messages.Battle;

/// <summary>
/// Base of the characters that follow a master (partner, pet): both lead with the same head and carry the
/// master's id, each at its own place after the head.
/// </summary>
public abstract class PK_BC_CreateFollower : PK_BC_CreateCharacter
{
    public int ConfigId;
    public long MasterGUID;

    protected PK_BC_CreateFollower(RuNetMsgType msgType) : base(msgType) { }

    protected void SerializeHead(KaWire wire)
    {
        EntityId = wire.Int(EntityId);
        CampType = wire.Int(CampType);
        ConfigId = wire.Int(ConfigId);
        SerializeMotion(wire);
    }
}
