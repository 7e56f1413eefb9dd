/*
 * Checks the formats that spoil a single value: XmlValues, JsonValues, TableValues and
 * PictureSizes, with the text rules of ValueText beneath them. A test asks a format for the Sites
 * of a small document, picks one by place and way, and hands it back to Spoil with the same bytes.
 * The XML and JSON tests then parse the result and compare it with the shipped document, so a
 * second change anywhere in its values fails them. OneValue wraps a format, a site and a way, and
 * adds the skipping of a change that changes nothing.
 */
using System.Text;
using System.Text.Json.Nodes;
using System.Xml.Linq;
using Engine.Rendering;
using Tools.DamageSweep;

namespace Tools.Tests.DamageSweep;

/// <summary>
/// Each format finds a file's values in its own structure, the first of each shape, and spoils exactly one of them:
/// the rest of the file reads as shipped.
/// </summary>
public sealed class ValueFormatsTests
{
    /// <summary>
    /// Two spawners of different shape, the second with boos_sp. The monsters' simu_id differ
    /// throughout, while the first two share mon_id 20019, which sets an id that can be repeated
    /// apart from one that cannot.
    /// </summary>
    private static readonly byte[] Level = Encoding.UTF8.GetBytes("""
        <?xml version="1.0" encoding="utf-8"?>
        <level>
          <group type="1">
            <spawner id="1"><monster simu_id="1" mon_id="20019" pos="-2;0;-6"/><monster simu_id="2" mon_id="20019" pos="2;0;-6"/></spawner>
            <spawner id="2" boos_sp="1"><monster simu_id="3" mon_id="20020" pos="0;0;-5"/></spawner>
          </group>
          <!-- a note -->
        </level>
        """);

    [Fact]
    public void A_level_has_one_value_for_each_shape_a_boss_spawner_apart_and_its_unique_ids_repeated()
    {
        var sites = new XmlValues().Sites(Level);

        // Ten sites come from the first value of each shape. The second spawner has one attribute
        // more, so it and its monster are listed again, while the second monster of the first
        // spawner adds nothing. The last two are the sites for repeated ids.
        Assert.Equal(
            ["group@type", "spawner@id", "monster@simu_id", "monster@mon_id", "monster@pos", "spawner@id", "spawner@boos_sp", "monster@simu_id", "monster@mon_id", "monster@pos", "spawner@id", "monster@simu_id"],
            sites.Select(s => s.Field));
        var repeated = sites.Where(s => s.Ways.SequenceEqual([ValueWay.RepeatedId])).Select(s => s.Where);
        // mon_id is shared by two wolves, so it is no id to repeat.
        Assert.Equal(["level/group/spawner[2]@id", "level/group/spawner[1]/monster[2]@simu_id"], repeated);
        // "-2;0;-6" starts with a number, so a position takes the numeric ways as well as the two
        // that suit any text.
        Assert.Equal([ValueWay.Removed, ValueWay.Empty, .. ValueText.NumberWays], sites.First(s => s.Field == "monster@pos").Ways);
    }

    [Theory]
    [InlineData("spawner[2]@id", "RepeatedId", "1")]
    [InlineData("spawner[1]/monster[1]@pos", "NaN", "NaN;0;-6")]
    [InlineData("spawner[1]/monster[1]@pos", "IntMin", "-2147483648;0;-6")]
    [InlineData("spawner[1]/monster[1]@mon_id", "Empty", "")]
    [InlineData("spawner[1]/monster[1]@mon_id", "Removed", null)]
    public void A_level_value_is_spoiled_alone(string where, string way, string? value)
    {
        var format = new XmlValues();
        var site = format.Sites(Level).First(s => s.Where.EndsWith(where, StringComparison.Ordinal) && s.Ways.Contains(Enum.Parse<ValueWay>(way)));

        var spoiled = XDocument.Parse(Encoding.UTF8.GetString(format.Spoil(Level, site, Enum.Parse<ValueWay>(way))));
        var shipped = XDocument.Parse(Encoding.UTF8.GetString(Level));

        // Each attribute is compared as "path=value", so a changed one shows in both differences,
        // and a removed one only in lost.
        var changed = Attributes(spoiled).Except(Attributes(shipped)).ToList();
        var lost = Attributes(shipped).Except(Attributes(spoiled)).ToList();
        Assert.Equal(value is null ? [] : [$"{site.Where}={value}"], changed);
        Assert.Equal(site.Where, Assert.Single(lost).Split('=')[0]);
        Assert.Contains("a note", spoiled.ToString());
    }

    private static IEnumerable<string> Attributes(XDocument document) =>
        document.Descendants().SelectMany(e => e.Attributes()).Select(a => $"{Where(a)}={a.Value}");

    private static string Where(XAttribute attribute) => string.Join('/', attribute.Parent!.AncestorsAndSelf().Reverse().Select(e =>
    {
        var same = e.Parent?.Elements(e.Name).ToList();
        return same is { Count: > 1 } ? $"{e.Name.LocalName}[{same.IndexOf(e) + 1}]" : e.Name.LocalName;
    })) + "@" + attribute.Name.LocalName;

    /// <summary>
    /// The comment and the trailing comma are not strict JSON, so the format has to accept both.
    /// </summary>
    private static readonly byte[] Atlas = Encoding.UTF8.GetBytes("""
        // an atlas
        {
          "image": "Icon.png", "width": 512, "height": 234,
          "sprites": [
            { "name": "icon_default", "x": 2, "y": 2, "w": 32, "h": 32, "border": [4, 4, 4, 4] },
            { "name": "icon_bag", "x": 36, "y": 2, "w": 32, "h": 32, "border": [4, 4, 4, 4] },
          ]
        }
        """);

    [Fact]
    public void A_json_document_has_its_fields_the_first_sprite_for_all_its_names_repeated_and_a_rectangle_outside()
    {
        var sites = new JsonValues().Sites(Atlas);

        // The second sprite has the same fields as the first, so it appears only for its repeated
        // name. The last sites[1].x entry is a second site at a known place, for the rectangle
        // pushed outside.
        Assert.Equal(["image", "width", "height", "sprites", "sprites[1].name", "sprites[1].x", "sprites[1].y", "sprites[1].w", "sprites[1].h", "sprites[1].border", "sprites[2].name", "sprites[1].x"],
            sites.Select(s => s.Where));
        // JSON writes no NaN.
        Assert.Equal([ValueWay.Removed, ValueWay.Huge, ValueWay.NegativeHuge, ValueWay.IntMax, ValueWay.IntMin, ValueWay.MinusOne], sites.Single(s => s.Where == "width").Ways);
        Assert.Equal([ValueWay.RepeatedId], sites[^2].Ways);
        Assert.Equal([ValueWay.Outside], sites[^1].Ways);
    }

    /// <summary>
    /// Outside puts x at 481: with a width of 32 the sprite ends at 513, one past the atlas's 512.
    /// In a list such as border only the first number is spoiled.
    /// </summary>
    [Theory]
    [InlineData("sprites[1].x", "Outside", "x", "481")]
    [InlineData("sprites[2].name", "RepeatedId", "name", "\"icon_default\"")]
    [InlineData("sprites[1].border", "Huge", "border", "[1e39,4,4,4]")]
    [InlineData("sprites[1].w", "IntMin", "w", "-2147483648")]
    [InlineData("sprites[1].name", "Empty", "name", "\"\"")]
    [InlineData("sprites[1].h", "Removed", "h", null)]
    public void A_json_value_is_spoiled_alone(string where, string way, string field, string? json)
    {
        var format = new JsonValues();
        var site = format.Sites(Atlas).First(s => s.Where == where && s.Ways.Contains(Enum.Parse<ValueWay>(way)));

        // Parsed without options, so the spoiled file must be strict JSON, with neither the
        // comment nor the trailing comma.
        var spoiled = JsonNode.Parse(format.Spoil(Atlas, site, Enum.Parse<ValueWay>(way)))!;

        int item = where.StartsWith("sprites[2]", StringComparison.Ordinal) ? 1 : 0;
        var sprite = spoiled["sprites"]![item]!.AsObject();
        Assert.Equal(json, sprite[field]?.ToJsonString());
        var shipped = JsonNode.Parse(Atlas, documentOptions: new() { CommentHandling = System.Text.Json.JsonCommentHandling.Skip, AllowTrailingCommas = true })!;
        // With the spoiled field taken out of both documents, whatever is left must be equal.
        shipped["sprites"]![item]!.AsObject().Remove(field);
        sprite.Remove(field);
        Assert.True(JsonNode.DeepEquals(shipped, spoiled));
    }

    private const string Table = "id\tname\tmaxHP\tdrops\r\n20001\tWolf\t300\t1_2_1\r\n20002\tBandit\t420\t3\r\n";

    /// <summary>
    /// Removed takes the whole column, header and both records. RepeatedId changes the second
    /// record, whose 20002 becomes the first one's 20001; the other ways touch the first record
    /// alone.
    /// </summary>
    [Theory]
    [InlineData("drops", "NaN", "id\tname\tmaxHP\tdrops\r\n20001\tWolf\t300\tNaN_2_1\r\n20002\tBandit\t420\t3\r\n")]
    [InlineData("name", "Empty", "id\tname\tmaxHP\tdrops\r\n20001\t\t300\t1_2_1\r\n20002\tBandit\t420\t3\r\n")]
    [InlineData("maxHP", "Removed", "id\tname\tdrops\r\n20001\tWolf\t1_2_1\r\n20002\tBandit\t3\r\n")]
    [InlineData("id", "RepeatedId", "id\tname\tmaxHP\tdrops\r\n20001\tWolf\t300\t1_2_1\r\n20001\tBandit\t420\t3\r\n")]
    public void A_table_cell_is_spoiled_in_its_first_record_its_line_ends_kept(string column, string way, string spoiled)
    {
        var format = new TableValues();
        var shipped = Encoding.UTF8.GetBytes(Table);
        var site = format.Sites(shipped).Single(s => s.Field == column && s.Ways.Contains(Enum.Parse<ValueWay>(way)));

        Assert.Equal(spoiled, Encoding.UTF8.GetString(format.Spoil(shipped, site, Enum.Parse<ValueWay>(way))));
    }

    [Fact]
    public void A_one_line_file_is_one_record_of_values_and_a_way_that_changes_nothing_is_skipped()
    {
        var version = "1.0.0.0"u8.ToArray();
        var site = Assert.Single(new TableValues().Sites(version));

        Assert.Equal([ValueWay.Removed, ValueWay.Empty], site.Ways);
        Assert.Equal([], new OneValue(new TableValues(), site, ValueWay.Empty).Apply("Core/Version.txt", version).Bytes!);
        // A lone column has no column to be removed from.
        Assert.Equal("as shipped", new OneValue(new TableValues(), site, ValueWay.Removed).Apply("Core/Version.txt", version).Skipped);
    }

    /// <summary>
    /// From 512 by 234, HalfSize gives 256 by 117, and Wider adds one column and keeps the height.
    /// </summary>
    [Theory]
    [InlineData("OnePixel", 1, 1)]
    [InlineData("HalfSize", 256, 117)]
    [InlineData("Wider", 513, 234)]
    public void A_picture_is_replaced_by_a_valid_one_of_another_size(string way, int width, int height)
    {
        var format = new PictureSizes();
        var shipped = PictureSizes.Grey(512, 234);

        var spoiled = format.Spoil(shipped, Assert.Single(format.Sites(shipped)), Enum.Parse<ValueWay>(way));

        Assert.Null(PngCheck.Fault(spoiled));
        Assert.Equal((width, height), PictureSizes.SizeOf(spoiled));
    }

    /// <summary>
    /// Semicolon, underscore and bar all end the first number. What follows it stays as it was, and
    /// so does a space before it.
    /// </summary>
    [Theory]
    [InlineData("-2;0;-6", "Huge", "1e39;0;-6")]
    [InlineData(" 0_0_-12_0;1.5_0", "MinusOne", " -1_0_-12_0;1.5_0")]
    [InlineData("0.5|1", "IntMax", "2147483647|1")]
    [InlineData("12", "NegativeHuge", "-1e39")]
    public void A_number_or_the_first_of_a_list_is_spoiled(string text, string way, string spoiled) =>
        Assert.Equal(spoiled, ValueText.Spoil(text, Enum.Parse<ValueWay>(way)));

    /// <summary>
    /// A digit further on does not count, as in MonsterTalkWolf1_3, and the text NaN is not taken
    /// for a number.
    /// </summary>
    [Theory]
    [InlineData("MonsterTalkWolf1_3", false)]
    [InlineData("#9fb4c8", false)]
    [InlineData("NaN", false)]
    [InlineData("", false)]
    [InlineData("1e-3", true)]
    public void Only_a_number_or_a_list_that_starts_with_one_takes_the_numeric_ways(string text, bool numeric) =>
        Assert.Equal(numeric, ValueText.IsNumeric(text));
}
