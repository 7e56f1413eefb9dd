namespace Game.Core.Bag;

/// <summary>The preset change was done; the bag remembers which change it asked for.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_ChangePreSet)]
public sealed class PK_SC_ChangePreSet() : KaNetReply(RuNetMsgType.SC_ChangePreSet);
