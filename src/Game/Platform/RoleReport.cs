using System.Globalization;

namespace Game.Platform;

/// <summary>
/// The role's values for one report to the channel, read once from the data modules that give their part
/// (<see cref="IRoleReportPart"/>): the hero's from the player, the family's, the friends', the awards'.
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

    /// <summary>The report of the hero now; none without the player, whose part it reports.</summary>
    public static RoleReport? Gather()
    {
        var data = KaGame.Instance.DataManager;
        if (data?.FirstOf<IPlatformPlayer>() is null)
        {
            KaDebug.LogWarning("SubmitRoleInfo: a data module of the report is missing");
            return null;
        }
        var report = new RoleReport { Now = KaTime.ConvertToServerTimeStamp() };
        foreach (var part in data.Modules.OfType<IRoleReportPart>()) part.AddTo(report);
        return report;
    }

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
