/*
 * Turns the panels' operations into requests to the server. The nested classes only carry
 * parameters; HandleOperations, called once from the module's constructor, ties each class to one
 * Send, and no handler here changes the module's own state. The town ride is the one case that
 * reads the battle scene and a table first, and so may end without sending.
 */
using Game.Scene.Battle;
using Game.Scene.Battle.Messages;

namespace Game.Features.Magic;

// The panels' operations: each sends at most one request; the panels check the rules first.
public partial class RuDataMagic
{
    public sealed class OperActiveMagic : KaDataOperate
    {
        public RuMagicType Type;
        public int MagicMainId;
    }

    public sealed class OperEquipMagic : KaDataOperate
    {
        public RuMagicType Type;
        public int MagicMainId;
    }

    public sealed class OpUpMagic : KaDataOperate
    {
        public RuMagicType Type;
    }

    public sealed class OpActivePassive : KaDataOperate
    {
        public RuMagicType Type;
        public int PassiveId;
    }

    public sealed class OpUseDan : KaDataOperate
    {
        public RuMagicType Type;
        public int danType;
        public int danNum;
    }

    /// <summary>With <see cref="Show"/> false toggles the town ride; with it true always asks to ride.</summary>
    public sealed class OpShowOrHideTownRide : KaDataOperate
    {
        public bool Show;
    }

    private void HandleOperations()
    {
        Handle<OperActiveMagic>(o => Send(new PK_CS_ActiveMagic { MagicType = (int)o.Type, MagicId = o.MagicMainId }));
        Handle<OperEquipMagic>(o => Send(new PK_CS_EquipMagic { MagicType = (int)o.Type, MagicId = o.MagicMainId }));
        Handle<OpUpMagic>(o => Send(new PK_CS_UpMagic { MagicType = (int)o.Type }));
        Handle<OpActivePassive>(o => Send(new PK_CS_ActivePassive { MagicType = (int)o.Type, PassiveId = o.PassiveId }));
        Handle<OpUseDan>(o => Send(new PK_CS_UseDan { MagicType = (int)o.Type, DanType = o.danType, DanNum = o.danNum }));
        Handle<OpShowOrHideTownRide>(o => SendTownRide(o.Show));
    }

    private void SendTownRide(bool show)
    {
        var battle = Data<RuDataBattle>()?.Battle;
        // With no battle or no main player the operation ends silently; the caller gets no answer
        // either way.
        if (battle?.GetMainPlayer() is not { } hero) return;
        // The row of the hero's job names the buff whose life tells riding from walking.
        if (Table<RuCfgPlayerInfo>()?.TryGetTab((int)hero.CharJob) is not { } row) return;
        bool riding = hero.BuffMgr.IsLife(row.RideBuff);
        // With show false a riding hero sends 0 and a walking one 1; with show true both send 1,
        // so a repeated offer never asks to dismount.
        Send(new PK_CS_TownRideSync { IsShow = (sbyte)(show || !riding ? 1 : 0) });
    }

}
