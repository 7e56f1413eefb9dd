/*
 * Sends the role's values to the distribution channel at set moments of play. SubmitRoleInfo
 * checks the moment against the SubmitMoments table, then either goes straight to DoSubmit or
 * holds the moment in _submitReasons, which CheckSubmitInfo later empties through the same
 * DoSubmit. DoSubmit gathers a RoleReport and picks the channel's call by mChannelType, which is
 * fixed when the bridge is constructed; LinYou and BeiKun then choose again by moment. A channel
 * needs both a row in the table and a case in the switch to be sent anything.
 */
namespace Game.Platform;

// Role reports to the channel: which channel takes which moment, and each channel's own call with its own fields,
// order and types. A moment reported before the player data is complete waits for it.
public sealed partial class PlatformSDK
{
    // Moments reported before the player data was complete, each once, in the order reported.
    private readonly List<SubmitRoleInfoReason> _submitReasons = new();

    /// <summary>
    /// The rows built with Enum.GetValues are the ones that let ExitGame through. They also take in
    /// any member later added to SubmitRoleInfoReason, which would then fall to the default arms of
    /// the name and number mappings below.
    /// </summary>
    private static readonly Dictionary<ChannelType, SubmitRoleInfoReason[]> SubmitMoments = new()
    {
        [ChannelType.Pelin] = [SubmitRoleInfoReason.EnterGame, SubmitRoleInfoReason.CreateRole],
        [ChannelType.Papa] = [SubmitRoleInfoReason.EnterGame, SubmitRoleInfoReason.CreateRole],
        [ChannelType.PelinIOS] = [SubmitRoleInfoReason.EnterGame, SubmitRoleInfoReason.CreateRole],
        [ChannelType.IQiyi] = [SubmitRoleInfoReason.EnterGame, SubmitRoleInfoReason.CreateRole],
        [ChannelType.Qihoo] = Enum.GetValues<SubmitRoleInfoReason>(),
        [ChannelType.LinYou] = Enum.GetValues<SubmitRoleInfoReason>(),
        [ChannelType.Tamsa] = Enum.GetValues<SubmitRoleInfoReason>(),
        [ChannelType.UC] = [SubmitRoleInfoReason.EnterGame, SubmitRoleInfoReason.LevelUp],
        [ChannelType.HuaWei] = [SubmitRoleInfoReason.EnterGame, SubmitRoleInfoReason.LevelUp],
        [ChannelType.Vivo] = [SubmitRoleInfoReason.EnterGame],
        [ChannelType.Oppo] = [SubmitRoleInfoReason.EnterGame],
        [ChannelType.Downjoy] = [SubmitRoleInfoReason.EnterGame],
        [ChannelType.PPTV] = [SubmitRoleInfoReason.EnterGame, SubmitRoleInfoReason.LevelUp, SubmitRoleInfoReason.CreateRole],
        [ChannelType.BeiKun] = [SubmitRoleInfoReason.EnterGame, SubmitRoleInfoReason.LevelUp, SubmitRoleInfoReason.CreateRole],
        [ChannelType.SanXiang] = [SubmitRoleInfoReason.LevelUp, SubmitRoleInfoReason.CreateRole],
    };

    /// <summary>Whether the channel takes reports of this moment; channels without an SDK take none.</summary>
    public bool IsSubmitRoleInfo(SubmitRoleInfoReason reason) =>
        SubmitMoments.TryGetValue(mChannelType, out var moments) && moments.Contains(reason);

    /// <summary>
    /// Reports the role to the channel at this moment, when the channel takes it: at once while the player data is
    /// ready, else held (each moment once) until <see cref="CheckSubmitInfo"/> sends it. Nothing without a player module.
    /// </summary>
    public void SubmitRoleInfo(SubmitRoleInfoReason reason)
    {
        // This is the one check against the table: neither CheckSubmitInfo nor DoSubmit repeats
        // it, so a refused moment must not get into the list.
        if (!IsSubmitRoleInfo(reason)) return;
        if (Player() is not { } player) return;
        if (player.IsDataReady())
        {
            // Drops a held copy of the same moment, or CheckSubmitInfo would send it a second
            // time. Other held moments stay, so this one can reach the channel before them.
            _submitReasons.Remove(reason);
            DoSubmit(reason);
            return;
        }
        // Two level-ups during the wait make one report. It carries the newest level, because the
        // values are read when it is sent and not when it is held.
        if (_submitReasons.Contains(reason)) return;
        _submitReasons.Add(reason);
        KaDebug.Log("add submitroleInfo into cache reason:{0}", reason);
    }

    /// <summary>Once the player data is ready, sends every held moment in the order reported and forgets them.</summary>
    public void CheckSubmitInfo(bool ready)
    {
        if (!ready || _submitReasons.Count == 0) return;
        // DoSubmit must not lead back to SubmitRoleInfo for a moment that changes this list: a
        // List changed during foreach throws.
        foreach (var reason in _submitReasons) DoSubmit(reason);
        _submitReasons.Clear();
    }

    /// <summary>One friend of the role as the reports carry it.</summary>
    public sealed class FriendInfo
    {
        /// <summary>
        /// RoleReport.QihooFriends joins these four fields with "_" and friends with ";": id 12,
        /// intimacy 300, Couple and the name 夫妻 give "12_300_1_夫妻".
        /// </summary>
        public int RoleId;
        public int Intimacy;
        public QihooFriendShip NexusId;
        public string NexusName = "";
    }

    /// <summary>
    /// Unknow, Max and undefined values fall to the default arm and read as no relation.
    /// </summary>
    public static string GetQihooShipName(QihooFriendShip ship) => ship switch
    {
        QihooFriendShip.Couple => "夫妻",
        QihooFriendShip.Sworn => "结拜",
        QihooFriendShip.Lovers => "情侣",
        QihooFriendShip.Shishō => "师徒",
        QihooFriendShip.Enemy => "仇人",
        QihooFriendShip.SwornAndEnemy => "结拜和仇人",
        _ => RoleReport.None,
    };

    public static string QihooSubTypeName(SubmitRoleInfoReason reason) => reason switch
    {
        SubmitRoleInfoReason.EnterGame => "enterServer",
        SubmitRoleInfoReason.LevelUp => "levelUp",
        SubmitRoleInfoReason.CreateRole => "createRole",
        SubmitRoleInfoReason.ExitGame => "exitServer",
        _ => "其他",
    };

    public static string GetQihooSex(int sex) => sex switch { 1 => "男", 2 => "女", _ => RoleReport.None };

    /// <summary>The account report of the publisher's own channels, after the logic-server login.</summary>
    public void SubmitRoleInfoPelin(string userId, string userName, int level, int age, int gender, string gameServer) =>
        mAndroidConnector.CallMethod("_OnSaveAccount", userId, userName, level, age, gender, gameServer);

    private void DoSubmit(SubmitRoleInfoReason reason)
    {
        KaDebug.Log("SubmitRoleInfo channelType ={0} {1}", (int)mChannelType, reason);
        // Read anew for each report, so a held moment is sent with the values of now. Without a
        // player nothing is sent, and CheckSubmitInfo still forgets the moment.
        if (RoleReport.Gather() is not { } r) return;
        var serverId = r.Text(r.ServerId);
        var level = r.Text(r.RoleLevel);
        // 0 is neither 1 nor 2, so Qihoo and Tamsa receive RoleReport.None as the sex.
        var sex = GetQihooSex(0);
        // False means EnterGame for Papa and IQiyi, whose rows hold just these two moments; for
        // PPTV it covers LevelUp as well.
        bool isCreate = reason == SubmitRoleInfoReason.CreateRole;
        // There is no default case: a channel with a row in SubmitMoments but no case here would
        // leave only the log line above.
        switch (mChannelType)
        {
            // These channels get no call here, only a log line; their account report goes out
            // through SubmitRoleInfoPelin.
            case ChannelType.Pelin or ChannelType.PelinIOS:
                KaDebug.Log("SubmitRoleInfo role {0} level {1} server {2}", r.RoleId, level, serverId);
                break;
            case ChannelType.Qihoo:
                // Balance joins the diamond's id, name and amount with "_": 1, "gem" and 50 give
                // "1_gem_50".
                SubmitRoleInfoQihoo(QihooSubTypeName(reason), r.ServerId, r.ServerName, r.RoleId, r.RoleName, r.ProfId, r.ProfName, sex,
                    r.RoleLevel, r.FightPower, r.VipLevel, r.FamilyId, r.FamilyName, r.FamilyPost, r.FamilyPostName, r.QihooFriends(), r.Balance());
                break;
            case ChannelType.UC:
                SubmitRoleInfoUC(serverId, r.ServerName, r.RoleId, r.RoleName, r.RoleLevel, r.CreateTime);
                break;
            case ChannelType.HuaWei:
                SubmitRoleInfoHuawei(level, r.RoleName, r.ServerName, r.FamilyName);
                break;
            case ChannelType.Vivo:
                SubmitRoleInfoVivo(r.RoleId, level, serverId, r.RoleName, r.ServerName);
                break;
            case ChannelType.Oppo:
                SubmitRoleInfoOppo(level, r.RoleName, r.ServerName);
                break;
            case ChannelType.Downjoy:
                SubmitRoleInfoDownjoy(serverId, r.ServerName, r.RoleId, r.RoleName, r.Text(r.CreateTime), r.Text(r.Now), level);
                break;
            case ChannelType.Papa:
                SubmitRoleInfoPapa(r.RoleName, 0, r.ServerId, isCreate ? "CreateRole" : "EnterGame");
                break;
            case ChannelType.IQiyi:
                SubmitRoleInfoIQiyi(serverId, isCreate);
                break;
            case ChannelType.PPTV:
                SubmitRoleInfoPPLive(serverId, r.ServerName, r.RoleName, r.RoleId, level, r.Text(r.VipLevel), r.Text(r.Diamond), r.FamilyName, isCreate);
                break;
            case ChannelType.LinYou:
                SubmitLinYou(reason, r, serverId, level);
                break;
            case ChannelType.Tamsa:
                // Takes the family's FamilyRecordId where Qihoo takes FamilyId, and the friends as
                // JSON instead of joined text.
                SubmitRoleInfoTamsa(TamsaSubmitIndex(reason), serverId, r.ServerName, r.RoleId, r.RoleName, level, r.Text(r.Gold),
                    r.CreateTime, r.Now, r.Text(r.ProfId), r.ProfName, sex, r.Text(r.FightPower), r.Text(r.VipLevel),
                    r.Text(r.FamilyRecordId), r.FamilyName, r.Text(r.FamilyPost), r.FamilyPostName, r.TamsaFriends());
                break;
            case ChannelType.SanXiang:
                // The server id comes from the bridge's own ServerID, not from the report, and the
                // creation time from a field kept for this channel. The table admits only LevelUp
                // and CreateRole, so "1" stands for CreateRole.
                SubmitSanXiangInfo(r.RoleId, r.RoleId, r.RoleName, level, r.Text(ServerID), r.ServerName,
                    reason == SubmitRoleInfoReason.LevelUp ? "2" : "1", r.Text(r.SanXiangCreateTime), r.Text(r.Now));
                break;
            case ChannelType.BeiKun:
                SubmitBeiKun(reason, r, serverId, level);
                break;
        }
    }

    /// <summary>
    /// The numbers differ from the enum's own, so a cast will not do: LevelUp is 1 there and 3
    /// here. The default arm serves ExitGame.
    /// </summary>
    private static int TamsaSubmitIndex(SubmitRoleInfoReason reason) => reason switch
    {
        SubmitRoleInfoReason.EnterGame => 1,
        SubmitRoleInfoReason.CreateRole => 2,
        SubmitRoleInfoReason.LevelUp => 3,
        _ => 4,
    };

    // LinYou hears the moment's own call, then in every case the operation report.
    private void SubmitLinYou(SubmitRoleInfoReason reason, RoleReport r, string serverId, string level)
    {
        // ExitGame has no call of its own and goes on to the operation report with type "2".
        switch (reason)
        {
            case SubmitRoleInfoReason.EnterGame: SubmitRoleInfoLinYou(r.RoleId, r.RoleName, level, serverId, r.ServerName); break;
            case SubmitRoleInfoReason.LevelUp: LevelUpInfoLinYou(r.RoleName, level, "", ""); break;
            case SubmitRoleInfoReason.CreateRole: CreatRoleInfoLinYou(r.RoleName, "", ""); break;
        }
        // LinYou's own numbering, shared neither with the enum nor with TamsaSubmitIndex: LevelUp
        // is "4" here.
        var type = reason switch
        {
            SubmitRoleInfoReason.EnterGame => "1",
            SubmitRoleInfoReason.LevelUp => "4",
            SubmitRoleInfoReason.CreateRole => "3",
            _ => "2",
        };
        ReportOptDataLinYou(r.RoleName, r.RoleId, level, type, "", "");
    }

    private void SubmitBeiKun(SubmitRoleInfoReason reason, RoleReport r, string serverId, string level)
    {
        // The three calls are overloads told apart only by their arguments, so changing the number
        // or type of one can silently select another. ExitGame needs no case, since BeiKun's row
        // does not admit it.
        switch (reason)
        {
            case SubmitRoleInfoReason.EnterGame: SubmitRoleInfoBK(serverId, r.ServerName, r.RoleId, r.RoleName, r.RoleLevel, r.CreateTime, r.Now); break;
            case SubmitRoleInfoReason.LevelUp: SubmitRoleInfoBK(r.CreateTime, r.Now, level); break;
            case SubmitRoleInfoReason.CreateRole: SubmitRoleInfoBK(serverId, r.ServerName, r.RoleId, r.RoleName); break;
        }
    }
}
