/*
 * Checks what Escape and scripted pauses do to a fight and to the culling mask of the UI. Shown
 * builds a fixture with a battle, opens the fight panel and sets the ordinary mask; Escape presses
 * and releases the key over two host frames. The pause lives in two places, the battle's own flag
 * and the UI manager's, and the second decides what a requested mask turns into.
 */
using Engine.Input;
using Game.Config;
using Game.Framework.Net.Messages.Battle;
using Game.Framework.Ui;
using Game.Scene.Battle;

namespace Game.Tests.Ui.Battle;

public sealed class BattlePauseTests
{
    /// <summary>
    /// The battle comes as a factory because it may only be created once the fixture stands. The
    /// mask is set last, so each test starts from a known view.
    /// </summary>
    private static FightSkillFixture Shown(RuDungeonType type, Func<RuBattleBase> battle)
    {
        var f = new FightSkillFixture(type);
        f.DataBattle.Battle = battle();
        f.Show();
        f.F.Game.UIManager.SetCullingMask(KaUIManager.NormalMask);
        return f;
    }

    /// <summary>
    /// The release gets a frame of its own; otherwise a second call would look like one long press.
    /// </summary>
    private static void Escape(FightSkillFixture f)
    {
        f.F.Host.Input.Press(KeyCode.Escape);
        f.F.Host.Step();
        f.F.Host.Input.Release(KeyCode.Escape);
        f.F.Host.Step();
    }

    [Fact]
    public void Escape_pauses_a_local_battle_into_the_story_view_with_its_hint_and_again_resumes()
    {
        using var f = Shown(RuDungeonType.TuiTu, () => new RuBattleTuiTu());
        var ui = f.F.Game.UIManager;
        Escape(f);
        Assert.True(f.DataBattle.Battle!.IsBattlePause);
        Assert.Equal((int)KaUIManager.StoryMask, ui.CullingMask);
        Assert.True(f.Panel.Keys.IsPauseHintShown);
        Escape(f);
        Assert.False(f.DataBattle.Battle.IsBattlePause);
        Assert.Equal((int)KaUIManager.NormalMask, ui.CullingMask);
        Assert.False(f.Panel.Keys.IsPauseHintShown);
    }

    [Fact]
    public void A_window_over_the_fight_closes_on_Escape_and_the_fight_goes_on()
    {
        using var f = Shown(RuDungeonType.TuiTu, () => new RuBattleTuiTu());
        var ui = f.F.Game.UIManager;
        ui.Show((int)RuUIPanelType.UIPanelPlayerInfo, null);
        Assert.True(f.F.Host.StepUntil(() => ui.IsShow((int)RuUIPanelType.UIPanelPlayerInfo)), "the hero info did not show");
        Escape(f);
        Assert.False(ui.IsShow((int)RuUIPanelType.UIPanelPlayerInfo));
        Assert.False(f.DataBattle.Battle!.IsBattlePause);
        // With the window gone, the same key now pauses. One press does one thing: close or pause.
        Escape(f);
        Assert.True(f.DataBattle.Battle.IsBattlePause);
    }

    [Fact]
    public void A_scripted_pause_is_left_alone()
    {
        using var f = Shown(RuDungeonType.TuiTu, () => new RuBattleTuiTu());
        // This pause comes as a battle message and not from the key. Escape must not lift it, and
        // the hint stays hidden because the player did not ask for it.
        f.DataBattle.OnDataReceive(new PK_BC_BattlePause { IsPause = true });
        Escape(f);
        Assert.True(f.DataBattle.Battle!.IsBattlePause);
        Assert.False(f.Panel.Keys.IsPauseHintShown);
    }

    [Fact]
    public void The_town_never_pauses()
    {
        using var town = Shown(RuDungeonType.MainCity, () => new RuBattleCity());
        Escape(town);
        Assert.False(town.DataBattle.Battle!.IsBattlePause);
    }

    [Theory]
    [InlineData(RuDungeonType.MainCity)]
    [InlineData(RuDungeonType.TuiTu)]
    public void Escape_folds_an_open_emoticon_choice_first_and_pauses_nothing(RuDungeonType type)
    {
        using var f = Shown(type, () => type == RuDungeonType.MainCity ? new RuBattleCity() : new RuBattleTuiTu());
        f.Panel.OnClickFaceBtn();
        Assert.True(f.Panel.Face.IsChooseShown);
        Escape(f);
        Assert.False(f.Panel.Face.IsChooseShown);
        Assert.False(f.DataBattle.Battle!.IsBattlePause);
        Escape(f);
        // Once the choice is folded, Escape is back to its usual work: it pauses the dungeon and
        // does nothing in town.
        Assert.Equal(type != RuDungeonType.MainCity, f.DataBattle.Battle.IsBattlePause);
    }

    /// <summary>
    /// Each row holds a description, the pause flag, the mask asked for and the mask expected. Only
    /// a request for the ordinary mask during a pause is changed, into the story mask; other
    /// requests are written as they come.
    /// </summary>
    public static TheoryData<string, bool, int, int> Masks => new()
    {
        { "a reset while paused keeps the story view", true, KaUIManager.NormalMask, KaUIManager.StoryMask },
        { "the guide's view is written as asked while paused", true, (1 << 29) | (1 << 19), (1 << 29) | (1 << 19) },
        { "a reset outside a pause is the ordinary view", false, KaUIManager.NormalMask, KaUIManager.NormalMask },
        { "the story view outside a pause", false, KaUIManager.StoryMask, KaUIManager.StoryMask },
    };

    [Theory]
    [MemberData(nameof(Masks))]
    public void The_culling_mask_keeps_the_pause_view_through_a_reset(string what, bool paused, int asked, int written)
    {
        using var f = new FightSkillFixture();
        var ui = f.F.Game.UIManager;
        // The flag is set directly, so the rule is tested without a battle behind it.
        ui.IsBattlePaused = paused;
        ui.SetCullingMask(asked);
        // The description serves as the failure message and names the row that broke.
        Assert.True(written == ui.CullingMask, what);
    }

    [Fact]
    public void Resuming_and_destroying_the_battle_give_the_ordinary_view()
    {
        using var f = Shown(RuDungeonType.TuiTu, () => new RuBattleTuiTu());
        var ui = f.F.Game.UIManager;
        f.DataBattle.OnDataReceive(new PK_BC_BattlePause { IsPause = true });
        // Other code may ask for the ordinary view in the middle of a pause, and the story view
        // has to outlast that.
        ui.SetCullingMask(KaUIManager.NormalMask);
        Assert.Equal((int)KaUIManager.StoryMask, ui.CullingMask);
        // The battle goes while still paused. If the flag stayed set, each later reset would be
        // turned into the story view.
        f.DataBattle.DestroyBattle();
        Assert.False(ui.IsBattlePaused);
        Assert.Equal((int)KaUIManager.NormalMask, ui.CullingMask);
    }
}
