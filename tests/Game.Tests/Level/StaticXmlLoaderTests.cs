/*
 * Drives the static XML loader and single XML documents over a content folder made for each test.
 * The helper writes the skill and level documents with a tab-separated resource table, starts a
 * game on that folder and steps it until the table has loaded, because documents are asked for by
 * the ids in that table. The tests then request documents and step frames until the answers
 * arrive, checking what can be read before, during and after. The folder is declared before the
 * game in each test, so the game is disposed first.
 */
using Engine.Application;
using Game.Framework.Config;
using Game.Framework.Resources;
using Game.Level;
using Game.Tests.Framework;
using Game.Tests.Resources;

namespace Game.Tests.Level;

public sealed class StaticXmlLoaderTests
{
    /// <summary>
    /// Holds a single skill with id 1, so a search for element 1 succeeds and a search for element
    /// 2 comes back null.
    /// </summary>
    private const string OneSkill = "<Skills><S id=\"1\"><GeneralGroup><trigger type=\"GroupTrigger\" id=\"1\" depend=\"0\"/></GeneralGroup></S></Skills>";

    /// <summary>
    /// The ids rise but skip 100506, which lets the tests use that number as a document the loader
    /// does not know.
    /// </summary>
    private static readonly (int Id, string Name)[] Skills =
    [
        (100501, "Skill_monk"), (100502, "Skill_mage"), (100503, "Skill_monster"),
        (100504, "Skill_shooter"), (100505, "Skill_soldier"), (100509, "Skill_partner"),
    ];

    /// <summary>A started game over the six skill documents and two level documents, its resource table loaded.</summary>
    private static GameFixture Game(TempFolder content, string partnerText) => Game(content, name => name == "Skill_partner" ? partnerText : OneSkill);

    /// <summary>
    /// The callback receives the bare document name, such as Skill_monk, so a test can spoil chosen
    /// documents and leave the others good.
    /// </summary>
    private static GameFixture Game(TempFolder content, Func<string, string> skillText)
    {
        var config = Path.Combine(content.Path, "Config");
        Directory.CreateDirectory(config);
        // The first row names the columns and the second lists the table itself; the id in each
        // later row is what a load call is given.
        var rows = new List<string> { "ID\tResName\tResType\tPriority\tVersion\tSize", "100001\tConfig/Resource\t1\t2\t0\t0" };
        foreach (var (id, name) in Skills)
        {
            rows.Add($"{id}\tConfig/{name}\t1\t2\t0\t0");
            File.WriteAllText(Path.Combine(config, name + ".xml"), skillText(name));
        }
        rows.Add("100601\tConfig/LevelGood\t1\t2\t0\t0");
        rows.Add("100602\tConfig/LevelNoRoot\t1\t2\t0\t0");
        File.WriteAllText(Path.Combine(config, "LevelGood.xml"), "<level><player pos=\"1;2;3\" dir=\"0;0;0\"/></level>");
        // Only white space, so there is no root element and the load ends as Failed.
        File.WriteAllText(Path.Combine(config, "LevelNoRoot.xml"), "  ");
        File.WriteAllText(Path.Combine(config, "Resource.txt"), string.Join("\r\n", rows));

        var game = new GameFixture(new HostOptions { ContentPath = content.Path });
        // Load answers through a callback, so frames are stepped until the flag turns. Returning
        // earlier would hand the tests a game that can't yet look up the document ids.
        bool loaded = false;
        game.Game.CfgManager.Load(KaCfgManager.ResourceConfigId, (_, _) => loaded = true);
        game.StepUntil(() => loaded);
        return game;
    }

    // Read, but one element of it lost: loaded, yet no longer whole.
    private const string OneSkillLost = "<Skills><S id=\"x\"><GeneralGroup/></S><S id=\"1\"><GeneralGroup/></S></Skills>";

    [Theory]
    [InlineData(OneSkill, true, null)]
    [InlineData("   ", false, "Load xml failed 100509 (Config/Skill_partner.xml).")]
    [InlineData(OneSkillLost, true, "Invalid skill element id. 100509, x")]
    public void The_six_documents_load_once_are_ready_only_when_all_loaded_and_unread_when_one_failed_or_lost_a_part(
        string partnerText, bool ready, string? error)
    {
        using var content = new TempFolder();
        using var game = Game(content, partnerText);
        // With nothing requested yet the loader counts as ready; the load call below turns that to
        // false until the answers are in.
        Assert.True(RuStaticXmlLoader.IsAllPreapre());

        RuStaticXmlLoader.LoadAllStaticXmlConfig();
        Assert.False(RuStaticXmlLoader.IsAllPreapre());
        // The request order is not the id order: shooter and soldier come before monster, although
        // 100503 is lower than 100504 and 100505.
        var requested = game.Game.ResManager.Requests.Keys.Where(k => k.Contains("Skill_")).ToList();
        Assert.Equal(["Config/Skill_monk", "Config/Skill_mage", "Config/Skill_shooter", "Config/Skill_soldier", "Config/Skill_monster", "Config/Skill_partner"],
            requested);
        var partner = RuStaticXmlLoader.GetXmlSkill(RuStaticXmlLoader.SkillPartnerResId)!;
        Assert.Equal(KaResult.Loading, partner.Result);
        // Null means that loading is still going on, as distinct from the empty list given once
        // everything was read whole.
        Assert.Null(RuStaticXmlLoader.UnreadOnceLoaded());

        // A failed document also counts as done, otherwise the blank partner case would wait here
        // without end.
        game.StepUntil(() => Skills.All(s => RuStaticXmlLoader.GetXmlSkill(s.Id)!.IsLoadDone()));
        var documents = Skills.Select(s => RuStaticXmlLoader.GetXmlSkill(s.Id)).ToList();
        // A second request after loading must keep the same documents and add no second error to
        // the log.
        RuStaticXmlLoader.LoadAllStaticXmlConfig();
        Assert.Equal(documents, Skills.Select(s => RuStaticXmlLoader.GetXmlSkill(s.Id)));
        Assert.Equal(ready, RuStaticXmlLoader.IsAllPreapre());
        Assert.Equal(error is null ? [] : [error], game.Log.Errors);
        // The two answers differ for a document that lost an element: it loaded, so the loader is
        // ready, yet its id is still listed as unread.
        Assert.Equal(error is null ? [] : [RuStaticXmlLoader.SkillPartnerResId], RuStaticXmlLoader.UnreadOnceLoaded());

        // Asking for an unknown id logs an error, so this comes after the exact comparison of the
        // log.
        Assert.Null(RuStaticXmlLoader.GetXmlSkill(100506));
        Assert.Contains("Not found xml. 100506", game.Log.Errors);
    }

    [Fact]
    public void A_level_document_gives_its_root_only_after_a_good_load()
    {
        using var content = new TempFolder();
        using var game = Game(content, OneSkill);
        var good = new RuXmlData();
        var bad = new RuXmlData();
        good.Load(100601, null);
        bad.Load(100602, null);
        // The load has only been requested, so there is no root to give until frames have been
        // stepped.
        Assert.Null(good.GetElement());
        game.StepUntil(() => good.IsLoadDone() && bad.IsLoadDone());

        Assert.Equal("level", good.GetElement()!.Name);
        Assert.Equal(KaResult.Failed, bad.Result);
        Assert.Null(bad.GetElement());
        var level = new RuXmlLevel(good.ResId);
        level.ParseLocalBattleData(good.GetElement(), global::Game.Config.RuDungeonType.LiLian);
        Assert.Equal(new System.Numerics.Vector3(1, 2, 3), level.PlayerData!.BornPos);
    }
    [Fact]
    public void Every_answer_is_heard_unread_documents_come_in_rising_order_and_only_loaded_elements_are_found()
    {
        using var content = new TempFolder();
        using var game = Game(content, name => name is "Skill_monster" or "Skill_soldier" ? "   " : OneSkill);
        var heard = new List<int>();
        // The listener is registered before the load is requested, so that no answer can come
        // ahead of it.
        RuStaticXmlLoader.HearAnswers((resId, _) => heard.Add(resId));
        RuStaticXmlLoader.LoadAllStaticXmlConfig();
        Assert.Null(RuStaticXmlLoader.FindElement(RuStaticXmlLoader.SkillMonkResId, 1));

        // Failed documents answer too: the count reaches six although two of the texts are blank.
        game.StepUntil(() => heard.Count == Skills.Length);
        Assert.Equal(Skills.Select(s => s.Id).Order(), heard.Order());
        // The monster is 100503 and the soldier 100505, so the list follows the ids, while the
        // requests go out soldier first.
        Assert.Equal([RuStaticXmlLoader.SkillMonsterResId, RuStaticXmlLoader.SkillSoldierResId], RuStaticXmlLoader.Unread());
        Assert.NotNull(RuStaticXmlLoader.FindElement(RuStaticXmlLoader.SkillMonkResId, 1));
        Assert.Null(RuStaticXmlLoader.FindElement(RuStaticXmlLoader.SkillMonkResId, 2));
        Assert.Null(RuStaticXmlLoader.FindElement(RuStaticXmlLoader.SkillSoldierResId, 1));
        Assert.Null(RuStaticXmlLoader.FindElement(100506, 1));
    }
}
