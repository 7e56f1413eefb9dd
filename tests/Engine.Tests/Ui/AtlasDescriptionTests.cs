/*
 * Feeds UiAtlas.Parse small JSON descriptions and checks what comes back together with what is
 * logged. One sound description is built from constant fragments; the refusal tests replace or
 * drop a single fragment, so just one thing is wrong at a time. A refusal has to show in two ways:
 * a null atlas and exactly one error line naming the description and the reason.
 */
using Engine.Tests.Support;
using Engine.Ui;

namespace Engine.Tests.Ui;

/// <summary>
/// An atlas description that reads but does not hold what it promises (a sprite outside its picture, a number that
/// is no whole pixel, a sprite listed twice or without its size) is refused whole with one line, as an unreadable one
/// is: read as it stands, its screens would draw smeared strips from the wrong pixels.
/// </summary>
public sealed class AtlasDescriptionTests
{
    /// <summary>
    /// The refusal cases replace parts of this text literally, spaces included. A part that no
    /// longer matches would leave the description sound, and its case would fail on an atlas that
    /// is not null.
    /// </summary>
    private const string Sprite = "\"name\": \"Bag\", \"x\": 10, \"y\": 20, \"w\": 30, \"h\": 40, \"border\": [2, 2, 2, 2]";
    /// <summary>
    /// A sound neighbour, which also serves as the twin when Bag is renamed to Mail.
    /// </summary>
    private const string Second = "{ \"name\": \"Mail\", \"x\": 0, \"y\": 0, \"w\": 8, \"h\": 8 }";

    private static string Description(string sprite = Sprite, string size = "\"width\": 64, \"height\": 64") =>
        $"{{ \"image\": \"Icon.png\", {size}, \"sprites\": [ {{ {sprite} }}, {Second} ] }}";

    /// <summary>
    /// The function turns the image's name into a path; the last argument is the name the log lines
    /// carry.
    /// </summary>
    private static UiAtlas? Parse(string json) => UiAtlas.Parse("Icon", json, image => "/content/Ui/" + image, "Ui/Icon.json");

    [Fact]
    public void A_description_that_holds_what_it_promises_reads_whole()
    {
        using var log = new LogCapture();
        var atlas = Parse(Description())!;

        Assert.Equal((64, 64), (atlas.Image.Width, atlas.Image.Height));
        // The four 2s are the border. The four zeros and the Picture role are what a sprite gets
        // when its description gives no padding and no role.
        Assert.Equal(new UiSpriteData("Bag", 10, 20, 30, 40, 2, 2, 2, 2, 0, 0, 0, 0, UiSpriteRole.Picture), atlas.GetSprite("Bag"));
        Assert.NotNull(atlas.GetSprite("Mail"));
        Assert.Empty(log.ErrorsNaming("Ui/Icon.json"));
    }

    /// <summary>
    /// Sizes are checked against the 64 x 64 picture: x 40 with width 30 ends at 70. Width
    /// 2147483647 is a whole number, but adding x 10 to it overflows an int, and it must still
    /// count as outside. 1e39 is whole too, but beyond the range of int and float. The border [20,
    /// 2, 20, 2] takes 20 + 20 = 40 from a width of 30.
    /// </summary>
    [Theory]
    [InlineData("\"x\": 10", "\"x\": -100000", "sprite 0 Bag at -100000, 20 of 30 x 40 lies outside its 64 x 64 picture")]
    [InlineData("\"w\": 30", "\"w\": 1e39", "sprite 0 Bag does not give its place and size in whole pixels")]
    [InlineData("\"w\": 30", "\"w\": 30.5", "sprite 0 Bag does not give its place and size in whole pixels")]
    [InlineData(", \"h\": 40", "", "sprite 0 Bag does not give its place and size in whole pixels")]
    [InlineData("\"h\": 40", "\"h\": 0", "sprite 0 Bag at 10, 20 of 30 x 0 lies outside its 64 x 64 picture")]
    [InlineData("\"x\": 10", "\"x\": 40", "sprite 0 Bag at 40, 20 of 30 x 40 lies outside its 64 x 64 picture")]
    [InlineData("\"w\": 30", "\"w\": 2147483647", "sprite 0 Bag at 10, 20 of 2147483647 x 40 lies outside its 64 x 64 picture")]
    [InlineData("\"name\": \"Bag\"", "\"name\": \"Mail\"", "sprite Mail is listed twice")]
    [InlineData("\"name\": \"Bag\", ", "", "sprite 0 has no name")]
    [InlineData("[2, 2, 2, 2]", "[20, 2, 20, 2]", "sprite 0 Bag has a border wider than itself")]
    [InlineData("[2, 2, 2, 2]", "[2, 2, 2]", "sprite 0 Bag has a border or padding that is not four whole pixels of 0 or more")]
    [InlineData("[2, 2, 2, 2]", "[2, -2, 2, 2]", "sprite 0 Bag has a border or padding that is not four whole pixels of 0 or more")]
    [InlineData("[2, 2, 2, 2]", "[2, 2, 2, 2], \"role\": \"glass\"", "sprite 0 Bag has the unknown role \"glass\"")]
    public void A_sprite_that_is_not_what_its_description_promises_refuses_the_atlas(string shipped, string spoiled, string why)
    {
        using var log = new LogCapture();

        Assert.Null(Parse(Description(Sprite.Replace(shipped, spoiled, StringComparison.Ordinal))));
        // Compares the whole list, so a second line about the same atlas would fail as well.
        Assert.Equal([$"Atlas Icon (Ui/Icon.json): {why}; refused."], log.ErrorsNaming("Ui/Icon.json"));
    }

    /// <summary>
    /// A missing, zero, broken or negative number gives the same reason, and the sprites are not
    /// reported on.
    /// </summary>
    [Theory]
    [InlineData("\"width\": 64")]
    [InlineData("\"width\": 0, \"height\": 64")]
    [InlineData("\"width\": 64.5, \"height\": 64")]
    [InlineData("\"width\": 64, \"height\": -64")]
    public void A_picture_size_that_is_no_whole_number_of_pixels_refuses_the_atlas(string size)
    {
        using var log = new LogCapture();

        Assert.Null(Parse(Description(size: size)));
        Assert.Equal(["Atlas Icon (Ui/Icon.json): it does not give its picture's width and height in whole pixels; refused."], log.ErrorsNaming("Ui/Icon.json"));
    }

    [Fact]
    public void A_description_without_its_list_of_sprites_is_refused()
    {
        using var log = new LogCapture();

        // Image and size are sound here, so only the missing list can be the reason.
        Assert.Null(Parse("{ \"image\": \"Icon.png\", \"width\": 64, \"height\": 64 }"));
        Assert.Equal(["Atlas Icon (Ui/Icon.json): it holds no list of sprites; refused."], log.ErrorsNaming("Ui/Icon.json"));
    }
}
