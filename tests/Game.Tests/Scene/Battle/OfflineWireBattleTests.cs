/*
 * Runs each offline battle for real and checks that its messages pass through the encoder and
 * decoder without an error in the log. The static crossing counter shows that messages took that
 * path.
 */
using Game.Config;
using Game.Framework.Net;
using Game.Framework.Net.Messages.Battle;
using Game.States.Offline;

namespace Game.Tests.Scene.Battle;

/// <summary>The offline battles carry their messages through the codec, both ways, as a socket would.</summary>
public sealed class OfflineWireBattleTests : LocalBattleRoad
{
    /// <summary>
    /// Taken from the list of offline roads, so a road added there is tested without a change here.
    /// </summary>
    public static TheoryData<RuDungeonType> OfflineTypes => [.. RuOfflineRoads.All.Select(r => r.Type)];

    [Theory]
    [MemberData(nameof(OfflineTypes))]
    public void An_offline_battle_s_messages_cross_the_codec_both_ways_without_a_fault(RuDungeonType type)
    {
        new Engine.GameObject("BattleRun").AddComponent<RuBattleRun>().DungeonType = type;
        StepUntil(() => Battle?.GetMainPlayer() is not null);
        Host.Step(30);
        int crossed = KaOfflineWire.Crossed;
        Assert.True(crossed > 0, "No message of the battle crossed the codec.");

        Battle!.SendMsgToBattleServer(new PK_CB_Ping { SendTime = 1.5f });
        // The count rises inside the send itself, before any frame runs, and by one per message.
        Assert.Equal(crossed + 1, KaOfflineWire.Crossed);
        Host.Step(30);
        Assert.DoesNotContain(Log.Errors, e => e.StartsWith("Failed to decode msg") || e.StartsWith("Failed to encode msg")
                                               || e.Contains("cannot be made empty"));
    }
}
