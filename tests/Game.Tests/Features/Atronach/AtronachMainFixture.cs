/*
 * Sets up the atronach main and collection panels for tests, with known level rows, a hero, a bag,
 * a shop and the atronach data, all registered in one TipsFixture. A test calls Own to set what
 * the hero has, ShowMain to open the panel and Turn to pick an atronach, then uses Click for the
 * player and Reply for the server. The static helpers find chart points among those now shown.
 */
using Engine.Ui;
using Game.Config;
using Game.Features.Atronach;
using Game.Core.Player;
using Game.Framework.Net;
using Game.Framework.Ui;
using Game.Tests.Features.Magic;
using Game.Tests.Ui.Battle;
using Game.Tests.Ui.Tips;
using static Game.Features.Atronach.PK_SC_GetAtronachInfo;

namespace Game.Tests.Features.Atronach;

/// <summary>
/// The packaged atronach tables with the level rows replaced and the Mountain Ogre cut down: births have four level
/// rows (the Crown Star 101 three), each short of a level asking two of item 2005, giving monks damage and shooters
/// critical chance (no soldier or mage rows) and power ten per level; the Ogre has birth 201 and kismet 250 only and
/// needs two God atronachs. A level-40 monk.
/// </summary>
public sealed class AtronachMainFixture : IDisposable
{
    public const int Main = (int)RuUIPanelType.UIPanelAtronachMain, Collection = (int)RuUIPanelType.UIPanelAtronachCollection;
    public const int Essence = 2005;
    public readonly TipsFixture F;
    public readonly SendingAtronach Atronach;
    public readonly FakeBag Bag;
    public readonly RecordingShop Shop;
    public readonly RuDataPlayer Hero;

    /// <summary>
    /// The edited tables go in while the fixture is built, the derived partner config is made from
    /// them, and the data objects are added after that.
    /// </summary>
    public AtronachMainFixture(int heroLevel = 40, RuCharJob job = RuCharJob.Monk)
    {
        F = new TipsFixture(true,
            [RuCfgAtronachBirth.Id, RuCfgAtronachBirthNumber.Id, RuCfgAtronachKismet.Id, RuCfgAtronachCollection.Id, RuCfgAtronach.Id, RuCfgPassiveSkill.Id, RuCfgItem.Id],
            [("Config/AtronachBirthNumber.txt", BirthLevels()), ("Config/Atronach.txt", Atronachs())], () => new ShowRecordingUIManager());
        F.Game.CfgManager.GetConfig<RuCfgAtronach>(RuCfgAtronach.Id)!.MakeAllPartnerConfig();
        Hero = F.Add(new RuDataPlayer { Level = heroLevel, Prof = job });
        Bag = F.Add(new FakeBag());
        Shop = F.Add(new RecordingShop());
        Atronach = F.Add(new SendingAtronach());
        // Drops what the setup itself logged, so a test starts with an empty log.
        F.Log.Clear();
    }

    public void Dispose() => F.Dispose();

    /// <summary>
    /// Builds the level table with ids running on across births. Birth 101 takes ids 1 to 3; id 2
    /// is its level 1, with damage 10, critical chance 1, power 10 and next id 3.
    /// </summary>
    private static string BirthLevels()
    {
        var rows = new List<string> { "id\tbirth\tsequence\tmaterial\tupgradeAttribute\tupgradeValue\tpowerUp\tnextId" };
        int id = 1;
        foreach (int birth in new[] { 101, 102, 103, 201, 202, 203, 301, 302, 303, 401, 402, 403 })
        {
            int count = birth == 101 ? 3 : 4;
            for (int level = 0; level < count; level++, id++)
            {
                // The top row has no material and a next id of 0, which ends the chain there.
                bool last = level == count - 1;
                rows.Add($"{id}\t{birth}\t{level}\t{(last ? "" : "2005_2")}\t1:AAT_Damage;4:AAT_CritHitChance\t1_{level * 10};4_{level}\t{level * 10}\t{(last ? 0 : id + 1)}");
            }
        }
        return string.Join("\r\n", rows);
    }

    /// <summary>
    /// Takes the packaged table and changes cells in the row with id 2 alone, finding columns by
    /// title so their order does not matter.
    /// </summary>
    private static string Atronachs()
    {
        var lines = File.ReadAllLines(Path.Combine(Engine.Application.ContentLocator.FindContentFolder(), "Config", "Atronach.txt"));
        var titles = lines[0].Split('\t');
        for (int i = 1; i < lines.Length; i++)
        {
            var cells = lines[i].Split('\t');
            if (cells[0] != "2") continue;
            cells[Array.IndexOf(titles, "birth")] = "201";
            cells[Array.IndexOf(titles, "kismet")] = "250";
            cells[Array.IndexOf(titles, "designateType")] = "1_2";
            lines[i] = string.Join('\t', cells);
        }
        return string.Join("\r\n", lines);
    }

    /// <summary>
    /// Goes through the same receive path as a server packet, so the data's own handling of the
    /// message runs too.
    /// </summary>
    public void Own(params AtronachInfo[] atronachs) => Atronach.OnDataReceive(AtronachWorld.Info(atronachs));

    /// <summary>
    /// Showing takes frames to finish, so the host is stepped until the panel reports itself shown;
    /// fetching it earlier could give none.
    /// </summary>
    public T Show<T>(int panel) where T : KaUIPanel
    {
        F.Game.UIManager.Show(panel, null);
        F.StepUntil(() => F.Game.UIManager.IsShow(panel));
        return (T)F.Game.UIManager.GetPanel(panel)!;
    }

    public RuUIPanelAtronachMain ShowMain() => Show<RuUIPanelAtronachMain>(Main);

    /// <summary>
    /// Sends the operation to the data object instead of clicking an arrow, so any atronach is
    /// reached in one call.
    /// </summary>
    public void Turn(int atronachId) => F.Game.DataManager.Operate<RuDataAtronach>(new RuDataAtronach.OpRefreshMain { AtronachId = atronachId });

    public void Reply<T>(Action<T> fill) where T : KaNetPacket, new() => Atronach.OnDataReceive(MagicWorld.Reply(fill));

    /// <summary>
    /// Calls the button's handler directly, with no pointer or hit test, so it does not itself show
    /// that a player could reach the button.
    /// </summary>
    public static void Click(KaUIWidget? widget) => ((IUiEventHandler)widget!.CachedTransform.GameObject.GetComponent<UiButton>()!).OnClick();

    public IEnumerable<string> Toasts => F.Tips.Toasts.Select(t => t.Tips);

    /// <summary>
    /// The cast holds because the constructor gives the fixture a ShowRecordingUIManager.
    /// </summary>
    public List<(int Panel, object? Cmd)> Shows => ((ShowRecordingUIManager)F.Game.UIManager).Shows;

    /// <summary>
    /// Requires the point to be shown as well as to match the id, and First throws if none does, so
    /// a missing point fails the test here.
    /// </summary>
    public static RuUIPanelAtronachMain.BtnInfo Node(IEnumerable<RuUIPanelAtronachMain.BtnInfo> nodes, int id) => nodes.First(n => n.Id == id && n.Shown);

    public static IEnumerable<RuUIPanelAtronachMain.BtnInfo> ShownNodes(IEnumerable<RuUIPanelAtronachMain.BtnInfo> nodes) => nodes.Where(n => n.Shown);

    public static IEnumerable<RuUIPanelAtronachMain.LineInfo> ShownLines(RuUIPanelAtronachMain main) => main.Lines.Where(l => l.Go!.ActiveSelf);

    /// <summary>Every birth at its top and every kismet active.</summary>
    public static AtronachInfo Full(int id, int[] births, int[] kismets) =>
        AtronachWorld.Owned(id, births.Select(b => (b, b == 101 ? 2 : 3)).ToArray(), kismets.Select(k => (k, 101)).ToArray());
}
