/*
 * Loads typed assets (texture, atlas, audio, model, XML document and scene) by their ids in a
 * small resource table and checks what they keep, answer and log. The constructor writes the table
 * and files, registers the scene components, starts the game and loads the table, in that order,
 * because ids can be resolved only once the table is in. A test then calls a load, steps frames
 * until the asset is done or its owner is told, and reads the result. Failures are recognised by
 * their log lines, so the log is emptied after the setup.
 */
using Engine.Scenes;
using Game.Framework.Config;
using Game.Framework.Resources;
using Game.Framework.Ui;

namespace Game.Tests.Resources;

public sealed class AssetObjectTests : IDisposable
{
    private readonly TempContent _content = new();
    private readonly GameFixture _game;

    public AssetObjectTests()
    {
        // Row 20 names a model that is not written below, and id 27 is left out on purpose for the
        // scene test that needs an id without a row.
        _content.Write("Config/Resource.txt", TempContent.Table("ID ResName ResType Priority Version Size",
            "20 Models/Missing 3 2 0 0", "21 Xml/NoRoot 1 2 0 0", "22 Xml/Good 1 2 0 0", "23 Levels/Scenes/Empty 2 2 0 0",
            "24 Ui/Atlas/Common 8 2 0 0", "25 Ui/Tex/Banner 6 2 0 0", "26 Levels/Scenes/Nowhere 2 2 0 0"));
        _content.Write("Ui/Atlas/Common.json", "{ \"image\": \"Common.png\", \"width\": 64, \"height\": 64, \"sprites\": [ { \"name\": \"frame\", \"x\": 0, \"y\": 0, \"w\": 32, \"h\": 32 } ] }");
        _content.WriteContent("Ui/Tex/Banner.png", File.ReadAllBytes(ShippedPicture));
        // Blanks only: the file is there and can be read, but holds no root element.
        _content.Write("Xml/NoRoot.xml", "   ");
        _content.Write("Xml/Good.xml", "<level id=\"1\"><spawn/></level>");
        // The desktop host registers the game's scene components at start; the test does it here.
        ComponentRegistry.Scan(typeof(Game.Framework.KaTransferScene).Assembly);
        _game = new GameFixture(_content.Options);
        _game.Game.CfgManager.Load(KaCfgManager.ResourceConfigId, null);
        // The table arrives some frames after the call, so the tests may use ids only after this
        // wait.
        StepUntil(() => _game.Game.CfgManager.Result(KaCfgManager.ResourceConfigId) == KaResult.OK);
        _game.Log.Clear();
    }

    public void Dispose()
    {
        _game.Dispose();
        _content.Dispose();
    }

    private void StepUntil(Func<bool> condition) => _game.StepUntil(condition);

    /// <summary>
    /// Makes the base class's protected tree visible to the tests, and throws from ParseData on
    /// demand to play a document whose content cannot be understood.
    /// </summary>
    private sealed class Document(bool fail) : KaAssetXml
    {
        public XmlElementView? Parsed => _xml is null ? null : new XmlElementView(_xml.Name);

        protected override void ParseData()
        {
            if (fail) throw new InvalidOperationException("bad node");
        }
    }

    /// <summary>
    /// Carries the root's name, which is what the tests compare to see that the tree was kept.
    /// </summary>
    private sealed record XmlElementView(string Name);

    // A whole picture, since a texture is checked whole when it loads.
    private static string ShippedPicture => Path.Combine(Engine.Application.ContentLocator.FindContentFolder(), "Textures", "NoticePicture.png");

    /// <summary>
    /// Reads the size straight from the PNG header, independent of the loader under test. The
    /// signature takes 8 bytes and the first chunk's length and type 4 each, so the width starts at
    /// byte 16 and the height at byte 20, both big-endian.
    /// </summary>
    private static (int Width, int Height) SizeOf(string png)
    {
        var bytes = File.ReadAllBytes(png);
        return (System.Buffers.Binary.BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(16)), System.Buffers.Binary.BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(20)));
    }

    [Fact]
    public void A_picture_cut_short_fails_its_load_and_is_named_though_nothing_draws_it()
    {
        var bytes = File.ReadAllBytes(ShippedPicture);
        // Replaces the picture after the game has started but before its first load. The first
        // half still has the header with the size, so only reading the picture whole can reveal
        // the damage.
        _content.WriteContent("Ui/Tex/Banner.png", bytes[..(bytes.Length / 2)]);
        var texture = new KaAssetTexture();
        texture.Load(25, null);
        StepUntil(texture.IsLoadDone);
        Assert.Equal(KaResult.Failed, texture.Result);
        Assert.Contains(_game.Log.Errors, e => e.StartsWith("Texture Ui/Tex/Banner.png is refused: ", StringComparison.Ordinal));
    }

    [Fact]
    public void TypedAssetsKeepTheirObjectAndRefuseOtherKinds()
    {
        var atlas = new KaAssetUIAtlas();
        var texture = new KaAssetTexture();
        var wrong = new KaAssetAudio();
        atlas.Load(24, null);
        texture.Load(25, null);
        // Asks for the atlas row as audio. The same resource serves the atlas above, so the
        // failure comes from the kind of object and not from the file.
        wrong.Load(24, null);
        StepUntil(() => atlas.IsLoadDone() && texture.IsLoadDone() && wrong.IsLoadDone());
        Assert.NotNull(atlas.Atlas!.GetSprite("frame"));
        Assert.Equal(SizeOf(ShippedPicture), (texture.Tex!.Width, texture.Tex.Height));
        Assert.Equal(KaResult.Failed, wrong.Result);
        Assert.True(_game.Log.Has("Failed to prepare KaAssetAudio. Res id 24"));
    }

    [Fact]
    public void AMissingModelFailsWithAPlaceholderNamedByItsId()
    {
        var model = new KaAssetModel();
        model.Load(20, null);
        StepUntil(model.IsLoadDone);
        // Even a failed model has a game object, named "20" after its id, so a caller that reads
        // GameObj does not meet null.
        Assert.Equal((KaResult.Failed, "20"), (model.Result, model.GameObj!.Name));
        Assert.True(_game.Log.Has("Failed to load asset resId 20"));
    }

    [Fact]
    public void AnXmlTextWithoutARootFails()
    {
        var document = new Document(false);
        document.Load(21, null);
        StepUntil(document.IsLoadDone);
        Assert.Equal(KaResult.Failed, document.Result);
        Assert.True(_game.Log.Has("Load xml failed 21 (Xml/NoRoot.xml)."));
    }

    /// <summary>
    /// The tree is there in both cases, since it is set before ParseData runs. On success the text
    /// is given back and its count is 0; when parsing throws, the count stays at 1.
    /// </summary>
    [Theory]
    [InlineData(false, KaResult.OK, 0)]
    [InlineData(true, KaResult.Failed, 1)]
    public void ParsedDocumentsKeepTheirTreeAndGiveTheirTextBack(bool fail, KaResult result, int references)
    {
        var document = new Document(fail);
        KaResult answered = KaResult.None;
        document.Load(22, (_, r) => answered = r);
        StepUntil(document.IsLoadDone);
        Assert.Equal((result, result, "level"), (document.Result, answered, document.Parsed?.Name));
        Assert.Equal(references, _game.Game.ResManager.Requests["Xml/Good"].Ref);
        if (fail) Assert.True(_game.Log.Has("Failed parse xml 22 (Xml/Good.xml). Error : bad node"));
    }

    [Fact]
    public void ASceneOpensThroughTheEmptySceneWithTheProgressRamp()
    {
        var scene = new KaAssetScene();
        string? opened = null;
        scene.OnSceneLoad = name => opened = name;
        var progress = new List<float>();
        scene.LoadScene(23);
        _game.StepUntil(() =>
        {
            // The condition runs before each step, so it serves to sample the bar too; a value
            // equal to the last one is not added again.
            if (progress.Count == 0 || progress[^1] != KaLoadingProgress.Value) progress.Add(KaLoadingProgress.Value);
            return opened is not null;
        });
        Assert.Equal("Empty", opened);
        Assert.True(_game.Log.Has("Transfer to scene res id : 23"));
        Assert.True(_game.Log.Has("Scene [Empty] load complete."));
        // Once the opening holds at 0.9, the bar climbs three points a frame past the end (the slider clamps).
        var percents = progress.Select(p => (int)MathF.Round(p * 100)).ToList();
        // Four samples give three differences. For example 93, 96, 99, 102 gives 3, 3, 3 and ends
        // within 100 to 102.
        var tail = percents.Skip(percents.Count - 4).ToList();
        Assert.Equal([3, 3, 3], tail.Zip(tail.Skip(1), (a, b) => b - a));
        Assert.InRange(tail[^1], 100, 102);
        Assert.Equal("Empty", SceneManager.ActiveSceneName);
    }

    [Theory]
    [InlineData(26)] // a row whose document is missing
    [InlineData(27)] // no row at all
    public void A_scene_that_cannot_open_ends_failed_and_tells_its_owner_once_never_that_it_opened(int resId)
    {
        var scene = new KaAssetScene();
        var opened = false;
        var failed = 0;
        scene.OnSceneLoad = _ => opened = true;
        scene.OnSceneFailed = () => failed++;
        // The value is shared by the whole game and may be left over from an earlier scene, which
        // would spoil the check that the bar stays under 0.9.
        KaLoadingProgress.Value = 0f;
        scene.LoadScene(resId);
        // The failure is not told from inside LoadScene, so an owner may still finish its own work
        // after the call.
        Assert.Equal(0, failed);
        _game.StepUntil(() => failed > 0);
        // Ten frames more give a second failure or a late opening the chance to show itself.
        _game.Host.Step(10);

        Assert.Equal(1, failed);
        Assert.False(opened);
        Assert.Equal(KaResult.Failed, scene.Result);
        Assert.DoesNotContain(_game.Log.Lines, l => l.Text.EndsWith("load complete.", StringComparison.Ordinal));
        // The bar does not fill for a scene that is not coming.
        Assert.True(KaLoadingProgress.Value < 0.9f);
        // The name is the last part of the row's path, so id 27, having no row, has no name to
        // log.
        if (resId == 26) Assert.True(_game.Log.Has("Scene [Nowhere] load failed."));
    }
}
