using Game.Framework.Net;
using Game.Framework.Net.Records;

namespace Game.Features.Activities;

/// <summary>The hero's whole practice state: the practiced floor and one practice-level row per practice attribute.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_PracticeAttrInfos)]
public sealed class PK_SC_PracticeAttrInfos : KaNetReply
{
    public const int PracticeCount = 6;

    public PK_SC_PracticeAttrInfos() : base(RuNetMsgType.SC_PracticeAttrInfos) { }

    public int FloorId { get; private set; }
    public PracticeInfo[] PracticeInfoList { get; private set; } = [];

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        FloorId = wire.Int(FloorId);
        PracticeInfoList = wire.Records(PracticeInfoList, PracticeCount);
    }

    public sealed class PracticeInfo : RuNetBase
    {
        public int PracticeId { get; private set; }

        public override void Serialize(KaWire wire) => PracticeId = wire.Int(PracticeId);
    }
}
