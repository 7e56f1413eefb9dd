using Game.Framework.Net.Records;

namespace Game.Framework.Net.Messages;

/// <summary>The end of a profession test.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_ProfTestSettlement)]
public sealed class PK_SC_ProfTestSettlement() : RuExpGoldSettlement(RuNetMsgType.SC_ProfTestSettlement);
