/*
 * Checks how the battle rule table reads its underscore-separated cells for chat, movement and
 * on-screen controls. Most tests call Read, which parses a table of one record and one column and
 * returns the row with the captured log; the control rules are also parsed directly through
 * RuBattleRuleWrapper. A short chat cell keeps its record with chat off, whereas a short move or
 * control cell costs the record.
 */
using Game.Config;
using Game.Tests.Framework;

namespace Game.Tests.Config.CombatA;

public sealed class BattleRuleTableTests
{
    /// <summary>
    /// Row is null when the record was skipped. The log comes back still open, so the caller must
    /// dispose it.
    /// </summary>
    private static (RuCfgBattleRuleTab? Row, LogCapture Log) Read(string title, string cell)
    {
        // Opened before the parse, since the tests look for what the parse itself logs.
        var log = new LogCapture();
        var rules = new RuCfgBattleRule();
        rules.ParseDataFromCustomData(TableWorld.Text([["id", title], ["1", cell]]));
        return (rules.ContainsKey(1) ? rules.GetTab(1) : null, log);
    }

    /// <summary>
    /// The first non-empty piece switches chat and the rest are channels, so the doubled and
    /// trailing underscores of the second cell change nothing. The third cell has seven pieces and
    /// gives six channels: the list follows the cell and is not cut at five.
    /// </summary>
    [Theory]
    [InlineData("1_1_0_1_1_0", true, new[] { true, false, true, true, false })]
    [InlineData("1__1_0_1_1_0_", true, new[] { true, false, true, true, false })]
    [InlineData("0_1_1_1_1_1_1", false, new[] { true, true, true, true, true, true })]
    public void TheChatRuleOpensChannels(string cell, bool chat, bool[] channels)
    {
        var (row, log) = Read("chat", cell);
        using (log)
        {
            Assert.Equal(chat, row!.ShowChat);
            Assert.Equal(channels, row.ShowChatType);
            Assert.Empty(log.Lines);
        }
    }

    /// <summary>
    /// Three pieces, or none, are too few: the 1s in the cell are ignored, and the row gets five
    /// closed channels and one warning line.
    /// </summary>
    [Theory]
    [InlineData("1_1_1")]
    [InlineData("")]
    public void AShortChatRuleTurnsChatOffWithAWarning(string cell)
    {
        var (row, log) = Read("chat", cell);
        using (log)
        {
            Assert.False(row!.ShowChat);
            Assert.Equal(new bool[5], row.ShowChatType);
            Assert.Equal("Battle Rule Error!!", Assert.Single(log.Lines).Text);
        }
    }

    /// <summary>
    /// The sign does not matter here, so -1 turns movement on. In "0__2" the empty piece drops out
    /// and the wall reads the 2.
    /// </summary>
    [Theory]
    [InlineData("-1_0", true, false)]
    [InlineData("0__2", false, true)]
    public void AnyNonZeroMoveNumberIsTrue(string cell, bool move, bool wall)
    {
        var (row, log) = Read("moveInfo", cell);
        using (log) Assert.Equal((move, wall), (row!.IsCanMouseMove, row.IsHaveAriWall));
    }

    /// <summary>
    /// One move piece out of two, or two control pieces out of three, skips the record and names
    /// the column.
    /// </summary>
    [Theory]
    [InlineData("moveInfo", "1")]
    [InlineData("bigSkill", "1_120")]
    public void ShortMoveAndUiRulesAreDataErrors(string title, string cell)
    {
        var (row, log) = Read(title, cell);
        using (log)
        {
            Assert.Null(row);
            Assert.Contains($"column \"{title}\"", SkippedRecords.Single(log));
        }
    }

    /// <summary>
    /// The position is read whatever the switch says, so a disabled control still has its 120 and
    /// -45. The second cell shows that a piece beyond the third does no harm.
    /// </summary>
    [Fact]
    public void AUiRuleIsPlacedEvenWhenDisabled()
    {
        var rule = RuBattleRuleWrapper.Parase("0_120_-45");
        Assert.Equal((false, 120f, -45f), (rule.Enable, rule.UIPosX, rule.UIPosY));
        Assert.True(RuBattleRuleWrapper.Parase("1__2_3_9").Enable);
    }

    // Only a count above 0 turns a control on; empty pieces between underscores drop out before the position is read.
    [Theory]
    [InlineData("0_10_20", false, 10f, 20f)]
    [InlineData("-1_10_20", false, 10f, 20f)]
    [InlineData("1__5_7", true, 5f, 7f)]
    [InlineData("2_-320_150", true, -320f, 150f)]
    public void AUiRuleReadsItsSwitchAndPlaceFromTheNonEmptyPieces(string cell, bool enable, float x, float y)
    {
        var rule = RuBattleRuleWrapper.Parase(cell);
        Assert.Equal((enable, x, y), (rule.Enable, rule.UIPosX, rule.UIPosY));
    }
}
