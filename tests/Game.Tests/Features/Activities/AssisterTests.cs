/*
 * Covers what the assistant recommends and when its two marks, IsShowStronger and IsShowUpgrade,
 * are on. Tests change the player's level, peak level or module state and the atronach's mark
 * directly, then read the answer from the assistant. The wait after a dismissal advances through
 * the test's own calls to Step, so it can be counted in seconds without real time passing.
 */
using Game.Config;
using Game.Features.Activities;
using Game.Core.Player;
using Game.Framework.Ui;
using Game.Tests.Ui.Tips;
using State = Game.Core.Player.RuDataPlayer.GameModuleOpenState;

namespace Game.Tests.Features.Activities;

/// <summary>
/// Assistant rows for practice (4), equipment (7), atronach (8) and mounts (9, its module closed); a level row for a
/// profession-1 hero at level 40 with a practice norm of 100, and a peak row 5 with no practice norm.
/// </summary>
public sealed class AssisterTests : IDisposable
{
    private const string Rows = "id\tgameModuleName\tgameModuleIcon\tdesc\tpanelID\tpanelParam\tgameModuleId\tnum\r\n"
        + "4\tPractice\tmodule_practice\tPractise.\t700030\t-1\t50\t1\r\n7\tForge\tmodule_forge\tForge.\t700057\t 3 \t2\t1\r\n"
        + "8\tAtronach\tmodule_atronach\tRaise.\t700080\t-1\t68\t1\r\n9\tMounts\tmodule_mount\tRide.\t700090\t-1\t69\t1\r\n";

    /// <summary>
    /// The only level row is for level 40, so raising the hero to 41 leaves the peak row as the
    /// source of norms. The atronach norm of 0 can never be undercut.
    /// </summary>
    private const string Levels = "id\texp\tNormalXiulianPower\tNormalRidePower\tNormalAtronachPower\r\n1040\t0\t100\t100\t0\r\n";
    /// <summary>
    /// The row id matches the hero's peak level 5. It holds an equipment norm alone, which is why
    /// practice drops out when this row is used.
    /// </summary>
    private const string Peaks = "id\texp\tNormalEquipPower\r\n5\t0\t100\r\n";

    private readonly TipsFixture _f = new(true, [RuCfgAssister.Id, RuCfgLevelUp.Id, RuCfgPeakLevelUp.Id, RuCfgGameModule.Id],
        [("Config/Assister.txt", Rows), ("Config/LevelUp.txt", Levels), ("Config/PeakLevelUp.txt", Peaks)]);
    private readonly RuDataPlayer _player;
    private readonly MarkedAtronach _atronach;
    private readonly RuDataAssister _assister;

    public AssisterTests()
    {
        _player = _f.Add(new RuDataPlayer { Level = 40, PeakLevel = 5, Prof = (RuCharJob)1 });
        // Ride stays closed, so row 9 is missing from every expected list although its norm of 100
        // is not met.
        foreach (var module in new[] { RuGameModule.Stronger, RuGameModule.Practice, RuGameModule.Forge, RuGameModule.Atronach })
            _player.SetGameModuleState(module, State.Open);
        _atronach = _f.Add(new MarkedAtronach());
        _assister = _f.Add(new RuDataAssister());
    }

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// At level 40 practice is judged by row 1040, and 0 is below 100, so 4 is listed. At 41 there
    /// is no level row, peak row 5 has no practice norm, and just 7 is left. The atronach's mark
    /// adds 8 whether or not power is checked.
    /// </summary>
    [Theory]
    [InlineData(true, 40, false, new[] { 4, 7 })]
    [InlineData(false, 40, false, new int[0])]
    [InlineData(false, 40, true, new[] { 8 })]
    [InlineData(true, 40, true, new[] { 4, 7, 8 })]
    [InlineData(true, 41, false, new[] { 7 })]
    [InlineData(false, 41, true, new[] { 8 })]
    public void Features_are_recommended_for_power_below_the_norm_or_their_own_mark(bool checkPower, int level, bool atronachMark, int[] expected)
    {
        _player.Level = level;
        _atronach.Marked = atronachMark;
        Assert.Equal(expected, _assister.ShowAssisterItems(checkPower));
    }

    /// <summary>
    /// Level 41 and peak level 6 both have no row. Without either row even a set mark counts for
    /// nothing, so the list is empty and the stronger mark is off.
    /// </summary>
    [Fact]
    public void Without_a_level_or_a_peak_row_nothing_is_recommended()
    {
        _player.Level = 41;
        _player.PeakLevel = 6;
        _atronach.Marked = true;
        Assert.Empty(_assister.ShowAssisterItems(true));
        Assert.False(_assister.IsShowStronger);
    }

    [Fact]
    public void After_a_dismissal_the_upgrade_hint_waits_600_seconds_and_the_stronger_mark_does_not()
    {
        _atronach.Marked = true;
        // No wait applies before the first dismissal: the hint shows as soon as there is a mark.
        Assert.True(_assister.IsShowUpgrade);
        _assister.ResetTimer();
        // After 599 one-second steps the wait is still running. The next step of 1.5 brings it to
        // 600.5, clearly past the limit, so the check does not hang on the exact boundary.
        for (int second = 0; second < 599; second++) _assister.Step(1f);
        Assert.False(_assister.IsShowUpgrade);
        Assert.True(_assister.IsShowStronger);
        _assister.Step(1.5f);
        Assert.True(_assister.IsShowUpgrade);

        // Closing the Stronger module turns both marks off, although the atronach is still marked
        // and the wait is over.
        _player.SetGameModuleState(RuGameModule.Stronger, State.Close);
        Assert.Equal((false, false), (_assister.IsShowUpgrade, _assister.IsShowStronger));
    }

    /// <summary>
    /// Text that is no number, or no text at all, still asks for the panel but with a null command.
    /// Here -1 is passed on as a number, unlike the panel's own go button, which turns it into
    /// null.
    /// </summary>
    [Theory]
    [InlineData(" 3 ", 3)]
    [InlineData("-1", -1)]
    [InlineData("x", null)]
    [InlineData(null, null)]
    public void A_recommendation_click_asks_for_its_panel_with_its_number_parameter(string? param, int? cmd)
    {
        var asked = new List<RuPanelRequests.EventPanelRequest>();
        _assister.AddListener(e => { if (e is RuPanelRequests.EventPanelRequest request) asked.Add(request); });
        _assister.OnOperate(new RuDataAssister.OpOnAssisterBtnClick { panelID = 700057, panelParam = param });
        Assert.Equal([((RuUIPanelType)700057, (object?)cmd)], asked.Select(r => (r.Panel, r.Cmd)));
        // Declared, so the panel side hears the request at all.
        Assert.Contains(typeof(RuPanelRequests.EventPanelRequest), _assister.AlsoRaised);
    }

    /// <summary>
    /// The practice shortfall is enough for the stronger mark. The upgrade hint needs a feature's
    /// own mark, and the atronach has none here.
    /// </summary>
    [Fact]
    public void Power_below_the_norm_shows_the_stronger_mark_but_not_the_upgrade_hint()
    {
        Assert.Equal((true, false), (_assister.IsShowStronger, _assister.IsShowUpgrade));
    }

    [Fact]
    public void A_second_dismissal_waits_its_own_600_seconds()
    {
        _atronach.Marked = true;
        // These 700 seconds pass before the dismissal. If they were carried over, the wait would
        // already be finished at the check after 599 more, so ResetTimer has to start again from
        // zero.
        for (int second = 0; second < 700; second++) _assister.Step(1f);
        _assister.ResetTimer();
        for (int second = 0; second < 599; second++) _assister.Step(1f);
        Assert.False(_assister.IsShowUpgrade);
        _assister.Step(1.5f);
        Assert.True(_assister.IsShowUpgrade);
    }
}
