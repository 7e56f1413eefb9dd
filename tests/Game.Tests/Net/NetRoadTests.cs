/*
 * Sends two replies from a loopback server to an initialised game and checks that a data module's
 * handlers see both, in order. Pump steps the game's Update until a condition holds, first for the
 * connect and then for the two messages. The module is added before the server sends, as its list
 * is the only record of what arrived.
 */
using Game.Core.Bag;
using System.Diagnostics;
using Engine;
using Game.Core.Player;
using Game.Framework;
using Game.Framework.Net;
using static Game.Tests.Net.NetBytes;

namespace Game.Tests.Net;

/// <summary>The whole receive road inside the game object's frame: reader thread, queue, data manager, module.</summary>
public class NetRoadTests
{
    private sealed class PresetModule : KaDataBase
    {
        public readonly List<short> Received = new();
        public PresetModule()
        {
            // Both handlers append to one list, so it keeps the order across the two message
            // types.
            On<PK_SC_PreSetInfo>(msg => Received.Add(msg.MsgType));
            On<PK_SC_ModuleError>(msg => Received.Add(msg.MsgType));
        }
        public override void Update() { }
        public override void OnGUI() { }
        public override void OnDestroy() { }
        public override int GetDataType() => 10;
        public override void OnOperate(KaDataOperate operate) { }
    }

    [Fact]
    public void Replies_reach_the_data_modules_in_the_frame_in_arrival_order()
    {
        using var host = new HeadlessHost();
        var starter = new GameObject("Starter");
        starter.SetActive(false);
        var game = KaGame.Instance;
        game.Initialize(starter.AddComponent<KaStarter>(), new KaManagerFactory());
        game.NetManager.Start();
        var module = new PresetModule();
        game.DataManager.AddData(module);

        using var gate = new LoopbackPeer();
        bool connected = false;
        game.NetManager.OnConnected = () => connected = true;
        game.NetManager.BeginConnect("127.0.0.1", gate.Port);
        Pump(game, () => connected);

        // Both frames go out in one Send, so the boundary between them has to come from the
        // header's body size.
        gate.Send([
            .. Frame(RuNetMsgType.SC_PreSetInfo, Body(b => { b.WriteShort(10001); b.WriteInt(0); })),
            .. Frame(RuNetMsgType.SC_ModuleError, Body(b => b.WriteShort(10001))),
        ]);
        Pump(game, () => module.Received.Count == 2);
        Assert.Equal([(short)3203, (short)3013], module.Received);
        game.NetManager.OnQuit();
    }

    private static void Pump(KaGame game, Func<bool> until)
    {
        var clock = Stopwatch.StartNew();
        while (!until() && clock.ElapsedMilliseconds < 5000)
        {
            game.Update();
            Thread.Sleep(1);
        }
        // The loop also ends after 5 seconds, so the condition is asked once more and a timeout
        // fails the test.
        Assert.True(until());
    }
}
