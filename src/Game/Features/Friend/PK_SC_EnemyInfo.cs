/*
 * Carries the enemy list as a length and an array of records. RuDataFriend replaces its whole
 * enemy list with the array when the reply succeeded. PK_SC_UpdateEnemyInfo embeds the same nested
 * record for its changes, so altering a field here alters both messages.
 */
namespace Game.Features.Friend;

/// <summary>The whole enemy list.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_EnemyInfo)]
[KaWireRecord]
public sealed partial class PK_SC_EnemyInfo : KaNetReply
{
    public PK_SC_EnemyInfo() : base(RuNetMsgType.SC_EnemyInfo) { }

    /// <summary>
    /// Ties the count to the array it measures; the handler works from the array and does not read
    /// this number.
    /// </summary>
    [KaWireLengthOf(nameof(EnemyInfoList))]
    public int EnemyInfoListLen { get; set; }
    public EnemyInfo[] EnemyInfoList { get; set; } = [];

    /// <summary>One enemy; <c>Prof</c> comes right after the name here.</summary>
    [KaWireRecord]
    public sealed partial class EnemyInfo : RuNetBase
    {
        public long Guid { get; set; }
        [KaWire(Width = FriendWire.NameBytes)]
        public string Name { get; set; } = "";
        [KaWire(As = typeof(sbyte))]
        public RuCharJob Prof { get; set; }
        public int Level { get; set; }
        public int PeakLevel { get; set; }
        public sbyte VipLevel { get; set; }
        public int Power { get; set; }
        public int HateValue { get; set; }
        public sbyte IsOnline { get; set; }
        /// <summary>Seconds since 1970-01-01 UTC.</summary>
        public long KillTime { get; set; }
    }
}
