/*
 * Delivers the opponents on offer in answer to PK_CS_ArenaChangePlayer. RuDataArena.OnChangePlayer
 * replaces its whole opponent list with PlayerInfoList and then announces the change.
 */
using Game.VirtualServer;

namespace Game.Features.Pvp;

/// <summary>The opponents offered, with the challenge and change cool-downs in seconds.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_ArenaChangePlayer)]
[KaWireRecord]
public sealed partial class PK_SC_ArenaChangePlayer() : KaNetReply(RuNetMsgType.SC_ArenaChangePlayer)
{
    /// <summary>The request's: 0 for a panel opening, 1 for new opponents.</summary>
    public sbyte WhenChange { get; set; }
    /// <summary>
    /// RuDataArena takes this only when WhenChange is 0; with 1 the count already running there
    /// stays.
    /// </summary>
    public short FightCountDown { get; set; }
    public short ChangeCountDown { get; set; }
    /// <summary>
    /// Starts as an empty array, so a reply without opponents clears the offered list.
    /// </summary>
    public PlayerInfo[] PlayerInfoList { get; set; } = [];

    [KaWireRecord(Constructor = true)]
    public sealed partial class PlayerInfo : RuNetBase
    {
        public long RoleGUID { get; set; }
        public sbyte Job { get; set; }
        [KaWire(Width = VSPlayerData.NameBytes)]
        public string Name { get; set; } = "";
        public short Level { get; set; }
        public short PeakLevel { get; set; }
        public long FightPower { get; set; }
        public int Rank { get; set; }
        public short VipLevel { get; set; }

        public PlayerInfo() { }
    }
}
