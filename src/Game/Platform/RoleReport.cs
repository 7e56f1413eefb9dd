using System.Globalization;
using Game.Core.Bag;
using Game.Core.Player;
using Game.Core.Login;

namespace Game.Platform;

/// <summary>
/// The role's values for one report to the channel, read once from the data modules: the hero's from the cores, the
/// rest from the modules that give their part (<see cref="IRoleReportPart"/>).
/// </summary>
public sealed class RoleReport
{
    public const string None = "无";

    public int ServerId;
    public string ServerName = "";
    public string RoleId = "";
    public string RoleName = "";
    public int ProfId;
    public string ProfName = "";
    public int RoleLevel;
    public int FightPower;
    public int VipLevel;
    public int FamilyId;
    public string FamilyName = None;
    public int FamilyPost;
    public string FamilyPostName = None;
    public int FamilyRecordId;
    public long Diamond;
    public long Gold;
    public int DiamondId;
    public string DiamondName = None;
    public long CreateTime;
    public long Now;
    public long SanXiangCreateTime;
    public readonly List<PlatformSDK.FriendInfo> Friends = new();

    /// <summary>The report of the hero now; none while a module it reads is missing.</summary>
    public static RoleReport? Gather()
    {
        var data = KaGame.Instance.DataManager;
        if (KaGameServices.Data<RuDataPlayer>() is not { } player || KaGameServices.Data<RuDataLogin>() is not { } login)
        {
            KaDebug.LogWarning("SubmitRoleInfo: a data module of the report is missing");
            return null;
        }
        var report = new RoleReport
        {
            ServerId = login.GetServerId(),
            ServerName = login.GetServerName(),
            RoleId = player.PlayerGUID.ToString(CultureInfo.InvariantCulture),
            RoleName = player.Name ?? "",
            ProfId = (int)player.Prof,
            ProfName = RuUITools.GetLanguage(RuUITools.GetProfName(player.Prof)),
            RoleLevel = player.Level + player.PeakLevel,
            FightPower = player.FightPowerOf(RuPresetFunction.MainInterface),
            VipLevel = player.VipLevel,
            FamilyId = player.FamilyId >= 1 ? player.FamilyId : 0,
            Diamond = player.Diamond,
            Gold = player.Gold,
            DiamondId = RuUITools.GetCurrencyId(RuShowCurrencyType.Diamond),
            CreateTime = player.CreateTime,
            Now = KaTime.ConvertToServerTimeStamp(),
        };
        report.DiamondName = DiamondCurrencyName();
        foreach (var part in data.Modules.OfType<IRoleReportPart>()) part.AddTo(report);
        return report;
    }

    /// <summary>The diamond currency's item name, "无" without its row; the payment orders name it too.</summary>
    public static string DiamondCurrencyName() =>
        KaGameServices.Table<RuCfgItem>()?.GetTab(RuUITools.GetCurrencyId(RuShowCurrencyType.Diamond))?.Name ?? None;

    public string Text(int value) => value.ToString(CultureInfo.InvariantCulture);

    public string Text(long value) => value.ToString(CultureInfo.InvariantCulture);

    public string QihooFriends() => Friends.Count == 0
        ? None
        : string.Join(";", Friends.Select(f => string.Join("_", Text(f.RoleId), Text(f.Intimacy), Text((int)f.NexusId), f.NexusName)));

    /// <summary>The friends as a JSON array; the role id is a number, the rest strings.</summary>
    public string TamsaFriends()
    {
        if (Friends.Count == 0) return None;
        using var buffer = new MemoryStream();
        using (var json = new System.Text.Json.Utf8JsonWriter(buffer, new System.Text.Json.JsonWriterOptions { Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping }))
        {
            json.WriteStartArray();
            foreach (var f in Friends)
            {
                json.WriteStartObject();
                json.WriteNumber("roleid", f.RoleId);
                json.WriteString("intimacy", Text(f.Intimacy));
                json.WriteString("nexusid", Text((int)f.NexusId));
                json.WriteString("nexusname", f.NexusName);
                json.WriteEndObject();
            }
            json.WriteEndArray();
        }
        return System.Text.Encoding.UTF8.GetString(buffer.ToArray());
    }

    public string Balance() => string.Join("_", Text(DiamondId), DiamondName, Text(Diamond));
}
