/*
 * Brings a pet into the scene, adding a treasure map flag and a remaining time.
 */
namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_CreatePet)]
public sealed class PK_BC_CreatePet : PK_BC_CreateFollower
{
    public bool IsTreasureMapPet;
    public float RemainingTime;

    public PK_BC_CreatePet() : base(RuNetMsgType.BC_CreatePet) { }

    public override void Serialize(KaWire wire)
    {
        SerializeHead(wire);
        // Follows the head directly, while the partner message writes it last, so it stays out of
        // SerializeHead.
        MasterGUID = wire.Long(MasterGUID);
        IsTreasureMapPet = wire.Bool(IsTreasureMapPet);
        RemainingTime = wire.Float(RemainingTime);
    }
}
