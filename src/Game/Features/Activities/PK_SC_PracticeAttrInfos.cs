namespace Game.Features.Activities;

/// <summary>The hero's whole practice state: the practiced floor and one practice-level row per practice attribute.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_PracticeAttrInfos)]
[KaWireRecord]
public sealed partial class PK_SC_PracticeAttrInfos : KaNetReply
{
    public const int PracticeCount = 6;

    public PK_SC_PracticeAttrInfos() : base(RuNetMsgType.SC_PracticeAttrInfos) { }

    public int FloorId { get; private set; }
    [KaWireCount(nameof(PracticeCount))]
    public PracticeInfo[] PracticeInfoList { get; private set; } = [];

    [KaWireRecord]
    public sealed partial class PracticeInfo : RuNetBase
    {
        public int PracticeId { get; private set; }
    }
}
