using System.Numerics;
using Engine.Mathematics;
using Game.Config;
using Game.Core.Town;
using Game.Scene.Entities;
using Game.VirtualServer;

namespace Game.Tests.Scene;

/// <summary>Entity tests on chat bubbles and salutes: a fixed next draw, the bubbles shown and a hero to come near.</summary>
public abstract class TalkTestBase : EntityTestBase
{
    // The shared stream reseeded so that its next draws of a hundred give the numbers asked for.
    protected static void NextDrawIs(params int[] values)
    {
        int seed = Enumerable.Range(1, 1_000_000).First(s =>
        {
            var stream = new RandomStream(s);
            return values.All(v => stream.Range(0, 100) == v);
        });
        SharedRandom.Reseed(seed);
    }

    protected List<RuDataPanel.EventShowChatBox> Chats()
    {
        var chats = new List<RuDataPanel.EventShowChatBox>();
        _game.Game.DataManager.AddListener<RuDataPanel>(e =>
        {
            if (e is RuDataPanel.EventShowChatBox chat) chats.Add(chat);
        });
        return chats;
    }

    protected RuEntityPlayer Hero(Vector3 at, int vipLevel = 0) =>
        _game.Prepared(new RuEntityPlayer(1, RuEntityType.Player, RuCampType.Bright, RuCharJob.Mage,
            new VSPlayerData { Job = RuCharJob.Mage, VipLevel = vipLevel }), _battle, at);
}
