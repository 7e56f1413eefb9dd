/*
 * Checks the loaders for packaged files, the local copy and a URL, from the call of Load to the
 * answer in the callback. A temporary content folder and a patch server stand behind the game, and
 * the callbacks put their results in one shared list. StepUntil runs frames until that list is
 * long enough, and only then are results and log compared.
 */
using Game.Framework.Resources;

namespace Game.Tests.Resources;

public sealed class AssetLoaderTests : IDisposable
{
    private readonly TempContent _content = new();
    private readonly PatchServer _server = new();
    private readonly GameFixture _game;
    private readonly List<KaAssetLoaderResult> _answers = new();

    public AssetLoaderTests()
    {
        // Written before the game starts, because the fixture is built from this folder's options.
        _content.Write("Core/Version.txt", "1.2.3.4");
        _game = new GameFixture(_content.Options);
    }

    /// <summary>
    /// The game goes first, while the server and the folder it reads from still exist.
    /// </summary>
    public void Dispose()
    {
        _game.Dispose();
        _server.Dispose();
        _content.Dispose();
    }

    /// <summary>
    /// Waits for the total number of answers since the test began, not for new ones. It gives up
    /// after 2000 frames, and the final comparison also fails when more answers came than were
    /// asked for.
    /// </summary>
    private void StepUntil(int answers)
    {
        for (var i = 0; i < 2000 && _answers.Count < answers; i++)
        {
            _game.Host.Step();
            Thread.Sleep(1);
        }
        Assert.Equal(answers, _answers.Count);
    }

    [Fact]
    public void APackagedTextGivesItsTextAndBytesAndAMissingOneAnswersFailed()
    {
        (string? Text, byte[] Bytes) found = default;
        new KaLocalAssetLoader("Core/Version", (text, bytes, result) => { found = (text, bytes); _answers.Add(result); }).Load();
        new KaLocalAssetLoader("Core/Missing", (_, _, result) => _answers.Add(result)).Load();
        StepUntil(2);
        // The two loads may finish in either order, so the results are sorted first; Failed sorts
        // before OK.
        Assert.Equal([KaAssetLoaderResult.Failed, KaAssetLoaderResult.OK], _answers.Order());
        Assert.Equal("1.2.3.4", found.Text);
        Assert.Equal("1.2.3.4"u8.ToArray(), found.Bytes);
        Assert.Contains("Failed load origin resource file.", _game.Log.Errors);
    }

    [Fact]
    public void AMissingLocalCopyFileAnswersFailedWithoutALog()
    {
        var loader = new KaSandboxAssetLoader("Core/Version.txt", (_, www, result) => { _answers.Add(result); Assert.NotNull(www.Error); });
        loader.Load();
        StepUntil(1);
        Assert.Equal((KaAssetLoaderResult.Failed, KaAssetLoaderResult.Failed), (_answers[0], loader.Result));
        Assert.Empty(_game.Log.Errors);
    }

    [Fact]
    public void AServerErrorIsLoggedWithoutItsQueryAndEachLoadFetchesAgain()
    {
        var loader = new KaURLAssetLoader(7, _server.BaseUrl + "absent.txt?sign=secret", (id, _, _, result) => { Assert.Equal(7, id); _answers.Add(result); });
        loader.Load();
        loader.Load();
        StepUntil(2);
        Assert.Equal([KaAssetLoaderResult.Failed, KaAssetLoaderResult.Failed], _answers);
        // The log keeps the address up to the question mark and puts an ellipsis for the rest, so
        // the sign value stays out of it.
        Assert.Equal(2, _game.Log.Errors.Count(e => e.StartsWith(_server.BaseUrl + "absent.txt?… Error : ")));
        Assert.DoesNotContain(_game.Log.Lines, l => l.Text.Contains("secret"));
        // One loader loaded twice makes two requests; the first failure is not remembered.
        Assert.Equal(2, _server.Requested.Count);
    }
}
