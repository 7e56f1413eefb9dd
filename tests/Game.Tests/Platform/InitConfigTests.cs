using Game.Platform;

namespace Game.Tests.Platform;

public sealed class InitConfigTests : IDisposable
{
    private readonly PlatformTestBed _bed = new();

    public void Dispose() => _bed.Dispose();

    private IEnumerable<string> Posted => _bed.Log.Lines.Select(l => l.Text).Where(t => t.StartsWith("Start-up event"));

    [Fact]
    public void Records_wait_without_a_backstage_address_and_run_once_each_in_order_when_the_document_arrives()
    {
        var sdk = _bed.Channel(ChannelType.Pelin);
        sdk.SetRecord(RuRecordType.StartApp);
        sdk.SetRecord(RuRecordType.PlayCG);
        _bed.Game.Host.Step(3);
        Assert.Empty(Posted);
        Assert.Equal(2, sdk.PendingInitConfigOperations);

        sdk.ReadInitConfig("""{"collect_url":"http://127.0.0.1/collect","httpdb_url":""}""");
        Assert.Equal(["Start-up event StartApp is ready to post", "Start-up event PlayCG is ready to post"], Posted);
        Assert.Equal(("http://127.0.0.1/collect", ""), (sdk.InitConfigUrl, sdk.LastServerUrl));
        Assert.True(_bed.Log.Has("config.httpdb_url is empty"));

        sdk.SetRecord(RuRecordType.EnterGame);
        Assert.Equal(3, Posted.Count());
        Assert.Equal(0, sdk.PendingInitConfigOperations);
    }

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
