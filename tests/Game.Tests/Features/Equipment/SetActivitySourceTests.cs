using Engine;
using Engine.Application;
using Game.Framework.Ui;

namespace Game.Tests.Features.Equipment;

/// <summary>The set activity's block over items whose ways name the single secret realm for two of the shooter's pieces.</summary>
public sealed class SetActivitySourceTests : IDisposable
{
    private const int Panel = (int)RuUIPanelType.UIPanelEquipSetActivity;
    private readonly EquipBookWorld _w = new(files: [("Config/Item.txt", ItemsWithWays())]);

    public void Dispose() => _w.Dispose();

    // The robe drops in the secret realm after another way; the bracers name the realm twice, the first naming the floor.
    private static string ItemsWithWays()
    {
        var rows = File.ReadAllText(Path.Combine(ContentLocator.FindContentFolder(), "Config/Item.txt")).Split("\r\n");
        for (int i = 1; i < rows.Length; i++)
        {
            var cells = rows[i].Split('\t');
            if (cells[0] == "5402") cells[26] = "2_0_null;43_0_Secret Realm";
            else if (cells[0] == "5403") cells[26] = "43_3_Third Floor;43_5_Fifth Floor";
            rows[i] = string.Join('\t', cells);
        }
        return string.Join("\r\n", rows);
    }

    private Transform SetInfo()
    {
        _w.F.Game.UIManager.Show(Panel, null);
        _w.F.StepUntil(() => _w.F.Game.UIManager.GetPanel(Panel) is { IsSettled: true });
        return KaUIFind.Child("SetInfo", _w.F.Game.UIManager.GetPanel(Panel)!.GetPanelRoot())!;
    }

    [Fact]
    public void A_collected_piece_shows_its_got_mark_and_a_missing_one_the_secret_realm_it_drops_in()
    {
        // One piece of the set and four ids of no set: five collected.
        _w.ActivityState(1, 3600, [5401, 1021, 1021, 1021, 1021]);
        var set = SetInfo();
        bool Visible(string name) => name.StartsWith("Sprite", StringComparison.Ordinal) ? KaUIFind.Widget<KaUISprite>(name, set)!.Visible : KaUIFind.Widget<KaUILabel>(name, set)!.Visible;
        string Text(string name) => KaUIFind.Widget<KaUILabel>(name, set)!.Text;

        Assert.Equal((true, false), (Visible("SpriteIsGeted1"), Visible("LabelSource1")));
        Assert.Equal((false, true, "Secret Realm"), (Visible("SpriteIsGeted2"), Visible("LabelSource2"), Text("LabelSource2")));
        Assert.Equal("Third Floor", Text("LabelSource3"));
        Assert.Equal((true, ""), (Visible("LabelSource4"), Text("LabelSource4")));

        // Names follow membership, the effects the collected count.
        Assert.StartsWith("[b21a99]", Text("LabelEquip1"));
        Assert.StartsWith("[4b4a4b]", Text("LabelEquip2"));
        Assert.Equal(["[b21a99]", "[b21a99]", "[4b4a4b]"], new[] { "LabelSet1", "LabelSet2", "LabelSet3" }.Select(l => Text(l)[..8]));
    }
}
