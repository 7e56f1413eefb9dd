namespace Game.Features.Equipment;

/// <summary>The answer to a set reward claim; the claimed flag comes with the next activity state.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_GetEquipSetReward)]
public sealed class PK_SC_GetEquipSetReward() : KaNetReply(RuNetMsgType.SC_GetEquipSetReward);
