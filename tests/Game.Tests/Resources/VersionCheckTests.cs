/*
 * Drives the version manager through the start-up update against a loopback patch server and a
 * temporary content folder, then checks what the local copy holds. Start writes the packaged files
 * and the station row and creates the game. RunToLocalCopy, CheckMainServer and RunToResourceCheck
 * then take the steps in order, and Refresh compares the tables and downloads. Where a step takes
 * several frames, the helpers step the host until its flag is set. A server file must be put
 * before the step that asks for it.
 */
using Engine;
using Game.Framework;
using Game.Framework.Resources;
using Game.States;

namespace Game.Tests.Resources;

/// <summary>
/// xUnit makes a new instance for each test case, so the folder, the server and the game are not
/// shared between cases.
/// </summary>
public sealed class VersionCheckTests : IDisposable
{
    private const string ResourceTitles = "ID ResName ResType Priority Version Size";

    private readonly TempContent _content = new();
    private readonly PatchServer _server = new();
    private GameFixture? _game;

    public void Dispose()
    {
        // The game goes first because it uses the server and the folder; it is null when a test
        // ends before Start made it.
        _game?.Dispose();
        _server.Dispose();
        _content.Dispose();
    }

    private KaVersionManager Versions => KaVersionManager.Instance;

    // The patch servers' addresses, when they are not the loopback server.
    private string? _mainServer;
    /// <summary>
    /// Both addresses go into the station row that Start writes, so a test has to set them before
    /// it calls Start.
    /// </summary>
    private string? _fallbackServer;

    /// <summary>Packages a version and resource table, points station 11 at the loopback server, and starts the game.</summary>
    private GameFixture Start(string packageVersion, string resourceTable, bool hotFix = true, string forced = "", string channelFile = "channel.txt")
    {
        _content.Write("Core/Version.txt", packageVersion);
        _content.Write("Config/Resource.txt", resourceTable);
        _content.Write("Config/ServerStation.txt", TempContent.Table(
            "ID Desc ServerURL NoticeURL ChannelURL MainAssetServer BackupAssetServer InitConfig",
            $"11 test - - {_server.BaseUrl}{channelFile} {_mainServer ?? _server.BaseUrl} {_fallbackServer ?? _server.BaseUrl} -"));
        _server.PutText("readme.txt", "ok");
        // Table turns every space into a tab, so no cell may hold a space. An empty forced leaves
        // a trailing tab, which makes the last cell empty rather than missing.
        _server.PutText("channel.txt", TempContent.Table("ID Name DowndLoadURL ForceDowndLoadRevision", $"0 desktop http://example.invalid/new {forced}"));
        _game = new GameFixture(_content.Options);
        _game.Starter.IsEnableHotFix = hotFix;
        _game.Starter.StationType = RuServerStationType.WebTest1;
        return _game;
    }

    private void StepUntil(Func<bool> condition)
    {
        // The limit is wall-clock time, not frames, because the answers come over real HTTP. A
        // condition that is never met fails the test after ten seconds instead of hanging it.
        var deadline = DateTime.UtcNow.AddSeconds(10);
        while (!condition())
        {
            Assert.True(DateTime.UtcNow < deadline, "timed out");
            _game!.Host.Step();
            Thread.Sleep(1);
        }
    }

    private void Prepare()
    {
        // Told once, in the frame the last local file is in.
        var told = new List<bool>();
        // A list instead of a flag: a second call would show as two entries, and a call made
        // before the flag was set would show as false.
        Versions.Prepare(() => told.Add(Versions.IsPrepareOK));
        StepUntil(() => Versions.IsPrepareOK);
        Assert.Equal([true], told);
    }

    /// <summary>
    /// Each check starts only when the one before it has set its flag. On return the version and
    /// the table stand in MyData, either copied from the package or kept from before.
    /// </summary>
    private void RunToLocalCopy()
    {
        Prepare();
        Versions.CheckClearCache();
        StepUntil(() => Versions.IsCheckClearCacheOK);
        Versions.CheckSandbox();
        StepUntil(() => Versions.IsCheckSandBoxOK);
    }

    private void CheckMainServer()
    {
        // None serves as "not answered yet", so the wait ends when the callback stores another
        // state.
        var state = ServerState.None;
        Versions.CheckMainServer(s => state = s);
        StepUntil(() => state != ServerState.None);
        Assert.Equal(ServerState.Normal, state);
    }

    private void RunToResourceCheck()
    {
        RunToLocalCopy();
        CheckMainServer();
        // Version and channel are fetched side by side and awaited together, and RepairVersion
        // comes after both. The server must already hold both files, because a missing one leaves
        // its flag unset and the wait times out.
        Versions.CheckVersion();
        Versions.CheckChannel();
        StepUntil(() => Versions.IsCheckVersionOK && Versions.IsCheckChannelOK);
        Versions.RepairVersion();
    }

    /// <summary>
    /// Bounded by frames and without an assertion of its own, since some tests expect an update
    /// that does not finish. The caller checks the outcome; a test of a failing update passes a
    /// small count to keep its run short.
    /// </summary>
    private void Refresh(int frames = 400)
    {
        Versions.CheckResource();
        StepUntil(() => Versions.IsCheckResourceOK);
        Versions.CompareData();
        // CompareData can finish the update by itself, and then the loop body does not run.
        for (var i = 0; i < frames && !Versions.IsRefreshOK; i++)
        {
            Versions.RefreshData();
            _game!.Host.Step();
            Thread.Sleep(2);
            // All is also true of an empty list, so with nothing to fetch and no failure the loop
            // ends after one frame. A failed update does not leave here and uses up its frames.
            if (!Versions.UpdateFailed && Versions.RefreshList.All(a => a.State == RefreshState.Done)) break;
        }
    }

    private string MyData(string file) => Path.Combine(_content.MyData, file);

    private void ServeVersion(string version, string resourceTable)
    {
        _server.PutPack("Core/Version.assetpack", version);
        _server.PutPack($"{new Version(version).Revision}/Config/Resource.assetpack", resourceTable);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFirstRunCopiesThePackageAndHotFixOffWritesNothing(bool hotFix)
    {
        var game = Start("1.0.0.1", TempContent.Table(ResourceTitles, "5 A 6 2 0 0"), hotFix);
        if (hotFix)
        {
            RunToLocalCopy();
            Assert.Equal("1.0.0.1", File.ReadAllText(MyData("Core/Version.txt")));
            Assert.Contains("5\tA", File.ReadAllText(MyData("Config/Resource.txt")));
            Assert.True(game.Log.Has("First time run game."));
        }
        else
        {
            // With hot fix off only Prepare runs. The version is known from the package, and not
            // even the folder of the local copy may appear.
            Prepare();
            Assert.Equal("1.0.0.1", Versions.GetNewVersion());
            Assert.False(Directory.Exists(_content.MyData));
        }
    }

    [Theory]
    [InlineData("channel")]
    [InlineData("version")]
    [InlineData("resource")]
    public void AFileTheServerLacksIsToldOnTheUpdateScreenAndItsStepWaits(string file)
    {
        var game = Start("1.0.0.1", TempContent.Table(ResourceTitles, "5 A 6 2 0 0"), channelFile: file == "channel" ? "missing.txt" : "channel.txt");
        // A newer version makes the update go on to the table, which is the file left out in this
        // case. In the version case no version pack is put at all.
        if (file == "resource") _server.PutPack("Core/Version.assetpack", "1.0.0.2");
        var screen = new GameObject("UpdateScreen").AddComponent<RuBhvUpdate>();
        Func<bool> stepDone;
        string text;
        // Each case runs only the steps that come before its missing file, so that an earlier step
        // cannot be the one that waits.
        if (file == "channel")
        {
            Prepare();
            Versions.CheckChannel();
            (stepDone, text) = (() => Versions.IsCheckChannelOK, KaVersionManager.ChannelFileFailedText);
        }
        else if (file == "version")
        {
            RunToLocalCopy();
            CheckMainServer();
            Versions.CheckVersion();
            (stepDone, text) = (() => Versions.IsCheckVersionOK, KaVersionManager.VersionFileFailedText);
        }
        else
        {
            RunToResourceCheck();
            Versions.CheckResource();
            (stepDone, text) = (() => Versions.IsCheckResourceOK, KaVersionManager.ResourceFileFailedText);
        }
        StepUntil(() => screen.SpecialText != "");
        // A few more frames show that the text stays and that the step does not complete after
        // all.
        game.Host.Step(3);
        Assert.Equal(text, screen.SpecialText);
        Assert.True(game.Log.Has($"Not found {file} file in server."));
        Assert.False(stepDone());
    }

    [Fact]
    public void AStationTheTableLacksHoldsTheStartAtItsFirstStep()
    {
        var game = Start("1.0.0.1", TempContent.Table(ResourceTitles));
        // Start wrote only the row of station 11 and chose WebTest1, so choosing another station
        // afterwards leaves the manager without a row.
        game.Starter.StationType = RuServerStationType.WebTest2;
        Versions.Prepare();
        // Waiting for the local version as well shows that the station alone holds Prepare back,
        // not a file still being read.
        StepUntil(() => game.Log.Has("Invalid station type WebTest2") && game.Log.Has("Local version is 1.0.0.1"));
        Assert.False(Versions.IsPrepareOK);
    }

    [Fact]
    public void APackagedVersionThatIsNoVersionIsToldAsUnreadWithHotFixOff()
    {
        Start("not a version", TempContent.Table(ResourceTitles), hotFix: false);
        string? unread = null;
        var prepared = false;
        Versions.Prepare(() => prepared = true, name => unread = name);
        StepUntil(() => unread is not null);
        Assert.Equal(KaVersionManager.StrLocalVersionConfigName, unread);
        // Neither the callback nor the flag may report success once the file has been told as
        // unread.
        Assert.False(prepared || Versions.IsPrepareOK);
    }

    [Fact]
    public void APackagedResourceTableThatCannotBeReadHoldsTheLocalCopyCheck()
    {
        var game = Start("1.0.0.1", TempContent.Table(ResourceTitles));
        // Prepare still completes without this table; its absence shows only when the sandbox
        // check wants to copy it.
        File.Delete(Path.Combine(_content.ContentPath, "Config/Resource.txt"));
        Prepare();
        Versions.CheckClearCache();
        StepUntil(() => Versions.IsCheckClearCacheOK);
        Versions.CheckSandbox();
        // The version file does get copied, so the wait covers both signs before the flag is
        // checked: a half-made copy must not count as done.
        StepUntil(() => File.Exists(MyData("Core/Version.txt")) && game.Log.Has("Failed load origin resource file."));
        Assert.False(Versions.IsCheckSandBoxOK);
    }

    [Fact]
    public void TheNewbieRecordIsWrittenSeenAndForgotten()
    {
        var game = Start("1.0.0.1", TempContent.Table(ResourceTitles));
        Assert.False(Versions.HasNewbieRecordFile());
        // Deleting a record that does not exist must be quiet, which the empty error log at the
        // end confirms.
        Versions.DeleteNewbieRecordFile();
        Versions.CreateNewbieRecordFile();
        Assert.True(Versions.HasNewbieRecordFile());
        Assert.Equal("newbie", File.ReadAllText(KaAssetLoader.MakeSandboxRecordFileRealPath(KaVersionManager.StrRecordNewbieFileName)));
        Versions.DeleteNewbieRecordFile();
        Assert.False(Versions.HasNewbieRecordFile());
        Assert.Empty(game.Log.Errors);
    }

    [Theory]
    [InlineData("1.0.0.2", true)]
    [InlineData("1.0.0.1", false)]
    public void ANewerPackageClearsTheLocalCopyAndAnEqualOneKeepsIt(string package, bool clears)
    {
        // A local copy from an earlier run. Its table text differs from the packaged one and
        // Old.assetpack exists only here, so what is left shows whether the copy was cleared.
        _content.WriteData("MyData/Core/Version.txt", "1.0.0.1"u8.ToArray());
        _content.WriteData("MyData/Config/Resource.txt", "ID"u8.ToArray());
        _content.WriteData("MyData/Old.assetpack", [1, 2, 3]);
        var game = Start(package, TempContent.Table(ResourceTitles, "5 A 6 2 0 0"));
        RunToLocalCopy();
        Assert.Equal(!clears, File.Exists(MyData("Old.assetpack")));
        // The local copy's own table stays unless the copy is cleared.
        Assert.Equal(!clears, File.ReadAllText(MyData("Config/Resource.txt")) == "ID");
        Assert.Equal(clears ? package : "1.0.0.1", File.ReadAllText(MyData("Core/Version.txt")));
        Assert.Equal(clears, game.Log.Has("Need clear cache."));
        // A whole local copy is not copied over again.
        Assert.False(game.Log.Has("First time run game."));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnUnreachableMainServerTurnsTheChecksToTheFallbackServer(bool fallbackUp)
    {
        _mainServer = "http://127.0.0.1:9/";
        // The extra path makes this address differ from the main one, so the GetServerIP check
        // below can tell which of the two is in use.
        if (!fallbackUp) _fallbackServer = "http://127.0.0.1:9/fallback/";
        Start("1.0.0.1", TempContent.Table(ResourceTitles, "5 A 6 2 0 0"));
        RunToLocalCopy();
        Assert.Equal(_mainServer, Versions.GetServerIP());
        var main = ServerState.None;
        Versions.CheckMainServer(s => main = s);
        StepUntil(() => main != ServerState.None);
        Assert.Equal(ServerState.Outline, main);
        // The address has already changed when the main server's failure is told, before the
        // fallback server itself is checked.
        Assert.Equal(_fallbackServer ?? _server.BaseUrl, Versions.GetServerIP());

        var fallback = ServerState.None;
        Versions.CheckFallbackServer(s => fallback = s);
        StepUntil(() => fallback != ServerState.None);
        var expected = fallbackUp ? ServerState.Normal : ServerState.Outline;
        Assert.Equal(expected, fallback);
        Assert.True(_game!.Log.Has($"Fallback assets server state is {expected}"));
    }

    [Fact]
    public void AServerEqualToTheLocalCopyFetchesNoResourceTable()
    {
        Start("1.0.0.1", TempContent.Table(ResourceTitles, "5 A 6 2 0 0"));
        // The served table has a higher version for row 5, so it would give something to fetch;
        // equal package versions must stop the update before the table is requested.
        ServeVersion("1.0.0.1", TempContent.Table(ResourceTitles, "5 A 6 2 1 0"));
        RunToResourceCheck();
        Assert.False(Versions.IsNeedRefresh);
        Assert.DoesNotContain(_server.Requested, p => p.EndsWith("Config/Resource.assetpack"));
    }

    [Theory]
    [InlineData("1.2.0.0", "1.3.0.0", "", false)]
    [InlineData("1.0.0.0", "2.0.0.0", "", false)]
    [InlineData("1.3.0.5", "1.3.0.9", "", true)]
    [InlineData("1.3.0.5", "1.3.0.9", "4_5", false)]
    [InlineData("1.3.0.5", "1.3.0.9", "4", true)]
    public void OnlyBuildAndRevisionChangesArePatched(string local, string server, string forced, bool canUpdate)
    {
        Start(local, TempContent.Table(ResourceTitles, "5 A 6 2 0 0"), forced: forced);
        ServeVersion(server, TempContent.Table(ResourceTitles));
        RunToResourceCheck();
        Assert.Equal(canUpdate, Versions.IsCanUpdateVersion);
        // The page where the update screen offers a new package.
        Assert.Equal("http://example.invalid/new", Versions.DownLoadURL);
    }

    [Fact]
    public void AServerTableInWhichNoVersionWentUpReplacesTheFilesAtOnce()
    {
        Start("1.0.0.1", TempContent.Table(ResourceTitles, "5 Tex/A 6 2 2 0"));
        ServeVersion("1.0.0.2", TempContent.Table(ResourceTitles, "5 Tex/A 6 2 2 0"));
        RunToResourceCheck();
        Versions.CheckResource();
        StepUntil(() => Versions.IsCheckResourceOK);
        // Row 5 has version 2 on both sides, so the list stays empty and this call writes the new
        // version without RefreshData.
        Versions.CompareData();
        Assert.True(Versions.IsRefreshOK);
        Assert.Empty(Versions.RefreshList);
        Assert.Equal("1.0.0.2", File.ReadAllText(MyData("Core/Version.txt")));
        Assert.DoesNotContain(_server.Requested, p => p.Contains("Tex/"));
    }

    [Fact]
    public void AtMostTenDownloadsRunAndTheTablesAreReplacedAtTheEnd()
    {
        var local = TempContent.Table(ResourceTitles, "1 Tex/Keep 6 2 1 0");
        var rows = new List<string> { ResourceTitles, "1 Tex/Keep 6 2 1 0" };
        for (var id = 100; id < 125; id++)
        {
            // The local table lacks these 25 rows, so all are fetched; at 0.005 megabytes each
            // they add up to the 0.125 checked below.
            rows.Add($"{id} Tex/T{id} 6 2 2 0.005");
            _server.Put($"2/Tex/T{id}.assetpack", PatchServer.Pack($"texture {id}"));
        }
        var table = TempContent.Table(rows.ToArray());
        // Without a delay the small answers could finish one by one, and the lower bound of two in
        // flight would not be reached.
        _server.DelayMs = 30;
        Start("1.0.0.1", local);
        ServeVersion("1.0.0.2", table);
        RunToResourceCheck();
        Assert.True(Versions.IsNeedRefresh && Versions.IsCanUpdateVersion);
        Refresh();
        Assert.True(Versions.IsRefreshOK);
        // The row whose version stayed is not fetched; the sizes add up and are all taken off as the files arrive.
        Assert.Equal(25, Versions.RefreshList.Count);
        Assert.Equal(0.125f, Versions.GetRefreshTotalSize(), 4);
        Assert.Equal(0f, Versions.GetRemainTotalSize(), 4);
        Assert.InRange(_server.MaxInFlight, 2, KaVersionManager.MaxDownloads);
        Assert.Equal(25, Directory.GetFiles(MyData("Tex")).Length);
        Assert.Equal("1.0.0.2", File.ReadAllText(MyData("Core/Version.txt")));
        Assert.Contains("124\tTex/T124", File.ReadAllText(MyData("Config/Resource.txt")));
        // A download is written under a ".download" name first, so a file left with that ending
        // would be one that was not completed.
        Assert.Empty(Directory.GetFiles(_content.MyData, "*.download", SearchOption.AllDirectories));
    }

    [Fact]
    public void APatchPastItsByteBudgetDownloadsNothingAndARestartRemovesPartialDownloads()
    {
        // The second row alone is one megabyte over the budget. The first is small and served, yet
        // must not be fetched either, because the budget is judged for the whole list.
        var server = TempContent.Table(ResourceTitles, "10 Tex/Good 6 2 2 0", $"11 Tex/Huge 6 2 2 {KaVersionManager.MaxPatchMegabytes + 1}");
        _server.Put("2/Tex/Good.assetpack", PatchServer.Pack("good"));
        Start("1.0.0.1", TempContent.Table(ResourceTitles));
        Directory.CreateDirectory(MyData("Tex"));
        // Partial files as a cut-off run leaves them, one in the local copy and one among the
        // records; both must be gone before the download starts.
        File.WriteAllText(MyData("Tex/Cut.assetpack.download"), "part");
        var record = Path.Combine(KaAssetLoader.MakeSandboxRecordFolderPath(), "newbie.download");
        Directory.CreateDirectory(Path.GetDirectoryName(record)!);
        File.WriteAllText(record, "ne");
        ServeVersion("1.0.0.2", server);
        RunToResourceCheck();
        Assert.False(File.Exists(MyData("Tex/Cut.assetpack.download")));
        Assert.False(File.Exists(record));
        // UpdateFailed bars the early exit in Refresh, so the thirty frames also show that no
        // download starts late.
        Refresh(30);
        Assert.True(Versions.UpdateFailed);
        Assert.False(Versions.IsRefreshOK);
        Assert.Equal(0f, Versions.GetRefreshTotalSize());
        Assert.False(File.Exists(MyData("Tex/Good.assetpack")));
        Assert.Equal("1.0.0.1", File.ReadAllText(MyData("Core/Version.txt")));
        Assert.Contains(_game!.Log.Errors, e => e.Contains("past the budget"));
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(6, true)]
    public void AFailedTableStopsTheUpdateAndAFailedTextureDoesNot(int kind, bool finishes)
    {
        var server = TempContent.Table(ResourceTitles, "10 Tex/Good 6 2 2 0", $"11 Missing/File {kind} 2 2 0");
        _server.Put("2/Tex/Good.assetpack", PatchServer.Pack("good"));
        Start("1.0.0.1", TempContent.Table(ResourceTitles));
        ServeVersion("1.0.0.2", server);
        RunToResourceCheck();
        Refresh(60);
        Assert.Equal(finishes, Versions.IsRefreshOK);
        Assert.Equal(!finishes, Versions.UpdateFailed);
        Assert.Equal(finishes ? "1.0.0.2" : "1.0.0.1", File.ReadAllText(MyData("Core/Version.txt")));
    }

    [Theory]
    [InlineData("../Escape")]
    [InlineData("Tex/../../Escape")]
    [InlineData("/tmp/Rooted")]
    [InlineData("Tex/A\0B")]
    public void NamesThatLeaveTheLocalCopyAreRefused(string name)
    {
        var server = TempContent.Table(ResourceTitles, $"20 {name} 6 2 2 0");
        _server.Put($"2/{name.TrimStart('/')}.assetpack", PatchServer.Pack("evil"));
        var game = Start("1.0.0.1", TempContent.Table(ResourceTitles));
        ServeVersion("1.0.0.2", server);
        RunToResourceCheck();
        Refresh(60);
        Assert.Contains(game.Log.Errors, e => e.StartsWith($"Refused file name {name}.assetpack"));
        // The name is refused before a request is made, not after the download.
        Assert.DoesNotContain(_server.Requested, p => p.Contains("Escape") || p.Contains("Rooted"));
        // From MyData, both "../Escape" and "Tex/../../Escape" would land here, one folder above
        // the local copy.
        Assert.False(File.Exists(Path.Combine(_content.DataPath, "Escape.assetpack")));
        // The refused row is of type 6, so it is passed over and the update still finishes.
        Assert.True(Versions.IsRefreshOK);
    }

    [Fact]
    public void ADamagedDownloadIsNotKept()
    {
        var server = TempContent.Table(ResourceTitles, "30 Tex/Broken 6 2 2 0");
        // Four bytes that are no zip archive: the server answers 200, so it is the content that is
        // turned down.
        _server.Put("2/Tex/Broken.assetpack", [1, 2, 3, 4]);
        Start("1.0.0.1", TempContent.Table(ResourceTitles));
        ServeVersion("1.0.0.2", server);
        RunToResourceCheck();
        Refresh(60);
        Assert.False(File.Exists(MyData("Tex/Broken.assetpack")));
        Assert.True(Versions.IsRefreshOK);
    }

    [Fact]
    public void ARefusedDownloadIsNotRecordedSoTheNextStartFetchesItAgain()
    {
        // A pack of tens of kilobytes, as the table gives its size.
        var sized = PatchServer.Pack(Convert.ToBase64String(new Random(3).GetItems<byte>(Enumerable.Range(0, 256).Select(b => (byte)b).ToArray(), 48_000)));
        // Random bytes hardly compress, so 48,000 of them, written as 64,000 base64 characters,
        // still give a pack of over 0.04 megabytes; the fixed seed repeats them in each run. The
        // invariant culture keeps the decimal point that the table needs.
        var sizedMb = (sized.Length / (1024.0 * 1024.0)).ToString("0.0000", System.Globalization.CultureInfo.InvariantCulture);
        // The first, second, third and fifth rows each fail for a reason of their own: no archive,
        // a size far from the stated five megabytes, a null character in the name, and a prefab
        // that cannot be read. A stated size of 0 does not refuse the good pack.
        var server = TempContent.Table(ResourceTitles,
            "30 Tex/NotAPack 6 2 2 0", "31 Tex/WrongSize 6 2 2 5", "32 Tex/A\0B 6 2 2 0.004", "33 Tex/Good 6 2 2 0",
            "34 Tex/BadPrefab 6 2 2 0", $"35 Tex/Sized 6 2 2 {sizedMb}");
        _server.Put("2/Tex/Sized.assetpack", sized);
        _server.Put("2/Tex/NotAPack.assetpack", [1, 2, 3, 4]);
        // The byte 0xFF never occurs in UTF-8, so the archive itself opens but its document is not
        // valid text.
        _server.Put("2/Tex/BadPrefab.assetpack", PatchServer.PrefabPack([.. "{ \"name\": \"Gate"u8, 0xFF, .. "\" }"u8]));
        _server.Put("2/Tex/WrongSize.assetpack", PatchServer.Pack("far less than five megabytes"));
        _server.Put("2/Tex/Good.assetpack", PatchServer.Pack("good"));
        // The local table knows WrongSize at version 1, so its refused row has an older one to
        // fall back on.
        Start("1.0.0.1", TempContent.Table(ResourceTitles, "31 Tex/WrongSize 6 2 1 0"));
        ServeVersion("1.0.0.2", server);
        RunToResourceCheck();
        Refresh(60);

        Assert.True(Versions.IsRefreshOK);
        // It was requested, so the missing file below comes from the refusal and not from a
        // download that never ran.
        Assert.Contains(_server.Requested, p => p == "2/Tex/BadPrefab.assetpack");
        Assert.False(File.Exists(MyData("Tex/BadPrefab.assetpack")));
        var kept = File.ReadAllText(MyData("Config/Resource.txt")).TrimEnd().Split("\r\n");
        // Refused rows new to the local copy are left out, while row 31 keeps its old version 1
        // and size 0 instead of the server's 2 and 5. The accepted rows stand as the server gave
        // them.
        Assert.Equal([ResourceTitles.Replace(' ', '\t'), "31\tTex/WrongSize\t6\t2\t1\t0", "33\tTex/Good\t6\t2\t2\t0", $"35\tTex/Sized\t6\t2\t2\t{sizedMb}"], kept);
        Assert.Equal("1.0.0.2", File.ReadAllText(MyData("Core/Version.txt")));
    }
}
