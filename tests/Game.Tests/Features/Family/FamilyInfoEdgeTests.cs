/*
 * Sends one family information reply with extreme field values to a game holding 4000 members and
 * open family panels, then checks memory use, faults and the resulting family data.
 * SendEdgeInformation does the work for both tests. The second test plays a battle to the end
 * beforehand, to show that messages pooled by one game do not reach the next.
 */
using Game.Config;
using Game.Features.Family;
using Game.Framework.Net;
using Game.Framework.Net.Messages.Battle;
using Game.Framework.Ui;
using Game.Tests.Play;
using Game.Tests.Features.Hostile;

namespace Game.Tests.Features.Family;

/// <summary>A family information reply at its fields' edge values over a large member list, with the family panels open.</summary>
public sealed class FamilyInfoEdgeTests
{
    /// <summary>
    /// Limits the bytes allocated while the reply is handled, including those already collected, so
    /// a burst of short-lived garbage counts as well.
    /// </summary>
    private const long AllocationBound = 100L * 1024 * 1024;

    [Theory]
    [InlineData(sbyte.MaxValue, short.MaxValue, long.MaxValue)]
    [InlineData(sbyte.MinValue, short.MinValue, long.MinValue)]
    public void An_edge_value_information_after_4000_members_is_bounded_by_the_family_table(sbyte small, short middle, long large) =>
        SendEdgeInformation(small, middle, large);

    /// <summary>
    /// Free messages are counted per packet type for the whole process, not per game. The battle
    /// must therefore leave some behind, or the zero seen in the next host would prove nothing.
    /// </summary>
    [Fact]
    public void A_game_after_one_that_fought_a_whole_battle_takes_the_edge_information_as_a_first_game_does()
    {
        using (var battle = new DesktopRun("story-play.txt", RuDungeonType.TuiTu))
        {
            Assert.True(battle.PlayUntil(() => battle.LineOf("set Battle finish PlayerWin") >= 0, 4000), "the story battle was not won");
            Assert.True(KaPacketPool<PK_BC_CharChangeHp>.FreeCount > 0, "the battle's room sent no pooled message");
        }
        using (new Engine.HeadlessHost())
            Assert.Equal(0, KaPacketPool<PK_BC_CharChangeHp>.FreeCount);
        SendEdgeInformation(sbyte.MaxValue, short.MaxValue, long.MaxValue);
    }

    private static void SendEdgeInformation(sbyte small, short middle, long large)
    {
        using var world = new HostileMessageWorld();
        world.Open([RuUIPanelType.UIPanelFamilyMain]);
        var family = world.F.Game.DataManager.Get<RuDataFamily>()!;
        // Four pages of a thousand, held as an older client held them before its list had a bound.
        for (long id = HostileMessageWorld.Hero; id < HostileMessageWorld.Hero + 4000; id++)
        {
            family.FamilyMemberInfoDic[id] = new RuDataFamily.MemberInfo
            {
                ID = id, Name = "m" + id, Level = 20, Post = id == HostileMessageWorld.Hero ? RuFamilyPos.FamilyPos_Chief : RuFamilyPos.FamilyPos_Ethnic,
            };
        }
        // Filled after the dictionary, since it takes its ids from the dictionary's keys.
        family.MemberIdsLst.Reset(family.FamilyMemberInfoDic.Keys);
        var page = ((RuUIPanelFamilyMain)world.F.Game.UIManager.GetPanel((int)RuUIPanelType.UIPanelFamilyMain)!).Page;
        page.FollowMembers(family);
        // The extra windows are opened before measuring, so that the reply has to redraw them too
        // while their own opening stays out of the count.
        page.FamilyLevelUpInfo.OpenLevelMain(true);
        page.ApplyWindget.Open();
        page.FamilyDonateInfo.Open();
        world.F.Host.Step(2);

        long before = GC.GetAllocatedBytesForCurrentThread();
        // Shifting by 32 turns long.MaxValue into int.MaxValue and long.MinValue into
        // int.MinValue, so the int fields get their own extremes.
        world.Send(new PK_SC_FamilyInfo
        {
            MemberState = 49, FamilyName = "f", FamilyId = 7, AutoAgree = middle, FamilyLevel = small, FamilyPost = small, AbleKickCount = middle,
            GoldDonateTime = small, SyceeDonateTime = small, MateDonateTime = small, FamilyMemberState = small, FamilyMoney = large, FamilyGold = large,
            FamilyContribution = large, SendMailTime = large, Ranking = (int)(large >> 32), RatePercent = (int)(large >> 32),
        });
        var errors = world.LastErrors;
        // Three frames belong to the measured stretch, because redrawing may happen after the
        // reply itself has been handled.
        world.F.Host.Step(3);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.True(allocated < AllocationBound, $"{allocated / (1024 * 1024)} MB");
        Assert.Empty(world.Faults);
        // Neither 127 nor -128 has a row in the family table, so the level ends at 0 and an error
        // names the value. The post ends as chief, which is what the hero has in the member list.
        Assert.Equal(0, family.FamilyInfor.Level);
        Assert.Equal(RuFamilyPos.FamilyPos_Chief, family.FamilyInfor.Pos);
        Assert.Contains(errors, l => l.Contains($"family level {small} has no Family row", StringComparison.Ordinal));
    }
}
