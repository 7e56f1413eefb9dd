/*
 * Sets up three sample screens of the magic group frame, one each for the ride, wing and looks
 * tabs. Each class names its tab and content panel through overrides, and its Apply fills the
 * magic and bag data through the shared sample helpers, so the panel has state to show. The
 * constants feed Apply, so changing one changes what its screen presents. The looks screen alone
 * also raises the hero's level and picks its own model view.
 */
using Game.Features.Magic;
using Game.Scene.Preview;
using Game.Ui.Demos;

namespace Game.Features.Appearance;

/// <summary>The ride tab: the first mount on its fourth star, ridden, with pills used and tokens in the bag.</summary>
[RuUIDemo("Mount", 660)]
public sealed class RuUIDemoMount : RuUIDemoMagicPanels
{
    /// <summary>
    /// A star id holds the stage in its thousands and the star below them: 1004 is stage 1, star 4.
    /// Apply passes the bare stage, 1, as the equip id.
    /// </summary>
    public const int Star = 1004, Mastery = 150, SaddleToken = 8301, VigorPill = 8201;

    public override string Description => "the magic group frame on the ride tab: the ridden mount on its fourth star with its stars, attributes, cost line, pills, passives and the mount model";
    public override string Keys => "Page Up and Page Down step the tabs, \",\" and \".\" the mounts, Escape is the top bar's back; a drag turns the model";

    protected override RuUIPanelMagicGroup.MagicGroupType Tab => RuUIPanelMagicGroup.MagicGroupType.Ride;

    protected override RuUIPanelType Content => RuUIPanelType.UIPanelMount;

    protected override void Apply()
    {
        RuMagicSamples.ApplyMagicInfo(RuMagicSamples.Kind(RuMagicType.Mount, Star, Mastery, equipId: 1, dan1: 3));
        RuBagSamples.Apply(RuItemBagType.Material, (SaddleToken, 6), (VigorPill, 2));
    }
}

/// <summary>The wing tab: the second wing growing and worn, on the hero in the main preset's equipment.</summary>
[RuUIDemo("Wing", 661)]
public sealed class RuUIDemoWing : RuUIDemoMagicPanels
{
    /// <summary>
    /// 2003 reads as stage 2, star 3. Keep its stage in step with equipId 2 in Apply, or the worn
    /// wing is no longer the one growing.
    /// </summary>
    public const int Star = 2003, Mastery = 300, PlumeToken = 8303;

    public override string Description => "the magic group frame on the wing tab: the worn second wing on its third star, the hero wearing it on the model view";
    public override string Keys => "Page Up and Page Down step the tabs, \",\" and \".\" the wings, Escape is the top bar's back; a drag turns the model";

    protected override RuUIPanelMagicGroup.MagicGroupType Tab => RuUIPanelMagicGroup.MagicGroupType.Wing;

    protected override RuUIPanelType Content => RuUIPanelType.UIPanelWing;

    protected override void Apply()
    {
        RuMagicSamples.ApplyMagicInfo(RuMagicSamples.Kind(RuMagicType.Wing, Star, Mastery, equipId: 2));
        RuBagSamples.Apply(RuItemBagType.Material, (PlumeToken, 3));
    }
}

/// <summary>The looks tab: one ride look active and ridden, the fragments of the other held, the first wing look active.</summary>
[RuUIDemo("Illusion", 662)]
public sealed class RuUIDemoIllusion : RuUIDemoMagicPanels
{
    public const int RiddenLook = 11, ReadyFragment = 8512, WingLook = 21;

    public override string Description => "the magic group frame on the looks tab of a level-35 hero: the ride looks with the ridden one selected on its model, another ready to activate";
    public override string Keys => "Page Up and Page Down step the tabs, \",\" and \".\" switch to the ride and wing looks, Escape is the top bar's back";

    protected override RuUIPanelMagicGroup.MagicGroupType Tab => RuUIPanelMagicGroup.MagicGroupType.Cloth;

    protected override RuUIPanelType Content => RuUIPanelType.UIPanelIllusion;

    /// <summary>The looks open at this level.</summary>
    public const int HeroLevel = 35;

    protected override void Apply()
    {
        if (Data<Core.Player.RuDataPlayer>() is { } player)
        {
            // The level is set before the refresh so that the module states are worked out for
            // level 35, not the level held before.
            player.Level = HeroLevel;
            player.RefreshGameModuleState(0);
        }
        // The list holds the looks to make active, one ride and one wing. The equip id here is
        // look 11 instead of a stage number, which makes the look the ridden one.
        RuMagicSamples.ApplyMagicInfo([RiddenLook, WingLook], RuMagicSamples.Kind(RuMagicType.Mount, 1004, equipId: RiddenLook));
        RuBagSamples.Apply(RuItemBagType.Material, (ReadyFragment, 1));
    }

    /// <summary>
    /// The ride view is the one to hand over because the panel checks its ride tab on showing;
    /// another panel type gives null.
    /// </summary>
    protected override RuBhvUIPartnerTexture? ModelView(KaUIPanel panel) => (panel as RuUIPanelIllusion)?.RideView;
}
