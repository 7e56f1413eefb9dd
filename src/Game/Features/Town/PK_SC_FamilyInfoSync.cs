using Game.Framework.Net;

namespace Game.Features.Town;

/// <summary>Routed to the battle; its fields come with the feature that handles it.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_FamilyInfoSync)]
public sealed class PK_SC_FamilyInfoSync() : KaNetPacket(RuNetMsgType.SC_FamilyInfoSync);
