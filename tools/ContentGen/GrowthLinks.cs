using System.Globalization;
using static Tools.ContentGen.ContentRole;
using static Tools.ContentGen.ResourceLink;

namespace Tools.ContentGen;

/// <summary>
/// The columns of the partner, mount, wing, magic, atronach and fashion tables that name resources. Illusions name none of their
/// own: each shows the mount or wing row of its id.
/// </summary>
internal static class GrowthLinks
{
    private static readonly string[] Jobs = ["", "Monk", "Soldier", "Mage", "Shooter"];

    // The weapon each profession's fashion column holds; "soilderMesh" is the soldier's second blade.
    private static readonly (string Column, string Weapon)[] FashionColumns =
        [("vmesh1", "Staff"), ("vmesh2", "Blade"), ("vmesh3", "Wand"), ("vmesh4", "Bow"), ("soilderMesh", "Blade")];

    private const string WeaponFashion = "0";

    public static IReadOnlyList<ResourceLink> All { get; } =
    [
        new("PartnerMain", "modelResId", Partner, OwnerOf: PartnerOwner),
        new("PartnerMain", "publicBornEffect", BurstEffect, Field(0)),
        new("PartnerMain", "privateBornEffect", BurstEffect, Field(0)),
        new("PartnerMain", "deadEffect", BurstEffect),
        new("PartnerMain", "deadSound", Sound, Field(0)),
        new("PartnerMain", "randomVoice", Sound),

        .. Enumerable.Range(1, 4).Select(i => new ResourceLink("MountMain", $"modelResId{i}", Mount)),
        new("WingMain", "modelResId", Wing),
        // The treasure panel shows the treasure itself; the weapon panel shows a standing figure holding the blade
        // it is, so the weapon shows.
        new("TreasureMain", "uiModelResId", Treasure),
        new("WeaponMain", "uiModelResId", Partner, OwnerOf: (table, row) => $"{table.Cell(row, "name")} Soldier"),
        // The atronach main panel shows each atronach's model the same way.
        new("Atronach", "modelResId", Monster),

        .. FashionColumns.Select(c => new ResourceLink("Fashion", c.Column, AvatarPart, OwnerOf: (table, row) =>
            table.Cell(row, "fashionType") == WeaponFashion ? $"{table.Cell(row, "name")} {c.Weapon}" : table.Cell(row, "name"))),
    ];

    /// <summary>The partner's name and the profession it fights as, which picks its weapon.</summary>
    private static string PartnerOwner(ConfigTable table, int row) =>
        int.TryParse(table.Cell(row, "prof"), NumberStyles.None, CultureInfo.InvariantCulture, out int job) && job > 0 && job < Jobs.Length
            ? $"{table.Cell(row, "name")} {Jobs[job]}" : table.Cell(row, "name");
}
