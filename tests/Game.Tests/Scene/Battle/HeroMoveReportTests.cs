/*
 * Moves a hero by hand through the town simulator and reads which CS_Move packets reach the logic
 * gate, and with what speed. The constructor sets the frame time, puts the battle into
 * RuDataBattle and opens the gate before a hero exists. Hero then returns the simulator that Walk
 * drives, and SentSpeeds decodes the packets captured since its last call.
 */
using System.Buffers.Binary;
using System.Numerics;
using Game.Config;
using Game.Framework.Net;
using Game.Scene.Battle;
using Game.Scene.Battle.Movement;
using Game.Scene.Entities;
using Game.Tests.Core.Player;
using Game.VirtualServer;
using Game.Scene.Battle.Messages;

namespace Game.Tests.Scene.Battle;

/// <summary>What the controlled hero tells the logic server as he walks the town.</summary>
public sealed class HeroMoveReportTests : IDisposable
{
    /// <summary>
    /// Step is both the host's frame time and the time given to the simulator, so the two advance
    /// together.
    /// </summary>
    private const float Step = 0.05f, Speed = 6f;
    private readonly EntityFixture _game = new();
    private readonly TestBattle _battle = new(RuDungeonType.MainCity);
    private readonly LogicGate _gate;

    public HeroMoveReportTests()
    {
        _game.Host.FrameDelta = Step;
        _game.Game.DataManager.Get<RuDataBattle>()!.Battle = _battle;
        _gate = new LogicGate(_game.Game.NetManager);
    }

    public void Dispose()
    {
        // The gate was opened on the game's NetManager, so it is closed before the game goes.
        _gate.Dispose();
        _game.Dispose();
    }

    /// <summary>
    /// The order matters: the hero is initialised, added to the battle and stepped until prepared,
    /// and only then gets his speed and is asked for his simulator. The closing assertion also
    /// checks that the main city gives the town simulator.
    /// </summary>
    private RuTownPlayerMoveSimulator Hero()
    {
        var hero = new RuEntityPlayer(1, RuEntityType.Player, RuCampType.Bright, RuCharJob.Soldier, new VSPlayerData { Job = RuCharJob.Soldier });
        hero.Init(_battle, EntityFixture.BodyId, Vector3.Zero, Vector3.Zero);
        _battle.Add(hero);
        _game.StepUntil(() => hero.IsPrepare);
        hero.InitCharacter(100, Speed, 1, 1);
        return Assert.IsType<RuTownPlayerMoveSimulator>(hero.MoveMgr.Simulator);
    }

    /// <summary>The speeds of the moves sent since the last look, in order.</summary>
    private List<float> SentSpeeds() => _gate.Sent()
        .Where(s => s.StartsWith($"{(short)RuNetMsgType.CS_Move} ", StringComparison.Ordinal))
        .Select(s => BinaryPrimitives.ReadSingleLittleEndian(Convert.FromHexString(s.Split(' ')[1])[^4..]))
        .ToList();

    /// <summary>
    /// The stick is pushed again on each step, as a held one would be. A walk of 0.2 seconds is
    /// about four steps of 0.05.
    /// </summary>
    private void Walk(RuMoveSimulator simulator, float seconds)
    {
        for (var t = 0f; t < seconds; t += Step)
        {
            _game.Host.Step();
            simulator.MoveJoy(Vector3.UnitX);
            simulator.Update(Step);
        }
    }

    [Fact]
    public void A_walk_says_nothing_at_its_start_reports_running_after_half_a_second_and_stops_with_no_speed()
    {
        var simulator = Hero();
        Walk(simulator, 0.4f);
        Assert.Empty(SentSpeeds());

        // The walk now totals about 0.6 seconds and has passed the half second, and exactly one
        // packet with speed 6 went out.
        Walk(simulator, 0.2f);
        Assert.Equal([Speed], SentSpeeds());

        simulator.StopJoyMove();
        Assert.Equal([PK_CS_Move.NoSpeed], SentSpeeds());
    }

    [Fact]
    public void A_walk_to_a_point_and_its_stop_are_sent_without_a_speed()
    {
        var simulator = Hero();
        Assert.True(simulator.MoveTo(new Vector3(3, 0, 0)) > 0);
        simulator.StopPathMove();
        // One packet comes from MoveTo and one from the stop.
        Assert.Equal([PK_CS_Move.NoSpeed, PK_CS_Move.NoSpeed], SentSpeeds());
    }
}
