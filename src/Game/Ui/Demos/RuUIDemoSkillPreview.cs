using System.Collections;
using Game.Core.Player;
using Game.Level;
using Game.Ui.Skills;

namespace Game.Ui.Demos;

/// <summary>The skill preview over the offline town: the monk casts Tiger Strike with its second rune at the dummy.</summary>
[RuUIDemo("SkillPreview", 380)]
public sealed class RuUIDemoSkillPreview : RuUIDemo
{
    public const int SkillId = 10201;
    public const int RuneIndex = 1;

    public override string Description => "the skill preview over the offline town: the monk casts Tiger Strike with its second rune at the dummy";

    public override IEnumerator Run(Action shown)
    {
        // The skills are built from the static skill documents, which the prepare state loads on the launch road.
        RuStaticXmlLoader.LoadAllStaticXmlConfig();
        while (!RuStaticXmlLoader.IsAllPreapre()) yield return null;
        yield return new RuUIDemoTown { HoldsStaff = true }.Run(() => { });
        var game = KaGame.Instance;
        var player = Data<RuDataPlayer>()!;
        player.ShowMainSkillId = SkillId;
        player.ShowRuneIndex = RuneIndex;
        game.UIManager.Show((int)RuUIPanelType.UIPanelSkillPreview, null);
        while (game.UIManager.GetPanel((int)RuUIPanelType.UIPanelSkillPreview) is not RuUIPanelSkillPreview { CurStep: RuUIPanelSkillPreview.Step.OK })
            yield return null;
        var panel = (RuUIPanelSkillPreview)game.UIManager.GetPanel((int)RuUIPanelType.UIPanelSkillPreview)!;
        // The picture is taken a few frames into the cast (or after a while without one, to show what there is).
        for (var wait = 0; wait < 300 && panel.Battle?.Room?.GetPlayer(player.PlayerGUID)?.SkillMgr.IsLife(SkillId) != true; wait++) yield return null;
        for (var i = 0; i < 8; i++) yield return null;
        shown();
    }
}
