/*
 * Drives the skill preview panel through the UI manager on a stepped test host and checks the
 * battle it runs, its replay button and what remains once it is hidden. The constructor builds the
 * scene and camera under the names the panel class declares and chooses the player's skill, so
 * every test starts with the panel closed. OpenUntilCast then shows the panel and steps the host
 * until it reaches Step.OK, and from there the tests read its battle, dummy and texture.
 */
using Engine.Rendering;
using Game.Framework.Ui;
using Game.Framework;
using System.Numerics;
using Engine;
using Game.Scene.Camera;
using Game.Tests.Scene.Battle;
using Game.Ui.Skills;

namespace Game.Tests.Ui.Skills;

public sealed class SkillPreviewPanelTests : LocalBattleRoad
{
    private const int Panel = (int)RuUIPanelType.UIPanelSkillPreview;
    private const int SkillId = 10201;
    private readonly GameObject _camera;

    public SkillPreviewPanelTests()
    {
        var scene = new GameObject(RuUIPanelSkillPreview.SceneName);
        scene.Transform.Position = RuUIPanelSkillPreview.HeroPos;
        // The camera starts inactive, so a later check that it is active proves that the opening
        // switched it on.
        _camera = new GameObject(RuUIPanelSkillPreview.CameraName, scene.Transform);
        _camera.AddComponent<Camera>();
        _camera.SetActive(false);
        // The first test expects these two values back as the hero's single skill: main skill
        // 10201 with rune 1.
        Player.ShowMainSkillId = SkillId;
        Player.ShowRuneIndex = 1;
        // The room takes its requests as coming from the signed-in player.
        KaGame.Instance.NetManager.PlayerId = HeroGuid;
    }

    /// <summary>
    /// Clears the player id on the shared KaGame instance before the base class tears its own state
    /// down.
    /// </summary>
    public override void Dispose()
    {
        KaGame.Instance.NetManager.PlayerId = 0;
        base.Dispose();
    }

    /// <summary>
    /// A missing panel and a panel at any other step both fail the pattern, so stepping goes on
    /// until the panel exists and is at Step.OK; the cast below relies on that.
    /// </summary>
    private RuUIPanelSkillPreview OpenUntilCast()
    {
        Game.UIManager.Show(Panel, null);
        StepUntil(() => Game.UIManager.GetPanel(Panel) is RuUIPanelSkillPreview { CurStep: RuUIPanelSkillPreview.Step.OK });
        return (RuUIPanelSkillPreview)Game.UIManager.GetPanel(Panel)!;
    }

    /// <summary>
    /// Reads the texture from the widget itself, so a test can compare what is displayed with what
    /// the panel holds.
    /// </summary>
    private static Texture? TextureShown(RuUIPanelSkillPreview panel) =>
        KaTools.FindChild("TexturePreview", panel.GetPanelRoot(), false)!.GameObject.GetComponent<Engine.Ui.UiTexture>()!.MainTexture;

    /// <summary>
    /// Invokes the button's click handlers directly, with no pointer input involved.
    /// </summary>
    private static void Press(RuUIPanelSkillPreview panel, string button) =>
        KaTools.FindChild(button, panel.GetPanelRoot(), false)!.GameObject.GetComponent<Engine.Ui.UiButton>()!.OnClick.Invoke();

    [Fact]
    public void The_preview_fights_in_a_battle_of_its_own_and_casts_the_chosen_skill_once_the_hero_is_ready()
    {
        var mainCamera = new GameObject("Main Camera");
        mainCamera.AddComponent<Camera>();
        var heroCamera = mainCamera.AddComponent<RuBhvHeroCamera>();
        var panel = OpenUntilCast();
        // The preview hero is seen through the preview camera only; the game's hero camera keeps its own target.
        Assert.Same(heroCamera, RuBhvHeroCamera.GetHeroCameraScript());
        Assert.Null(heroCamera.camTarget);
        var battle = panel.Battle!;
        Assert.NotSame(battle, DataBattle.Battle);
        var room = battle.Room!;
        var hero = room.GetPlayer(HeroGuid)!;
        Assert.Equal(room.ClientPosToServerPos(RuUIPanelSkillPreview.HeroPos), hero.BornPosition);
        var dummy = panel.Dummy!;
        Assert.Equal((RuUIPanelSkillPreview.DummyMonsterId, RuCampType.Dark), (dummy.MonsterID, dummy.CampType));
        // Three ahead of the hero and three to its side, facing back at it.
        Assert.Equal(new Vector3(1003f, 0f, -3f), dummy.BornPosition);
        Assert.Equal(new Vector3(0f, -90f, 0f), dummy.BornRotation);
        var skill = Assert.Single(hero.SkillMgr.Skills);
        Assert.Equal((SkillId, 1), (skill.MainSkillID, skill.RuneID));
        // The hero turns to the dummy before the cast.
        Assert.True(Host.StepUntil(() => hero.SkillMgr.IsLife(SkillId) || hero.SkillMgr.IsInCD(SkillId), 30));
        // Camera, panel and widget must all share one texture: the camera draws into it and the
        // widget shows it.
        Assert.True(_camera.ActiveSelf);
        Assert.Same(panel.Texture, _camera.GetComponent<Camera>()!.TargetTexture);
        Assert.Same(panel.Texture, TextureShown(panel));
    }

    [Fact]
    public void Replays_come_at_most_once_per_half_second_and_put_the_dummy_back()
    {
        var panel = OpenUntilCast();
        Host.Step(40);
        var dummy = panel.Dummy!.GameObj!.Transform;
        // Two units off the birth position along X, so a replay reveals itself by moving the dummy
        // away from here.
        var away = panel.Dummy.BornPosition + new Vector3(2, 0, 0);
        var replays = 0;
        // No host step runs between the two presses, so both fall within the same half second and
        // just one may count. The dummy is set away before each press; if it is still there
        // afterwards, that press was refused.
        for (var i = 0; i < 2; i++)
        {
            dummy.Position = away;
            panel.OnBtnPlayClick();
            if (dummy.Position != away) replays++;
        }
        Assert.Equal(1, replays);
        // The press it refused said why.
        var tips = (Game.Ui.Tips.RuUIPanelTips)Game.UIManager.GetPanel((int)RuUIPanelType.UIPanelTips)!;
        Assert.Contains(tips.Toasts, static t => t.Tips.StartsWith("The preview is still getting ready", StringComparison.Ordinal));
        // Time has to pass before the next press is accepted. The refused press left the dummy
        // away, so finding it at its birth position shows that this press replayed.
        Host.Step(20);
        Press(panel, "BtnPlay");
        Assert.Equal(panel.Dummy.BornPosition, dummy.Position);
        Press(panel, "BtnBack");
        Host.Step(2);
        Assert.False(Game.UIManager.IsShow(Panel));
    }

    [Fact]
    public void Hiding_leaves_nothing_of_the_preview_and_a_second_opening_starts_anew()
    {
        var first = OpenUntilCast();
        // Battle, room and texture are kept in locals so that these same objects can be examined
        // after the panel is hidden.
        var battle = first.Battle!;
        var room = battle.Room!;
        var texture = first.Texture!;
        Game.UIManager.Hide(Panel);
        Host.Step(2);
        Assert.Null(battle.Room);
        Assert.Empty(room.Entities);
        Assert.True(texture.IsReleased);
        Assert.False(_camera.ActiveSelf);

        var second = OpenUntilCast();
        // The second opening needs a new battle and a live texture, and its room holds one real
        // player, not a second hero beside an earlier one.
        Assert.NotSame(battle, second.Battle);
        Assert.False(second.Texture!.IsReleased);
        Assert.Single(second.Battle!.Room!.RealPlayers);
    }
}
