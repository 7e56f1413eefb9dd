/*
 * Checks how PlatformSDK holds back records until its init config is loaded. SetRecord queues an
 * operation while there is no collection address, and ReadInitConfig either loads the document and
 * runs the queue or logs why it could not and leaves the queue alone. A local service double
 * provides an address that can be reached.
 */
using Game.Framework;
using Game.Platform;
using Game.Tests.Login;

namespace Game.Tests.Platform;

public sealed class InitConfigTests : IDisposable
{
    private readonly PlatformTestBed _bed = new();
    private readonly ServiceDouble _services = new();

    public void Dispose()
    {
        _bed.Dispose();
        _services.Dispose();
    }

    [Fact]
    public void Records_wait_without_a_backstage_address_and_all_run_when_the_document_arrives()
    {
        var sdk = _bed.Channel(ChannelType.Pelin);
        sdk.SetRecord(RuRecordType.StartApp);
        sdk.SetRecord(RuRecordType.PlayCG);
        // Passing time does not drain the queue; only a loaded document does.
        _bed.Game.Host.Step(3);
        Assert.False(sdk.IsInitConfigLoaded);
        Assert.Equal(2, sdk.PendingInitConfigOperations);

        var collect = _services.BaseUrl + "collect";
        sdk.ReadInitConfig($$"""{"collect_url":"{{collect}}","httpdb_url":""}""");
        Assert.Equal(0, sdk.PendingInitConfigOperations);
        Assert.Equal((collect, ""), (sdk.InitConfigUrl, sdk.LastServerUrl));
        // An empty httpdb_url is only logged; collect_url alone decides whether the document
        // counts as loaded.
        Assert.True(_bed.Log.Has("config.httpdb_url is empty"));

        // Once loaded, a record no longer waits in the queue.
        sdk.SetRecord(RuRecordType.EnterGame);
        Assert.Equal(0, sdk.PendingInitConfigOperations);
    }

    /// <summary>
    /// The rows are no text, a document without collect_url, JSON that parses to null, and JSON
    /// that does not parse. Each has its own log line, and the record stays queued for a later
    /// document.
    /// </summary>
    [Theory]
    [InlineData("", "www.text is null")]
    [InlineData("{\"httpdb_url\":\"http://127.0.0.1/db\"}", "collect_url is empty")]
    [InlineData("null", "parse json to class fail for initconfig")]
    [InlineData("{not json", "InitConfig read fail error = ")]
    public void A_document_that_names_no_collection_address_is_not_loaded(string text, string warning)
    {
        var sdk = _bed.Channel(ChannelType.Pelin);
        sdk.SetRecord(RuRecordType.StartApp);
        sdk.ReadInitConfig(text);
        Assert.False(sdk.IsInitConfigLoaded);
        Assert.Equal(1, sdk.PendingInitConfigOperations);
        Assert.Contains(_bed.Log.Lines, l => l.Text.StartsWith(warning));
    }
}
