/*
 * Checks that a dialog node of a story graph listens to the real drama module only as long as it
 * waits. The constructor brings up a headless host, the game singleton and the static data; the
 * test then steps a StoryRoom and sends operations through the data manager, whose events must
 * reach the node.
 */
using Engine;
using Game.Framework;
using Game.Story;
using Game.Tests.Framework;
using Game.Tests.Login;
using State = Game.Level.BaseAction.ActionState;
using T = Game.Level.ActionNodeType;

namespace Game.Tests.Story;

/// <summary>A story node waiting for a data event hears it from the real data module, through the room's bridge.</summary>
public sealed class StoryModuleEventTests : IDisposable
{
    private readonly LogCapture _log = new();
    private readonly HeadlessHost _host = new();

    public StoryModuleEventTests()
    {
        var starter = new GameObject("Starter").AddComponent<KaStarter>();
        KaGame.Instance.Initialize(starter, new KaManagerFactory { UI = () => new RecordingUIManager() });
        _host.Step();
        RuStaticData.CreateAllData();
    }

    public void Dispose()
    {
        _host.Dispose();
        _log.Dispose();
    }

    [Fact]
    public void A_dialog_node_ends_on_its_dialog_end_only_and_leaves_the_drama_module_as_it_found_it()
    {
        var data = KaGame.Instance.DataManager;
        var drama = data.Get<RuDataDrama>()!;
        // The module may have listeners of its own by now, so later counts are compared with this
        // one: one more while the node waits, the same once it has ended.
        int before = drama.GetListenerCount();
        var g = new GraphBuilder();
        g.Node(0, T.Start, 0);
        g.Node(1, T.TriggerStoryDialog).StringData[0] = "7";
        g.Link(0, 1);
        var story = new StoryRoom(g.Graph);

        story.Step(2);
        Assert.Equal(before + 1, drama.GetListenerCount());
        // Neither a skip nor the end of dialog 8 concerns a node that waits for dialog 7.
        data.Operate<RuDataDrama>(new RuDataDrama.OpStoryDialogSkip());
        data.Operate<RuDataDrama>(new RuDataDrama.OpStoryDialogEnd(8));
        story.Step(2);
        Assert.Equal(State.Runing, story.State(1));

        data.Operate<RuDataDrama>(new RuDataDrama.OpStoryDialogEnd(7));
        story.Step(2);
        Assert.Equal(State.Ended, story.State(1));
        Assert.Equal(before, drama.GetListenerCount());
        story.Dispose();
    }
}
