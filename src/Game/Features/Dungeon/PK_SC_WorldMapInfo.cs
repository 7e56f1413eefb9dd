/*
 * Carries a list of pairs, each a map id and its number of people, with the list's length in a
 * property of its own.
 */
namespace Game.Features.Dungeon;

/// <summary>The populations of all world maps.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_WorldMapInfo)]
[KaWireRecord]
public sealed partial class PK_SC_WorldMapInfo() : KaNetReply(RuNetMsgType.SC_WorldMapInfo)
{
    [KaWireRecord(Constructor = true)]
    public sealed partial class PeopleInfo : RuNetBase
    {
        public PeopleInfo() { }

        public int Id { get; set; }
        public int PeopleNum { get; set; }
    }

    [KaWireLengthOf(nameof(PeopleInfoList))]
    public int PeopleInfoListLen { get; private set; }
    public PeopleInfo[] PeopleInfoList { get; set; } = [];
}
