namespace Game.Features.Friend;

/// <summary>The whole enemy list.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_EnemyInfo)]
public sealed class PK_SC_EnemyInfo : KaNetReply
{
    public PK_SC_EnemyInfo() : base(RuNetMsgType.SC_EnemyInfo) { }

    public int EnemyInfoListLen { get; set; }
    public EnemyInfo[] EnemyInfoList { get; set; } = [];

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        EnemyInfoList = wire.List(EnemyInfoList);
        EnemyInfoListLen = EnemyInfoList.Length;
    }

    /// <summary>One enemy; <c>Prof</c> comes right after the name here.</summary>
    public sealed class EnemyInfo : RuNetBase
    {
        public long Guid { get; set; }
        public string Name { get; set; } = "";
        public RuCharJob Prof { get; set; }
        public int Level { get; set; }
        public int PeakLevel { get; set; }
        public sbyte VipLevel { get; set; }
        public int Power { get; set; }
        public int HateValue { get; set; }
        public sbyte IsOnline { get; set; }
        /// <summary>Seconds since 1970-01-01 UTC.</summary>
        public long KillTime { get; set; }

        public override void Serialize(KaWire wire)
        {
            Guid = wire.Long(Guid);
            Name = wire.String(Name, FriendWire.NameBytes);
            Prof = (RuCharJob)wire.Sbyte((int)Prof);
            Level = wire.Int(Level);
            PeakLevel = wire.Int(PeakLevel);
            VipLevel = wire.Sbyte(VipLevel);
            Power = wire.Int(Power);
            HateValue = wire.Int(HateValue);
            IsOnline = wire.Sbyte(IsOnline);
            KillTime = wire.Long(KillTime);
        }
    }
}
