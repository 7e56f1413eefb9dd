using System.Globalization;

namespace Game.VirtualServer;

public sealed partial class VSEntityMagicGlobe
{
    /// <summary>One event of a globe; the kinds override the moments they act on.</summary>
    public class VSMagicGlobeEvent
    {
        public VSEntityMagicGlobe? Entity { get; private set; }
        public MagicGlobeEventWrapper? Data { get; private set; }

        public virtual bool Init(VSEntityMagicGlobe entity, MagicGlobeEventWrapper data)
        {
            Keep(entity, data);
            return true;
        }

        public virtual void OnCreate() { }

        private void Keep(VSEntityMagicGlobe entity, MagicGlobeEventWrapper data) => (Entity, Data) = (entity, data);
        public virtual void OnClicked() { }
        public virtual void OnCollision(VSEntityPlayer? player) { }
        public virtual void OnLogic(VSEntityPlayer? player) { }
        public virtual void OnDestroy() { }

        /// <summary>Keeps the globe and the data and reads the parameter as an integer; a parameter that is none is logged.</summary>
        protected bool InitParam(VSEntityMagicGlobe entity, MagicGlobeEventWrapper data, string errorFormat, out int value)
        {
            Keep(entity, data);
            if (int.TryParse(data.EventParam, NumberStyles.Integer, CultureInfo.InvariantCulture, out value)) return true;
            KaDebug.LogError(errorFormat, data.EventParam);
            return false;
        }
    }

    /// <summary>Entering the plane space is the client's business; the server only checks that the map exists.</summary>
    public sealed class EnterPlaneSpaceEvent : VSMagicGlobeEvent
    {
        public int PlaneSpaceID { get; private set; }

        public override bool Init(VSEntityMagicGlobe entity, MagicGlobeEventWrapper data)
        {
            bool read = InitParam(entity, data, "Init VSMagifcGlobeEnterPlaneSpaceEvent error param {0}", out int id);
            PlaneSpaceID = id;
            return read;
        }

        public override void OnCreate()
        {
            if (VSConfig.Row<RuCfgPlaneSpaceMapTab>(RuCfgPlaneSpaceMap.Id, PlaneSpaceID) is not null) return;
            KaDebug.LogError("magicGlobe can't find spacemap {0}", PlaneSpaceID);
            Entity!.SetEntityState(VSEntityState.Dead);
        }
    }

    /// <summary>A living player who touches the globe gets the buff, and the globe is used up.</summary>
    public sealed class AddBuffEvent : VSMagicGlobeEvent
    {
        public int BufferID { get; private set; }

        public override bool Init(VSEntityMagicGlobe entity, MagicGlobeEventWrapper data)
        {
            bool read = InitParam(entity, data, "Init VSMagicGlobeAddBuffEvent error param {0}", out int id);
            BufferID = id;
            return read;
        }

        public override void OnCollision(VSEntityPlayer? player)
        {
            if (player is null || player.InfoMgr.IsDead) return;
            player.InfoMgr.AddBuff(BufferID, player, RuBuffReason.Magic, null);
            Entity!.SetEntityState(VSEntityState.Destroy);
        }
    }

    /// <summary>Tells the opener's client, or every client, that the globe's logic ran.</summary>
    public sealed class SendOnLogicMsgEvent : VSMagicGlobeEvent
    {
        private bool _isBroadcast;

        public override bool Init(VSEntityMagicGlobe entity, MagicGlobeEventWrapper data)
        {
            bool read = InitParam(entity, data, "Init VSMagicGlobeSendOnLogicMsgEvent error param {0}", out int value);
            _isBroadcast = value != 0;
            return read;
        }

        public override void OnLogic(VSEntityPlayer? player)
        {
            if (player is null) return;
            Entity!.Room?.SendMagicGlobeOnLogicMsg(player.PlayerGUID, Entity.EntityID, player.EntityID, _isBroadcast,
                MagicGlobeLogicResultType.CommonSucc);
        }
    }
}
