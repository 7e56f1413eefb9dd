/*
 * Answers the account request; RuDataLogin hands its values to the platform SDK before it asks for
 * the gateway.
 */
namespace Game.Core.Login.Messages;

[KaNetMsgPortal(RuNetMsgType.LC_AccountInfo)]
[KaWireRecord]
public sealed partial class PK_LC_AccountInfo : KaNetReply
{
    public const int AccountIdBytes = 65;
    public const int ExtraDataBytes = 512;

    public PK_LC_AccountInfo() : base(RuNetMsgType.LC_AccountInfo) { }

    [KaWire(Width = AccountIdBytes)]
    public string AccountId { get; private set; } = string.Empty;
    /// <summary>
    /// Becomes the session id on the Coolpad channel.
    /// </summary>
    [KaWire(Width = ExtraDataBytes)]
    public string ExtraData { get; private set; } = string.Empty;
}
