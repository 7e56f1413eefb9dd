/*
 * Stages the bring-up panel by filling the partner module first, selecting one partner and opening
 * the panel on its realm tab. The run reports itself shown only after the model has had time to
 * load and a few frames have passed.
 */
using System.Collections;
using Game.Ui.Demos;

namespace Game.Features.Partner;

/// <summary>The bring-up panel on the realm tab for the Fox Archer at Blue floor 1, with part of its next floor's material held.</summary>
[RuUIDemo("PartnerBringUp", 810)]
public sealed class RuUIDemoPartnerBringUp : RuUIDemo
{
    public const int FoxArcher = 1002;

    public override string Description => "the partner bring-up panel on the realm tab for the Fox Archer at Blue floor 1: the realm strip, the reached attributes and the next floor's needs";
    public override string Keys =>
        "\",\" and \".\" step to the previous and next partner (shown on the arrows); holding the mouse on a level-up item's button feeds it; Escape closes the level-up or rebirth view first, then the panel";

    public override IEnumerator Run(Action shown)
    {
        yield return RuUIDemoPartnerTips.PartnersOfLevel30();
        var game = KaGame.Instance;
        var partners = Data<RuDataPartner>()!;
        // The indexer throws if the sample list left this partner out, so the list has to be
        // applied before this line.
        partners.SelectInfo = partners.PartnerInfoDic[FoxArcher];
        partners.SortedKeys.Clear();
        partners.SortedKeys.AddRange(partners.GetPartnerKeys(true));
        yield return ShowDirectly(RuUIPanelType.UIPanelPartnerBringUp, RuUIPanelPartnerBringUp.OpenToggle.Realm);
        var panel = (RuUIPanelPartnerBringUp)game.UIManager.GetPanel((int)RuUIPanelType.UIPanelPartnerBringUp)!;
        // A view or avatar still null counts as not ready; after 3 unscaled seconds the run goes
        // on without the model.
        for (var waited = 0f; panel.LeftDetail.HeroAvatar?.ShownAvatar is not { IsPrepare: true } && waited < 3f; waited += Engine.Time.UnscaledDeltaTime)
            yield return null;
        for (var i = 0; i < 10; i++) yield return null;
        shown();
    }
}
