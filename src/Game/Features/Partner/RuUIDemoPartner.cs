using System.Collections;
using Game.Ui.Demos;

namespace Game.Features.Partner;

/// <summary>
/// The partner hub over the offline town for the level-30 hero: the list arrives after the panel opens, as the
/// server's first answer does, with two partners in battle slots, one of them following, and the rest not owned.
/// </summary>
[RuUIDemo("Partner", 460)]
public sealed class RuUIDemoPartner : RuUIDemo
{
    private const float ModelWait = 3f;

    public override string Description => "the partner hub of a level-30 hero over the town: every partner in the list, two in battle slots with one following, the rest greyed, and the follower's model";

    public override IEnumerator Run(Action shown)
    {
        // The town holds the model views' camera templates.
        yield return new RuUIDemoTown().Run(() => { });
        var game = KaGame.Instance;
        yield return ShowDirectly(RuUIPanelType.UIPanelPartnerMain, null);
        Data<RuDataPartner>()?.OnDataReceive(Sample());
        var panel = (RuUIPanelPartnerMain)game.UIManager.GetPanel((int)RuUIPanelType.UIPanelPartnerMain)!;
        for (var waited = 0f; panel.Detail.HeroAvatar?.ShownAvatar is not { IsPrepare: true } && waited < ModelWait; waited += Engine.Time.UnscaledDeltaTime)
            yield return null;
        for (var i = 0; i < 10; i++) yield return null;
        shown();
    }

    /// <summary>The first list: the Fox Archer follows from slot 0, the Jade Shield fights in slot 1.</summary>
    public static PK_SC_GetPartnerInfos Sample()
    {
        var list = new PK_SC_GetPartnerInfos
        {
            PartnerInfoList =
            [
                new(1, 0, 1002, 9, 2480, 3, 2, 1, 120),
                new(0, 1, 1005, 24, 5160, 4, 3, 0, 900),
            ],
        };
        return RuUIDemoReplies.AsReceived(list);
    }
}
