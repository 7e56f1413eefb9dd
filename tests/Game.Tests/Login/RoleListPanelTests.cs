using Engine;
using System.Numerics;
using Game.Config;
using Game.Framework;
using Game.Framework.Ui;
using Game.Ui.Login;
using RoleInfo = Game.Core.Login.Messages.PK_SC_PlayerRoleList.LoginRoleInfoVo;
using Game.Core.Login;

namespace Game.Tests.Login;

/// <summary>The shipped role list over the login scene: its slots, the model on the stand, and the ways on.</summary>
public sealed class RoleListPanelTests
{
    private static RoleInfo Role(long id, int prof, int promoted = 1, int partner = 0, int fashionCloth = 0, int fashionWeapon = 0) =>
        new(id, "Role" + id, prof, 10, 0, 0, 0, 0, fashionCloth, fashionWeapon, 0, partner, promoted);

    private static RuUIPanelPlayerRoleList Show(LoginPanelWorld world, long lastRoleId, params RoleInfo[] roles)
    {
        world.Login.PlayerRoleInfos.AddRange(roles);
        world.Login.LastRoleId = lastRoleId;
        var panel = world.Show<RuUIPanelPlayerRoleList>(RuUIPanelType.UIPanelPlayerRoleList);
        world.StepUntil(() => panel.Hero is null or { IsPrepare: true });
        return panel;
    }

    [Fact]
    public void Three_roles_fill_three_slots_the_last_one_played_is_chosen_and_on_the_stand()
    {
        using var world = new LoginPanelWorld();
        // As the launch update screen leaves it.
        var launchRoot = new GameObject("UI Root");
        var panel = Show(world, 12, Role(11, 1), Role(12, 2), Role(13, 3));

        Assert.False(launchRoot.ActiveSelf);
        Assert.True(Game.Framework.KaTools.FindChild("Cloud", Ground().Transform, false)!.GameObject.ActiveSelf);
        Assert.Equal(1, panel.CurHeroIndex);
        Assert.Equal(["Role11", "Role12", "Role13"], panel.Slots.Take(3).Select(s => s.LblRoleName!.Text));
        Assert.Equal("zui_chuanjianjuese_02", panel.Slots[1].SpriteHeroBg!.GetSpriteName());
        Assert.Equal("zui_chuanjianjuese_01", panel.Slots[0].SpriteHeroBg!.GetSpriteName());
        Assert.True(panel.Slots[3].DontHave!.ActiveSelf);
        Assert.False(panel.Slots[3].HaveRole!.ActiveSelf);
        Assert.True(panel.Hero!.IsPrepare);
        var body = panel.Hero.GetTransform()!;
        Assert.Equal(new Vector3(-0.63f, -1.35f, 5.18f), body.LocalPosition);
        Assert.Equal(1.55f, body.LocalScale.X, 3);
        Assert.Equal(new Vector3(-1.68f, -1.66f, 5.331f), panel.Stand!.LocalPosition);
        Assert.Equal(357f, (Engine.Rendering.Camera.Main!.Transform.EulerAngles.X + 360f) % 360f, 2);
        Assert.Equal(new Vector3(0f, -0.3f, -2.2f), panel.CameraTarget);
        Assert.Equal([false, true, false], Emblems());
        world.Host.Step(120);
        var camera = Engine.Rendering.Camera.Main!;
        Assert.True(Vector3.Distance(panel.CameraTarget, camera.Transform.Position) < 0.05f);
        Assert.Equal(35f, camera.FieldOfView);
        Assert.False(RuBhvPnRoleHelper.NeedChangeFog);
        var dusk = new Engine.Rendering.Color(89 / 255f, 132 / 255f, 156 / 255f, 1f);
        Assert.Equal((dusk, dusk), (camera.BackgroundColor, Engine.Rendering.RenderSettings.FogColor));
        // The chosen slot has slid out; the others stay in.
        var slides = panel.Slots.Take(3).Select(slot => (Engine.Ui.TweenPosition)slot.Tween!).ToList();
        Assert.Equal([slides[0].From, slides[1].To, slides[2].From], slides.Select(t => t.Value));

        // Dragging to the left turns the hero and the stand's top to the right, at 20 degrees per pixel-second.
        float yaw = body.LocalEulerAngles.Y;
        var top = Game.Framework.KaTools.GetSceneObj("shang", false)!;
        float topTurn = top.LocalEulerAngles.Z;
        var drag = Engine.Ui.UiEventListener.Get(LoginPanelWorld.Node(panel, "TextureHero").GameObject);
        drag.DragStart!(drag.GameObject);
        drag.Drag!(drag.GameObject, new Vector2(-3f, 0f));
        Assert.Equal(yaw + 3f * 20f * Engine.Time.DeltaTime, body.LocalEulerAngles.Y, 2);
        Assert.Equal(topTurn + 3f * 20f * Engine.Time.DeltaTime, top.LocalEulerAngles.Z, 2);
    }

    [Fact]
    public void Another_slot_takes_the_selection_and_the_stand_and_the_wait_follows_the_entry()
    {
        using var world = new LoginPanelWorld();
        var panel = Show(world, 11, Role(11, 1), Role(12, 3));
        Assert.Equal(["zui_chuanjianjuese_hou", "zui_chuanjianjuese_bai"], panel.Slots.Take(2).Select(s => s.SpriteHeroIcons!.GetSpriteName()));
        var first = panel.Hero;
        var firstBody = first!.GetTransform()!.GameObject;
        panel.OnClickBtnHeroHead(1);
        Assert.Equal(1, panel.CurHeroIndex);
        Assert.Equal(("zui_chuanjianjuese_01", "zui_chuanjianjuese_02"), (panel.Slots[0].SpriteHeroBg!.GetSpriteName(), panel.Slots[1].SpriteHeroBg!.GetSpriteName()));
        Assert.NotSame(first, panel.Hero);
        world.StepUntil(() => panel.Hero is { IsPrepare: true });
        Assert.False(firstBody.IsAlive());
        var idle = panel.Hero!.GetAnimationComponent()!["idle2"]!;
        Assert.Equal((2, Engine.Animation.WrapMode.Loop), (idle.Layer, idle.WrapMode));
        Assert.True(panel.Hero.GetAnimationComponent()!.IsPlaying("idle2"));
        var second = panel.Hero;
        panel.OnClickBtnHeroHead(1);
        Assert.Same(second, panel.Hero);

        Assert.False(panel.IsWaitingShown);
        world.Login.SendDataEvent(new RuDataLogin.EventEnterGameLoading());
        Assert.True(panel.IsWaitingShown);
        world.Game.DataManager.Get<Game.Core.Player.RuDataPlayer>()!.SendDataEvent(new Game.Core.Player.RuDataPlayer.EventCloseWaitingEnterGame());
        Assert.False(panel.IsWaitingShown);
    }

    private static GameObject Ground() => Game.Framework.KaTools.GetSceneObj("Ground", false)!.GameObject;

    /// <summary>Whether the scene's profession emblems "1", "2" and "3" stand on the ground.</summary>
    private static bool[] Emblems()
    {
        return [.. new[] { "1", "2", "3" }.Select(n => Game.Framework.KaTools.FindChild(n, Ground().Transform, false)!.GameObject.ActiveSelf)];
    }

    [Fact]
    public void A_loading_model_holds_the_slots_and_an_empty_slot_opens_hero_creation()
    {
        using var world = new LoginPanelWorld();
        var panel = Show(world, 11, Role(11, 1), Role(12, 2), Role(13, 3));
        var loading = LoginPanelWorld.Node(panel, "LoadingSprite").GameObject;
        var fill = loading.GetComponent<Engine.Ui.UiSprite>()!;
        world.Tap(LoginPanelWorld.Node(panel, "Collider1"));
        Assert.Equal(1, panel.CurHeroIndex);
        Assert.Contains("ui 503216", world.Sounds);
        world.StepUntil(() => panel.Hero is { IsPrepare: true });

        // A model never loaded before takes a frame; one loaded before may come back at once.
        panel.OnClickBtnHeroHead(2);
        panel.OnClickBtnHeroHead(0);
        Assert.Equal(2, panel.CurHeroIndex);
        float filled = fill.FillAmount;
        world.Host.Step();
        Assert.True(loading.ActiveSelf);
        Assert.Equal(filled + 0.01f, fill.FillAmount, 4);
        world.StepUntil(() => panel.Hero is { IsPrepare: true });
        world.Host.Step();
        Assert.False(loading.ActiveSelf);

        world.Tap(LoginPanelWorld.Node(panel, "SpriteRoleBg3"));
        world.StepUntil(() => world.Log.Lines.Any(l => l.Text.EndsWith("to RuFsmStateCreateHero")));
    }

    [Fact]
    public void Entering_sends_the_chosen_role_and_a_role_not_promoted_reads_the_notice_first()
    {
        using var world = new LoginPanelWorld();
        var sent = world.RecordSent();
        var panel = Show(world, 12, Role(11, 1, promoted: 0), Role(12, 2));
        world.Tap(LoginPanelWorld.Node(panel, "BtnEnterGame"));
        Assert.Contains("ui 503200", world.Sounds);
        Assert.Equal([12L], sent.OfType<Game.Core.Login.Messages.PK_CS_EnterGame>().Select(m => m.RoleID));

        panel.OnClickBtnHeroHead(0);
        world.StepUntil(() => panel.Hero is { IsPrepare: true });
        world.Tap(LoginPanelWorld.Node(panel, "BtnEnterGame"));
        Assert.Single(sent);
        Assert.True(panel.Notice!.Node.ActiveSelf);
        Assert.Equal(Game.Ui.RuUITools.GetLanguage("UISelectHero_lb1", "Role11"), panel.Notice.LblUpDesc!.Text);
    }

    [Fact]
    public void The_return_button_goes_back_to_the_login()
    {
        using var world = new LoginPanelWorld();
        var panel = Show(world, 11, Role(11, 1));
        world.Tap(LoginPanelWorld.Node(panel, "BtnReturnLogin"));
        Assert.Contains("ui 503196", world.Sounds);
        world.StepUntil(() => world.Log.Lines.Any(l => l.Text.EndsWith("to RuFsmStateLogin")));
    }

    [Fact]
    public void Hiding_the_list_takes_the_hero_and_the_partner_off_the_stand()
    {
        using var world = new LoginPanelWorld();
        var panel = Show(world, 11, Role(11, 1, partner: 1001));
        world.StepUntil(() => panel.Partner is { IsPrepare: true });
        var (hero, partner) = (panel.Hero!.GetTransform()!.GameObject, panel.Partner!.GetTransform()!.GameObject);
        world.Game.UIManager.Hide((int)RuUIPanelType.UIPanelPlayerRoleList);
        world.Host.Step(2);
        Assert.False(hero.IsAlive());
        Assert.False(partner.IsAlive());
    }

    [Theory]
    [InlineData(32, 0, new[] { "Role11", "Lv 32" })]
    [InlineData(500, 3, new[] { "Role11", "Lv 500", "Peak 3" })]
    public void A_role_card_says_each_level_once_with_its_caption(int level, int peak, string[] texts)
    {
        using var world = new LoginPanelWorld();
        var panel = Show(world, 11, new RoleInfo(11, "Role11", 1, level, peak, 0, 0, 0, 0, 0, 0, 0, 1));
        var shown = panel.Slots[0].HaveRole!.GetComponentsInChildren<Engine.Ui.UiLabel>(false).Select(l => l.Text).Where(t => t.Length > 0);
        Assert.Equal(texts, shown);
    }

    [Fact]
    public void A_following_partner_moves_the_stand_and_stands_beside_the_hero()
    {
        using var world = new LoginPanelWorld();
        var panel = Show(world, 11, Role(11, 1, partner: 1001));
        world.StepUntil(() => panel.Partner is { IsPrepare: true });

        Assert.Equal(new Vector3(-0.867f, -1.66f, 5.331f), panel.Stand!.LocalPosition);
        Assert.Equal(new Vector3(-0.11f, -1.35f, 5.34f), panel.Hero!.GetTransform()!.LocalPosition);
        Assert.Equal(new Vector3(-2.7f, -1.5f, 6.3f), panel.Partner!.GetTransform()!.LocalPosition);
        Assert.Equal(0.35f, panel.CameraTarget.X, 3);
    }

    [Fact]
    public void A_partner_without_a_row_shows_no_partner_and_moves_nothing_for_it()
    {
        using var world = new LoginPanelWorld();
        var stand = Game.Framework.KaTools.FindChild("TaiZi", Ground().Transform, false)!.LocalPosition;
        var panel = Show(world, 11, Role(11, 1, partner: 999_999));
        Assert.Null(panel.Partner);
        Assert.Equal(stand, panel.Stand!.LocalPosition);
        Assert.Equal(0f, panel.CameraTarget.X, 3);
    }

    [Fact]
    public void A_role_wears_the_wings_it_shows()
    {
        using var world = new LoginPanelWorld();
        world.Game.CfgManager.Load(RuCfgWingMain.Id, null);
        world.StepUntil(() => world.Game.CfgManager.Result(RuCfgWingMain.Id) == Game.Framework.Resources.KaResult.OK);
        var panel = Show(world, 11, new RoleInfo(11, "Role11", 1, 10, 0, 1, 0, 0, 0, 0, 0, 0, 1));
        world.StepUntil(() => panel.Hero!.IsWingLoadFinished());
        Assert.NotNull(Game.Framework.KaTools.FindChild("330010", panel.Hero!.GetTransform(), false));
    }

    [Fact]
    public void A_tap_on_the_hero_says_one_of_its_profession_s_voices_about_half_the_time()
    {
        using var world = new LoginPanelWorld();
        var panel = Show(world, 11, Role(11, 1));
        var voices = KaGameServices.Table<RuCfgPlayerInfo>()!.TryGetTab(1)!.JobVoices.Select(v => "sound " + v).ToList();
        var hero = LoginPanelWorld.Node(panel, "TextureHero").GameObject;
        int said = 0;
        for (int i = 0; i < 40; i++)
        {
            int before = world.Sounds.Count;
            Engine.Ui.UiEventListener.Get(hero).Click!(hero);
            var heard = world.Sounds.Skip(before).ToList();
            if (heard.Count == 0) continue;
            Assert.Equal("stop", heard[0]);
            Assert.Contains(heard[1], voices);
            said++;
        }
        Assert.InRange(said, 1, 39);
    }

    [Fact]
    public void A_fifth_role_from_the_server_shows_nothing_more()
    {
        using var world = new LoginPanelWorld();
        var panel = Show(world, 15, Role(11, 1), Role(12, 2), Role(13, 3), Role(14, 1), Role(15, 2));
        Assert.Equal(4, panel.Roles.Count);
        Assert.Equal(0, panel.CurHeroIndex);
        Assert.All(panel.Slots, slot => Assert.True(slot.HaveRole!.ActiveSelf));
        Assert.DoesNotContain(world.Log.Errors, e => !e.StartsWith("Not found config"));
    }

    [Fact]
    public void A_role_of_an_unknown_profession_is_logged_by_its_id_and_the_others_still_show()
    {
        using var world = new LoginPanelWorld();
        var panel = Show(world, 11, Role(11, 9), Role(12, 1));
        Assert.Contains("Role 11 has no model for profession 9", world.Log.Errors);
        Assert.Null(panel.Hero);
        Assert.Equal([false, false, false], Emblems());
        Assert.Equal("Role12", panel.Slots[1].LblRoleName!.Text);

        panel.OnClickBtnHeroHead(1);
        world.StepUntil(() => panel.Hero is { IsPrepare: true });
        Assert.Equal(1, panel.CurHeroIndex);
    }

    [Fact]
    public void Without_roles_the_screen_goes_to_hero_creation()
    {
        using var world = new LoginPanelWorld();
        world.Login.PlayerRoleInfos.Clear();
        world.Game.UIManager.Show((int)RuUIPanelType.UIPanelPlayerRoleList, null);
        // The state machine stands in Start here, so the change the login module asks for is only tried.
        world.StepUntil(() => world.Log.Lines.Any(l => l.Text.EndsWith("to RuFsmStateCreateHero")));
        Assert.DoesNotContain(world.Log.Errors, e => e.StartsWith("Invalid hero index"));
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void A_timed_out_return_enters_at_once_or_opens_the_notice_of_a_role_not_promoted(int promoted, bool entered)
    {
        using var world = new LoginPanelWorld();
        world.Listen();
        RuDataLogin.DirectEnterGame = true;
        var panel = Show(world, 11, Role(11, 1, promoted));
        Assert.False(RuDataLogin.DirectEnterGame);
        Assert.Equal(entered, world.Events.OfType<RuDataLogin.EventEnterGameLoading>().Any());
        Assert.Equal(!entered, panel.Notice!.Node.ActiveSelf);
        Assert.Null(panel.Hero);
        world.StepUntil(() => world.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelLoading));
    }

    [Fact]
    public void The_notice_plays_its_lines_one_after_another_before_the_enter_button_shows()
    {
        using var world = new LoginPanelWorld();
        var panel = Show(world, 11, Role(11, 1, promoted: 0));
        panel.OnClickEnterGame();
        var notice = panel.Notice!;
        Assert.True(notice.Node.ActiveSelf);
        Assert.False(notice.BtnEnterGame!.IsActive);
        Assert.All(notice.Line, line => Assert.False(line!.ActiveSelf));
        Assert.All(notice.TweenList, tween => Assert.False(tween.GameObject.ActiveSelf));
        world.Host.Step();
        world.Tap(LoginPanelWorld.Node(panel, "BtnUp"));
        world.StepUntil(() => notice.BtnEnterGame.IsActive);
        Assert.All(notice.Line, line => Assert.True(line!.ActiveSelf));
        Assert.False(notice.BtnUp!.IsActive);
        Assert.Equal(0, notice.Index);
        world.Listen();
        world.Tap(LoginPanelWorld.Node(panel, "BtnEnter"));
        Assert.Single(world.Events.OfType<RuDataLogin.EventEnterGameLoading>());
    }

    [Theory]
    [InlineData(1, 0, 1.5f, -0.77f, -1.35f, 5.16f, 170f)]
    [InlineData(2, 1001, 1.55f, 0.11f, -1.35f, 5.35f, 175f)]
    [InlineData(3, 0, 1.5f, -0.83f, -1.4f, 5.07f, 170f)]
    [InlineData(3, 1001, 1.5f, -0.05f, -1.35f, 5.35f, 175f)]
    [InlineData(4, 0, 1.5f, -0.35f, -1.35f, 5.25f, -175f)]
    [InlineData(4, 1001, 1.5f, 0.11f, -1.35f, 5.35f, 175f)]
    public void The_hero_stands_where_its_profession_and_partner_put_it(int prof, int partner, float scale, float x, float y, float z, float yaw)
    {
        using var world = new LoginPanelWorld();
        var panel = Show(world, 11, Role(11, prof, partner: partner));
        var body = panel.Hero!.GetTransform()!;
        Assert.Equal(new Vector3(x, y, z), body.LocalPosition);
        Assert.Equal(scale, body.LocalScale.X, 3);
        Assert.Equal(Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw * MathF.PI / 180f).Y, body.LocalRotation.Y, 3);
    }

    [Theory]
    [InlineData(0, "950701")]
    [InlineData(101, "401011")]
    public void A_role_in_a_costume_stands_as_the_costume_s_model(int costume, string model)
    {
        using var world = new LoginPanelWorld();
        var panel = Show(world, 11, Role(11, 1, fashionCloth: costume));
        Assert.Equal(model, panel.Hero!.GetTransform()!.GameObject.Name);
    }

    [Theory]
    [InlineData(RuCharJob.Monk, false, 2f, 0f, -0.3f, -1.5f)]
    [InlineData(RuCharJob.Monk, true, 16f / 9f, 0.35f, -0.3f, -1.5f)]
    [InlineData(RuCharJob.Monk, true, 4f / 3f, 0.35f, -0.3f, -3.7f)]
    [InlineData(RuCharJob.Monk, true, 1.5f, 0.35f, -0.3f, -3.7f)]
    [InlineData(RuCharJob.Soldier, true, 4f / 3f, 0.35f, -0.3f, -4.7f)]
    [InlineData(RuCharJob.Mage, true, 16f / 9f, 0.4f, -0.3f, -1.5f)]
    [InlineData(RuCharJob.Shooter, true, 4f / 3f, 1.35f, 2f, 1.5f)]
    public void The_camera_frames_the_profession_and_makes_room_for_a_partner(RuCharJob job, bool partner, float aspect, float x, float y, float z)
    {
        var target = RuRoleListStage.CameraTarget(job, new Vector3(1f, 2f, 3f), partner, aspect);
        Assert.Equal(x, target.X, 3);
        Assert.Equal(y, target.Y, 3);
        Assert.Equal(z, target.Z, 3);
    }

    [Theory]
    [InlineData(0, 0, new[] { 8, 9, 0, 2, 1, 3, 4 }, false)]
    [InlineData(5, 0, new[] { 8, 9 }, false)]
    [InlineData(1, 0, new[] { 8, 9 }, false)]
    [InlineData(0, 6, new[] { 0, 2, 1, 3, 4 }, true)]
    [InlineData(5, 6, new int[0], true)]
    public void A_costume_replaces_the_clothes_and_a_fashion_weapon_the_weapons(int cloth, int weapon, int[] parts, bool fashionWeapon)
    {
        var role = Role(1, 1, fashionCloth: cloth, fashionWeapon: weapon);
        for (int i = 0; i < role.EquipPartVo.Length; i++) role.EquipPartVo[i].Equipid = 100 + i;
        var (equips, wearsFashionWeapon) = RuRoleListStage.Dressing(role);
        Assert.Equal(parts, equips.Select(e => (int)e.EquipPart));
        Assert.All(equips, e => Assert.Equal(100 + (int)e.EquipPart, e.EquipId));
        Assert.Equal(fashionWeapon, wearsFashionWeapon);
    }

    [Theory]
    [InlineData(RuCharJob.Monk, "zui_chuanjianjuese_hou")]
    [InlineData(RuCharJob.Soldier, "zui_chuanjianjuese_niu")]
    [InlineData(RuCharJob.Mage, "zui_chuanjianjuese_bai")]
    [InlineData(RuCharJob.Shooter, "zui_chuanjianjuese_bai")]
    [InlineData((RuCharJob)9, "")]
    public void Each_profession_has_its_icon_and_an_unknown_one_none_and_is_logged(RuCharJob job, string icon)
    {
        using var log = new Game.Tests.Framework.LogCapture();
        Assert.Equal(icon, RuRoleListStage.IconSprite(job));
        Assert.Equal(icon.Length == 0, log.Errors.Contains("Should never get here. 9"));
    }
}
