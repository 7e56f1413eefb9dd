/*
 * Checks the views that draw a 3D model into a UI texture: their camera and texture, dragging,
 * fitting, worn equipment and fashion, change effects and hiding under a covering page, together
 * with the scaling of wing items in a row. AvatarScene builds the scene of camera templates and
 * has to run before View, because a view looks its template up while its component is being added.
 * Loading takes frames, so tests call Settle after setting a body and before they look at the
 * model.
 */
using System.Numerics;
using Engine;
using Engine.Ui;
using Game.Config;
using Game.Core.Bag;
using Game.Framework;
using Game.Framework.Resources;
using Game.Scene.Preview;
using Game.Tests.Scene.Avatar;

namespace Game.Tests.Scene.Preview;

public sealed class ModelViewTests : IDisposable
{
    private readonly AvatarFixture _game = new();

    public ModelViewTests()
    {
        // The player info table is loaded and waited for before a test body runs, so that views
        // showing a hero can look up his row.
        _game.Game.CfgManager.Load(RuCfgPlayerInfo.Id, null);
        _game.StepUntil(() => _game.Game.CfgManager.Result(RuCfgPlayerInfo.Id) == KaResult.OK);
        // Quality decides the size of the render texture, so it is fixed here before a view is
        // made; Low goes with the 400 by 400 asserted below.
        KaPlayerSetting.SetInt("GameQuality", (int)RuGameQuality.Low);
    }

    public void Dispose()
    {
        // The setting is reached statically and would outlast this fixture, so its key is removed
        // for the tests that follow.
        KaPlayerSetting.DeleteKey("GameQuality");
        _game.Dispose();
    }

    /// <summary>
    /// Builds one inactive camera template for each kind of view under the scene's root. A view
    /// must switch on its own copy, and the first test checks that it does.
    /// </summary>
    private static GameObject AvatarScene()
    {
        var scene = new GameObject(RuBhvUIRenderTexture.AvatarSceneName);
        foreach (string name in new[] { "Role", "Partner", "Model" })
        {
            var template = new GameObject(name);
            template.AddComponent<Engine.Rendering.Camera>();
            template.Transform.SetParent(scene.Transform);
            template.SetActive(false);
            // The two extra nodes belong to the "Partner" template alone; the other two hold just
            // a camera.
            if (name != "Partner") continue;
            new GameObject("MagicTaizi").Transform.SetParent(template.Transform);
            new GameObject("PartnerTaizi").Transform.SetParent(template.Transform);
        }
        return scene;
    }

    /// <summary>
    /// The texture and the listener are added first, because T sets itself up while it is added:
    /// callers read its camera and render texture straight after this returns.
    /// </summary>
    private static T View<T>() where T : RuBhvUIRenderTexture, new()
    {
        var node = new GameObject("View");
        node.AddComponent<UiTexture>();
        node.AddComponent<UiEventListener>();
        return node.AddComponent<T>();
    }

    [Fact]
    public void A_view_copies_its_camera_template_and_renders_into_a_texture_sized_by_quality()
    {
        var scene = AvatarScene();
        var view = View<RuBhvUIAvatarTexture>();
        var camera = view.ModelCamera!;
        // The camera must sit on a copy, so that one view's changes do not reach the template.
        Assert.NotSame(scene.Transform.Find("Role")!.GameObject, camera.GameObject);
        Assert.True(camera.GameObject.ActiveSelf);
        Assert.Equal(35f, camera.FieldOfView);
        var texture = view.RenderTexture!;
        Assert.Equal((400, 400, 16), (texture.Width, texture.Height, texture.Depth));
        // One texture links both ends: the camera draws into it and the UI widget shows it.
        Assert.Same(texture, camera.TargetTexture);
        Assert.Same(texture, view.GetComponent<UiTexture>()!.MainTexture);
    }

    [Fact]
    public void Without_the_avatar_scene_a_view_logs_once_and_has_no_camera()
    {
        var view = View<RuBhvModelAvatarTexture>();
        Assert.Null(view.ModelCamera);
        // The missing scene is reported in a single line, and the view still comes back, with a
        // null camera.
        Assert.Single(_game.Log.Lines, l => l.Text.Contains(RuBhvUIRenderTexture.AvatarSceneName));
    }

    [Fact]
    public void A_forty_unit_drag_to_the_right_turns_the_model_minus_ten_degrees_and_the_same_model_keeps_its_scale()
    {
        AvatarScene();
        var view = View<RuBhvUIPartnerTexture>();
        view.SetHeroBody(AvatarFixture.BodyId, 1f);
        _game.Settle(() => view.ModelTransform is not null);
        var model = view.ModelTransform!;
        // The model asked for at scale 1 stands at 0.8; this figure is the reference for the
        // second call below.
        Assert.Equal(0.8f, model.LocalScale.X, 3);
        var before = model.Rotation;
        view.OnHeroDrag(view.GameObject, new Vector2(40f, 0f));
        // The heading is the angle of the model's forward axis in the ground plane, taken before
        // and after the drag. A 40-unit drag giving -10 degrees means a quarter of a degree per
        // unit, against the direction of the drag.
        float turned = MathF.Atan2(Vector3.Transform(Vector3.UnitZ, model.Rotation).X, Vector3.Transform(Vector3.UnitZ, model.Rotation).Z)
            - MathF.Atan2(Vector3.Transform(Vector3.UnitZ, before).X, Vector3.Transform(Vector3.UnitZ, before).Z);
        // The difference of two headings may be off by a whole turn, for example 350 instead of
        // -10, so the remainder folds it into -180..180.
        Assert.Equal(-10.0, Math.IEEERemainder(turned * 180.0 / Math.PI, 360.0), 2);
        // Asking for the body already shown, even with scale 2, leaves the model's scale alone.
        view.SetHeroBody(AvatarFixture.BodyId, 2f);
        Assert.Equal(0.8f, model.LocalScale.X, 3);
    }

    // A unit box placed up and to the right at depth 10, seen through the model view's 20-degree camera, which shows
    // 2 * 10 * tan(10 degrees) = 3.527 units across there.
    [Theory]
    [InlineData(0f, 1f, 1f, 2f)]
    [InlineData(0.5f, 1.7633f, 0f, 0f)]
    [InlineData(0.85f, 2.9976f, 0f, 0f)]
    public void A_fitting_view_centres_the_placed_model_and_scales_it_to_fill_its_share_of_the_view(float fill, float scale, float x, float y)
    {
        AvatarScene();
        var view = View<RuBhvModelAvatarTexture>();
        // The fill is set before the model is placed, so it is there when the fitting runs. 0
        // turns fitting off and keeps the given place and scale; 0.5 gives the unit box 0.5 *
        // 3.527 = 1.7633 and 0.85 gives 2.9976, both centred with the depth kept.
        view.FitFill = fill;
        view.SetChangePositionModelAvatar(AvatarFixture.WandMesh, new Vector3(1f, 2f, 10f), Vector3.Zero, Vector3.One);
        _game.Settle(view.Prepare);
        var model = view.ModelAsset!.GameObj!.Transform;
        Assert.Equal(scale, model.LocalScale.Y, 3);
        Assert.Equal((x, y, 10f), (MathF.Round(model.LocalPosition.X, 3), MathF.Round(model.LocalPosition.Y, 3), model.LocalPosition.Z));
    }

    // The same box placed at depth 54 before a camera that sees 50 units far: it is drawn from depth 25, where half
    // the view is 0.5 * 2 * 25 * tan(10 degrees) = 4.408 units.
    [Fact]
    public void A_model_placed_past_the_far_plane_is_brought_to_the_middle_of_the_cameras_reach_and_fitted_there()
    {
        AvatarScene();
        var view = View<RuBhvModelAvatarTexture>();
        // A reach of 50 leaves the box at depth 54 out of sight; half the reach, 25, becomes its
        // new depth.
        view.ModelCamera!.FarClipPlane = 50f;
        view.FitFill = 0.5f;
        view.SetChangePositionModelAvatar(AvatarFixture.WandMesh, new Vector3(1f, 2f, 54f), Vector3.Zero, Vector3.One);
        _game.Settle(view.Prepare);
        var model = view.ModelAsset!.GameObj!.Transform;
        Assert.Equal(4.408f, model.LocalScale.Y, 3);
        Assert.Equal((0f, 0f, 25f), (MathF.Round(model.LocalPosition.X, 3), MathF.Round(model.LocalPosition.Y, 3), MathF.Round(model.LocalPosition.Z, 3)));
    }

    [Theory]
    [InlineData(AvatarFixture.FashionId, AvatarFixture.FashionId, new string[0])]
    [InlineData(AvatarFixture.FashionId, 0, new[] { "Wand" })]
    [InlineData(0, AvatarFixture.FashionId, new[] { "Robe" })]
    [InlineData(0, 0, new[] { "Robe", "Wand" })]
    public void Fashion_covers_the_equipment_beneath_it(int fashionCloth, int fashionWeapon, string[] shown)
    {
        AvatarScene();
        var view = View<RuBhvUIAvatarTexture>();
        var parts = new[]
        {
            new RuDataBag.EquipPartAndID { EquipPart = RuEquipPart.EquipPart_Body, EquipId = AvatarFixture.RobeEquip },
            new RuDataBag.EquipPartAndID { EquipPart = RuEquipPart.EquipPart_MainWeapon, EquipId = AvatarFixture.WandEquip },
        };
        view.SetHeroBody(parts, RuCharJob.Mage, 0, 0, 0, fashionCloth, fashionWeapon, 0);
        _game.Settle(() => view.IsHeroPrepare);
        // The hero is reported prepared first; settling once more lets parts that arrive later
        // join the model before it is searched by node name.
        _game.Settle();
        var model = view.ShownAvatar!.GetTransform()!;
        // Filtering a fixed list of names gives the result a fixed order, so it can be compared
        // with the expected array as it stands.
        Assert.Equal(shown, new[] { "Robe", "Wand" }.Where(name => model.FindDeep(name) is not null));
    }

    [Fact]
    public void Armour_put_on_under_fashion_clothes_waits_in_the_list_and_shows_once_they_come_off()
    {
        AvatarScene();
        var view = View<RuBhvUIAvatarTexture>();
        view.SetHeroBody([], RuCharJob.Mage, 0, 0, 0, AvatarFixture.FashionId, 0, 0);
        _game.Settle(() => view.IsHeroPrepare);
        view.ChangeHeroEquip(new RuDataBag.EquipPartAndID { EquipPart = RuEquipPart.EquipPart_Body, EquipId = AvatarFixture.RobeEquip });
        _game.Settle();
        // The robe is recorded among the worn parts even though the fashion clothes keep it off
        // the model, and that record is what lets it appear later.
        Assert.Equal([(RuEquipPart.EquipPart_Body, AvatarFixture.RobeEquip)], view.PartIds.Select(p => (p.EquipPart, p.EquipId)));
        Assert.Null(view.ShownAvatar!.GetTransform()!.FindDeep("Robe"));
        view.UnLoadFashionCloth();
        _game.Settle(() => view.IsHeroPrepare);
        _game.Settle();
        // The shown avatar is read again here, since taking the clothes off may have built another
        // one.
        Assert.NotNull(view.ShownAvatar!.GetTransform()!.FindDeep("Robe"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_local_hero_wears_what_the_modules_of_his_look_hold_even_one_added_after_the_view_woke(bool addedFirst)
    {
        var data = _game.Game.DataManager;
        // Returns the registered module or adds a new one, so the test and the view work on the
        // same instance.
        T Module<T>() where T : KaDataBase, new()
        {
            if (data.Get<T>() is not { } module) data.AddData(module = new T());
            return module;
        }
        Module<Game.Core.Player.RuDataPlayer>().Prof = RuCharJob.Mage;
        // The fashion module must not exist yet, or the case that adds it after the view has woken
        // would test nothing.
        Assert.Null(data.Get<Game.Features.Fashion.RuDataFashion>());
        AvatarScene();
        // When the module is to come late, the view is made here, before it; otherwise it is made
        // below, once the module is filled.
        RuBhvUIAvatarTexture? view = addedFirst ? null : View<RuBhvUIAvatarTexture>();
        var fashion = Module<Game.Features.Fashion.RuDataFashion>();
        (fashion.TargetClothId, fashion.TargetWeaponId) = (0, AvatarFixture.FashionId);
        view ??= View<RuBhvUIAvatarTexture>();

        // This overload takes no equipment or fashion ids: it gathers the look from the data
        // modules at the time of the call, which is why a late module still counts.
        view.SetHeroBody(RuPresetFunction.MainInterface);
        _game.Settle(() => view.IsHeroPrepare);
        Assert.Equal((0, AvatarFixture.FashionId), (view.ShownFashionCloth, view.ShownFashionWeapon));
    }

    [Fact]
    public void A_change_effect_goes_in_the_first_frame_after_four_seconds()
    {
        AvatarScene();
        var view = View<RuBhvUIAvatarTexture>();
        view.SetHeroBody([], RuCharJob.Mage, 0, 0, 0, 0, 0, 0);
        _game.Settle(() => view.IsHeroPrepare);
        view.PlayChangeAnim(RuEquipType.EquipType_Ring);
        Assert.Equal(1, view.ChangeEffectCount);
        float elapsed = 0f;
        // Frames are stepped until the effect is gone; the limit of 10 s ends the loop if it
        // stays, and the range check then fails.
        while (view.ChangeEffectCount == 1 && elapsed < 10f)
        {
            _game.Host.Step();
            elapsed += Time.DeltaTime;
        }
        // The effect may go no earlier than 4 s. The upper end allows two and a half frames for
        // the frame in which it ends and for rounding.
        Assert.InRange(elapsed, 4f, 4f + 2.5f * Time.DeltaTime);
    }

    [Fact]
    public void A_page_marked_as_covering_hides_the_model_views_of_its_panel_while_it_is_open()
    {
        AvatarScene();
        var panel = new GameObject("Panel");
        panel.AddComponent<UiPanel>();
        var inner = new GameObject("Inner");
        inner.AddComponent<UiPanel>();
        // The view will sit in a panel nested inside the one that holds the page, so the cover has
        // to reach down through nested panels.
        inner.Transform.SetParent(panel.Transform);
        var page = new GameObject("Page");
        page.AddComponent<RuBhvModelViewCover>();
        page.Transform.SetParent(panel.Transform);
        page.SetActive(false);
        var view = View<RuBhvModelAvatarTexture>();
        view.Transform.SetParent(inner.Transform);
        // This view hangs under no panel and serves as the control: it must stay visible
        // throughout.
        var elsewhere = View<RuBhvModelAvatarTexture>();
        (bool Texture, bool Camera)[] Shown() =>
            [.. new[] { view, elsewhere }.Select(v => (v.GetComponent<UiTexture>()!.Enabled, v.ModelCamera!.Enabled))];

        // Covering is worked out as frames pass, so a step follows each change of the page before
        // the state is read.
        _game.Host.Step();
        Assert.Equal([(true, true), (true, true)], Shown());
        page.SetActive(true);
        _game.Host.Step();
        Assert.True(view.IsCovered);
        Assert.Equal([(false, false), (true, true)], Shown());
        page.SetActive(false);
        _game.Host.Step();
        Assert.Equal([(true, true), (true, true)], Shown());
    }

    /// <summary>
    /// From 0.9 to 1.8 units off the middle, scale drops by 0.3 and alpha by 0.2. At -2.5 both stay
    /// at 0.4 and 0.6, their lower ends, while the depth still sinks from 54 to 52. The negative x
    /// shows that the distance counts without its sign.
    /// </summary>
    [Theory]
    [InlineData(0.9f, 0.7f, 0.8f, 58)]
    [InlineData(1.8f, 0.4f, 0.6f, 54)]
    [InlineData(-2.5f, 0.4f, 0.6f, 52)]
    public void A_wing_row_item_shrinks_fades_and_sinks_with_its_distance_from_the_middle(float x, float scale, float alpha, int depth)
    {
        var item = new GameObject("Wing");
        // The panel goes on before the scroll behaviour, which changes that panel's alpha and
        // depth.
        var panel = item.AddComponent<UiPanel>();
        item.AddComponent<RuBhvWingScroll>();
        item.Transform.Position = new Vector3(x, 0, 0);
        _game.Host.Step(2);
        Assert.Equal((scale, alpha, depth), (MathF.Round(item.Transform.LocalScale.X, 3), MathF.Round(panel.Alpha, 3), panel.Depth));
    }
}
