namespace Game.Features.Alliance;

/// <summary>The pair of a pushed invitation; the client never sends it.</summary>
public sealed class PK_CS_AllianceReceiveInvite() : KaNetPacket(RuNetMsgType.CS_AllianceReceiveInvite);
