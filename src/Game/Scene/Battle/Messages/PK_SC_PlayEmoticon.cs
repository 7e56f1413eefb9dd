using Game.Framework.Net;

namespace Game.Scene.Battle.Messages;

/// <summary>Routed to the battle; its fields come with the feature that handles it.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_PlayEmoticon)]
public sealed class PK_SC_PlayEmoticon() : KaNetPacket(RuNetMsgType.SC_PlayEmoticon);
