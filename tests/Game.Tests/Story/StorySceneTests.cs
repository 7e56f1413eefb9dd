/*
 * Runs nodes that message, show, hide, animate or shake things in a scene, and reads the outcome
 * from the objects or the bridge calls. The constructor puts a "Door" under the "SceneEvent" root,
 * and the nodes name that door in their first string. Node builds a graph node, Run links the
 * nodes to a start node and steps the story three frames, so a test receives a story whose nodes
 * have already acted. Whatever a test needs on the door must therefore be there before Run.
 */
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
    /// <summary>
    /// Field initialisers run ahead of the constructor body, so the host exists before the first
    /// scene object is made.
    /// </summary>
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
        /// <summary>
        /// Keeps name and argument in order of arrival, so that a test can check both at once.
        /// </summary>
        public List<string> Heard { get; } = new();
        public IReadOnlyCollection<string> AcceptedMessages { get; } = ["Open"];
        public void OnSceneMessage(string name, string argument) => Heard.Add($"{name}:{argument}");
    }

    /// <summary>
    /// Takes no scene messages, and sits next to the lever to show that such a component is passed
    /// over.
    /// </summary>
    private sealed class Bystander : Component
    {
    }

    /// <summary>
    /// Links each node straight to the start node, so they don't wait for one another.
    /// </summary>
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

    /// <summary>
    /// The callback comes last, so the lists a test sets replace those that DefaultInit gave the
    /// node.
    /// </summary>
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
        // Operation 9 sends a message as well, with its name and argument in the last two strings.
        // The lever therefore hears "Open" from two kinds of node.
        var handle = Node(4, T.HandleGameobject, n =>
        {
            n.IntData = [(int)ActionTargetType.SceneObj, 0, 9, -1, 1];
            n.StringData = ["Door", "", "Open", "slow"];
        });

        // "Destroy" is sent by two nodes and accepted by nobody, yet the log may hold one line for
        // it.
        using var story = Run(Send(1, "Open"), Send(2, "Destroy"), Send(3, "Destroy"), handle);

        Assert.Equal(["Open:fast", "Open:slow"], lever.Heard);
        Assert.Equal(["No scene object accepts the message Destroy"], log.Lines.Select(l => l.Text));
    }

    [Fact]
    public void Sampling_past_the_clip_shows_its_last_pose()
    {
        var clip = new AnimationClip("swing");
        // X rises from 0 to 8 over 2 s, and the node samples at 4. A sample that wrapped round
        // would land on 0 again; one held at the end gives 8.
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

    /// <summary>
    /// A strength of -1 turns into 1 and a time of 0 into 0.16, each on its own: the second row
    /// keeps its strength of 2 and takes only the short time.
    /// </summary>
    [Theory]
    [InlineData(-1f, 0f, "ShakeCamera(1, 0.16)")]
    [InlineData(2f, 0f, "ShakeCamera(2, 0.16)")]
    [InlineData(2f, 0.5f, "ShakeCamera(2, 0.5)")]
    public void Shaking_the_camera_uses_the_strength_and_time_given_or_a_short_light_shake(float strength, float time, string shake)
    {
        using var story = Run(Node(1, T.HandleGameobject, n =>
        {
            n.IntData = [(int)ActionTargetType.Camera, 0, 6, -1, 1];
            n.FloatData = [0f, time, strength, 1f, 0f];
        }), Node(2, T.HandleGameobject, n => n.IntData = [(int)ActionTargetType.Monster, 7, 6, -1, 1]));
        // Both nodes use operation 6. The target type decides what it does: the camera shakes,
        // while for monster 7 the bridge gets quite another call.
        Assert.Equal([shake, "SetMonsterBronFromModel(7)"], story.Bridge.Calls);
    }

    [Theory]
    [InlineData(3, 1)]
    [InlineData(3, 2)]
    [InlineData(4, 1)]
    [InlineData(8, 1)]
    public void A_scene_animation_is_played_on_its_layer_stopped_or_made_the_default(int operation, int mode)
    {
        var animation = _door.AddComponent<Animation>();
        foreach (var name in new[] { "idle", "swing" }) animation.AddClip(new AnimationClip(name) { Length = 1f }, name);
        // The idle runs on the default layer, so that the cases can tell whether the node touches
        // a clip other than its own.
        animation.Play("idle");
        if (operation == 4)
        {
            // A clip of its own layer that plays beside the idle until the node stops it.
            animation["swing"]!.Layer = 1;
            animation.Play("swing");
        }
        using var story = Run(Node(1, T.HandleGameobject, n =>
        {
            n.IntData = [(int)ActionTargetType.SceneObj, 0, operation, 2, mode];
            n.FloatData = [0f, 0f, -1f, 1.5f, 0f];
            n.StringData = ["Door", "swing", "", ""];
        }));
        var swing = animation["swing"]!;
        switch (operation)
        {
            case 3:
                // Layer 2 comes from the fourth integer and speed 1.5 from the fourth float of the
                // node.
                Assert.Equal((true, 2, 1.5f), (swing.Enabled, swing.Layer, swing.Speed));
                // Stopping every other clip (mode 2) fades out the idle of another layer too.
                _host.Step(10);
                Assert.Equal(mode != 2, animation.IsPlaying("idle"));
                break;
            case 4:
                Assert.False(animation.IsPlaying("swing"));
                Assert.True(animation.IsPlaying("idle"));
                // The clip was put on layer 1 above, so the node writes its layer even when it
                // stops the clip.
                Assert.Equal(2, swing.Layer);
                break;
            default:
                // Operation 8 is checked by the default clip alone; nothing is said about whether
                // it plays.
                Assert.Same(swing.Clip, animation.Clip);
                break;
        }
    }

    [Fact]
    public void Showing_a_scene_object_wakes_it_and_its_resting_particles_start_on_their_own_operation()
    {
        _door.SetActive(false);
        // The particles sit on a child of the door, so node 2, which names only the door, has to
        // reach below it. Node 1 comes first, as the door starts out inactive.
        var sparks = new GameObject("Sparks").AddComponent<Engine.Particles.ParticleSystem>();
        sparks.Transform.SetParent(_door.Transform);
        using var story = Run(
            Node(1, T.HandleGameobject, n => (n.IntData, n.StringData) = ([(int)ActionTargetType.SceneObj, 0, 1, -1, 1], ["Door", "", "", ""])),
            Node(2, T.HandleGameobject, n => (n.IntData, n.StringData) = ([(int)ActionTargetType.SceneObj, 0, 5, -1, 1], ["Door", "", "", ""])));
        Assert.True(_door.ActiveSelf);
        Assert.True(sparks.IsPlaying);
    }

    [Fact]
    public void Hiding_a_scene_object_deactivates_it()
    {
        using var story = Run(Node(1, T.HandleGameobject, n =>
        {
            n.IntData = [(int)ActionTargetType.SceneObj, 0, 2, -1, 1];
            n.StringData = ["Door", "", "", ""];
        }));
        // ActiveSelf looks at the door's own switch, so hiding the root instead would not pass.
        Assert.False(_door.ActiveSelf);
    }
}
