using System.Collections;
using Game.Ui.Demos;

namespace Game.Features.Magic;

/// <summary>
/// The magic group frame over the town of the level-30 hero, on one tab, with a sample magic info and bag fed
/// through the modules' own replies before it opens.
/// </summary>
public abstract class RuUIDemoMagicPanels : RuUIDemo
{
    private const float ModelWait = 3f;

    protected abstract RuUIPanelMagicGroup.MagicGroupType Tab { get; }

    protected abstract RuUIPanelType Content { get; }

    /// <summary>Feeds the sample state.</summary>
    protected abstract void Apply();

    /// <summary>The view whose model the demonstration waits for.</summary>
    protected virtual Scene.Preview.RuBhvUIPartnerTexture? ModelView(Framework.Ui.KaUIPanel panel) => (panel as RuUIPanelMagicKind)?.HeroTexture;

    public override IEnumerator Run(Action shown)
    {
        // The town holds the model views' camera templates.
        yield return new RuUIDemoTown().Run(() => { });
        Apply();
        var ui = UIManager;
        ui.Show((int)RuUIPanelType.UIPanelMagicGroup, Tab);
        while (!ui.IsShow((int)Content)) yield return null;
        var panel = ui.GetPanel((int)Content)!;
        for (var waited = 0f; ModelView(panel)?.ShownAvatar is not { IsPrepare: true } && waited < ModelWait; waited += Engine.Time.UnscaledDeltaTime)
            yield return null;
        for (var i = 0; i < 10; i++) yield return null;
        shown();
    }
}

/// <summary>The treasure tab: the first treasure on its fourth star with pills used, a passive ready and tokens in the bag.</summary>
[RuUIDemo("MagicGroup", 571)]
public sealed class RuUIDemoMagicGroup : RuUIDemoMagicPanels
{
    public const int Star = 1004, Mastery = 150, RelicToken = 8302, VigorPill = 8211;

    public override string Description => "the magic group frame over the town on the treasure tab: a treasure on its fourth star with its stars, attributes, cost line, pills, passives and model";
    public override string Keys => "Page Up and Page Down step the tabs, \",\" and \".\" the treasures, Escape is the top bar's back; a drag turns the model";

    protected override RuUIPanelMagicGroup.MagicGroupType Tab => RuUIPanelMagicGroup.MagicGroupType.MagicObj;

    protected override RuUIPanelType Content => RuUIPanelType.UIPanelTreasure;

    protected override void Apply()
    {
        RuMagicSamples.ApplyMagicInfo(RuMagicSamples.Kind(RuMagicType.Treasure, Star, Mastery, equipId: 1, dan1: 3, dan2: 1));
        RuBagSamples.Apply(RuItemBagType.Material, (RelicToken, 6), (VigorPill, 2));
    }
}

/// <summary>The weapon tab of a weapon never activated: the activation section with its cost.</summary>
[RuUIDemo("MagicWeapon", 572)]
public sealed class RuUIDemoMagicWeapon : RuUIDemoMagicPanels
{
    public const int ForgeToken = 8304;

    public override string Description => "the magic group frame on the weapon tab: a weapon at its initial star, the activation section with its cost and the model";
    public override string Keys => "Page Up and Page Down step the tabs, \",\" and \".\" the weapons, Escape is the top bar's back; a drag turns the model";

    protected override RuUIPanelMagicGroup.MagicGroupType Tab => RuUIPanelMagicGroup.MagicGroupType.Weapon;

    protected override RuUIPanelType Content => RuUIPanelType.UIPanelWeapon;

    protected override void Apply()
    {
        RuMagicSamples.ApplyMagicInfo();
        RuBagSamples.Apply(RuItemBagType.Material, (ForgeToken, 2));
    }
}
