using EquipPart = Game.Core.Login.Messages.PK_SC_CreateRole.EquipPart;

namespace Game.Core.Login.Messages;

/// <summary>The account's roles on the chosen server and the one it played last.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_PlayerRoleList)]
[KaWireRecord]
public sealed partial class PK_SC_PlayerRoleList : KaNetReply
{
    public PK_SC_PlayerRoleList() : base(RuNetMsgType.SC_PlayerRoleList) { }

    /// <summary>The role played last; 0 or less for none.</summary>
    public long LastRoleID { get; private set; }
    [KaWireLengthOf(nameof(RoleInfoList))]
    public int RoleInfoListLen { get; private set; }
    public LoginRoleInfoVo[] RoleInfoList { get; private set; } = [];

    /// <summary>One role of the account as the role list shows it.</summary>
    [KaWireRecord]
    public sealed partial class LoginRoleInfoVo : RuNetBase
    {
        public LoginRoleInfoVo() { }

        /// <summary>A role known without the list, such as one just created; its equipment slots start empty.</summary>
        public LoginRoleInfoVo(long roleID, string roleName, int prof, int level, int peakLevel, int showWing, int showMagicObject,
            int showSuperWeapon, int showFashionCloth, int showFashionWeapon, int resonanceLevel, int followPartnerID, int ispromoted)
        {
            RoleID = roleID;
            RoleName = roleName;
            Prof = prof;
            Level = level;
            PeakLevel = peakLevel;
            ShowWing = showWing;
            ShowMagicObject = showMagicObject;
            ShowSuperWeapon = showSuperWeapon;
            ShowFashionCloth = showFashionCloth;
            ShowFashionWeapon = showFashionWeapon;
            ResonanceLevel = resonanceLevel;
            FollowPartnerID = followPartnerID;
            Ispromoted = ispromoted;
        }

        public long RoleID { get; private set; }
        [KaWire(Width = LoginFields.RoleNameBytes)]
        public string RoleName { get; private set; } = string.Empty;
        [KaWire(As = typeof(sbyte))]
        public int Prof { get; private set; }
        public int Level { get; private set; }
        public int PeakLevel { get; private set; }
        public int ShowWing { get; private set; }
        public int ShowMagicObject { get; private set; }
        public int ShowSuperWeapon { get; private set; }
        public int ShowFashionCloth { get; private set; }
        public int ShowFashionWeapon { get; private set; }
        public int ResonanceLevel { get; private set; }
        /// <summary>The partner that follows the role; 0 or less for none.</summary>
        public int FollowPartnerID { get; private set; }
        /// <summary>Non-zero when the role may enter the game directly.</summary>
        [KaWire(As = typeof(sbyte))]
        public int Ispromoted { get; private set; }
        /// <summary>One slot per equipment part, in part order.</summary>
        [KaWireCount(LoginFields.EquipPartCount)]
        public EquipPart[] EquipPartVo { get; private set; } = EquipPart.EmptySlots();
    }
}
