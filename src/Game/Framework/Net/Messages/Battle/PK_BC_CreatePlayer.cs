namespace Game.Framework.Net.Messages.Battle;

/// <summary>The receiving client's own hero; <see cref="CreatePlayerGUID"/> names its user data record.</summary>
[KaNetMsgPortal(RuNetMsgType.BC_CreatePlayer)]
public sealed class PK_BC_CreatePlayer : PK_BC_CreateCharacter
{
    public long CreatePlayerGUID;

    public PK_BC_CreatePlayer() : base(RuNetMsgType.BC_CreatePlayer) { }

    public override void Serialize(KaWire wire)
    {
        EntityId = wire.Int(EntityId);
        CampType = wire.Int(CampType);
        SerializeMotion(wire);
        CreatePlayerGUID = wire.Long(CreatePlayerGUID);
    }
}
