using Engine;
using Engine.Animation;
using Engine.Mathematics;
using Game.Level;
using Game.Story;
using Game.Tests.Framework;
using T = Game.Level.ActionNodeType;

namespace Game.Tests.Story;

/// <summary>Nodes that handle scene objects, over a headless world with a "SceneEvent" root.</summary>
public sealed class StorySceneTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly GameObject _door;

    public StorySceneTests()
    {
        var root = new GameObject("SceneEvent");
        _door = new GameObject("Door");
        _door.Transform.SetParent(root.Transform);
    }

    public void Dispose() => _host.Dispose();

    /// <summary>A receiver that accepts "Open" only.</summary>
    private sealed class Lever : Component, IRuSceneMessageReceiver
    {
        public List<string> Heard { get; } = new();
        public IReadOnlyCollection<string> AcceptedMessages { get; } = ["Open"];
        public void OnSceneMessage(string name, string argument) => Heard.Add($"{name}:{argument}");
    }

    private sealed class Bystander : Component
    {
    }

    private static StoryRoom Run(params ActionNode[] nodes)
    {
        var g = new GraphBuilder();
        g.Node(0, T.Start, 0);
        foreach (var node in nodes)
        {
            g.Graph.Nodes.Add(node);
            g.Link(0, node.Id, node.Id);
        }
        var story = new StoryRoom(g.Graph);
        story.Step(3);
        return story;
    }

    private static ActionNode Node(int id, T type, Action<ActionNode> set)
    {
        var node = new ActionNode();
        node.DefaultInit(id, type);
        node.Conditions = 1;
        set(node);
        return node;
    }

    [Fact]
    public void Scene_messages_reach_only_receivers_that_accept_the_name_and_unknown_names_log_once()
    {
        using var log = new LogCapture();
        var lever = _door.AddComponent<Lever>();
        _door.AddComponent<Bystander>();
        ActionNode Send(int id, string method) => Node(id, T.SendMessage, n =>
        {
            n.IntData = [(int)ActionTargetType.SceneObj, 0];
            n.StringData = ["Door", method, "fast"];
        });
        var handle = Node(4, T.HandleGameobject, n =>
        {
            n.IntData = [(int)ActionTargetType.SceneObj, 0, 9, -1, 1];
            n.StringData = ["Door", "", "Open", "slow"];
        });

        using var story = Run(Send(1, "Open"), Send(2, "Destroy"), Send(3, "Destroy"), handle);

        Assert.Equal(["Open:fast", "Open:slow"], lever.Heard);
        Assert.Equal(["No scene object accepts the message Destroy"], log.Lines.Select(l => l.Text));
    }

    [Fact]
    public void Sampling_past_the_clip_shows_its_last_pose()
    {
        var clip = new AnimationClip("swing");
        clip.CurveFor("").Position[0] = AnimationCurve.Linear(0f, 0f, 2f, 8f);
        var animation = _door.AddComponent<Animation>();
        animation.AddClip(clip);
        var sample = Node(1, T.HandleGameobject, n =>
        {
            n.IntData = [(int)ActionTargetType.SceneObj, 0, 7, -1, 1];
            n.FloatData = [0f, 0f, -1f, 1f, 4f];
            n.StringData = ["Door", "swing", "", ""];
        });

        using var story = Run(sample);

        Assert.Equal(8f, _door.Transform.LocalPosition.X, 3);
    }

    [Fact]
    public void Hiding_a_scene_object_deactivates_it()
    {
        using var story = Run(Node(1, T.HandleGameobject, n =>
        {
            n.IntData = [(int)ActionTargetType.SceneObj, 0, 2, -1, 1];
            n.StringData = ["Door", "", "", ""];
        }));
        Assert.False(_door.ActiveSelf);
    }
}
