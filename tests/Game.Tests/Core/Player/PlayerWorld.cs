using Engine.Application;
using Game.Core.Player;
using Game.Framework;
using Game.Framework.Config;
using Game.Framework.Net;
using Game.Framework.Resources;
using Game.Tests.Config.CombatA;
using Game.Tests.Framework;
using Game.Tests.Login;
using Game.Tests.Resources;
using static Game.Tests.Net.NetBytes;

namespace Game.Tests.Core.Player;

/// <summary>
/// A game over a content folder holding just the given tables, with recorded panels, a faked network and the player
/// data module; the module's events are recorded in order.
/// </summary>
public sealed class PlayerWorld : GameFixture
{
    private readonly string _content;

    public PlayerWorld(params (int Id, string[][] Rows)[] tables) : this(TableWorld.Content(tables), tables) { }

    private PlayerWorld(string content, (int Id, string[][] Rows)[] tables) : base(new HostOptions { ContentPath = content })
    {
        _content = content;
        KaGame.Instance.Initialize(Starter, new KaManagerFactory { UI = () => Ui, Net = () => Net });
        Load(KaCfgManager.ResourceConfigId);
        foreach (var (id, _) in tables) Load(id);
        Game.DataManager.AddData(Player);
        Player.AddListener(e => Events.Add(e));
        Log.Clear();
    }

    public RecordingUIManager Ui { get; } = new();
    public FakeNetManager Net { get; } = new();
    public RuDataPlayer Player { get; } = new();
    public List<KaDataEvent> Events { get; } = new();

    public T Add<T>(T module) where T : KaDataBase
    {
        Game.DataManager.AddData(module);
        return module;
    }

    /// <summary>Decodes a reply body as the network layer would and hands it to the player module.</summary>
    public T Receive<T>(byte[] body) where T : KaNetPacket, new()
    {
        var msg = Read<T>(body);
        msg.ProcessMsg();
        Player.OnDataReceive(msg);
        return msg;
    }

    public IEnumerable<string> EventNames => Events.Select(e => e.GetType().Name);

    private LogicGate? _gate;

    /// <summary>Connects the network to a loopback gate that records what the client sends.</summary>
    public LogicGate Connect() => _gate = new LogicGate(Net);

    private void Load(int id)
    {
        Game.CfgManager.Load(id, null);
        StepUntil(() => Game.CfgManager.Result(id) != KaResult.None && Game.CfgManager.Result(id) != KaResult.Loading);
    }

    public override void Dispose()
    {
        _gate?.Dispose();
        base.Dispose();
        Directory.Delete(_content, recursive: true);
    }
}
