namespace Game.Core.Player;

/// <summary>Asks to rename the hero (<see cref="NameType"/> 0) or the hero's family (1).</summary>
public sealed class PK_CS_ChangeName : KaNetPacket
{
    public const int RoleNameBytes = 25;

    public PK_CS_ChangeName() : base(RuNetMsgType.CS_ChangeName) { }

    public string RoleName { get; set; } = "";
    public sbyte NameType { get; set; }

    public override void Serialize(KaWire wire)
    {
        RoleName = wire.String(RoleName, RoleNameBytes);
        NameType = wire.Sbyte(NameType);
    }
}
