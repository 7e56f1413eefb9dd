using Engine.Application;
using Game.Framework;
using Game.Framework.Config;
using Game.Framework.Resources;
using Game.Level;
using Game.Tests.Resources;

namespace Game.Tests.Config.CombatA;

/// <summary>
/// A game over a content folder of its own that holds just the given table texts, loaded through the resource table
/// as the prepare state loads them.
/// </summary>
public sealed class TableWorld : GameFixture
{
    // The table game a test holds in this flow, so that a second load inside it can take over its signed-in player.
    private static readonly AsyncLocal<TableWorld?> Held = new();

    private readonly string _content;
    private readonly TableWorld? _outer;
    // This world's game: Game is the current world's, which a later load replaces.
    private readonly KaGame _ownGame;

    /// <summary>How many load answers arrived, the resource table's included.</summary>
    public int Answers { get; private set; }

    /// <summary>What the loads logged, kept before the log is cleared for the test.</summary>
    public IReadOnlyList<string> LoadLog { get; private set; } = [];

    private TableWorld(string content, TableWorld? outer) : base(new HostOptions { ContentPath = content })
    {
        _content = content;
        _outer = outer;
        _ownGame = Game;
    }

    /// <summary>Tables as (config id, rows); each row's cells joined by tabs, rows by carriage return and line feed.</summary>
    public static TableWorld Load(params (int Id, string[][] Rows)[] tables) => Load(null, tables);

    /// <summary>
    /// The tables, and when a skill document is given, that text as each of the six skill documents, loaded as the
    /// prepare state loads them.
    /// </summary>
    /// <remarks>
    /// A load inside a table game the test still holds starts a new game: it keeps the held game's signed-in player,
    /// or every battle message a room then receives would come from player 0, whom no room holds.
    /// </remarks>
    public static TableWorld Load(string? skillDocument, params (int Id, string[][] Rows)[] tables)
    {
        var outer = Held.Value;
        long signedIn = outer?._ownGame.NetManager.PlayerId ?? 0;
        var world = new TableWorld(Content(tables, skillDocument), outer);
        world.Game.NetManager.PlayerId = signedIn;
        Held.Value = world;
        world.Game.CfgManager.Load(KaCfgManager.ResourceConfigId, (_, _) => world.Answers++);
        world.StepUntil(() => world.Answers == 1);
        foreach (var (id, _) in tables) world.Game.CfgManager.Load(id, (_, _) => world.Answers++);
        world.StepUntil(() => world.Answers == tables.Length + 1);
        if (skillDocument is not null)
        {
            RuStaticXmlLoader.LoadAllStaticXmlConfig();
            world.StepUntil(() => SkillDocuments.All(d => RuStaticXmlLoader.GetXmlSkill(d.Id)!.IsLoadDone()));
        }
        world.LoadLog = world.Log.Lines.Select(l => $"{l.Level}: {l.Text}").ToArray();
        world.Log.Clear();
        return world;
    }

    /// <summary>
    /// A new temporary content folder holding the tables, the skill document under each skill document's name when
    /// given, and a resource table naming them.
    /// </summary>
    public static string Content((int Id, string[][] Rows)[] tables, string? skillDocument = null)
    {
        var content = Path.Combine(Path.GetTempPath(), "tables-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path.Combine(content, "Config"));
        var resources = new List<string> { "ID\tResName\tResType\tPriority\tVersion\tSize" };
        foreach (var (id, rows) in tables)
        {
            File.WriteAllText(Path.Combine(content, "Config", $"T{id}.txt"), Text(rows));
            resources.Add($"{id}\tConfig/T{id}\t1\t2\t0\t0");
        }
        if (skillDocument is not null)
            foreach (var (id, name) in SkillDocuments)
            {
                File.WriteAllText(Path.Combine(content, "Config", name + ".xml"), skillDocument);
                resources.Add($"{id}\tConfig/{name}\t1\t2\t0\t0");
            }
        File.WriteAllText(Path.Combine(content, "Config", "Resource.txt"), string.Join("\r\n", resources));
        return content;
    }

    private static readonly (int Id, string Name)[] SkillDocuments =
    [
        (RuStaticXmlLoader.SkillMonkResId, RuStaticXmlLoader.StrSkillMonk), (RuStaticXmlLoader.SkillMageResId, RuStaticXmlLoader.StrSkillMage),
        (RuStaticXmlLoader.SkillMonsterResId, RuStaticXmlLoader.StrSkillMonster),
        (RuStaticXmlLoader.SkillShooterResId, RuStaticXmlLoader.StrSkillShooter),
        (RuStaticXmlLoader.SkillSoldierResId, RuStaticXmlLoader.StrSkillSoldier),
        (RuStaticXmlLoader.SkillPartnerResId, RuStaticXmlLoader.StrSkillPartner),
    ];

    public static string Text(string[][] rows) => string.Join("\r\n", rows.Select(cells => string.Join('\t', cells)));

    public T Get<T>(int id) where T : KaAssetConfig => Game.CfgManager.GetConfig<T>(id)!;

    public KaResult Result(int id) => Game.CfgManager.Result(id);

    public override void Dispose()
    {
        if (Held.Value == this) Held.Value = _outer;
        base.Dispose();
        Directory.Delete(_content, recursive: true);
    }
}
