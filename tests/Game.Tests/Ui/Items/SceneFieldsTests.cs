/*
 * Checks that values written in a scene document reach the components it names. A fixture serves
 * the JSON under a made-up asset path, the asset system loads it as a prefab, and the test reads
 * the instance's properties. The component types must be registered by a scan before the load, or
 * their names in the document cannot be resolved. Malformed curve values are expected in the error
 * log, with the component still usable.
 */
using System.Numerics;
using Engine.Scenes;
using Game.Framework.Ui;
using Game.Ui.Effects;
using Game.Ui.Items;

namespace Game.Tests.Ui.Items;

/// <summary>The values panel and scene documents set on the fitting, spacing and HUD components.</summary>
public sealed class SceneFieldsTests
{
    /// <summary>
    /// The values are chosen to be recognisable on reading back. Curves are flat lists of time and
    /// value pairs, so [0,0,1,100] runs from 0 at time 0 to 100 at time 1.
    /// </summary>
    private const string Document = """
        {"name":"Node","components":[
            {"type":"RuBhvScreenMapping","perfectWidth":1000,"perfectHeight":500},
            {"type":"RuBhvScreenMask","maskType":"FullScreenButTopBar"},
            {"type":"RuBhvEasyScreenFit3D","fitScreenW":640,"autoSet":false},
            {"type":"RuBhvLetterSpacing","spacing":12.5,"useRichText":true},
            {"type":"RuUIHudPath","pathTag":"Money","pathType":"Curve","offsetSpeed":[1,2],"lifeTime":2,"offsetYCurve":[0,0,1,100],
             "maxOffset":[5,6],"applyToUIPos":false,"randomOffsetRange":[1,2,3,4],"offsetXCurve":[0,0,1,50],"alphaCurve":[0,1,1,0.5],"scaleCurve":[0,2,1,2]},
            {"type":"CanvasImage"},
            {"type":"RuUIImage","sprites":[{"atlas":"Ui/Atlas/Hud.json","sprite":"title_wanderer"},{"atlas":"Ui/Atlas/Hud.json","sprite":"title_veteran"}],"sprite":"title_veteran"}
        ]}
        """;

    [Fact]
    public void DocumentsSetTheComponentsValues()
    {
        ComponentRegistry.Scan(typeof(RuUIHudPath).Assembly);
        using var f = new Tips.TipsFixture(false, null, [("Ui/Fields.json", Document)]);
        var go = f.Host.World.GetSystem<Engine.Assets.AssetSystem>()!.LoadPrefab("Ui/Fields.json")!.Instantiate();
        Assert.Empty(f.Log.Errors);
        Assert.Equal((1000, 500), (go.GetComponent<RuBhvScreenMapping>()!.PerfectWidth, go.GetComponent<RuBhvScreenMapping>()!.PerfectHeight));
        Assert.Equal(RuBhvScreenMask.ScreenMaskType.FullScreenButTopBar, go.GetComponent<RuBhvScreenMask>()!.MaskTypeV);
        Assert.Equal(640, go.GetComponent<RuBhvEasyScreenFit3D>()!.fitScreenW);
        Assert.Equal((12.5f, true), (go.GetComponent<RuBhvLetterSpacing>()!.spacing, go.GetComponent<RuBhvLetterSpacing>()!.useRichText));
        var path = go.GetComponent<RuUIHudPath>()!;
        Assert.Equal((RuUIHudPath.HudPathTag.Money, new Vector2(1, 2), 2f), (path.PathTag, path.OffsetSpeed, path.LifeTime));
        Assert.Equal((new Vector2(5, 6), false, new Vector4(1, 2, 3, 4)), (path.MaxOffset, path.ApplyToUIPos, path.RandomOffsetRange));
        // Times 3 and 2 lie past the last curve key and not before the end of the lifetime of 2,
        // so the last keys count: 50 and 100 for the position, 0.5 for alpha. The offset speed
        // does not show in the position because the path type is Curve. The scale curve is 2
        // throughout.
        Assert.Equal((new Vector3(50, 100, 0), 0.5f, new Vector3(2, 2, 2)), (path.GetPos(3), path.GetAlpha(2), path.GetScale(0.5f)));
        var image = go.GetComponent<RuUIImage>()!;
        // The chosen name must also have reached the image on the same node, and the entry that
        // was not chosen must still be found.
        Assert.Equal(("title_veteran", "title_veteran", "title_wanderer"),
            (image.CurrentSpriteName, go.GetComponent<Engine.Canvas.CanvasImage>()!.SpriteName, image.GetSprite("title_wanderer")?.Name));
        Assert.NotNull(image.GetSprite("title_veteran")!.Atlas);
    }

    /// <summary>
    /// Three numbers leave a time without a value, and an empty list has no key at all; both are
    /// refused alike.
    /// </summary>
    [Theory]
    [InlineData("[0,1,2]")]
    [InlineData("[]")]
    public void ACurveNotInPairsIsReportedAndTheDefaultKept(string keys)
    {
        ComponentRegistry.Scan(typeof(RuUIHudPath).Assembly);
        // In this raw string single braces belong to the JSON and only the doubled ones insert the
        // keys.
        using var f = new Tips.TipsFixture(false, null, [("Ui/Fields.json", $$"""{"name":"Node","components":[{"type":"RuUIHudPath","scaleCurve":{{keys}}}]}""")]);
        var go = f.Host.World.GetSystem<Engine.Assets.AssetSystem>()!.LoadPrefab("Ui/Fields.json")!.Instantiate();
        Assert.Contains(f.Log.Errors, e => e.Contains("scaleCurve", StringComparison.Ordinal));
        // The scale stays at one, so a refused curve does not leave a half-read one behind.
        Assert.Equal(Vector3.One, go.GetComponent<RuUIHudPath>()!.GetScale(0.25f));
    }
}
