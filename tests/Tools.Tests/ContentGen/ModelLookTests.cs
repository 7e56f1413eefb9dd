using System.Text.Json.Nodes;
using Tools.ContentGen;

namespace Tools.Tests.ContentGen;

/// <summary>The parts and points the generated partner, mount and wing models are built with.</summary>
public sealed class ModelLookTests
{
    public static TheoryData<string, string, string[], string[]> Cases => new()
    {
        // A partner holds the weapon of the profession its name ends with; a monk fights bare-handed.
        { nameof(ContentRole.Partner), "Fox Archer Shooter", ["Bow", "WeaponPoint"], ["Blade", "Staff"] },
        { nameof(ContentRole.Partner), "Stone Warden Soldier", ["Blade"], ["Bow", "Staff"] },
        { nameof(ContentRole.Partner), "Lotus Healer Mage", ["Staff"], ["Bow", "Blade"] },
        { nameof(ContentRole.Partner), "Iron Monk Monk", ["WeaponPoint"], ["Bow", "Blade", "Staff"] },
        // Only a profession or a partner is armed by its name's last word.
        { nameof(ContentRole.Npc), "Old Soldier", ["WeaponPoint"], ["Blade"] },
        // A mount seats its rider on the saddle's shield point and walks on four legs.
        { nameof(ContentRole.Mount), "Bamboo Steed", ["Saddle", "ShieldPoint", "HUDPoint", "LegFL", "LegFR", "LegBL", "LegBR"], ["WeaponPoint"] },
        // Wings are two hinged fans the wing clips swing.
        { nameof(ContentRole.Wing), "Sparrow Wings", ["WingL", "WingR", "Feather1", "Feather2"], ["ShieldPoint", "HUDPoint"] },
        // A figure shows its face, so it is seen to face the viewer.
        { nameof(ContentRole.Npc), "Elder Mo", ["EyeL", "EyeR", "Mouth"], [] },
        // A treasure is the thing its name says, never a figure.
        { nameof(ContentRole.Treasure), "Bronze Bell", ["Dome", "Lip", "Clapper", "Yoke", "Shadow"], ["Head", "ArmL", "LegL"] },
        { nameof(ContentRole.Treasure), "Jade Seal", ["Block", "Knob"], ["Head", "Dome"] },
        { nameof(ContentRole.Treasure), "Sun Mirror", ["Frame", "Glass", "Handle"], ["Head", "Dome"] },
        // An objective's reward: its wings on a figure, or a mount for a mount.
        { nameof(ContentRole.ObjectiveModel), "Wings of Dawn", ["Head", "EyeL", "WingL", "WingR"], [] },
        { nameof(ContentRole.ObjectiveModel), "The First Mount", ["Saddle", "LegFL", "Neck"], ["WingL", "ArmL"] },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Models_hold_the_parts_their_users_need(string roleName, string owner, string[] present, string[] absent)
    {
        var role = Enum.Parse<ContentRole>(roleName);
        var use = new ResourceUse(950401, role, owner);
        var model = role switch
        {
            ContentRole.Mount => MountModels.Build(use),
            ContentRole.Wing => WingModels.Build(use),
            ContentRole.Treasure => TreasureModels.Build(use),
            ContentRole.ObjectiveModel => ObjectiveModels.Build(use),
            _ => CharacterModels.Build(use, ["idle"]),
        };
        var names = Names(model).ToList();
        foreach (var name in present) Assert.Contains(name, names);
        foreach (var name in absent) Assert.DoesNotContain(name, names);
    }

    [Theory]
    [InlineData(300232, "MiniMapObject")]
    [InlineData(300235, "MiniMapObject")]
    [InlineData(300281, "MiniMapObject")]
    // The hero's big-map mark is sized for the whole map; on the small map's layer it would cover the marks there.
    [InlineData(300311, "BigMapObject")]
    public void Every_part_of_a_map_mark_lies_on_its_own_map_s_layer(int id, string layer)
    {
        var mark = PropModels.Marker(FixedResources.All.Single(use => use.Id == id));
        Assert.Equal([layer], Nodes(mark).Select(node => (string?)node["layer"]).Distinct());
    }

    private static IEnumerable<JsonObject> Nodes(JsonObject node) =>
        [node, .. (node["children"] as JsonArray ?? []).OfType<JsonObject>().SelectMany(Nodes)];

    [Fact]
    public void The_clips_of_mounts_wings_and_treasures_move_parts_those_models_have()
    {
        var mount = Paths(MountModels.Build(new ResourceUse(310011, ContentRole.Mount, "Steed")), "").ToHashSet();
        var wing = Paths(WingModels.Build(new ResourceUse(330010, ContentRole.Wing, "Wings")), "").ToHashSet();
        var treasure = Paths(TreasureModels.Build(new ResourceUse(320015, ContentRole.Treasure, "Bronze Bell")), "").ToHashSet();
        foreach (var (clips, paths) in new[] { (MountModels.Clips(), mount), (WingModels.Clips(), wing), (TreasureModels.Clips(), treasure) })
            foreach (var clip in clips)
                foreach (var part in clip.ToJson()["parts"]!.AsObject())
                    Assert.True(paths.Contains(part.Key), $"{clip.Name} moves {part.Key}, which is not there");
        Assert.Equal(["idle", "run"], MountModels.Clips().Select(c => c.Name));
    }

    // The avatar finds a part's bone by name anywhere under the body: a path there finds nothing and drops the part at the feet.
    [Theory]
    [InlineData("Novice Shooter Hood", "Headgear")]
    [InlineData("Novice Shooter Bracers", "Bracer")]
    [InlineData("Novice Shooter Boots", "Boot")]
    [InlineData("Novice Shooter Robe", "Cloth")]
    public void An_equipment_part_hangs_on_a_bone_the_body_has(string part, string piece)
    {
        var model = PropModels.AvatarPart(new ResourceUse(240101, ContentRole.AvatarPart, part));
        Assert.Contains(piece, Names(model));
        var bone = (string)Nodes(model).SelectMany(n => n["components"] as JsonArray ?? []).Single(c => (string?)c!["type"] == "RuBhvAvatarElementData")!["rootbone"]!;
        var body = CharacterModels.Build(new ResourceUse(940001, ContentRole.Profession, "Shooter"), ["idle"]);
        Assert.Contains(bone, Names(body));
    }

    private static IEnumerable<string> Names(JsonObject node) => Nodes(node).Select(n => (string)n["name"]!);

    // The paths below the root, as clips name them ("Body/Head").
    private static IEnumerable<string> Paths(JsonObject node, string prefix)
    {
        foreach (var child in (node["children"] as JsonArray ?? []).OfType<JsonObject>())
        {
            var path = prefix.Length == 0 ? (string)child["name"]! : $"{prefix}/{child["name"]}";
            yield return path;
            foreach (var below in Paths(child, path)) yield return below;
        }
    }
}
