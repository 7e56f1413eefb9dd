namespace Game.Core.Player;

/// <summary>
/// A rename done: the hero's (<see cref="NameType"/> 0) or the family's (1), with the new name. The player and
/// family modules apply it; the battle shows it.
/// </summary>
[KaNetMsgPortal(RuNetMsgType.SC_ChangeName)]
[KaWireRecord]
public sealed partial class PK_SC_ChangeName : KaNetReply
{
    public const int RoleNameBytes = 25;
    public const sbyte PlayerName = 0, FamilyName = 1;

    public PK_SC_ChangeName() : base(RuNetMsgType.SC_ChangeName) { }

    public sbyte NameType { get; private set; }
    [KaWire(Width = RoleNameBytes)]
    public string RoleName { get; private set; } = "";
}
