using System.Collections;
using Game.Core.Bag;
using Game.Core.Player;
using Game.Ui.Demos;

namespace Game.Features.Equipment;

/// <summary>The try-on tab of a level-30 shooter wearing a hood and a robe, then trying the whole novice shooter set from the catalogue.</summary>
[RuUIDemo("TryOn", 802)]
public sealed class RuUIDemoTryOn : RuUIDemo
{
    private const float ModelWait = 3f;
    private const int NoviceHood = 5401, TriedPower = 630;

    // The town and the hero model load before the set is tried on.
    public override int Frame => 160;

    public override string Description => "the bag group's try-on tab of a level-30 shooter wearing a cap and a bow: the novice shooter set tried on the slots and the model with the raised fight-power estimate, and the catalogue's first build unfolded: its core pieces, matching ring and skills";
    public override string Keys => "the wheel scrolls the catalogue, Escape closes the bag group";

    public override IEnumerator Run(Action shown)
    {
        // The town holds the model view's camera template.
        yield return new RuUIDemoTown().Run(() => { });
        yield return Mail.RuUIDemoMail.ItemAtlasLoaded();
        var player = Data<RuDataPlayer>();
        (player.Level, player.Prof) = (30, RuCharJob.Shooter);
        var bag = Data<RuDataBag>();
        for (int preset = 0; preset < RuDataBag.PresetCount; preset++) bag.SetPresetEquips(preset, []);
        bag.Wear(0, RuEquipPart.EquipPart_Head, new RuNetstEquipsInfo(0, 4100, 1014, 1, 20, 2, 0, -1, 260));
        bag.Wear(0, RuEquipPart.EquipPart_MainWeapon, new RuNetstEquipsInfo(1, 4101, 1004, 1, 20, 2, 0, -1, 410));
        yield return ShowBagGroup(RuUIPanelBagGroup.BagGroupType.TryOn, RuUIPanelType.UIPanelEquipmentTryOn);
        var panel = Panel<RuUIPanelEquipmentTryOn>(RuUIPanelType.UIPanelEquipmentTryOn);
        for (var waited = 0f; panel.HeroView is { IsHeroPrepare: false } && waited < ModelWait; waited += Engine.Time.UnscaledDeltaTime) yield return null;
        panel.TempConfigFightPower = TriedPower;
        bag.OnOperate(new RuDataBag.OpTryEquip { IsSeries = true, EquipId = NoviceHood });
        // The first build unfolds, so the catalogue shows its core set, matching pieces and skills.
        if (panel.Recommendations.FirstOrDefault() is { } build
            && Framework.Ui.KaUIFind.Node("BtnShow", build.Transform)?.GetComponent<Engine.Ui.UiButton>() is Engine.Ui.IUiEventHandler unfold) unfold.OnClick();
        for (var waited = 0f; waited < 1f; waited += Engine.Time.UnscaledDeltaTime) yield return null;
        shown();
    }
}
