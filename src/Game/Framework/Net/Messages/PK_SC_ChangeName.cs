/*
 * Reports a changed name: after the reply head come a type byte and the new name, where the type
 * tells whose name it is.
 */
namespace Game.Framework.Net.Messages;

/// <summary>The hero's name (type 0) or its family's name (type 1) changed.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_ChangeName)]
public sealed class PK_SC_ChangeName() : KaNetReply(RuNetMsgType.SC_ChangeName)
{
    public const int RoleNameBytes = 25;
    public const sbyte PlayerName = 0, FamilyName = 1;

    public sbyte NameType;
    public string RoleName = "";

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        NameType = wire.Sbyte(NameType);
        // The name's field is limited to 25 bytes, not 25 characters.
        RoleName = wire.String(RoleName, RoleNameBytes);
    }
}
