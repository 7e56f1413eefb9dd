/*
 * Carries a list of awarded items under one award type, family id and guid. The outer list has a
 * length property of its own, while the attributes inside each item have a fixed count taken from
 * a constant.
 */
namespace Game.Features.Dungeon;

/// <summary>Items awarded on a world map, with the kind of award and whom it went to.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_WorldShowAwardList)]
[KaWireRecord]
public sealed partial class PK_SC_WorldShowAwardList() : KaNetReply(RuNetMsgType.SC_WorldShowAwardList)
{
    [KaWireRecord]
    public sealed partial class AwardItemList : RuNetBase
    {
        /// <summary>Every award carries this many attribute slots, equipment or not, with no count.</summary>
        public const int AttrSlots = 10;

        /// <summary>
        /// Leaves Attrs empty until it is assigned, unlike the constructor below, which fills every
        /// slot.
        /// </summary>
        public AwardItemList() { }

        public AwardItemList(int tableid, int num, int level, int attrGroup, sbyte bind, int fightPower)
        {
            Tableid = tableid;
            Num = num;
            Level = level;
            AttrGroup = attrGroup;
            Bind = bind;
            FightPower = fightPower;
            // Range yields 0 to 9, so ten separate attribute objects are made; one shared object
            // would make a change to one slot show in all ten.
            Attrs = [.. Enumerable.Range(0, AttrSlots).Select(_ => new RuNetstEquipAttr())];
        }

        public int Tableid { get; set; }
        public int Num { get; set; }
        public int Level { get; set; }
        public int AttrGroup { get; set; }
        public sbyte Bind { get; set; }
        public int FightPower { get; set; }
        [KaWireCount(nameof(AttrSlots))]
        public RuNetstEquipAttr[] Attrs { get; set; } = [];
    }

    public sbyte AwardType { get; set; }
    public int FamilyId { get; set; }
    public long Guid { get; set; }
    [KaWireLengthOf(nameof(ShowAwardItemList))]
    public int ShowAwardItemListLen { get; private set; }
    public AwardItemList[] ShowAwardItemList { get; set; } = [];
}
