using System.Collections;
using Game.Core.Player;
using Game.Ui.Demos;

namespace Game.Features.Activities;

/// <summary>
/// The growth assistant over the offline town for a level-40 hero with every assistant feature open and no growth
/// yet, so each feature whose power is below its norm is listed.
/// </summary>
[RuUIDemo("Assister", 550)]
public sealed class RuUIDemoAssister : RuUIDemo
{
    public const int HeroLevel = 40;

    public override string Description => "the growth assistant of a level-40 hero with every feature open: the features below their power norm, each with its go button";
    public override string Keys => "Escape closes it";

    public override IEnumerator Run(Action shown)
    {
        yield return new RuUIDemoTown().Run(() => { });
        var game = KaGame.Instance;
        if (Data<RuDataPlayer>() is { } player)
        {
            player.Level = HeroLevel;
            player.SetGameModuleState(RuGameModule.Stronger, RuDataPlayer.GameModuleOpenState.Open);
            var rows = Table<RuCfgAssister>();
            foreach (int id in rows?.GetTabKeys() ?? [])
                if (rows?.TryGetTab(id) is { } row) player.SetGameModuleState((RuGameModule)row.GameModuleId, RuDataPlayer.GameModuleOpenState.Open);
        }
        yield return ShowDirectly(RuUIPanelType.UIPanelAssister, null);
        for (var i = 0; i < 3; i++) yield return null;
        shown();
    }
}
