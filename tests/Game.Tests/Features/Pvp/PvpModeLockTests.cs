/*
 * Checks how the PvP panel treats a mode whose game module asks for a player level, by opening it
 * one level below the limit and exactly at it. The table is replaced with four rows, the player's
 * level is set before the panel opens, and the row's nodes and the order of the list are then
 * compared.
 */
using Engine.Ui;
using Game.Ui;
using static Game.Tests.Features.Pvp.ArenaPanelNodes;
using static Game.Tests.Features.Pvp.PvpWorld;

namespace Game.Tests.Features.Pvp;

/// <summary>
/// Row 110 waits for the battlegrounds' opening level (30 in the packaged game modules); rows 802 and 803 open with the
/// table, and row 700, listed first, is shut.
/// </summary>
public sealed class PvpModeLockTests
{
    private const string Modes =
        "id\ttype\tname\tmaintype\tinfo\topen\treadyTime\tmateTime\tchallengeNum\tfighterNum\trandom\trandomItemId\tspacedTime\tpvpIcon\r\n" +
        "700\t24\tShut\t0\tNot yet.\t0\t3\t30\t5\t4\t0_0_0\t\t0\tpvp_1v1\r\n" +
        "110\t22\tBattleground\t0\tThree against three.\t1\t3\t60\t5\t6\t0_0_0\t\t0\tpvp_frozen\r\n" +
        "802\t22\tSingle\t0\tOne against one.\t1\t3\t60\t5\t4\t0_0_0\t\t0\tpvp_1v1\r\n" +
        "803\t23\tFrozen\t0\tOn the ice.\t1\t3\t60\t5\t4\t0_0_0\t\t0\tpvp_frozen\r\n";

    [Theory]
    [InlineData(29, true)]
    [InlineData(30, false)]
    public void A_row_behind_a_game_module_stays_locked_below_its_level_and_sorts_after_the_open_ones(int level, bool locked)
    {
        using var w = new PvpWorld([("Config/PVPMap.txt", Modes)]);
        At(21, 0);
        w.Player.Level = level;
        var panel = w.Open();
        // Rows 110 and 802 share type 22, so the row is found by its table id; a search by type
        // would match two.
        var gated = panel.Items.Single(i => i.Tab.Id == 110);
        // The row's object name narrows the node lookups below to this row, as other rows have
        // children of the same names.
        string row = gated.Go!.Name;
        Assert.Equal(!locked, gated.OpenLevel);
        Assert.Equal(!locked, gated.ItemButton!.IsEnabled);
        Assert.Equal(locked, Active(panel, "Locked", row));
        Assert.Equal(locked ? RuUITools.GetLanguage("UIPvpOpenLevel", 30) : RuUITools.GetLanguage("UIPanelPVP_Label5"), Text(panel, "Locked", row));
        Assert.Equal(!locked, Active(panel, "LVRLabel", row));
        Assert.Equal(locked ? -1f : 8f, Node(panel, "NameSp", row).LocalPosition.Y);
        Assert.Equal(locked ? UiWidget.GreySignal : Engine.Rendering.Color.White, Node(panel, "NameSp", row).GameObject.GetComponent<UiSprite>()!.Color);
        // At 29 the gated row falls behind 802 and 803 but stays ahead of the shut 700; at 30 it
        // leads, as it does in the table.
        Assert.Equal(locked ? [802, 803, 110, 700] : new[] { 110, 802, 803, 700 }, panel.Items.Select(i => i.Tab.Id));
        Assert.False(Active(panel, "Locked", panel.Items.Single(i => i.Tab.Id == 802).Go!.Name));
    }
}
