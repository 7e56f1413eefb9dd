using Tools.ContentGen;

namespace Tools.Tests.ContentGen;

/// <summary>Cells mix ids with times, counts and chances; only the ids of the picked parts are resources.</summary>
public sealed class ResourceLinkTests
{
    public static TheoryData<string, int, int[]> Cells => new()
    {
        // An attack list names an effect in its second field and a sound in its fifth.
        { "attack1_930101_0.1_4_940111_0.05;attack2_930102_0.1_4_940112_0.05", 1, [930101, 930102] },
        { "attack1_930101_0.1_4_940111_0.05;attack2_930102_0.1_4_940112_0.05", 4, [940111, 940112] },
        // Short entries and empty cells name nothing; zero is no id.
        { "0_0", 0, [] },
        { "", 0, [] },
        { "930950_1.5;7", 0, [930950] },
    };

    [Theory]
    [MemberData(nameof(Cells))]
    public void FieldsPickTheirIds(string cell, int field, int[] ids)
    {
        var table = new ConfigTable($"id\tname\tlist\n1\tWolf\t{cell}\n");
        var link = new ResourceLink("T", "list", ContentRole.BurstEffect, ResourceLink.Field(field));
        Assert.Equal(ids, link.Read(table).Select(u => u.Id));
    }

    [Fact]
    public void WholeCellsAndEntriesNameEveryIdOnceWithTheRowName()
    {
        var table = new ConfigTable("id\tname\tsounds\tshort\n1\tMonk\t940811_940812|800101\n2\tMage\t930510;940510_940550\n");
        var whole = new ResourceLink("T", "sounds", ContentRole.Sound).Read(table).ToList();
        Assert.Equal([940811, 940812, 800101, 930510, 940510, 940550], whole.Select(u => u.Id));
        Assert.Equal("Monk", whole[0].Owner);
        Assert.Equal([940510, 940550], new ResourceLink("T", "sounds", ContentRole.Sound, ResourceLink.Entry(1)).Read(table).Select(u => u.Id));
        Assert.Empty(new ResourceLink("T", "missing", ContentRole.Sound).Read(table));
    }
}
