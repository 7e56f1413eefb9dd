/*
 * Runs level logic without real clients: a room that notes game actions, airwalls and drops in
 * lists, and helpers that fill it with characters of known strength. A test adds its characters,
 * moves time on with Run and reads the waiting messages with Drain or Sent. Both remove what they
 * read, and adding a character through the helpers empties the queue too, so messages that matter
 * must be read before either happens.
 */
using System.Numerics;
using Game.Config;
using Game.Framework.Net;
using Game.Level;
using Game.Tests.Config.CombatA;
using Game.Tests.Level;
using Game.VirtualServer;

namespace Game.Tests.VirtualServer.Level;

/// <summary>A local room over <see cref="LevelTables"/> that records what the level logic asks of it and seeds its rolls.</summary>
public sealed class LevelRoom : OneClientRoom, IDisposable
{
    /// <summary>
    /// Field initialisers run before the base constructor, so the tables are loaded by the time the
    /// base room is built.
    /// </summary>
    private readonly TableWorld _world = LevelTables.Load();

    public LevelRoom(RuDungeonType type = RuDungeonType.LiLian, int seed = 7) : base(type) => Rolls = new(seed);

    public Framework.LogCapture Log => _world.Log;
    /// <summary>
    /// Advances the host of the loaded tables by frames; room time is moved separately, by Update
    /// or Run.
    /// </summary>
    public void Step(int frames = 1) => _world.Host.Step(frames);
    public List<int> ActionNodes { get; } = new();
    public List<(int Id, bool On)> Airwalls { get; } = new();
    public List<(int EntityId, int SimulateId)> Drops { get; } = new();
    public HashSet<int> SimulateIdsWithDrops { get; } = new();
    public List<VSEntityPlayer> Robots { get; } = new();
    public List<int> WaitedSpawners => LogicSpawners;

    public override void TriggerGameAction(int actionNodeId) => ActionNodes.Add(actionNodeId);
    public override void ToggleAirwall(int airwallId, bool isOn) => Airwalls.Add((airwallId, isOn));
    public override List<VSEntityPlayer> GetRobots() => [.. Robots];
    /// <summary>
    /// A robot is kept apart from the real players by its place in Robots, so a test must add it
    /// there itself.
    /// </summary>
    public override List<VSEntityPlayer> GetPlayers() => base.GetPlayers().Except(Robots).ToList();

    public override bool OnDeadDropItem(int killerEntityId, int dropEntityId, int simulateId, Vector3 position)
    {
        // Returning false says that nothing was dropped, and such requests are not recorded.
        if (!SimulateIdsWithDrops.Contains(simulateId)) return false;
        Drops.Add((dropEntityId, simulateId));
        return true;
    }

    public void Dispose()
    {
        Destroy();
        _world.Dispose();
    }

    public void Load(string children)
    {
        var level = new RuXmlLevel();
        level.ParseCommonRemoteBattleData(LevelXml.Root($"<level>{children}</level>"));
        LevelConfig = level;
    }

    public VSEntityPlayer Player(Vector3 position, long guid = 5, RuCampType camp = RuCampType.Bright, double maxHp = 1000) =>
        Character(new VSEntityPlayer(NewEntityId(), camp, new VSPlayerData { PlayerGUID = guid }), position, maxHp);

    public VSEntityGod God(RuCampType camp) => WithStats(CreateGod(camp, RuCharJob.None, 1), 1000);

    public VSEntityMonster Monster(Vector3 position, RuCampType camp = RuCampType.Dark) =>
        Character(new VSEntityMonster(NewEntityId(), RuEntityType.Monster, camp, 1), position);

    /// <summary>
    /// Asserts the admission, so a refused character fails here and not in a later check.
    /// </summary>
    public T Character<T>(T character, Vector3 position, double maxHp = 1000) where T : VSEntityCharacter
    {
        Assert.True(Admit(character, position, Vector3.Zero, VSEntityState.Live));
        return WithStats(character, maxHp);
    }

    private T WithStats<T>(T character, double maxHp) where T : VSEntityCharacter
    {
        var p = character.InfoMgr.BaseProperty;
        (p.MaxHP, p.HitRate, p.MoveSpeed, p.WeaponSpeed) = (maxHp, 100, 3, 100);
        // The reset comes after the base values are set, so that the character starts from them.
        // Draining then discards its messages, along with any others still waiting.
        character.InfoMgr.Reset(true);
        Drain();
        return character;
    }

    public List<KaNetPacket> Drain()
    {
        var sent = new List<KaNetPacket>();
        while (PickMsg() is { } msg) sent.Add(msg);
        return sent;
    }

    /// <summary>
    /// Messages of other types are discarded as well, so a second call for another type finds only
    /// what was sent since.
    /// </summary>
    public List<T> Sent<T>() where T : KaNetPacket => Drain().OfType<T>().ToList();

    /// <summary>Room updates at a fixed step.</summary>
    public void Run(float seconds, float step = 0.1f)
    {
        // The small margin keeps rounding in the summed steps from adding an update: 1 second at
        // 0.1 gives ten. A length that is not a multiple is overrun, as 0.25 at 0.1 gives three.
        for (float t = 0; t < seconds - 1e-4f; t += step) Update(step);
    }
}
