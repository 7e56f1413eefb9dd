/*
 * Tests the life of a table in the config manager: loading, loading ahead, look-ups, answers to
 * the caller and refusals. Nearly every test loads the resource table first and steps the game
 * until it has answered, then loads a second table and follows the answers gathered in one list. A
 * load that is given a callback for its text is parsed on a worker, and there a look-up waits for
 * the whole table. The last test checks how the registry is built from a list of types.
 */
using Game.Framework.Config;
using Game.Framework.Resources;
using Game.Tests.Resources;

namespace Game.Tests.ConfigMachinery;

public sealed class KaCfgManagerTests : GameFixture
{
    /// <summary>
    /// Holds the answers in the order they came. Comparing the whole list shows a missing, repeated
    /// or early answer, which a check of the last result would not.
    /// </summary>
    private readonly List<KaResult> _answers = new();

    private KaCfgManager Cfg => Game.CfgManager;

    private void Answer(object? data, KaResult result) => _answers.Add(result);

    [Fact]
    public void AnUnregisteredIdIsRefusedAndAnswersFailedAtOnce()
    {
        var textsRead = 0;
        Cfg.Load(123456, Answer, () => textsRead++);
        Assert.Equal([KaResult.Failed], _answers);
        // The text callback runs even though no text is read, so a caller counting finished reads
        // is not left waiting for a refused table.
        Assert.Equal(1, textsRead);
        // Further frames would bring out a second, delayed answer; the list is compared again
        // below.
        Host.Step(3);
        Assert.Equal(["ConfigType 123456 base class is null", "Config 123456 is invalid."], Log.Errors);
        Assert.Equal([KaResult.Failed], _answers);
        // A refused id leaves no state behind: its result is None, not Failed.
        Assert.Equal(KaResult.None, Cfg.Result(123456));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void ALoadStartedAheadAnswersTheStepThatJoinsItOnceWhetherItJoinsBeforeOrAfterTheAnswer(int framesBeforeJoining)
    {
        Cfg.LoadAhead(KaCfgManager.ResourceConfigId);
        // The repeated call is accepted quietly; the empty error log below covers it.
        Cfg.LoadAhead(KaCfgManager.ResourceConfigId);
        Assert.Equal(KaResult.Loading, Cfg.Result(KaCfgManager.ResourceConfigId));
        // With 0 frames the load is joined before any step has run, with 3 after the game has had
        // frames to work on it. Both must give one answer.
        Host.Step(framesBeforeJoining);
        Cfg.Load(KaCfgManager.ResourceConfigId, Answer);
        StepUntil(() => _answers.Count == 1);
        Host.Step(3);

        Assert.Equal([KaResult.OK], _answers);
        Assert.NotNull(Game.ResManager.GetResTab(TestTable.Id));
        Assert.Empty(Log.Errors);
        // Joined once: a second load of the table is refused as before.
        Cfg.Load(KaCfgManager.ResourceConfigId, Answer);
        Assert.Equal([KaResult.OK, KaResult.Failed], _answers);
    }

    [Fact]
    public void ALoadAheadOfATableRegisteredAlreadyLeavesItAndItsLaterLoadIsRefused()
    {
        Cfg.Load(KaCfgManager.ResourceConfigId, Answer);
        Cfg.LoadAhead(KaCfgManager.ResourceConfigId);
        // Unlike Load, LoadAhead on a table that is already registered logs nothing. The error
        // expected at the end comes from the second Load.
        Assert.Empty(Log.Errors);
        StepUntil(() => _answers.Count == 1);
        Cfg.Load(KaCfgManager.ResourceConfigId, Answer);
        Assert.Equal([KaResult.OK, KaResult.Failed], _answers);
        Assert.Equal([$"Config {KaCfgManager.ResourceConfigId} is already exist."], Log.Errors);
    }

    [Fact]
    public void ATableIsHandedOutWhileLoadingAndAnswersOnce()
    {
        Cfg.Load(KaCfgManager.ResourceConfigId, Answer);
        StepUntil(() => _answers.Count == 1);
        Cfg.Load(TestTable.Id, Answer);
        // Without a text callback the look-up does not wait: it gives the table object at once,
        // with no rows. The same object is filled later, as the checks on it at the end show.
        var table = Cfg.GetConfig<TestTable>(TestTable.Id)!;
        Assert.Equal((0, KaResult.Loading), (table.GetTabCount(), Cfg.Result(TestTable.Id)));
        Cfg.Load(TestTable.Id, Answer);
        Assert.Contains($"Config {TestTable.Id} is already exist.", Log.Errors);
        // No frame was stepped since the second load, so the refusal answered within the call,
        // ahead of the first load's own OK.
        Assert.Equal([KaResult.OK, KaResult.Failed], _answers);
        StepUntil(() => _answers.Count == 3);
        Assert.Equal([KaResult.OK, KaResult.Failed, KaResult.OK], _answers);
        Assert.Equal(KaResult.OK, Cfg.Result(TestTable.Id));
        Assert.Equal([1, 2, 3], table.GetTabKeys());
        Assert.Equal("second", table.GetTab(2)!.Name);
    }

    [Fact]
    public void ATableParsedOnAWorkerIsWholeWhenLookedUpAndAnswersOnce()
    {
        Cfg.Load(KaCfgManager.ResourceConfigId, Answer);
        StepUntil(() => _answers.Count == 1);
        int textsRead = 0;
        Cfg.Load(TestTable.Id, Answer, () => textsRead++);
        // Stops once the text has been read, when parsing may still be going on. The look-up that
        // follows has to wait for the rows and delivers the OK answer itself, so no step is needed
        // before the checks.
        StepUntil(() => textsRead == 1);
        var table = Cfg.GetConfig<TestTable>(TestTable.Id)!;
        Assert.Equal([1, 2, 3], table.GetTabKeys());
        Assert.Equal(KaResult.OK, Cfg.Result(TestTable.Id));
        Assert.Equal([KaResult.OK, KaResult.OK], _answers);
        Host.Step(3);
        Assert.Equal([KaResult.OK, KaResult.OK], _answers);
        Assert.Equal(1, textsRead);
        Assert.Equal(0, Game.ResManager.Requests["Config/TestTable"].Ref);
        Cfg.Load(TestTable.Id, Answer, () => textsRead++);
        // A refused repeat still runs the text callback, taking the count from 1 to 2, and answers
        // Failed in the same call.
        Assert.Equal((2, KaResult.Failed), (textsRead, _answers[^1]));
    }

    // Looked up from the text's own callback, while the worker may still be parsing: the look-up waits for the whole
    // table and answers its owner first. With no look-up, the answer still comes on a later frame.
    [Theory]
    [InlineData("table")]
    [InlineData("result")]
    [InlineData("read short")]
    [InlineData("")]
    public void ATableParsedOnAWorkerAnswersAfterItsTextIsReadAndEveryLookUpWaitsForIt(string lookUp)
    {
        Cfg.Load(KaCfgManager.ResourceConfigId, Answer);
        StepUntil(() => _answers.Count == 1);
        (int BeforeLookUp, int AfterLookUp, object? Seen)? read = null;
        Cfg.Load(TestTable.Id, Answer, () =>
        {
            // The one answer so far is the resource table's. Counting before and after the look-up
            // shows whether the look-up itself delivered the table's answer.
            int before = _answers.Count;
            object? seen = lookUp switch
            {
                "table" => Cfg.GetConfig<TestTable>(TestTable.Id)!.GetTabCount(),
                "result" => Cfg.Result(TestTable.Id),
                "read short" => Cfg.ReadShort(TestTable.Id),
                _ => null,
            };
            read = (before, _answers.Count, seen);
        });
        StepUntil(() => read is not null);
        object? expected = lookUp switch { "table" => 3, "result" => KaResult.OK, "read short" => false, _ => null };
        // With a look-up the count goes from 1 to 2 inside the callback; without one it stays at
        // 1, and the step below brings the answer.
        Assert.Equal((1, lookUp == "" ? 1 : 2, expected), read);
        StepUntil(() => _answers.Count == 2);
        Assert.Equal([KaResult.OK, KaResult.OK], _answers);
    }

    [Fact]
    public void EveryTablesAnswerIsHeardBeforeItsCallerHearsItAndARefusedLoadIsNotHeard()
    {
        var heard = new List<string>();
        Cfg.Answered += (id, result) => heard.Add($"table {id} {result}");
        Game.Framework.OnDataQuery caller = (_, result) => heard.Add($"caller {result}");
        Cfg.Load(KaCfgManager.ResourceConfigId, caller);
        StepUntil(() => heard.Count == 2);
        // The unknown id and the repeated load each add a caller line and no table line, so 2 + 2
        // lines stand before the last load adds its pair and makes 6.
        Cfg.Load(123456, caller);
        Cfg.Load(KaCfgManager.ResourceConfigId, caller);
        Cfg.Load(TestTable.Id, caller);
        StepUntil(() => heard.Count == 6);
        Assert.Equal(["table 100001 OK", "caller OK", "caller Failed", "caller Failed", $"table {TestTable.Id} OK", "caller OK"], heard);
    }

    [Fact]
    public void ATableHoldsNoResourceReferenceOnceParsed()
    {
        Cfg.Load(KaCfgManager.ResourceConfigId, Answer);
        StepUntil(() => _answers.Count == 1);
        Cfg.Load(TestTable.Id, Answer);
        StepUntil(() => _answers.Count == 2);
        // The request is still listed with a count of 0; it goes when Release is called.
        Assert.Equal(0, Game.ResManager.Requests["Config/TestTable"].Ref);
        Game.ResManager.Release();
        Assert.False(Game.ResManager.Requests.ContainsKey("Config/TestTable"));
    }

    [Fact]
    public void AMissingTableOfTheResourceTableFails()
    {
        Cfg.Load(KaCfgManager.ResourceConfigId, Answer);
        StepUntil(() => _answers.Count == 1);
        Cfg.Load(110027, Answer);
        StepUntil(() => _answers.Count == 2);
        Assert.Equal(KaResult.OK, _answers[1]);
        // Table 100003 is not loaded by this test, so looking it up gives null and logs an error
        // instead of throwing.
        Assert.Null(Cfg.GetConfig(100003));
        Assert.Contains("Not found config 100003, the config is not loaded.", Log.Errors);
    }

    [Fact]
    public void TheRegistryReportsNonTablesAndRepeatedIds()
    {
        var duplicate = RegistryProbes.Declare("DuplicateTable", typeof(KaAssetConfig<TestTableTab>), TestTable.Id);
        var notATable = RegistryProbes.Declare("NotATable", typeof(object), 190002);
        // The order of the list matters: TestTable stands before the duplicate with its id, and
        // the first type keeps the id. The string type is passed over without a message, while
        // NotATable, declared with an id but not as a table, is reported.
        var portals = KaConfigHandler.BuildPortals([typeof(KaCfgResource), typeof(string), typeof(TestTable), duplicate, notATable]).Portals;
        Assert.Equal(typeof(TestTable), portals[TestTable.Id]);
        Assert.Equal(typeof(KaCfgResource), portals[KaCfgManager.ResourceConfigId]);
        Assert.False(portals.ContainsKey(190002));
        Assert.Equal([$"ConfigType portal {TestTable.Id} is exist.", "ConfigType portal NotATable is error."], Log.Errors);
    }
}
