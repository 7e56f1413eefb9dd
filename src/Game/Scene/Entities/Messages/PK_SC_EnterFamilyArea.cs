namespace Game.Scene.Entities.Messages;

/// <summary>The answer to the request of the same name: only failures say anything.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_EnterFamilyArea)]
public sealed class PK_SC_EnterFamilyArea() : KaNetReply(RuNetMsgType.SC_EnterFamilyArea);
