namespace Game.Scene.Battle.Messages;

/// <summary>The answer to a change of sub-line.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_ChangeSubLine)]
public sealed class PK_SC_ChangeSubLine() : KaNetReply(RuNetMsgType.SC_ChangeSubLine);
