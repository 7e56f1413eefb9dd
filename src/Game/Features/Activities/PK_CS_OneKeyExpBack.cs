namespace Game.Features.Activities;

/// <summary>Takes back the experience of every entry.</summary>
public sealed class PK_CS_OneKeyExpBack() : KaNetPacket(RuNetMsgType.CS_OneKeyExpBack);
