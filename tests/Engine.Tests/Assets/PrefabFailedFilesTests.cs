/*
 * Compares two ways of learning which files a prefab could not use: FailedPrefabFiles, which reads
 * ahead without building, and the FailedFiles list on the prefab once it is loaded. The
 * constructor writes a small set of models that reach the clip run.json directly, through a nested
 * prefab or through an attachment, and leaves that clip out. Each test then supplies the clip in
 * some state, or leaves it missing, and expects both ways to name the same files.
 */
using Engine.Application;
using Engine.Assets;
using Engine.Tests.Support;

namespace Engine.Tests.Assets;

/// <summary>
/// A prefab whose document names a file that does not load (a clip, a nested prefab), or a clip that loads with a
/// value left out, is built without it and says which, and a read-ahead that builds nothing finds the same files, so a caller can judge a model before showing it.
/// </summary>
public sealed class PrefabFailedFilesTests : IDisposable
{
    private const string Run = "Clips/run.json";
    /// <summary>
    /// The spoiled versions are made by replacing exact pieces of this text, so a change in its
    /// spacing or values would make a Replace match nothing and leave the clip whole.
    /// </summary>
    private const string Clip = """{ "name": "run", "length": 1, "parts": { "Arm": { "position": { "x": [[0, 0], [1, 1]] } } } }""";

    private readonly TempFolder _content = new();
    private readonly HeadlessHost _host;

    public PrefabFailedFilesTests()
    {
        _host = new HeadlessHost(new HostOptions { ContentPath = _content.Path });
        // The idle clip is written whole and stays so, which leaves run.json as the one clip that
        // can fail. A test that does not write it sees it missing.
        _content.Write("Clips/idle.json", Clip.Replace("\"run\"", "\"idle\""));
        _content.Write("Models/Hero.json", """
            { "name": "Hero", "components": [ { "type": "Animation", "default": "idle", "clips": ["Clips/idle.json", "Clips/run.json"] } ],
              "children": [ { "name": "Arm" }, { "name": "WeaponPoint" } ] }
            """);
        // Here the clips are named by the states of an Animator on a child, so the search has to
        // go below the root and know this component as well.
        _content.Write("Models/Beast.json", """
            { "name": "Beast", "children": [ { "name": "Body", "components": [ { "type": "Animator", "default": "run",
              "states": [ { "name": "idle", "clip": "Clips/idle.json" }, { "name": "run", "clip": "Clips/run.json" } ] } ] } ] }
            """);
        // Rider names no clip itself: it places Hero, and a clip that fails in Hero must be
        // reported for Rider too.
        _content.Write("Models/Rider.json", """{ "name": "Rider", "components": [ { "type": "PrefabInstance", "prefab": "Models/Hero.json" } ] }""");
        // Knight reaches Hero through an attachment on another prefab, so attachments have to be
        // followed as well as the placed prefab.
        _content.Write("Models/Knight.json", """
            { "name": "Knight", "components": [ { "type": "PrefabInstance", "prefab": "Models/Body.json",
              "attachments": [ { "point": "WeaponPoint", "prefab": "Models/Hero.json" } ] } ] }
            """);
        _content.Write("Models/Body.json", """{ "name": "Body", "children": [ { "name": "WeaponPoint" } ] }""");
        _content.Write("Models/Stray.json", """{ "name": "Stray", "components": [ { "type": "PrefabInstance", "prefab": "Models/None.json" } ] }""");
    }

    public void Dispose()
    {
        _host.Dispose();
        _content.Dispose();
    }

    /// <summary>
    /// The state of run.json in a test. ValueLeftOut gives it a length of -1 and NamedNothing an
    /// empty name, both in well-formed JSON; Shipped is the clip intact.
    /// </summary>
    public enum Spoil { Removed, Emptied, Cut, ValueLeftOut, NamedNothing, Shipped }

    [Theory]
    [InlineData("Models/Hero.json", Spoil.Removed)]
    [InlineData("Models/Hero.json", Spoil.Emptied)]
    [InlineData("Models/Beast.json", Spoil.Cut)]
    [InlineData("Models/Rider.json", Spoil.Removed)]
    [InlineData("Models/Knight.json", Spoil.Cut)]
    [InlineData("Models/Hero.json", Spoil.ValueLeftOut)]
    [InlineData("Models/Beast.json", Spoil.ValueLeftOut)]
    [InlineData("Models/Hero.json", Spoil.NamedNothing)]
    [InlineData("Models/Hero.json", Spoil.Shipped)]
    [InlineData("Models/Knight.json", Spoil.Shipped)]
    public void A_clip_that_does_not_load_whole_is_named_by_the_read_ahead_and_by_the_prefab_built_without_it(string model, Spoil spoil)
    {
        // The constructor never wrote the file, so for Removed there is nothing to delete.
        if (spoil != Spoil.Removed)
            _content.Write(Run, spoil switch
            {
                Spoil.Emptied => "",
                Spoil.Cut => Clip[..(Clip.Length / 2)],
                Spoil.ValueLeftOut => Clip.Replace("\"length\": 1", "\"length\": -1"),
                Spoil.NamedNothing => Clip.Replace("\"name\": \"run\"", "\"name\": \"\""),
                _ => Clip,
            });
        string[] failed = spoil == Spoil.Shipped ? [] : [Run];

        // Asked before the prefab is loaded and again afterwards, so the answer must not depend on
        // whether the prefab is already cached.
        Assert.Equal(failed, Content.Assets.FailedPrefabFiles(model));
        var prefab = Content.LoadPrefab(model);

        // A clip that fails does not fail the model: the prefab is still built and lists what it
        // lacks.
        Assert.NotNull(prefab);
        Assert.Equal(failed, prefab.FailedFiles);
        Assert.Equal(failed, Content.Assets.FailedPrefabFiles(model));
    }

    [Fact]
    public void The_model_stands_with_the_clips_that_loaded()
    {
        var hero = Content.LoadPrefab("Models/Hero.json")!.Instantiate();

        var animation = hero.GetComponent<Engine.Animation.Animation>()!;
        // Hero lists two clips, but run.json was not written for this test, so idle alone remains.
        Assert.Equal(1, animation.GetClipCount());
        Assert.NotNull(animation["idle"]);
    }

    [Theory]
    [InlineData("Models/None.json", "Models/None.json")]
    [InlineData("Models/Stray.json", "Models/None.json")]
    public void A_prefab_missing_itself_or_the_prefab_it_places_names_that_file(string model, string named)
    {
        Assert.Equal([named], Content.Assets.FailedPrefabFiles(model));
        // When the named file is the model itself there is no prefab whose list could be read;
        // Stray is built without the prefab it places.
        if (model != named) Assert.Equal([named], Content.LoadPrefab(model)!.FailedFiles);
    }

    [Theory]
    [InlineData("Models/Mirror.json")]
    [InlineData("Models/Left.json")]
    public void A_prefab_that_places_itself_is_built_once_and_names_itself(string model)
    {
        // Mirror places itself directly, while Left and Right form a loop of two. From Left the
        // walk goes to Right and back to Left, so the file named is Left, where the loop closes,
        // and not Right.
        _content.Write("Models/Mirror.json", """{ "name": "Mirror", "components": [ { "type": "PrefabInstance", "prefab": "Models/Mirror.json" } ] }""");
        _content.Write("Models/Left.json", """{ "name": "Left", "components": [ { "type": "PrefabInstance", "prefab": "Models/Right.json" } ] }""");
        _content.Write("Models/Right.json", """{ "name": "Right", "components": [ { "type": "PrefabInstance", "prefab": "Models/Left.json" } ] }""");

        // The read-ahead has to stop at the loop too, although it builds nothing.
        Assert.Equal([model], Content.Assets.FailedPrefabFiles(model));
        Assert.Equal([model], Content.LoadPrefab(model)!.FailedFiles);
    }
}
