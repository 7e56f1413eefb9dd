/*
 * Checks that writes into linked packaged content land only in the test's own folder. One table is
 * overwritten and one added, and then both sides are compared.
 */
using Engine.Application;

namespace Game.Tests.Resources;

/// <summary>A test's content folder that links the packaged one: its writes stay its own.</summary>
public sealed class TempContentTests
{
    [Theory]
    [InlineData("Config")]
    [InlineData("")]
    public void A_write_into_a_linked_folder_replaces_the_file_here_and_leaves_the_packaged_one_as_shipped(string linked)
    {
        var packaged = Path.Combine(ContentLocator.FindContentFolder(), "Config");
        var shipped = File.ReadAllBytes(Path.Combine(packaged, "Equipment.txt"));
        using var content = new TempContent();
        content.LinkPackaged(linked);

        content.Write("Config/Equipment.txt", "id\n1");
        content.Write("Config/Test/New.txt", "id\n2");

        Assert.Equal(shipped, File.ReadAllBytes(Path.Combine(packaged, "Equipment.txt")));
        Assert.False(Directory.Exists(Path.Combine(packaged, "Test")));
        Assert.Equal("id\n1", File.ReadAllText(Path.Combine(content.ContentPath, "Config/Equipment.txt")));
        // A neighbour that was not written must still read through its link once the folder has
        // been rebuilt.
        Assert.Equal(File.ReadAllBytes(Path.Combine(packaged, "Item.txt")), File.ReadAllBytes(Path.Combine(content.ContentPath, "Config/Item.txt")));
        // Deletes now, so the packaged file can be checked afterwards; the second Dispose at the
        // end finds no folder, and that IOException is swallowed.
        content.Dispose();
        Assert.True(File.Exists(Path.Combine(packaged, "Item.txt")));
    }
}
