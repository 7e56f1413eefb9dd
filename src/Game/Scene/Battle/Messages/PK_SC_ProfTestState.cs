using Game.Framework.Net;
using Game.Framework.Net.Records;

namespace Game.Scene.Battle.Messages;

/// <summary>The state of each profession's test monster.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_ProfTestState)]
public sealed class PK_SC_ProfTestState() : KaNetReply(RuNetMsgType.SC_ProfTestState)
{
    /// <summary>A profession number and its monster's state.</summary>
    public sealed class MonsterState : RuNetBase
    {
        public sbyte Prof { get; set; }
        public sbyte State { get; set; }

        public override void Serialize(KaWire wire)
        {
            Prof = wire.Sbyte(Prof);
            State = wire.Sbyte(State);
        }
    }

    public int MonsterListLen;
    public MonsterState[] MonsterList = [];

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        MonsterList = wire.List(MonsterList);
        MonsterListLen = MonsterList.Length;
    }
}
