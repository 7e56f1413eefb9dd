/*
 * Drives the assistant panel from opening to a click and reads the result from the panel, the
 * recorded panel opens, the toasts and the assistant's events. Open asks the UI manager for the
 * panel and steps frames until it is shown. Tests that click then clear the recorded opens, so
 * that only those caused by the click are left. The atronach module has a mark the test can set,
 * which separates recommendations by mark from those by power.
 */
using Game.Config;
using Game.Features.Activities;
using Game.Core.Player;
using Game.Framework.Ui;
using Game.Framework;
using Game.Tests.Ui.Main;
using Game.Tests.Ui.Tips;
using State = Game.Core.Player.RuDataPlayer.GameModuleOpenState;

namespace Game.Tests.Features.Activities;

/// <summary>
/// The assistant panel over four rows: practice and atronach (no command), forge (" 3 ") and mounts (its module closed), for a level-40 hero with no growth; panel opens are recorded.
/// </summary>
public sealed class AssisterPanelTests : IDisposable
{
    /// <summary>
    /// All rows lead to this one id, so a recorded open tells the rows apart only by the parameter
    /// that goes with it.
    /// </summary>
    private const int Target = 799001;

    private static readonly string Rows = "id\tgameModuleName\tgameModuleIcon\tdesc\tpanelID\tpanelParam\tgameModuleId\tnum\r\n"
        + $"4\tPractice\ticon_practice\tPractise.\t{Target}\t-1\t50\t1\r\n7\tForge\ticon_forge\tForge.\t{Target}\t 3 \t2\t1\r\n"
        + $"8\tAtronach\ticon_atronach\tRaise.\t{Target}\t-1\t68\t1\r\n9\tMounts\ticon_ride\tRide.\t{Target}\t-1\t69\t1\r\n";

    /// <summary>
    /// The atronach norm is 0 and no power is below that, so row 8 can appear only through its
    /// mark. Mounts have a norm of 100 but stay out because their module is closed.
    /// </summary>
    private const string Levels = "id\texp\tNormalXiulianPower\tNormalRidePower\tNormalAtronachPower\r\n1040\t0\t100\t100\t0\r\n";

    private readonly TipsFixture _f = new(true, [RuCfgAssister.Id, RuCfgLevelUp.Id, RuCfgPeakLevelUp.Id, RuCfgGameModule.Id],
        [("Config/Assister.txt", Rows), ("Config/LevelUp.txt", Levels)], () => new MainFixture.ShowRecorder());
    private readonly MarkedAtronach _atronach;
    private readonly List<KaDataEvent> _events = [];

    public AssisterPanelTests()
    {
        var player = _f.Add(new RuDataPlayer { Level = 40, Prof = (RuCharJob)1 });
        // Ride is left out on purpose: row 9 needs a closed module for the hint test.
        foreach (var module in new[] { RuGameModule.Stronger, RuGameModule.Practice, RuGameModule.Forge, RuGameModule.Atronach })
            player.SetGameModuleState(module, State.Open);
        _atronach = _f.Add(new MarkedAtronach());
        _f.Add(new RuDataAssister()).AddListener(_events.Add);
    }

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// The cast holds because the fixture is given a factory that makes a ShowRecorder as its UI
    /// manager.
    /// </summary>
    private MainFixture.ShowRecorder Ui => (MainFixture.ShowRecorder)_f.Game.UIManager;

    /// <summary>
    /// The panel is not taken as shown right after Show, so frames are stepped until it is, and
    /// only then is it fetched.
    /// </summary>
    private RuUIPanelAssister Open(object? cmd)
    {
        Ui.Show((int)RuUIPanelType.UIPanelAssister, cmd);
        _f.StepUntil(() => Ui.IsShow((int)RuUIPanelType.UIPanelAssister));
        return (RuUIPanelAssister)Ui.GetPanel((int)RuUIPanelType.UIPanelAssister)!;
    }

    private static RuCfgAssisterTab Row(int id) => KaGameServices.Table<RuCfgAssister>()!.GetTab(id)!;

    /// <summary>
    /// A null command includes the power check, giving 4 and 7 by power and 8 by mark. The command
    /// false leaves only the mark, so 8 remains. The panel is hidden fully in between so that the
    /// second command belongs to a new opening.
    /// </summary>
    [Fact]
    public void Opened_bare_it_counts_the_norms_and_with_a_command_only_what_there_is_to_do()
    {
        _atronach.Marked = true;
        Assert.Equal([4, 7, 8], Open(null).ShownIds);
        Ui.Hide((int)RuUIPanelType.UIPanelAssister);
        _f.StepUntil(() => !Ui.IsShow((int)RuUIPanelType.UIPanelAssister));
        Assert.Equal([8], Open(false).ShownIds);
    }

    /// <summary>
    /// A parameter of -1 means no command and arrives as null, while " 3 " is trimmed and arrives
    /// as the number 3.
    /// </summary>
    [Theory]
    [InlineData(4, null)]
    [InlineData(7, 3)]
    [InlineData(8, null)]
    public void Go_opens_the_feature_with_its_trimmed_parameter_and_hides_the_assistant(int id, int? cmd)
    {
        var panel = Open(null);
        // Open has itself been recorded as a show, so it is cleared to let the next check compare
        // the whole list.
        Ui.Shows.Clear();
        panel.OnClickGo(Row(id));
        Assert.Equal([(Target, (object?)cmd)], Ui.Shows);
        Assert.False(Ui.IsShow((int)RuUIPanelType.UIPanelAssister));
    }

    [Fact]
    public void Go_on_a_closed_feature_toasts_its_hint_and_close_announces_the_dismissal()
    {
        var panel = Open(null);
        Ui.Shows.Clear();
        panel.OnClickGo(Row(9));
        Assert.Empty(Ui.Shows);
        Assert.Equal(["Mounts open at level 30."], _f.Tips.Toasts.Select(t => t.Tips));

        panel.OnClickClose();
        Assert.False(Ui.IsShow((int)RuUIPanelType.UIPanelAssister));
        // The list has been filling since the constructor, so a single entry also shows that
        // opening the panel and the refused click raised no event of their own.
        Assert.IsType<RuDataAssister.EventHideUpgrade>(Assert.Single(_events));
    }
}
