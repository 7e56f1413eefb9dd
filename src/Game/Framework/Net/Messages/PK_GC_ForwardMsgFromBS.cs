/*
 * Unwraps a battle message from a gateway reply: the reply head, a length, the inner type, then
 * the inner body.
 */
namespace Game.Framework.Net.Messages;

/// <summary>A battle-server message forwarded by the gateway; only battle-server messages (6001 to 6999) are accepted inside.</summary>
[KaNetMsgPortal(RuNetMsgType.GC_ForwardMsgFromBS)]
public sealed class PK_GC_ForwardMsgFromBS : KaNetReply
{
    /// <summary>
    /// The BEGIN marker is itself outside the range, so the first accepted type is one above it.
    /// </summary>
    public const short FirstBattleType = (short)RuNetMsgType.PK_BATTLE_TO_CLIENT_BEGIN + 1;
    public const short LastBattleType = (short)RuNetMsgType.PK_BATTLE_TO_CLIENT_END;

    public PK_GC_ForwardMsgFromBS() : base(RuNetMsgType.GC_ForwardMsgFromBS) { }

    public short SubMsgType { get; private set; }
    public KaNetPacket? Msg { get; private set; }

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        int length = wire.BeginLength();
        SubMsgType = wire.Short(Msg?.MsgType ?? SubMsgType);
        // Runs before wire.Message, so a rejected type never reaches the inner body's decoding.
        if (wire.IsReading && (SubMsgType < FirstBattleType || SubMsgType > LastBattleType))
            throw new InvalidDataException($"Inner message type {SubMsgType} is not a battle-server message.");
        Msg = wire.Message(Msg, SubMsgType);
        // The inner message takes the player GUID from this envelope.
        if (wire.IsReading) Msg!.SetPlayerGUID(PlayerGUID);
        wire.EndLength(length);
    }
}
