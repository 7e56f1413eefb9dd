using Game.Features.Family;
using Game.Framework.Ui;
using static Game.Tests.Features.Family.FamilyPanelWorld;

namespace Game.Tests.Features.Family;

/// <summary>
/// The dissolve notice of an elder's or a member's page while the chief is being recalled, with the recall thresholds
/// of the packaged constants set apart: 100 for elders, 200 for members.
/// </summary>
public sealed class FamilyRecallNoticeTests : IDisposable
{
    private const RuUIPanelType Panel = RuUIPanelType.UIPanelFamilyMain;
    private readonly FamilyPanelWorld _w = new([("Config/Const.txt", Thresholds())]);

    public FamilyRecallNoticeTests() => _w.Player.FamilyId = 7;

    public void Dispose() => _w.Dispose();

    private static string Thresholds()
    {
        var lines = File.ReadAllText(Path.Combine(Engine.Application.ContentLocator.FindContentFolder(), "Config", "Const.txt")).Split("\r\n");
        string Set(string line) => line.Split('\t')[0] switch
        {
            "20" => "20\t100",
            "21" => "21\t200",
            _ => line,
        };
        return string.Join("\r\n", lines.Select(Set));
    }

    /// <summary>A chief away for less than the viewer's post threshold may still come back, so the notice warns; no chief record warns of nothing.</summary>
    [Theory]
    [InlineData(RuFamilyPos.FamilyPos_Ethnic, 199, true)]
    [InlineData(RuFamilyPos.FamilyPos_Ethnic, 200, false)]
    [InlineData(RuFamilyPos.FamilyPos_Ethnic, 150, true)]
    [InlineData(RuFamilyPos.FamilyPos_Elder, 99, true)]
    [InlineData(RuFamilyPos.FamilyPos_Elder, 150, false)]
    [InlineData(RuFamilyPos.FamilyPos_Ethnic, null, false)]
    public void The_notice_weighs_the_chief_s_absence_against_the_viewer_s_post_threshold(RuFamilyPos viewer, int? chiefOffline, bool notice)
    {
        _w.Show<RuUIPanelFamilyMain>(Panel);
        RuFamilyMemberRecord Member(long id, RuFamilyPos post, int offline) => new() { PlayerID = id, MemberName = "m" + id, Post = (int)post, OfflineTime = offline };
        _w.Reply<PK_SC_FamilyMemberInfo>(m => m.MemberInfoList = chiefOffline is { } away
            ? [Member(Hero, viewer, 0), Member(9, RuFamilyPos.FamilyPos_Chief, away)]
            : [Member(Hero, viewer, 0), Member(9, RuFamilyPos.FamilyPos_Ethnic, 0)]);
        _w.Reply<PK_SC_FamilyInfo>(m => (m.FamilyId, m.FamilyLevel, m.FamilyPost, m.FamilyMemberState) =
            (7, 2, (int)viewer, (int)RuFamilyMemberState.FamilyState_Recall));
        Assert.DoesNotContain(_w.F.Log.Errors, e => e.Contains("Exception", StringComparison.Ordinal));
        Assert.Equal(notice, Active("DismissTips", RootOf(Panel)));
    }
}
