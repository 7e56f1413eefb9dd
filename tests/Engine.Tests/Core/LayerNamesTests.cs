/*
 * Checks the two-way table between layer numbers and names: what a registration adds and which
 * ones are refused with a logged error. The first two tests each fill a new table from
 * WithBuiltIns, so neither sees the other's names, while the last reads the game's layers through
 * the static Layers look-up.
 */
using Engine.Tests.Support;
using Game.Framework;

namespace Engine.Tests.Core;

public sealed class LayerNamesTests
{
    [Fact]
    public void Names_map_both_ways_and_registering_the_same_table_again_is_harmless()
    {
        var names = LayerNames.WithBuiltIns();
        Assert.True(names.Register(20, "Entity"));
        Assert.True(names.Register(20, "Entity"));
        Assert.Equal(20, names.NameToLayer("Entity"));
        Assert.Equal("Entity", names.LayerToName(20));
        Assert.Equal(Layers.IgnoreRaycast, names.NameToLayer("IgnoreRaycast"));
        // Look-up is case-sensitive, and a name without a layer gives -1, not an exception.
        Assert.Equal(-1, names.NameToLayer("entity"));
        Assert.Equal(-1, names.NameToLayer(""));
        Assert.Equal("", names.LayerToName(21));
        Assert.Equal("", names.LayerToName(32));
    }

    [Theory]
    [InlineData(32, "Far", "outside 0-31")]
    [InlineData(-1, "Below", "outside 0-31")]
    [InlineData(21, " ", "empty name")]
    [InlineData(Layers.UI, "Widgets", "already named \"UI\"")]
    [InlineData(21, "Default", "already belongs to layer 0")]
    public void A_clashing_or_invalid_name_is_refused_and_logged(int layer, string name, string logged)
    {
        var names = LayerNames.WithBuiltIns();
        using var log = new LogCapture();
        Assert.False(names.Register(layer, name));
        Assert.Contains(log.Errors, e => e.Contains(logged));
        Assert.Equal("UI", names.LayerToName(Layers.UI));
        // A refused name must leave no trace, so layer 21 stays unnamed; 32 and -1 have no slot to
        // look at.
        if (layer is >= 0 and < Layers.Count && layer != Layers.UI) Assert.Equal("", names.LayerToName(layer));
    }

    [Fact]
    public void The_game_table_is_registered_so_documents_can_name_its_layers()
    {
        Assert.All(KaLayers.All, entry => Assert.Equal(entry.Layer, Layers.NameToLayer(entry.Name)));
        Assert.True(KaLayers.Register());
    }
}
