/*
 * Brings a monster into the scene, with its ids and camp before the shared motion state and the
 * path and born ids after it.
 */
namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_CreateMonster)]
public sealed class PK_BC_CreateMonster : PK_BC_CreateCharacter
{
    public int SimulateId;
    public int ConfigId;
    public int SimulatePathId;
    /// <summary>-1 none; below 1 the definition <see cref="SimulateId"/> drives the movement; 1 or more, this one.</summary>
    public int SimulateBornId;

    public PK_BC_CreateMonster() : base(RuNetMsgType.BC_CreateMonster) { }

    /// <summary>
    /// One method both reads and writes, so the order of these calls is the wire layout and moving
    /// a line shifts the fields after it.
    /// </summary>
    public override void Serialize(KaWire wire)
    {
        EntityId = wire.Int(EntityId);
        SimulateId = wire.Int(SimulateId);
        CampType = wire.Int(CampType);
        ConfigId = wire.Int(ConfigId);
        SerializeMotion(wire);
        SimulatePathId = wire.Int(SimulatePathId);
        SimulateBornId = wire.Int(SimulateBornId);
    }
}
