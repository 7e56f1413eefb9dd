using System.Collections;
using Game.Core.Bag;
using Game.Core.Player;
using Game.Ui.Demos;

namespace Game.Features.Equipment;

/// <summary>The set activity of a level-30 shooter: five of the six novice pieces collected, a day and a half left.</summary>
[RuUIDemo("EquipSetActivity", 801)]
public sealed class RuUIDemoEquipSetActivity : RuUIDemo
{
    public override string Description => "the set activity of a level-30 shooter: five of the six novice pieces collected in their slots, the model in the whole set, the set block, the set and time rewards with the time left";
    public override string Keys => "Escape closes it";

    private const float ModelWait = 3f;

    public override IEnumerator Run(Action shown)
    {
        // The town holds the model view's camera template.
        yield return new RuUIDemoTown().Run(() => { });
        yield return Mail.RuUIDemoMail.ItemAtlasLoaded();
        var player = Data<RuDataPlayer>();
        player.Level = 30;
        player.Prof = RuCharJob.Shooter;
        Data<RuDataBag>();
        var activity = Data<RuDataEquipSetActivity>();
        activity.OnDataReceive(RuUIDemoReplies.AsReceived(new PK_SC_ReqEquipSetActivity
        {
            EquipSetActivityId = 1, LeftTime = 129_600,
            EquipIdList = [new(5401), new(5402), new(5403), new(5404), new(5409)],
        }));
        // The hub's activity button opens it; the demonstration opens the panel itself.
        yield return ShowDirectly(RuUIPanelType.UIPanelEquipSetActivity, null);
        var panel = Panel<RuUIPanelEquipSetActivity>(RuUIPanelType.UIPanelEquipSetActivity);
        for (var waited = 0f; panel.HeroView is { IsHeroPrepare: false } && waited < ModelWait; waited += Engine.Time.UnscaledDeltaTime) yield return null;
        for (int i = 0; i < 3; i++) yield return null;
        shown();
    }
}
