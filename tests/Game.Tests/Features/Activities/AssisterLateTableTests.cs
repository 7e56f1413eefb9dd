using Game.Config;
using Game.Core.Player;
using Game.Features.Activities;
using Game.Framework;
using Game.Tests.Ui.Tips;
using State = Game.Core.Player.RuDataPlayer.GameModuleOpenState;

namespace Game.Tests.Features.Activities;

/// <summary>The assistant stepped from the first frame, before the level table has loaded: it binds once the table is there.</summary>
public sealed class AssisterLateTableTests : IDisposable
{
    private const string Rows = "id\tgameModuleName\tgameModuleIcon\tdesc\tpanelID\tpanelParam\tgameModuleId\tnum\r\n"
        + "4\tPractice\tmodule_practice\tPractise.\t700030\t-1\t50\t1\r\n7\tForge\tmodule_forge\tForge.\t700057\t-1\t2\t1\r\n";

    private readonly TipsFixture _f = new(true, [RuCfgAssister.Id, RuCfgPeakLevelUp.Id, RuCfgGameModule.Id],
        [("Config/Assister.txt", Rows), ("Config/LevelUp.txt", "id\texp\tNormalXiulianPower\r\n1040\t0\t100\r\n"),
         ("Config/PeakLevelUp.txt", "id\texp\tNormalEquipPower\r\n5\t0\t100\r\n")]);

    public void Dispose() => _f.Dispose();

    [Fact]
    public void A_level_table_loaded_after_the_first_frames_still_sets_the_norms()
    {
        var player = _f.Add(new RuDataPlayer { Level = 40, PeakLevel = 5, Prof = (RuCharJob)1 });
        foreach (var module in new[] { RuGameModule.Stronger, RuGameModule.Practice, RuGameModule.Forge }) player.SetGameModuleState(module, State.Open);
        var assister = _f.Add(new RuDataAssister());
        assister.Step(0.1f);
        assister.Step(0.1f);

        _f.Game.CfgManager.Load(RuCfgLevelUp.Id, null);
        _f.StepUntil(() => KaGameServices.Table<RuCfgLevelUp>() is not null);
        // Judged by the level row (practice below its norm), not the peak row the first frames could have settled for.
        Assert.Equal([4, 7], assister.ShowAssisterItems(true));
    }
}
