/*
 * Turns each operation of the arena panel into one request to the server. The constructor calls
 * HandleOperations once to register the handlers; the answers come back through the handlers set
 * up in SubscribeMessages, which update the state.
 */
using Game.Features.Team;

namespace Game.Features.Pvp;

// The arena panel's operations, each one request.
public partial class RuDataArena
{
    public sealed class OpHistoryReward : KaDataOperate;
    public sealed class OpPkRecord : KaDataOperate;
    public sealed class OpArenaInfo : KaDataOperate;

    public sealed class OpChangePlayer : KaDataOperate
    {
        /// <summary>0 for the list of a panel opening, 1 for new opponents.</summary>
        public int WhenChange;
    }

    public sealed class OpBeginPk : KaDataOperate
    {
        public long GUID;
    }

    public sealed class OpArenaOutLineBuyTime : KaDataOperate
    {
        public RuDungeonType PvpType = RuDungeonType.ArenaOutline;
    }

    public sealed class OpGetArenaHisReward : KaDataOperate
    {
        public int Id;
    }

    private void HandleOperations()
    {
        Handle<OpHistoryReward>(_ => Send(new PK_CS_ArenaPkHistoryReward()));
        Handle<OpPkRecord>(_ =>
        {
            // Cleared on asking, not on the answer, so the record mark is already off when
            // EventPkRecord refreshes the menu.
            HaveNewRecord = 0;
            Send(new PK_CS_ArenaPkRecord());
        });
        Handle<OpArenaInfo>(_ => Send(new PK_CS_ArenaInfo()));
        Handle<OpChangePlayer>(change => Send(new PK_CS_ArenaChangePlayer { WhenChange = (sbyte)change.WhenChange }));
        // The request sits in a callback, so it goes out only when the team check for the arena's
        // map runs it.
        Handle<OpBeginPk>(begin =>
            RuTeamChecks.CheckShouldQuitTeam(GetPVPMapID(RuDungeonType.ArenaOutline), () => Send(new PK_CS_ArenaBeginPk { RoleGUID = begin.GUID })));
        Handle<OpArenaOutLineBuyTime>(buy => Send(new PK_CS_PvpBuyTime { PvpType = (sbyte)buy.PvpType }));
        // The packet carries a short, so reward ids must stay within 32767.
        Handle<OpGetArenaHisReward>(claim => Send(new PK_CS_ArenaGetPkHistoryReward { Id = (short)claim.Id }));
    }

}
