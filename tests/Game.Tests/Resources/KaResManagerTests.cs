/*
 * Checks how the resource manager shares, counts, answers and frees its requests, and when it
 * reads the local copy instead of the packaged file. Requests are kept by path and carry a
 * reference count that Load raises and UnLoad lowers; Release later sweeps those that are finished
 * and unreferenced. The constructor loads the resource table and sweeps that request away, so a
 * test starts with no requests and an empty log. Tests load with a named answer, call Step to let
 * requests finish, then compare the answers with the request table. The last ones go through the
 * typed assets, which hold such references for their owners.
 */
using Engine.Assets;
using Game.Framework.Config;
using Game.Framework.Resources;

namespace Game.Tests.Resources;

public sealed class KaResManagerTests : IDisposable
{
    /// <summary>
    /// Rows give their fields in this order: "13 Text/C 1 2 3 0" is type 1, priority 2, version 3,
    /// size 0.
    /// </summary>
    private const string Titles = "ID ResName ResType Priority Version Size";

    private readonly TempContent _content = new();
    private readonly GameFixture _game;
    /// <summary>
    /// Kept in the order in which the callbacks ran; Who tells which load was answered.
    /// </summary>
    private readonly List<(object? Asset, KaAssetState State, string Who)> _answers = new();

    public KaResManagerTests()
    {
        // Rows 10 and 11 share one path, 13 and 15 have a version other than 0, and 20 has no file
        // behind it.
        _content.Write("Config/Resource.txt", TempContent.Table(Titles,
            "10 Text/A 1 2 0 0", "11 Text/A 1 2 0 0", "12 Text/B 1 2 0 0", "13 Text/C 1 2 3 0", "14 Text/D 1 2 0 0", "15 ../Outside 1 2 3 0",
            "16 Models/Tree 3 2 0 0", "17 Models/Rock 3 2 0 0", "18 Models/Bush 3 2 0 0", "19 Text/E 1 4 0 0", "20 Text/Missing 1 2 0 0",
            // The table's own id, as a table might wrongly hold it: never consulted.
            "100001 Config/Other 6 1 7 0"));
        foreach (var model in new[] { "Tree", "Rock", "Bush" }) _content.Write($"Models/{model}.json", $"{{ \"name\": \"{model}\" }}");
        _content.Write("Text/A.txt", "a");
        _content.Write("Text/B.txt", "packaged b");
        _content.Write("Text/C.txt", "packaged c");
        _content.Write("Text/D.txt", "packaged d");
        _game = new GameFixture(_content.Options);
        Cfg.Load(KaCfgManager.ResourceConfigId, null);
        Step();
        // Removes the table's own finished request; otherwise the tests that count requests would
        // find one too many.
        Res.Release();
        _game.Log.Clear();
    }

    public void Dispose()
    {
        _game.Dispose();
        _content.Dispose();
    }

    private KaResManager Res => _game.Game.ResManager;
    private KaCfgManager Cfg => _game.Game.CfgManager;

    private OnDataLoad Answer(string who) => (asset, state) => _answers.Add((asset, state, who));

    /// <summary>
    /// Runs until no request is pending, then one frame more for what follows from a finished
    /// request. With no requests at all the wait ends at once.
    /// </summary>
    private void Step()
    {
        _game.StepUntil(() => Res.Requests.Values.All(r => r.IsFinished));
        _game.Host.Step();
    }

    [Fact]
    public void TwoLoadsOfOneIdShareOneLoadAndAnswerInOrder()
    {
        Res.Load(10, Answer("first"));
        Res.Load(10, Answer("second"));
        // Load returns before it answers, as the resource has yet to arrive.
        Assert.Empty(_answers);
        Step();
        Assert.Equal(["first", "second"], _answers.Select(a => a.Who));
        Assert.Same(_answers[0].Asset, _answers[1].Asset);
        Assert.Equal(2, Res.Requests["Text/A"].Ref);
        // The request is finished by now, so this answer comes inside Load, without a step.
        Res.Load(10, Answer("late"));
        Assert.Equal("late", _answers[^1].Who);
        Assert.Same(_answers[0].Asset, _answers[^1].Asset);
    }

    [Fact]
    public void AWaiterThatThrowsDoesNotKeepTheOthersWaiting()
    {
        // The exception ends up in the log, and the waiter behind it still gets a successful
        // answer.
        Res.Load(10, (_, _) => throw new InvalidOperationException("broken waiter"));
        Res.Load(10, Answer("second"));
        Step();
        Assert.Equal(KaAssetState.LoadDone, Assert.Single(_answers).State);
        Assert.Contains(_game.Log.Errors, e => e.Contains("broken waiter"));
    }

    [Fact]
    public void TwoIdsWithOnePathShareTheAsset()
    {
        Res.Load(10, Answer("10"));
        Res.Load(11, Answer("11"));
        Step();
        // The path is the key, so two ids lead to one request.
        Assert.Single(Res.Requests);
        Assert.Same(_answers[0].Asset, _answers[1].Asset);
        Assert.Equal("a", ((TextAsset)_answers[0].Asset!).Text);
    }

    [Fact]
    public void ReleaseSweepsFinishedUnreferencedRequestsOnly()
    {
        Res.Load(10, null);
        Step();
        // One load and two unloads bring the count to 1 - 2 = -1. A count below zero is treated as
        // unreferenced, so the sweep takes the request.
        Res.UnLoad(10);
        Res.UnLoad(10);
        Assert.Equal(-1, Res.Requests["Text/A"].Ref);
        // Loaded and given back without a step between: its count is 0 but it is not finished,
        // which is why it survives the sweep.
        Res.Load(12, null);
        Res.UnLoad(12);
        // An id without a request is passed over.
        Res.UnLoad(99);
        Res.Release();
        Assert.Equal(["Text/B"], Res.Requests.Keys);
        // Asked again after a sweep, a resource stays through the next one while it is held.
        Res.Load(10, null);
        Step();
        Res.Release();
        Assert.Equal(1, Res.Requests["Text/A"].Ref);
    }

    [Fact]
    public void A_packaged_file_that_is_missing_fails_and_is_heard_by_its_path()
    {
        var heard = new List<(string, KaResType)>();
        Res.PackagedFileUnread += (path, kind, _) => heard.Add((path, kind));
        Res.Load(20, Answer("missing"));
        Step();
        Assert.Equal((null, KaAssetState.LoadFailed), (_answers.Single().Asset, _answers.Single().State));
        // The listener gets the path as the table writes it, without an extension, and the kind of
        // the row.
        Assert.Equal([("Text/Missing", KaResType.Config)], heard);
    }

    [Fact]
    public void A_damaged_pack_in_the_local_copy_fails_its_load()
    {
        // Four bytes that are no pack. Row 13 has a version and hot fix is on, so the local copy
        // is chosen, and its failure is final: the packaged text is not used in its place.
        _content.WriteData("MyData/Text/C.assetpack", [1, 2, 3, 4]);
        _game.Starter.IsEnableHotFix = true;
        Res.Load(13, Answer("x"));
        Step();
        Assert.Equal((null, KaAssetState.LoadFailed), (_answers.Single().Asset, _answers.Single().State));
    }

    [Fact]
    public void ReleaseUnloadsAPrefabNothingUsesAndKeepsOneWithACopyOrAReference()
    {
        Res.Load(16, Answer("tree"));
        Res.Load(17, Answer("rock"));
        Res.Load(18, Answer("bush"));
        Step();
        var (tree, rock, bush) = ((Prefab)_answers[0].Asset!, (Prefab)_answers[1].Asset!, (Prefab)_answers[2].Asset!);
        // After the unloads the tree has neither reference nor copy, the rock has a copy only, and
        // the bush a reference only.
        var copy = rock.Instantiate();
        Res.UnLoad(16);
        Res.UnLoad(17);
        Res.Release();
        Assert.Equal((false, true, true), (tree.IsLoaded, rock.IsLoaded, bush.IsLoaded));
        // The rock's request is swept although its prefab stays loaded: the request follows the
        // count, the prefab also its copies.
        Assert.Equal(["Models/Bush"], Res.Requests.Keys);

        Engine.EngineObject.DestroyImmediate(copy);
        // With its last copy gone, the rock is unloaded by a later sweep even though it no longer
        // has a request.
        Res.Release();
        Assert.Equal((false, true), (rock.IsLoaded, bush.IsLoaded));
    }

    [Fact]
    public void AMissingRowFailsBeforeLoadReturns()
    {
        Res.Load(99, Answer("missing"));
        // No Step before this: with no row there is nothing to wait for, so the callback runs
        // inside Load and no request is made.
        Assert.Equal(KaAssetState.LoadFailed, Assert.Single(_answers).State);
        Assert.True(_game.Log.Has("Resource path is invalid. 99"));
        Assert.Single(_game.Log.Lines, l => l.Text == "Not found res id 99 in resource config.");
        Assert.Empty(Res.Requests);
    }

    /// <summary>
    /// Both conditions are needed. Row 14 has version 0 and stays packaged with hot fix on; row 13
    /// has version 3 but stays packaged with hot fix off; only row 13 with hot fix on gives the
    /// patched text.
    /// </summary>
    [Theory]
    [InlineData(14, true, "packaged d")]
    [InlineData(13, false, "packaged c")]
    [InlineData(13, true, "patched c")]
    public void OnlyAPatchedRowWithHotFixOnReadsTheLocalCopy(int id, bool hotFix, string expected)
    {
        _content.WriteData("MyData/Text/C.assetpack", PatchServer.Pack("patched c"));
        _content.WriteData("MyData/Text/D.assetpack", PatchServer.Pack("patched d"));
        _game.Starter.IsEnableHotFix = hotFix;
        Res.Load(id, Answer("x"));
        Step();
        var (asset, state, _) = Assert.Single(_answers);
        Assert.Equal((KaAssetState.LoadDone, expected), (state, ((TextAsset)asset!).Text));
        var request = Res.Requests.Values.Single();
        // A bundle is held only when the text came from the local copy.
        Assert.Equal(expected.StartsWith("patched"), request.Bundle is not null);
        Res.UnLoad(id);
        Res.Release();
        // The test still holds the swept request, so it can see that the sweep let go of both
        // bundle and asset.
        Assert.True(request.Bundle is null && request.Asset is null);
    }

    [Fact]
    public void APatchedNameThatLeavesTheLocalCopyIsNeverReadFromThere()
    {
        // Lies exactly where "../Outside" leads from the local copy's folder. As the pack exists
        // and is readable, a null asset shows that the name was refused, not that a file was
        // missing.
        _content.WriteData("Outside.assetpack", PatchServer.Pack("outside"));
        _game.Starter.IsEnableHotFix = true;
        Res.Load(15, Answer("x"));
        Step();
        Assert.Null(Assert.Single(_answers).Asset);
        Assert.Null(Res.Requests.Values.Single().Bundle);
        Assert.True(_game.Log.Has($"Refused file name ../Outside{KaResManager.AssetPackExtension}: it would leave the local copy."));
    }

    [Fact]
    public void TheResourceTableNeverConsultsItself()
    {
        // The table's row for this id says Config/Other, priority 1 and version 7. None of that
        // comes back, and the empty log shows that no lookup was tried and missed.
        Assert.Equal(("Config/Resource", KaResType.Config, 4, 0),
            (Res.GetResName(100001), Res.GetResType(100001), Res.GetResPriority(100001), Res.GetResVersion(100001)));
        Assert.Empty(_game.Log.Lines);
    }

    [Fact]
    public void A_rows_priority_is_its_own_and_an_id_without_a_row_loads_at_normal_priority()
    {
        // Row 19 holds priority 4, the high one; id 99 has no row, so it gets the normal priority
        // and a line in the log.
        Assert.Equal((KaResManager.PriorityHigh, KaResManager.PriorityNormal), (Res.GetResPriority(19), Res.GetResPriority(99)));
        Assert.True(_game.Log.Has("Not found res id 99 in resource config."));
    }

    [Fact]
    public void Releasing_for_the_editor_frees_a_request_at_once_whatever_its_count()
    {
        Res.Load(12, Answer("b"));
        Step();
        // The count is still 1 here, which would protect the request from Release.
        Res.ReleaseForEditor(12);
        Res.ReleaseForEditor(99);
        Assert.DoesNotContain("Text/B", Res.Requests.Keys);
    }

    /// <summary>
    /// Opens the protected text to the test.
    /// </summary>
    private sealed class Text : KaAssetText
    {
        public string? Read => _text;
    }

    [Fact]
    public void An_asset_loaded_again_gives_its_first_load_back_and_takes_only_the_answer_of_its_last_load()
    {
        var text = new Text();
        var answers = new List<KaResult>();
        text.Load(12, (_, result) => answers.Add(result));
        // The second load on the same object first gives 12 back, so its count falls to 0 and its
        // callback is dropped; the single OK below belongs to 14.
        text.Load(14, (_, result) => answers.Add(result));
        Assert.True(_game.Log.Has("Asset 12 is unload"));
        Assert.Equal(0, Res.Requests["Text/B"].Ref);
        Step();
        Assert.Equal([KaResult.OK], answers);
        Assert.Equal("packaged d", text.Read);

        // SafeUnLoad clears the result but keeps the id, while UnLoad also sets the id to 0.
        text.SafeUnLoad();
        Assert.Equal((KaResult.None, 14), (text.Result, text.ResId));
        text.Load(13, (_, result) => answers.Add(result));
        text.UnLoad();
        // The second call changes nothing: the count ends at 0 and not at -1. The load of 13 was
        // given back before it arrived, so its callback stays silent too.
        text.UnLoad();
        Step();
        Assert.Equal((KaResult.None, 0), (text.Result, text.ResId));
        Assert.Single(answers);
        Assert.Equal(0, Res.Requests["Text/C"].Ref);
    }

    [Fact]
    public void A_model_gives_a_copy_of_its_own_and_takes_the_copy_away_when_given_back()
    {
        var model = new KaAssetModel();
        model.Load(16, null);
        Step();
        Assert.Equal(KaResult.OK, model.Result);
        var copy = model.GameObj!;
        // An instantiated copy may carry "(Clone)" after its prefab's name, which is removed
        // before comparing.
        Assert.Equal("Tree", copy.Name.Replace("(Clone)", ""));
        var holder = new Engine.GameObject("Holder");
        copy.Transform.SetParent(holder.Transform, false);
        model.UnLoad();
        // Taken away from its parent at once, not at the end of the frame.
        Assert.Equal(0, holder.Transform.ChildCount);
        _game.Host.Step();
        Assert.Null(model.GameObj);
        Assert.True(copy.IsDestroyed);
        // Giving the model back also returns its reference, so the prefab can go at a later sweep.
        Assert.Equal(0, Res.Requests["Models/Tree"].Ref);
    }

    [Fact]
    public void A_model_asked_of_a_text_is_refused_as_of_the_wrong_kind()
    {
        var model = new KaAssetObject();
        // Row 12 is a text that loads without trouble; the refusal comes afterwards, when the
        // asset turns out not to be a prefab.
        model.Load(12, null);
        Step();
        Assert.Equal((KaResult.Failed, null), (model.Result, model.GameObj));
        Assert.True(_game.Log.Has("ResID 12 type is invalid. Please check resource config."));
    }
}
