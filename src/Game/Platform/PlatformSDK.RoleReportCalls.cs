/*
 * Forwards role and server details to the channel SDK, each method making one Call with its
 * parameters in the order declared. The methods share no state and do not check mChannelType, so
 * the caller must choose the one that fits the running channel. Several use the same activity
 * method name with different argument lists, which makes count, order and type part of the
 * contract. Many parameters are strings, so the compiler will not notice two of them swapped. The
 * BeiKun overloads are told apart by their parameters and lead to three different activity
 * methods.
 */
namespace Game.Platform;

// Each channel's own role report: one platform method of the running activity, its arguments in the channel's order
// and types. None returns anything and no callback answers them.
public sealed partial class PlatformSDK
{
    /// <summary>
    /// Server, job and family ids are ints here, while role id, friends and balance are text.
    /// </summary>
    public void SubmitRoleInfoQihoo(string subType, int serverId, string serverName, string roleId, string roleName, int jobId, string jobName,
        string sex, int roleLevel, int fightPower, int vipLevel, int familyId, string familyName, int familyPost, string familyPostName,
        string friends, string balance) =>
        Call("_SubmitRoleData", subType, serverId, serverName, roleId, roleName, jobId, jobName, sex, roleLevel, fightPower, vipLevel,
            familyId, familyName, familyPost, familyPostName, friends, balance);

    /// <summary>
    /// Same activity method name as Qihoo but six arguments, with level and time as longs.
    /// </summary>
    public void SubmitRoleInfoUC(string serverId, string serverName, string roleId, string roleName, long roleLevel, long roleTime) =>
        Call("_SubmitRoleData", serverId, serverName, roleId, roleName, roleLevel, roleTime);

    /// <summary>
    /// Sends no ids, only names and the level, which comes first and as text.
    /// </summary>
    public void SubmitRoleInfoHuawei(string level, string roleName, string serverName, string familyName) =>
        Call("_SubmitRoleInfo", level, roleName, serverName, familyName);

    /// <summary>
    /// The area id stands before the role name and the area name comes last, so id and name are not
    /// neighbours.
    /// </summary>
    public void SubmitRoleInfoVivo(string roleId, string roleLevel, string serviceArea, string roleName, string serviceAreaName) =>
        Call("_OnSubmitRoleInfo", roleId, roleLevel, serviceArea, roleName, serviceAreaName);

    /// <summary>
    /// Three strings under the name Vivo calls with five.
    /// </summary>
    public void SubmitRoleInfoOppo(string roleLevel, string roleName, string serviceAreaName) =>
        Call("_OnSubmitRoleInfo", roleLevel, roleName, serviceAreaName);

    /// <summary>
    /// Both times are text, creation before level-up, and the level itself closes the list.
    /// </summary>
    public void SubmitRoleInfoDownjoy(string zoneId, string zoneName, string roleId, string roleName, string roleCreateTime,
        string roleLevelTime, string roleLevel) =>
        Call("_SubmitRoleInfo", zoneId, zoneName, roleId, roleName, roleCreateTime, roleLevelTime, roleLevel);

    /// <summary>
    /// District and server are ints; the Papa payment in DoPay sends 0 as its district.
    /// </summary>
    public void SubmitRoleInfoPapa(string roleName, int district, int server, string reason) =>
        Call("_OnSubmitRoleInfo", roleName, district, server, reason);

    /// <summary>
    /// The flag selects the activity method and is not sent itself; both methods take just the
    /// server id.
    /// </summary>
    public void SubmitRoleInfoIQiyi(string serverId, bool isCreate) => Call(isCreate ? "_CreateRole" : "_EnterGame", serverId);

    /// <summary>
    /// Here the flag is sent, as the last argument to a single method. Role name precedes role id,
    /// the reverse of LinYou below.
    /// </summary>
    public void SubmitRoleInfoPPLive(string zoneId, string zoneName, string roleName, string roleId, string roleLevel, string roleVip,
        string balance, string familyName, bool isCreate) =>
        Call("_OnSubmitRoleInfo", zoneId, zoneName, roleName, roleId, roleLevel, roleVip, balance, familyName, isCreate);

    /// <summary>
    /// The general report; creation, level-up and other data have their own methods below.
    /// </summary>
    public void SubmitRoleInfoLinYou(string roleId, string roleName, string roleLevel, string serverId, string serverName) =>
        Call("_OnSubmitRoleInfo", roleId, roleName, roleLevel, serverId, serverName);

    /// <summary>
    /// Identifies the role by name alone, as no role id is passed.
    /// </summary>
    public void CreatRoleInfoLinYou(string roleName, string description, string extension) =>
        Call("_CreatRole", roleName, description, extension);

    /// <summary>
    /// Like the creation report, with the level placed second, as text.
    /// </summary>
    public void LevelUpInfoLinYou(string roleName, string level, string description, string extension) =>
        Call("_LevelUp", roleName, level, description, extension);

    /// <summary>
    /// The type is passed through unchecked, so the caller must supply a value the channel knows.
    /// </summary>
    public void ReportOptDataLinYou(string roleName, string roleId, string level, string type, string description, string extension) =>
        Call("_reportData", roleName, roleId, level, type, description, extension);

    /// <summary>
    /// The index and the two times are numbers and the remaining arguments are text, including
    /// level, money and power. The role id travels in the parameter named userId.
    /// </summary>
    public void SubmitRoleInfoTamsa(int submitIndex, string serverId, string serverName, string userId, string roleName, string roleLevel,
        string money, long roleCreateTime, long roleLevelTime, string professionId, string profession, string gender, string power,
        string vip, string partyId, string partyName, string partyRoleId, string partyRoleName, string friendList) =>
        Call("_OnSubmitRoleInfo", submitIndex, serverId, serverName, userId, roleName, roleLevel, money, roleCreateTime, roleLevelTime,
            professionId, profession, gender, power, vip, partyId, partyName, partyRoleId, partyRoleName, friendList);

    /// <summary>
    /// The account's uid comes before the role id, and both times are text, unlike the longs Tamsa
    /// takes.
    /// </summary>
    public void SubmitSanXiangInfo(string uid, string roleId, string roleName, string roleLevel, string serverId, string serverName,
        string dataType, string roleCreateTime, string levelUpTime) =>
        Call("_OnSubmitRoleInfo", uid, roleId, roleName, roleLevel, serverId, serverName, dataType, roleCreateTime, levelUpTime);

    /// <summary>BeiKun's entry into the game.</summary>
    public void SubmitRoleInfoBK(string serverId, string serverName, string roleId, string roleName, int roleLevel, long roleTime, long levelUpTime) =>
        Call("_EnterSubmitRoleData", serverId, serverName, roleId, roleName, roleLevel, roleTime, levelUpTime);

    /// <summary>BeiKun's new role.</summary>
    public void SubmitRoleInfoBK(string serverId, string serverName, string roleId, string roleName) =>
        Call("_CreateSubmitRoleData", serverId, serverName, roleId, roleName);

    /// <summary>BeiKun's level-up.</summary>
    public void SubmitRoleInfoBK(long createTime, long levelUpTime, string level) =>
        Call("_LevelUpSubmitRoleData", createTime, levelUpTime, level);
}
