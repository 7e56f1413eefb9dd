/*
 * Feeds oversized or malformed text to KaBoundedXml.Read and checks what survives its bounds,
 * then, in two tests, what RuXmlLevel makes of a repeated or huge count. The texts are built in
 * memory, mostly with Repeat, and the expectations use the bound constants instead of fixed
 * numbers. A LogCapture is opened before the reading it watches, because the exact lines logged
 * are part of the contract.
 */
using System.Text;
using System.Xml;
using Game.Framework.Resources;
using Game.Level;
using Game.Tests.Framework;

namespace Game.Tests.Level;

// A level or skill document that repeats an element without end keeps the first ones of each kind and no more.
public sealed class BoundedDocumentTests
{
    private static string Repeat(string element, int times) => new StringBuilder().Insert(0, element, times).ToString();

    [Fact]
    public void Elements_beyond_the_bound_of_their_kind_are_left_out_once_logged_and_the_rest_reads_on()
    {
        using var log = new LogCapture();
        // Two nodes per graph, 3000 times over, make 6000 nodes but only 3000 graphs. The node
        // bound is therefore crossed while the graphs all stay, which shows that kinds are counted
        // apart.
        var graph = "<graph><node id=\"1\" type=\"1\" conditions=\"0\" s_data=\"\"/><node id=\"2\" type=\"1\" conditions=\"0\" s_data=\"\"/></graph>";
        var root = KaBoundedXml.Read($"<level>{Repeat(graph, 3000)}<player pos=\"1;2;3\" dir=\"0;0;0\"/></level>", 100601)!;

        var level = new RuXmlLevel(100601);
        level.ParseData(root);
        Assert.Equal(KaBoundedXml.MaxElementsPerKind, level.LevelActions!.Nodes.Count);
        Assert.Equal(3000, root.GetElementsByTagName("graph").Count);
        // The player stands after all the graphs, so finding it proves that reading went on past
        // the dropped nodes.
        Assert.NotNull(level.PlayerData);
        Assert.Equal($"Document 100601 holds more than {KaBoundedXml.MaxElementsPerKind} <node> elements; the first {KaBoundedXml.MaxElementsPerKind} stay.",
            log.Errors.First());
    }

    [Theory]
    [InlineData("level", 100601)]
    [InlineData("Skills", 100503)]
    public void A_document_past_the_size_bound_is_refused_with_one_line_before_it_is_parsed(string root, int id)
    {
        using var log = new LogCapture();
        // The spaces alone fill the size bound and the tags push the text past it. It is otherwise
        // well formed, so a null result can only come from its size.
        var text = $"<{root}>{new string(' ', Engine.Assets.DocumentSize.MaxBytes)}</{root}>";
        Assert.Null(KaBoundedXml.Read(text, id));
        var line = Assert.Single(log.Errors);
        Assert.Contains($"\"{id}\"", line);
        Assert.Contains("past the", line);
    }

    [Fact]
    public void Elements_beyond_the_bound_of_the_whole_document_are_left_out()
    {
        using var log = new LogCapture();
        // Five kinds, each exactly at its own bound, so no kind is over and only the bound of the
        // whole document can cut.
        var kinds = Enumerable.Range(0, 5).Select(k => Repeat($"<k{k} a=\"1\"/>", KaBoundedXml.MaxElementsPerKind));
        var root = KaBoundedXml.Read($"<Skills>{string.Concat(kinds)}</Skills>", 100503)!;
        // The root element counts towards the bound too, hence one child fewer.
        Assert.Equal(KaBoundedXml.MaxElements - 1, root.ChildNodes.Count);
        Assert.Equal([$"Document 100503 holds more than {KaBoundedXml.MaxElements} elements; the first {KaBoundedXml.MaxElements} stay."], log.Errors);
    }

    [Fact]
    public void An_element_keeps_its_first_attributes_up_to_the_bound()
    {
        using var log = new LogCapture();
        var attributes = string.Concat(Enumerable.Range(0, 1000).Select(i => $" a{i}=\"{i}\""));
        var root = KaBoundedXml.Read($"<level><player{attributes}/><player{attributes}/></level>", 100601)!;
        Assert.All(root.ChildNodes.Cast<XmlElement>(), e => Assert.Equal(KaBoundedXml.MaxAttributes, e.Attributes.Count));
        Assert.Equal("0", ((XmlElement)root.FirstChild!).GetAttribute("a0"));
        // Both players are over the bound, yet a single line is logged.
        Assert.Equal([$"Document 100601 has a <player> of 1000 attributes; the first {KaBoundedXml.MaxAttributes} stay."], log.Errors);
    }

    [Fact]
    public void A_species_makes_no_more_monsters_than_the_bound_of_a_kind()
    {
        using var host = new Engine.HeadlessHost();
        using var log = new LogCapture();
        var level = new RuXmlLevel(100601);
        // One species asks for two billion monsters, so the count has to be cut before the
        // monsters are made.
        level.ParseWorldData(LevelXml.Root($"<level>{LevelXml.Spawner(1, LevelXml.Species(10, 2_000_000_000))}</level>"));

        Assert.Equal(KaBoundedXml.MaxElementsPerKind, level.GetSpawnerWrapper(1)!.MonsterSpeciesWrappers.Single().MonsterWrappers.Count);
        Assert.Equal(KaBoundedXml.MaxElementsPerKind, level.LevelSimulateMonsterCount);
        Assert.Equal([$"Level 100601 <monster_spec> \"num\" holds 2000000000; the first {KaBoundedXml.MaxElementsPerKind} monsters are made"], log.Errors);
    }

    /// <summary>
    /// The expected tree drops the declaration, the comment and the indentation but keeps text and
    /// escaped values.
    /// </summary>
    [Theory]
    [InlineData("<a><b x=\"1\">text</b><c/></a>", "<a><b x=\"1\">text</b><c /></a>")]
    [InlineData("<?xml version=\"1.0\"?>\n<!-- made by hand -->\n<a>\n  <b x=\"&lt;\"/>\n</a>", "<a><b x=\"&lt;\" /></a>")]
    public void A_document_within_the_bounds_reads_as_written(string text, string tree) =>
        Assert.Equal(tree, KaBoundedXml.Read(text, 1)!.OuterXml);

    /// <summary>
    /// Crossed tags, a document type with an entity, and plain text all give null instead of an
    /// exception.
    /// </summary>
    [Theory]
    [InlineData("<a><b></a>")]
    [InlineData("<!DOCTYPE a [<!ENTITY e \"x\">]><a>&e;</a>")]
    [InlineData("not xml")]
    public void A_text_that_is_no_document_reads_as_none(string text) => Assert.Null(KaBoundedXml.Read(text, 1));
}
