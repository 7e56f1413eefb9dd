namespace Game.Core.Player;

/// <summary>Asks to rename the hero (<see cref="NameType"/> 0) or the hero's family (1).</summary>
[KaWireRecord]
public sealed partial class PK_CS_ChangeName : KaNetPacket
{
    public const int RoleNameBytes = 25;

    public PK_CS_ChangeName() : base(RuNetMsgType.CS_ChangeName) { }

    [KaWire(Width = RoleNameBytes)]
    public string RoleName { get; set; } = "";
    public sbyte NameType { get; set; }
}
