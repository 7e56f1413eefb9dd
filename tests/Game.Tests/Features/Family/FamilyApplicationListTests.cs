/*
 * Feeds join requests to a chief's family page and checks what the list rows show and where the
 * list is scrolled. Apply delivers requests as a server reply, ChiefPage opens the page and makes
 * the hero chief, and OpenList presses the button that shows the list. The newest applicant comes
 * first, so a later request pushes the others down and existing row widgets are filled with
 * different people. AtTop measures the scroll view after a step has let the layout catch up.
 */
using Engine;
using Game.Features.Family;
using Game.Framework.Ui;
using Game.Ui;
using static Game.Features.Family.RuDataFamily;
using static Game.Features.Family.RuUIPanelFamilyMain;
using static Game.Tests.Features.Family.FamilyPanelWorld;

namespace Game.Tests.Features.Family;

/// <summary>The application list of a chief's family page as applications come and go: its rows are filled again, its scroll starts over.</summary>
public sealed class FamilyApplicationListTests : IDisposable
{
    private const RuUIPanelType Panel = RuUIPanelType.UIPanelFamilyMain;
    private readonly FamilyPanelWorld _w = new();

    public FamilyApplicationListTests() => _w.Player.FamilyId = 7;

    public void Dispose() => _w.Dispose();

    private static Transform Root => RootOf(Panel);

    private static KaUIScrollList Scroll => KaUIFind.Widget<KaUIScrollList>("ApplyScrollView", KaUIFind.Child("ApplyLstInfo", Root)!)!;

    /// <summary>
    /// The page is shown first and then told by the reply that the hero is chief of family 7, the
    /// id set in the constructor. Asked reads off the requests opening caused, so a later call
    /// returns only what the test's own presses sent.
    /// </summary>
    private ApplyMemberWidget ChiefPage()
    {
        var panel = _w.Show<RuUIPanelFamilyMain>(Panel);
        _w.Reply<PK_SC_FamilyInfo>(m => (m.FamilyId, m.FamilyLevel, m.FamilyPost) = (7, 2, (int)RuFamilyPos.FamilyPos_Chief));
        _w.Asked();
        return panel.Page.ApplyWindget;
    }

    /// <summary>
    /// A reply adds to the applicants already held: after a second one, those of the first are
    /// still listed.
    /// </summary>
    private void Apply(params RuFamilyRequestRecord[] records) => _w.Reply<PK_SC_RequestJoinFamilyList>(m => m.RequestInfoList = [.. records]);

    /// <summary>
    /// With peak left at 0 the row hides its peak level, which is how a leftover from the row's
    /// previous applicant would show.
    /// </summary>
    private static RuFamilyRequestRecord Applicant(long id, long applied, int job = 0, int peak = 0) =>
        new() { RoleID = id, Name = "a" + id, ApplyTime = applied, Level = 10, Job = job, PeakLevel = peak };

    private static string Head(int job) => RuUITools.GetProfIconSpriteName((Game.Config.RuCharJob)job);

    [Fact]
    public void A_row_filled_again_for_a_newer_applicant_shows_his_head_peak_level_and_buttons_not_the_last_one_s()
    {
        Apply(Applicant(11, 100, job: 2, peak: 3));
        var list = ChiefPage();
        _w.Click(KaUIFind.Node("BtnApplyList", Root)!);
        var first = list.Rows[0];
        Assert.Equal((Head(2), true), (first.HeadIcon!.GetSpriteName(), first.PeakLevel!.Visible));

        Apply(Applicant(12, 200, job: 3));
        // Applicant 12 applied at 200, after 11 at 100, and so takes the top row. It is the same
        // widget that showed 11, who is now filled into the second row.
        Assert.Same(first, list.Rows[0]);
        Assert.Equal((Head(3), false, "a12"), (first.HeadIcon!.GetSpriteName(), first.PeakLevel!.Visible, first.Name!.Text));
        Assert.Equal((Head(2), true), (list.Rows[1].HeadIcon!.GetSpriteName(), list.Rows[1].PeakLevel!.Visible));

        // Pressing buttons on both rows proves that they act for the applicant now shown:
        // accepting must name 12 and refusing 11.
        _w.Click(first.Apply!.CachedTransform.GameObject);
        _w.Click(list.Rows[1].Refuse!.CachedTransform.GameObject);
        Assert.Equal([(12L, RuFamilyOperApply.SinglePass), (11L, RuFamilyOperApply.SingleRefrese)],
            _w.Asked().OfType<OpApplyFamilyMemberLst>().Select(o => (o.TargetGuid, o.operType)));
    }

    // The newest applicant's row stands whole at the view's top.
    private static bool AtTop => MathF.Abs(Scroll.ScrollView!.Bounds.YMax - Scroll.View.YMax) < 0.5f;

    private void OpenList()
    {
        _w.Click(KaUIFind.Node("BtnApplyList", Root)!);
        _w.F.Host.Step(1);
    }

    private void ScrollDown()
    {
        Scroll.DragScrollView(1f);
        _w.F.Host.Step(1);
        // Makes sure the list really left the top; otherwise the later AtTop checks would pass
        // without anything having been reset.
        Assert.False(AtTop);
    }

    [Fact]
    public void A_long_list_opens_at_its_newest_applicant_and_opens_there_again_after_a_scroll()
    {
        // Twelve rows are more than the view holds, so there is something to scroll. The last one,
        // applied at 1011, is the newest.
        Apply([.. Enumerable.Range(0, 12).Select(i => Applicant(100 + i, 1000 + i))]);
        ChiefPage();
        OpenList();
        Assert.True(AtTop);
        ScrollDown();
        _w.Click("BtnCloseOper", KaUIFind.Child("ApplyLstInfo", Root)!);
        OpenList();
        Assert.True(AtTop);
    }

    [Fact]
    public void A_new_application_brings_an_open_list_scrolled_down_back_to_its_top()
    {
        Apply([.. Enumerable.Range(0, 12).Select(i => Applicant(100 + i, 1000 + i))]);
        ChiefPage();
        OpenList();
        ScrollDown();
        // 5000 is later than the other times, so the new row goes in at the top, out of sight of a
        // list scrolled down.
        Apply(Applicant(200, 5000));
        _w.F.Host.Step(1);
        Assert.True(AtTop);
    }
}
