/*
 * Reads the packaged monster and partner tables and checks that each AI type has a monster, and
 * that chosen types carry the parameter cells they need. Partners must all use CharAITypeRobot.
 */
using Game.Config;
using Game.Tests.Config.Links;

namespace Game.Tests.Content;

/// <summary>The shipped monsters and partners give every AI type something to run on.</summary>
public sealed class ShippedAITests : PackagedContent
{
    [Fact]
    public void Every_ai_type_has_a_monster_row_with_the_cells_its_nodes_read_and_partners_follow_their_masters()
    {
        var monsters = Rows<RuCfgMonsterTab>(RuCfgMonster.Id).ToList();
        // Exactly one monster from 20012 to 20018 may have the type; none or two fails here. Types
        // outside that id range are covered only by the broader check below.
        RuCfgMonsterTab Of(VSCharAIType type) => Assert.Single(monsters, m => m.AIType == type && m.Id is >= 20012 and <= 20018);

        Assert.All(Enum.GetValues<VSCharAIType>(), type => Assert.Contains(monsters, m => m.AIType == type));
        Assert.Equal(2, Of(VSCharAIType.CharAIType4).FleeParams!.FleeCount);
        Assert.True(Of(VSCharAIType.CharAIType5).RunParams!.RunDuration > 0);
        Assert.All([VSCharAIType.CharAIType6, VSCharAIType.CharAIType7, VSCharAIType.CharAIType8],
            type => Assert.True(Of(type).WanderParams!.WanderRange > 0));
        Assert.Equal(3, Of(VSCharAIType.CharAIType9).PatrolParams!.Positions.Count);
        Assert.All(Rows<RuCfgPartnerMainTab>(RuCfgPartnerMain.Id), p => Assert.Equal(VSCharAIType.CharAITypeRobot, p.AIType));
    }
}
