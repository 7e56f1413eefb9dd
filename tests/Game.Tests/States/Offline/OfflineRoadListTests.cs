/*
 * Guards the list of offline battles by comparing it with what is read beside it: distinct types
 * and names, a play script on disk for each entry, the lookup through Of, and the printed
 * description.
 */
using Engine.Application;
using Game.Config;
using Game.States.Offline;

namespace Game.Tests.States.Offline;

/// <summary>The one list of offline battles, which the desktop's switches, CI, the layout check and the sweep read.</summary>
public sealed class OfflineRoadListTests
{
    [Fact]
    public void Each_road_has_a_type_and_a_one_word_name_of_its_own_and_the_play_script_CI_plays_it_by()
    {
        var roads = RuOfflineRoads.All;
        Assert.Equal(roads.Count, roads.Select(r => r.Type).Distinct().Count());
        Assert.Equal(roads.Count, roads.Select(r => r.Name).Distinct().Count());
        Assert.All(roads, r => Assert.Matches("^[a-z]+$", r.Name));
        // The scripts lie in the repository beside the content folder, so a road named tower needs
        // tests/Input/tower-play.txt; adding a road without its script fails here.
        var input = Path.Combine(ContentLocator.FindContentFolder(), "..", "tests", "Input");
        Assert.All(roads, r => Assert.True(File.Exists(Path.Combine(input, $"{r.Name}-play.txt")), $"no tests/Input/{r.Name}-play.txt"));
        Assert.Equal([RuDungeonType.MainCity], roads.Where(r => !r.IsFight).Select(r => r.Type));
    }

    [Fact]
    public void A_type_is_found_by_its_number_and_one_not_played_offline_is_not()
    {
        Assert.All(RuOfflineRoads.All, r => Assert.Same(r, RuOfflineRoads.Of(r.Type)));
        Assert.Null(RuOfflineRoads.Of(RuDungeonType.ArenaOnline));
        // A number cast to the enum still reaches the lookup, which answers null instead of
        // throwing.
        Assert.Null(RuOfflineRoads.Of((RuDungeonType)7));
        Assert.Equal("1 story dungeon, 2 trial, 3 tower, 40 town, 9998 newbie", RuOfflineRoads.Described);
    }
}
