namespace Game.Scene.Entities.Messages;

/// <summary>The answer to a world-map entry: only failures say anything; the scene change comes with the battle centre.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_WorldEnterBattle)]
[KaWireRecord]
public sealed partial class PK_SC_WorldEnterBattle : KaNetReply
{
    public PK_SC_WorldEnterBattle() : base(RuNetMsgType.SC_WorldEnterBattle) { }

    public short LineIndex { get; private set; }
}
