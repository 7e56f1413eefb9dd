namespace Game.Scene.Battle.Messages;

/// <summary>The state of each profession's test monster.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_ProfTestState)]
[KaWireRecord]
public sealed partial class PK_SC_ProfTestState() : KaNetReply(RuNetMsgType.SC_ProfTestState)
{
    /// <summary>A profession number and its monster's state.</summary>
    [KaWireRecord]
    public sealed partial class MonsterState : RuNetBase
    {
        public sbyte Prof { get; set; }
        public sbyte State { get; set; }
    }

    [KaWireLengthOf(nameof(MonsterList))]
    public int MonsterListLen;
    public MonsterState[] MonsterList = [];
}
