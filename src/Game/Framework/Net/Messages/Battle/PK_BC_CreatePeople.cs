/*
 * Puts the entity id and camp ahead of the shared motion state and closes with the GUID, the same
 * layout PK_BC_CreatePlayer writes for the client's own hero.
 */
namespace Game.Framework.Net.Messages.Battle;

/// <summary>Another player's character; <see cref="CreatePeopleGUID"/> names its user data record.</summary>
[KaNetMsgPortal(RuNetMsgType.BC_CreatePeople)]
public sealed class PK_BC_CreatePeople : PK_BC_CreateCharacter
{
    public long CreatePeopleGUID;

    public PK_BC_CreatePeople() : base(RuNetMsgType.BC_CreatePeople) { }

    public override void Serialize(KaWire wire)
    {
        EntityId = wire.Int(EntityId);
        CampType = wire.Int(CampType);
        SerializeMotion(wire);
        CreatePeopleGUID = wire.Long(CreatePeopleGUID);
    }
}
