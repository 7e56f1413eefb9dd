/*
 * Brings a partner into the scene, adding star, level and realm to the follower head.
 */
namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_CreatePartner)]
public sealed class PK_BC_CreatePartner : PK_BC_CreateFollower
{
    public int Star;
    public int Level;
    public int Realm;

    public PK_BC_CreatePartner() : base(RuNetMsgType.BC_CreatePartner) { }

    public override void Serialize(KaWire wire)
    {
        SerializeHead(wire);
        Star = wire.Int(Star);
        Level = wire.Int(Level);
        Realm = wire.Int(Realm);
        // Closes the body here, whereas the pet message puts it right after the head.
        MasterGUID = wire.Long(MasterGUID);
    }
}
