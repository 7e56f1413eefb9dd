/*
 * Receives an account id and extra text from the login server; the private setters leave Serialize
 * to fill them.
 */
namespace Game.States.Messages;

[KaNetMsgPortal(RuNetMsgType.LC_AccountInfo)]
public sealed class PK_LC_AccountInfo : KaNetReply
{
    public const int AccountIdBytes = 65;
    public const int ExtraDataBytes = 512;

    public PK_LC_AccountInfo() : base(RuNetMsgType.LC_AccountInfo) { }

    public string AccountId { get; private set; } = string.Empty;
    public string ExtraData { get; private set; } = string.Empty;

    public override void Serialize(KaWire wire)
    {
        // The base part goes first, so the two strings follow it on the wire.
        base.Serialize(wire);
        AccountId = wire.String(AccountId, AccountIdBytes);
        ExtraData = wire.String(ExtraData, ExtraDataBytes);
    }
}
