namespace Game.Core.Player;

/// <summary>The logic server's description of the local hero, sent once while the hero enters the game.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_RoleInfo)]
[KaWireRecord]
public sealed partial class PK_SC_RoleInfo : KaNetReply
{
    public const int RoleNameBytes = 25;

    public PK_SC_RoleInfo() : base(RuNetMsgType.SC_RoleInfo) { }

    /// <summary>The hero's player id, which every outgoing frame carries from now on.</summary>
    public long RoleID { get; private set; }
    [KaWire(Width = RoleNameBytes)]
    public string RoleName { get; private set; } = string.Empty;
    [KaWire(As = typeof(sbyte))]
    public RuCharJob Prof { get; private set; }
    public int Level { get; private set; }
    public int PeakLevel { get; private set; }
    public long Exp { get; private set; }
    public long Gold { get; private set; }
    public long AcutionGold { get; private set; }
    public int PartnerGold { get; private set; }
    public int Diamond { get; private set; }
    public int BindDiamond { get; private set; }
    /// <summary>Below 1 the hero has no family.</summary>
    public int FamilyId { get; private set; }
    public int Mapid { get; private set; }
    public float PostionX { get; private set; }
    public float PostionY { get; private set; }
    public float PostionZ { get; private set; }
    public float Dir { get; private set; }
    public int LowerSpirit { get; private set; }
    public int HigherSpirit { get; private set; }
    /// <summary>Carried; the VIP level the client applies comes with the attribute updates.</summary>
    public int VipLevel { get; private set; }
    /// <summary>Carried; the charge count the client applies comes with the charge information.</summary>
    public int ChargeCount { get; private set; }
    public int SecretGold { get; private set; }
    public short CompleteNoviceLevel { get; private set; }
    /// <summary>First word of the newbie guide's progress bits.</summary>
    public long GuideData1 { get; private set; }
    public long GuideData2 { get; private set; }
    /// <summary>Handed unchanged to the channel's role reports.</summary>
    public long CreateTime { get; private set; }
    public int LuckyDiamondId { get; private set; }
    /// <summary>Seconds since 1970-01-01 UTC.</summary>
    public long ServeropenTime { get; private set; }
}
