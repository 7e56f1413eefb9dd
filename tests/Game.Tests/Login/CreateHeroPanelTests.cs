/*
 * Tests the hero creation panel together with the showcase helper and hero camera that it steers.
 * Each test opens its own login world, then either shows the real panel and waits until its model
 * is prepared, or builds a showcase by hand to control its clips, lights and views. Input goes in
 * as taps, touches, mouse moves or direct listener calls, and results are read from widgets, the
 * sound log, sent messages and the camera. Fog colour and density are static, so they outlive a
 * single helper. Hand-built helpers must have their fields filled before the first frame is
 * stepped, when waking uses them.
 */
using System.Numerics;
using Engine;
using Game.Config;
using Game.Framework;
using Game.Framework.Ui;
using Game.Scene.Camera;
using Game.Ui.Login;

namespace Game.Tests.Login;

/// <summary>The shipped hero creation panel: its heads, the name checks before a create, the views and the pinch zoom.</summary>
public sealed class CreateHeroPanelTests
{
    /// <summary>
    /// The model is loaded over several frames, so the wait is needed before a test may rely on
    /// RoleHelper.
    /// </summary>
    private static RuUIPanelCreateHero Show(LoginPanelWorld world)
    {
        var panel = world.Show<RuUIPanelCreateHero>(RuUIPanelType.UIPanelCreateHero);
        world.StepUntil(() => panel.IsPrepare);
        return panel;
    }

    [Fact]
    public void Every_profession_but_the_shooter_gets_a_head_and_the_monk_is_shown_first()
    {
        using var world = new LoginPanelWorld();
        var panel = Show(world);
        Assert.Equal(3, panel.Heads.Count);
        // The user data of a head button is the profession number, which counts from 1, while the
        // head list counts from 0.
        Assert.Equal([1, 2, 3], panel.Heads.Select(h => (int)h.ButtonHero!.UserData!));
        Assert.Equal("zui_chuanjianjuese_xinxi_hou", panel.ProfIconSprite);
        Assert.NotEmpty(panel.RoleName);
        Assert.False(panel.IsBackShown);
    }

    [Fact]
    public void The_back_button_shows_when_the_account_has_heroes()
    {
        using var world = new LoginPanelWorld();
        // The hero is in the login data before the panel opens, as the panel is expected to decide
        // on the button when it shows.
        world.Login.PlayerRoleInfos.Add(new(1, "One", 1, 1, 0, 0, 0, 0, 0, 0, 0, 0, 1));
        Assert.True(Show(world).IsBackShown);
    }

    [Fact]
    public void The_shown_head_tapped_again_keeps_its_model_and_the_skills_tell_their_text_while_held()
    {
        using var world = new LoginPanelWorld();
        var panel = Show(world);
        var helper = panel.RoleHelper;
        // Head 0 belongs to the monk already on show. Getting the same helper back proves that no
        // model was dropped and loaded again.
        world.Tap(LoginPanelWorld.Node(panel, "HeroHeadBg0"));
        Assert.Same(helper, panel.RoleHelper);
        Assert.True(panel.IsPrepare);

        var monk = KaGameServices.Table<RuCfgPlayerInfo>()!.TryGetTab(1)!;
        Assert.Equal(Game.Ui.RuUITools.DealEnterStr(monk.Desc), panel.Description);
        // Index 1 of the skill list goes with the node SkillIcon1, so both count from zero.
        var skill = KaGameServices.Table<RuCfgSkillNew>()!.TryGetTab(monk.ShowSkills[1])!;
        var icon = LoginPanelWorld.Node(panel, "SkillIcon1").GameObject;
        Assert.Equal(skill.IconName, icon.GetComponent<Engine.Ui.UiSprite>()!.SpriteName);
        var box = LoginPanelWorld.Node(panel, "SkillDescriptionBg").GameObject;
        // The listener takes one call for both directions: true for finger down opens the box,
        // false for finger up closes it.
        var press = Engine.Ui.UiEventListener.Get(icon).Press!;
        press(icon, true);
        Assert.True(box.ActiveSelf);
        Assert.Equal(skill.Name, Label(panel, "LblSkillName"));
        Assert.Equal(skill.CreatHeroDesc, Label(panel, "LblSkillDescription"));
        press(icon, false);
        Assert.False(box.ActiveSelf);
    }

    private static string Label(RuUIPanelCreateHero panel, string name) =>
        LoginPanelWorld.Node(panel, name).GameObject.GetComponent<Engine.Ui.UiLabel>()!.Text;

    /// <summary>
    /// Gives the toggles in view order, so [false, true, false] stands for the second view.
    /// </summary>
    private static bool[] ViewToggles(RuUIPanelCreateHero panel) =>
        [.. new[] { "Toggle1", "Toggle2", "Toggle3" }.Select(n => LoginPanelWorld.Node(panel, n).GameObject.GetComponent<Engine.Ui.UiToggle>()!.Value)];

    [Fact]
    public void Dragging_turns_the_model_in_the_first_view_and_the_camera_in_the_others()
    {
        using var world = new LoginPanelWorld();
        var panel = Show(world);
        var camera = RuBhvHeroCamera.GetHeroCameraScript()!;
        var model = panel.RoleHelper!.objs[0]!.Transform;
        var drag = Engine.Ui.UiEventListener.Get(LoginPanelWorld.Node(panel, "DragHeroTrigger").GameObject);
        Assert.Equal([true, false, false], ViewToggles(panel));
        Assert.False(camera.canManualRotate);
        var voices = KaGameServices.Table<RuCfgPlayerInfo>()!.TryGetTab(1)!.JobVoices.Select(v => "sound " + v);
        // Takes the sound logged right after the first "stop": the earlier sound is stopped and
        // then one of the monk's voices starts. With no such entry the value is null and the check
        // fails.
        Assert.Contains(world.Sounds.SkipWhile(e => e != "stop").Skip(1).FirstOrDefault(), voices);
        (float angleY, float turn) = (camera.angleY, camera.rotateXSpeed);
        // Without a drag under way, mouse movement must leave both the angle and the turning speed
        // alone.
        MoveMouse(world, new Vector2(60f, 40f));
        Assert.Equal((angleY, turn), (camera.angleY, camera.rotateXSpeed));

        // One finger is down while dragging; the figure's clips may turn it between frames, so it turns from where it is.
        world.Input.TouchDown(0, new Vector2(500, 300));
        world.Host.Step();
        model.LocalEulerAngles = new Vector3(0f, 30f, 0f);
        drag.DragStart!(drag.GameObject);
        drag.Drag!(drag.GameObject, new Vector2(-3f, 0f));
        // Moving 3 to the left adds 3 times 20 degrees per second of frame time. With a frame of
        // 0.02 seconds that is 1.2, so the yaw goes from 30 to 31.2.
        Assert.Equal(30f + 3f * 20f * Time.DeltaTime, model.LocalEulerAngles.Y, 2);
        world.Input.TouchUp(0);

        // Leaving the first view also undoes the turn made by dragging, putting the figure back at
        // the rotation it had on waking.
        panel.OnCameraChangeClick();
        Assert.Equal(panel.RoleHelper._heroStartRotation, model.LocalEulerAngles);
        Assert.Equal([false, true, false], ViewToggles(panel));
        Assert.True(camera.canManualRotate);

        float yaw = model.LocalEulerAngles.Y;
        // From here the same drag calls leave the model alone; what they do is let mouse movement
        // turn the camera until DragEnd.
        drag.DragStart!(drag.GameObject);
        drag.Drag!(drag.GameObject, new Vector2(-3f, 0f));
        Assert.Equal(yaw, model.LocalEulerAngles.Y);
        angleY = camera.angleY;
        MoveMouse(world, new Vector2(60f, 40f));
        Assert.NotEqual(angleY, camera.angleY);
        drag.DragEnd!(drag.GameObject);
        Assert.Equal(0f, camera.rotateXSpeed);
        angleY = camera.angleY;
        // The mouse moves again after the drag has ended, to show that it no longer gives the
        // camera any turning speed.
        MoveMouse(world, new Vector2(60f, 40f));
        Assert.Equal(0f, camera.rotateXSpeed);
    }

    /// <summary>Moves the mouse by <paramref name="delta"/> over one frame.</summary>
    private static void MoveMouse(LoginPanelWorld world, Vector2 delta)
    {
        // The first position and its frame set the base, so the second frame sees exactly the
        // wanted delta and not the distance from wherever the mouse was before.
        world.Input.MoveMouse(new Vector2(500, 300));
        world.Host.Step();
        world.Input.MoveMouse(new Vector2(500, 300) + delta);
        world.Host.Step();
    }

    [Fact]
    public void The_ground_goes_while_the_panel_shows_and_hiding_puts_the_camera_back()
    {
        using var world = new LoginPanelWorld();
        // The ground is fetched while it is still active, and the same reference serves to check
        // it after the panel has hidden it and brought it back.
        var ground = Game.Framework.KaTools.GetSceneObj("Ground", false)!.GameObject;
        var model = Show(world).RoleHelper!.GameObject;
        Assert.False(ground.ActiveSelf);
        world.Game.UIManager.Hide((int)RuUIPanelType.UIPanelCreateHero);
        // A frame passes after Hide before the results are read: the ground is back, the model
        // destroyed and the main camera at zero position and rotation.
        world.Host.Step();
        Assert.True(ground.ActiveSelf);
        Assert.False(model.IsAlive());
        var main = Engine.Rendering.Camera.Main!.Transform;
        Assert.Equal((Vector3.Zero, Vector3.Zero), (main.Position, main.EulerAngles));
    }

    [Fact]
    public void Back_is_refused_offline_and_random_rolls_the_frame_s_name()
    {
        using var world = new LoginPanelWorld();
        world.Login.PlayerRoleInfos.Add(new(1, "One", 1, 1, 0, 0, 0, 0, 0, 0, 0, 0, 1));
        var panel = Show(world);
        world.Tap(LoginPanelWorld.Node(panel, "BtnBack"));
        Assert.Contains("ui 503196", world.Sounds);
        Assert.Contains(Game.Ui.RuUITools.GetLanguage(Game.Ui.RuUITools.NeedsServerKey), world.TipsText());

        // The name is emptied first, so the text found afterwards must come from the button and
        // not from the opening of the panel.
        panel.RoleName = "";
        world.Tap(LoginPanelWorld.Node(panel, "BtnRandom"));
        // Asking the generator again must give the very name the panel took, which holds only
        // while it keeps one name for the frame.
        Assert.Equal(RuNameRandom.Instance.GetRandomName(), panel.RoleName);
        Assert.NotEmpty(panel.RoleName);
    }

    /// <summary>
    /// The cases fix the accepted length at two to six characters, with a Chinese character
    /// counting as one. "xadminx" and "myadmin" have seven letters and are therefore refused for
    /// length, before any word check; "mygm" is short enough to reach the check for sensitive
    /// words.
    /// </summary>
    [Theory]
    [InlineData("ab", null)]
    [InlineData("六个字的名字", null)]
    [InlineData("七个字的好名字", "UI_NameTooLong")]
    [InlineData("a", "UI_NameTooShort")]
    [InlineData("a b", "UI_NameIsInvalid")]
    [InlineData("a_b", "UI_NameIsInvalid")]
    [InlineData("ab!", "UI_NameIsInvalid")]
    [InlineData("xadminx", "UI_NameTooLong")]
    [InlineData("myadmin", "UI_NameTooLong")]
    [InlineData("mygm", "UI_NameIsSensitive")]
    public void Create_sends_only_a_name_that_passes_every_check(string name, string? toastKey)
    {
        using var world = new LoginPanelWorld();
        var panel = Show(world);
        var sent = world.RecordSent();
        // The account travels in the create message, so it is set to a known value that the
        // comparison below can name.
        Game.Platform.PlatformSDK.Instance.Account = "acc";
        panel.RoleName = name;
        world.Tap(LoginPanelWorld.Node(panel, "BtnCreate"));
        Assert.Contains("ui 503200", world.Sounds);
        var created = sent.OfType<Game.Core.Login.Messages.PK_CS_CreateRole>().Select(m => (m.Account, m.RoleName, m.RoleProf));
        // A refused name must send nothing at all. An accepted one is sent with profession 1, the
        // monk, since no other head was tapped.
        Assert.Equal(toastKey is null ? [("acc", name, 1)] : [], created);
        // The list of recently created names takes a name only when it was really sent.
        Assert.Equal(toastKey is null, world.Login.NearCreatHeroName.Contains(name));
        if (toastKey is not null) Assert.Contains(Game.Ui.RuUITools.GetLanguage(toastKey), world.TipsText());
    }

    [Fact]
    public void Choosing_another_profession_loads_its_model_and_lights_its_head()
    {
        using var world = new LoginPanelWorld();
        var panel = Show(world);
        world.Host.Step();
        // The camera is moved to the second view first; otherwise it would already stand at the
        // first view's distance and the return to it could not be seen.
        panel.OnCameraChangeClick();
        var monk = panel.RoleHelper!.GameObject;
        var camera = RuBhvHeroCamera.GetHeroCameraScript()!;
        world.Tap(LoginPanelWorld.Node(panel, "HeroHeadBg2"));
        // The head at index 2 carries profession 3.
        Assert.Equal(3, panel.HeroIndex);
        Assert.Contains("ui 503216", world.Sounds);
        Assert.False(monk.IsAlive());
        // The monk gave the camera its first view back before it went.
        Assert.Equal(4.5f, camera.camDistance);
        world.StepUntil(() => panel.IsPrepare);
        Assert.Equal(("zui_chuanjianjuese_xinxi_bai", "zui_bai", "zui_baigu"), Pictures(panel));
        // Sixty frames let the slides finish, so each tween rests at one of its ends: the chosen
        // head at To, the two others at From.
        world.Host.Step(60);
        var slides = panel.Heads.Select(h => (Engine.Ui.TweenPosition)h.TweenPosion!).ToList();
        Assert.Equal([slides[0].From, slides[1].From, slides[2].To], slides.Select(t => t.Value));
        // The suffix marks a head that is not chosen. The spelling differs between sprites, with a
        // space before "(no)" for the second head only, and must match exactly.
        Assert.Equal(["zui_chuanjianjuese_xz_hou(no)", "zui_chuanjianjuese_xz_niu (no)", "zui_chuanjianjuese_xz_bai"],
            panel.Heads.Select(h => h.SpriteHead!.GetSpriteName()));
        // Each head owns three neighbouring depths, with the next head three higher. The first has
        // 7 for the selection, 8 for the portrait and 9 for the other sprite; the third has 13, 14
        // and 15.
        Assert.Equal([8, 11, 14], panel.Heads.Select(h => h.SpriteHead!.GetDepth()));
        Assert.Equal([9, 12, 15], panel.Heads.Select(h => h.SpriteBg!.GetDepth()));
        Assert.Equal([7, 10, 13], panel.Heads.Select(h => h.HeroSelect!.GetDepth()));
        Assert.Equal([false, false, true], panel.Heads.Select(h => h.HeroSelect!.Visible));
        Assert.True(panel.Heads[2].HeroSelect!.Visible);

        panel.OnClickBtn(panel.Heads[1].ButtonHero!);
        Assert.False(panel.IsPrepare);
        float distance = camera.camDistance;
        // While the new model is loading the panel is not prepared, so a zoom request must leave
        // the distance as it is.
        panel.OnScaleCameraView(true);
        Assert.Equal(distance, camera.camDistance);
        world.StepUntil(() => panel.IsPrepare);
        Assert.Equal(("zui_chuanjianjuese_xinxi_niu", "zui_niu", "zui_niumo"), Pictures(panel));
        Assert.Equal(["zui_chuanjianjuese_xz_hou(no)", "zui_chuanjianjuese_xz_niu", "zui_chuanjianjuese_xz_bai(no)"], panel.Heads.Select(h => h.SpriteHead!.GetSpriteName()));
        panel.OnClickBtn(panel.Heads[0].ButtonHero!);
        world.StepUntil(() => panel.IsPrepare);
        Assert.Equal(("zui_chuanjianjuese_xinxi_hou", "zui_hou", "zui_linghou"), Pictures(panel));
        Assert.Equal(["zui_chuanjianjuese_xz_hou", "zui_chuanjianjuese_xz_niu (no)", "zui_chuanjianjuese_xz_bai(no)"], panel.Heads.Select(h => h.SpriteHead!.GetSpriteName()));
    }

    private static (string, string, string) Pictures(RuUIPanelCreateHero panel)
    {
        // A sprite without a name reads as an empty text, so a missing picture shows up as a
        // failed comparison rather than a null.
        string Sprite(string name) => LoginPanelWorld.Node(panel, name).GameObject.GetComponent<Engine.Ui.UiSprite>()!.SpriteName ?? "";
        return (Sprite("SpriteProfIcon"), Sprite("Heroattribute"), Sprite("LblProf"));
    }

    /// <summary>A showcase model with a helper of three views, as the scene assets carry.</summary>
    private static RuBhvPnRoleHelper Showcase(int camID)
    {
        // The lists for targets, distances, angles and offsets run in parallel, one entry per
        // view. View 0 therefore means distance 3, angleX 0 and angleY 5, numbers that later tests
        // expect on the camera.
        var model = new GameObject("Showcase");
        var hero = new GameObject("Hero");
        hero.Transform.SetParent(model.Transform, false);
        var helper = model.AddComponent<RuBhvPnRoleHelper>();
        helper.camID = camID;
        helper.camOrders = [0, 1, 2];
        helper.targets = [hero.Transform, hero.Transform, hero.Transform];
        helper.distances = [3f, 5f, 8f];
        helper.angles = [new(0, 5), new(20, 10), new(40, 15)];
        helper.offsets = [Vector3.Zero, Vector3.UnitY, Vector3.UnitY * 2];
        helper.objs = [hero];
        return helper;
    }

    /// <summary>
    /// A showcase as the richest assets carry it: a figure with the idles but "xiuxian03", a stage with its upgrade
    /// clip, three view-2 extras, two lights and two effects.
    /// </summary>
    private static RuBhvPnRoleHelper Staged(RuCharJob job)
    {
        // The order within objs matters: the figure is 0, the stage is 1 and the extras are 2 to
        // 4, and the visibility checks read them by that position.
        var helper = Showcase(0);
        helper.myJob = job;
        var figure = helper.objs[0]!.AddComponent<Engine.Animation.Animation>();
        foreach (var clip in new[] { "show", "xiuxian", "xiuxian02" }) figure.AddClip(new Engine.Animation.AnimationClip(clip) { Length = 1f });
        var stage = new GameObject("Stage");
        stage.AddComponent<Engine.Animation.Animation>().AddClip(new Engine.Animation.AnimationClip("shengji02") { Length = 1f });
        GameObject Part(string name) => new(name);
        helper.objs = [helper.objs[0], stage, Part("Extra2"), Part("Extra3"), Part("Extra4")];
        helper.lights = [Part("Light0"), Part("Light1")];
        helper.FXs = [Part("Fx0"), Part("Fx1")];
        (helper.moveX, helper.moveZ) = (1.5f, 6f);
        return helper;
    }

    private static bool[] Active(IEnumerable<GameObject?> parts) => [.. parts.Select(p => p!.ActiveSelf)];

    [Theory]
    [InlineData(RuCharJob.Monk, false)]
    [InlineData(RuCharJob.Soldier, true)]
    [InlineData(RuCharJob.Mage, true)]
    public void Waking_shows_the_figure_on_the_idle_layer_and_lights_the_first_effect_of_a_soldier_or_mage(RuCharJob job, bool lit)
    {
        using var world = new LoginPanelWorld();
        var helper = Staged(job);
        // The effect is switched off beforehand, so finding it lit can only be the work of waking.
        helper.FXs[0]!.SetActive(false);
        // The figure is turned before the first frame because waking records this rotation as the
        // start that later view changes return to.
        helper.objs[0]!.Transform.LocalEulerAngles = new Vector3(0f, 30f, 0f);
        world.Host.Step();
        var figure = helper.objs[0]!.GetComponent<Engine.Animation.Animation>()!;
        Assert.True(figure.IsPlaying("show"));
        Assert.All(figure.States, state => Assert.Equal(100, state.Layer));
        Assert.Equal(100, helper.objs[1]!.GetComponent<Engine.Animation.Animation>()!["shengji02"]!.Layer);
        Assert.Equal(lit, helper.FXs[0]!.ActiveSelf);
        Assert.Equal(30f, helper._heroStartRotation.Y, 3);
        Assert.Equal(RuBhvPnRoleHelper.FogDensity, Engine.Rendering.RenderSettings.FogDensity);
    }

    /// <summary>
    /// The helper starts in view 0, so one press gives view 1, two the far view 2, and three come
    /// round to 0. Only the far view takes its place from moveX and moveZ, 1.5 and 6; in the near
    /// views the depth is 8.13 or 20, and the soldier stands 0.25 to the side in view 1.
    /// </summary>
    [Theory]
    [InlineData(RuCharJob.Monk, 1, 0f, 8.13f)]
    [InlineData(RuCharJob.Soldier, 1, 0.25f, 8.13f)]
    [InlineData(RuCharJob.Monk, 2, 1.5f, 6f)]
    [InlineData(RuCharJob.Mage, 3, 0f, 20f)]
    public void Each_view_glides_the_stage_to_its_place_and_the_far_view_alone_shows_the_stage_s_extras(RuCharJob job, int presses, float x, float z)
    {
        using var world = new LoginPanelWorld();
        new GameObject("Camera").AddComponent<RuBhvHeroCamera>();
        var helper = Staged(job);
        world.Host.Step();
        for (int i = 0; i < presses; i++) helper.ShowCameraID();
        // Computed from the view reached and not from the number of presses, so three presses
        // count as near again.
        bool far = helper.camID == 2;
        Assert.Equal(far ? RuBhvPnRoleHelper.FarFogDensity : RuBhvPnRoleHelper.FogDensity, Engine.Rendering.RenderSettings.FogDensity);
        // The far view hides the figure and shows the three extras, while the stage stays on in
        // every view.
        Assert.Equal([!far, true, far, far, far], Active(helper.objs));
        Assert.Equal([true, far], Active(helper.lights));
        if (far) Assert.True(helper.objs[1]!.GetComponent<Engine.Animation.Animation>()!.IsPlaying("shengji02"));
        if (helper.camID == 0) Assert.True(helper.objs[0]!.GetComponent<Engine.Animation.Animation>()!.IsPlaying("show"));
        if (job == RuCharJob.Mage) Assert.Equal([true, false], Active(helper.FXs));
        // The stage glides over several frames, so the test waits for it to arrive within 0.001
        // instead of checking once.
        world.StepUntil(() => Vector3.Distance(helper.objs[1]!.Transform.LocalPosition, new Vector3(x, -1.11f, z)) < 0.001f);
    }

    /// <summary>
    /// Each turn is written as the clip expected, a colon, and one digit per effect. "xiuxian02:01"
    /// means that the second idle plays with the first effect off and the second on.
    /// </summary>
    [Theory]
    [InlineData(RuCharJob.Soldier, new[] { "xiuxian:00", "xiuxian02:01", "xiuxian03:00", "show:10" })]
    [InlineData(RuCharJob.Mage, new[] { "xiuxian:01", "xiuxian02:00", "xiuxian03:00", "show:10" })]
    [InlineData(RuCharJob.Monk, new[] { "xiuxian:00", "xiuxian02:00", "xiuxian03:00", "show:00" })]
    public void Idles_take_turns_once_each_ends_and_light_the_profession_s_effects(RuCharJob job, string[] turns)
    {
        using var world = new LoginPanelWorld();
        var helper = Staged(job);
        world.Host.Step();
        var figure = helper.objs[0]!.GetComponent<Engine.Animation.Animation>()!;
        // The clip started by waking has to end first, because a request made while an animation
        // plays is ignored and the first turn would be lost.
        world.StepUntil(() => !helper.IsPlayingAnim() && !figure.IsPlaying("show"));
        foreach (var turn in turns)
        {
            var (clip, lights) = (turn.Split(':')[0], turn.Split(':')[1]);
            helper.ShowRandAnim((int)job);
            // The figure has no "xiuxian03", so nothing plays on that turn. The turn is still used
            // up, and the next request moves on to "show".
            Assert.Equal(clip != "xiuxian03", figure.IsPlaying(clip));
            Assert.Equal(lights, string.Concat(Active(helper.FXs).Select(on => on ? '1' : '0')));
            // A second tap while the idle plays changes nothing.
            if (clip != "xiuxian03") helper.ShowRandAnim((int)job);
            Assert.Equal(clip != "xiuxian03", figure.IsPlaying(clip));
            world.StepUntil(() => !helper.IsPlayingAnim());
        }
    }

    [Fact]
    public void Giving_the_camera_back_restores_the_first_view_and_stops_the_stage()
    {
        using var world = new LoginPanelWorld();
        new GameObject("Camera").AddComponent<RuBhvHeroCamera>();
        var helper = Staged(RuCharJob.Monk);
        world.Host.Step();
        helper.ShowCameraID();
        helper.ShowCameraID();
        // Five frames in the far view set the stage moving, and the helper is then stopped with
        // the glide still under way.
        world.Host.Step(5);
        var stage = helper.objs[1]!.Transform;
        var stopped = stage.LocalPosition;
        helper.StopHelperAnim();
        var camera = RuBhvHeroCamera.GetHeroCameraScript()!;
        Assert.Equal((3f, 0f, 5f), (camera.camDistance, camera.angleX, camera.angleY));
        // Ten further frames would carry a running glide onwards; an unchanged position shows that
        // it was really ended.
        world.Host.Step(10);
        Assert.Equal(stopped, stage.LocalPosition);

        // The far view had changed the global fog density, which must read as the normal one after
        // the helper is gone.
        EngineObject.Destroy(helper.GameObject);
        world.Host.Step();
        Assert.Equal(RuBhvPnRoleHelper.FogDensity, Engine.Rendering.RenderSettings.FogDensity);
    }

    [Fact]
    public void Three_presses_of_the_view_button_come_back_to_the_first_view()
    {
        using var world = new LoginPanelWorld();
        new GameObject("Camera").AddComponent<RuBhvHeroCamera>();
        var helper = Showcase(0);
        world.Host.Step();
        // Records the view after each press, since the end state alone would not show that views 1
        // and 2 were visited on the way.
        var seen = new List<int>();
        for (int i = 0; i < 3; i++)
        {
            helper.ShowCameraID();
            seen.Add(helper.camID);
        }
        Assert.Equal([1, 2, 0], seen);
        var camera = RuBhvHeroCamera.GetHeroCameraScript()!;
        Assert.Equal((3f, 0f, 5f), (camera.camDistance, camera.angleX, camera.angleY));
        Assert.True(RuBhvPnRoleHelper.NeedChangeFog);
    }

    [Fact]
    public void Waking_colours_the_particle_field_the_ground_and_the_stage_glow()
    {
        using var world = new LoginPanelWorld();
        // The field and the ground are found by their tags, while the stage renderer is handed
        // over through matRs. All of them exist before the first frame, when the colours are
        // applied.
        var field = new GameObject("Field") { Tag = RuBhvPnRoleHelper.ParticleFieldTag }.AddComponent<Engine.Particles.ParticleSystem>();
        var ground = new GameObject("Ground") { Tag = RuBhvPnRoleHelper.GroundTag }.AddComponent<Engine.Rendering.MeshRenderer>();
        var stage = new GameObject("Stage").AddComponent<Engine.Rendering.MeshRenderer>();
        var helper = Showcase(0);
        (helper.particleColor, helper.groundColor, helper.taiziColor) = (new(1f, 0f, 0f), new(0f, 1f, 0f), new(0f, 0f, 1f));
        helper.matRs = [stage];
        world.Host.Step();
        Assert.Equal(helper.particleColor, field.Settings.StartColor);
        Assert.Equal(helper.groundColor, ground.Material.Color);
        Assert.Equal(helper.taiziColor, stage.Material.GetColor(RuBhvPnRoleHelper.EmissionColorProperty));
    }

    [Fact]
    public void The_fog_fades_from_the_colour_the_last_finished_fade_reached()
    {
        using var world = new LoginPanelWorld();
        var first = Showcase(0);
        first.fogColor = new Engine.Rendering.Color(1f, 0f, 0f);
        world.Host.Step();
        Assert.True(RuBhvPnRoleHelper.NeedChangeFog);
        // The static colour is updated when a fade is complete, so waiting for red 1 means waiting
        // for the first helper's fade to end.
        world.StepUntil(() => RuBhvPnRoleHelper.lastFogColor.R == 1f);

        var second = Showcase(0);
        second.fogColor = new Engine.Rendering.Color(0f, 0f, 1f);
        world.Host.Step(2);
        // The second fade, towards blue, is cut off after two frames. Had it run to its end within
        // the next 80, red would have dropped to 0.
        second.StopHelperAnim();
        world.Host.Step(80);
        Assert.Equal(1f, RuBhvPnRoleHelper.lastFogColor.R);
    }

    [Fact]
    public void Idles_come_in_their_fixed_order_and_the_shooter_never_changes()
    {
        using var world = new LoginPanelWorld();
        var helper = Showcase(0);
        world.Host.Step();
        helper.ShowRandAnim((int)RuCharJob.Shooter);
        Assert.False(helper.IsPlayingAnim());
        // A figure without the clips passes each turn at once, since nothing plays.
        for (int i = 0; i < 5; i++) helper.ShowRandAnim((int)RuCharJob.Monk);
        Assert.False(helper.IsPlayingAnim());
        // Messages about missing configuration are allowed here; an error of another kind, such as
        // one caused by a missing clip, fails the test.
        Assert.DoesNotContain(world.Log.Errors, e => !e.StartsWith("Not found config"));
    }

    [Fact]
    public void The_shipped_monk_takes_its_views_and_fog_from_its_asset()
    {
        using var world = new LoginPanelWorld();
        var panel = Show(world);
        world.Host.Step();
        var helper = panel.RoleHelper!;
        Assert.Equal(RuCharJob.Monk, helper.myJob);
        panel.OnCameraChangeClick();
        var camera = RuBhvHeroCamera.GetHeroCameraScript()!;
        // The second view's 2.5 is held at the camera's near limit.
        Assert.Equal((3f, 25f, 2f), (camera.camDistance, camera.angleX, camera.angleY));
        Assert.Equal(new Vector3(0f, 0.5f, 0f), camera.targetOffset);
        Assert.Equal("Focus", camera.camTarget!.Name);
        Assert.True(Engine.Rendering.Color.TryParseHex("#6a5a88", out var fog));
        // The colour equals the parsed one only after the fade has finished, so this wait also
        // proves that the asset's fog colour was the target.
        world.StepUntil(() => RuBhvPnRoleHelper.lastFogColor == fog);
    }

    /// <summary>
    /// Two presses lead to the far view, where the tap still starts an animation but must stay
    /// silent.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(2, false)]
    public void A_tap_on_the_model_starts_an_idle_and_says_a_voice_but_in_the_far_view(int presses, bool says)
    {
        using var world = new LoginPanelWorld();
        var panel = Show(world);
        world.Host.Step();
        for (int i = 0; i < presses; i++) panel.OnCameraChangeClick();
        var trigger = LoginPanelWorld.Node(panel, "DragHeroTrigger").GameObject;
        // Showing the panel has already logged a voice with its "stop", so the log is cleared to
        // leave only what the tap adds.
        world.Sounds.Clear();
        Engine.Ui.UiEventListener.Get(trigger).Click!(trigger);
        Assert.True(panel.RoleHelper!.IsPlayingAnim());
        Assert.Equal(says, world.Sounds.Contains("stop"));
    }

    /// <summary>
    /// The fingers start 400 apart. Moving to 300 and 900 widens the gap to 600, one step nearer on
    /// top of the one from the first frame, hence -2. A gap of 200 takes that first step back,
    /// giving 0. A gap of 390 differs by only 10, which is too little, so -1 remains. In the second
    /// view nothing counts.
    /// </summary>
    [Theory]
    [InlineData(0, 300, 900, -2)]
    [InlineData(0, 500, 700, 0)]
    [InlineData(0, 405, 795, -1)]
    [InlineData(1, 300, 900, 0)]
    public void Two_fingers_zoom_only_in_the_first_view(int view, float left, float right, int steps)
    {
        using var world = new LoginPanelWorld();
        var panel = Show(world);
        Assert.NotNull(panel.RoleHelper);
        for (int i = 0; i < view; i++)
        {
            world.Host.Step();
            world.Tap(LoginPanelWorld.Node(panel, "BtnCameraChange"));
        }
        Assert.Equal(view, panel.RoleHelper!.camID);
        var camera = RuBhvHeroCamera.GetHeroCameraScript()!;
        // A known starting distance makes the expected result plain arithmetic from 4.
        camera.SetDistance(4f);
        // The first frame of two fingers measures them from nothing, so it counts as spreading them; then they spread
        // apart (closer view), come together (farther view) or move too little to count.
        world.Input.TouchDown(0, new Vector2(400, 300));
        world.Input.TouchDown(1, new Vector2(800, 300));
        world.Host.Step();
        // Setting a finger down again under the same number moves it, so the panel sees the same
        // two touches at new places.
        world.Input.TouchDown(0, new Vector2(left, 300));
        world.Input.TouchDown(1, new Vector2(right, 300));
        world.Host.Step();
        world.Input.TouchUp(0);
        world.Input.TouchUp(1);
        // One zoom step depends on the frame time, so the expected distance is worked out from it:
        // steps of -2 give 4 minus two such steps.
        float step = Time.DeltaTime * RuUIPanelCreateHero.CameraDisSpeed * 30f;
        Assert.Equal(4f + steps * step, camera.camDistance, 3);
    }
}
