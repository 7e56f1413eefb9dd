/*
 * Keeps the config id enum and the game's table classes in step, working on the portals registered
 * from the assembly of KaCfgManager. One test compares ids and tables in both directions, the
 * other compares each class name with its id. Offenders are gathered into lists first, so a
 * failure shows them together.
 */
using Game.Config;
using Game.Framework.Config;

namespace Game.Tests.ConfigMachinery;

public sealed class RuConfigTypeTests
{
    // The game's own tables; the tests declare tables of their own beside them.
    private static readonly Dictionary<int, Type> GameTables = KaConfigHandler.Portals
        .Where(portal => portal.Value.Assembly == typeof(KaCfgManager).Assembly)
        .ToDictionary(portal => portal.Key, portal => portal.Value);

    // The four tables whose class is not named after their config id.
    private static readonly Dictionary<RuConfigType, string> OtherNames = new()
    {
        [RuConfigType.Resource] = nameof(KaCfgResource),
        [RuConfigType.ReCharge] = nameof(RuCfgRecharge),
        [RuConfigType.FamilyDonation] = nameof(RuCfgFamilyDonate),
        [RuConfigType.ActivitiesAward] = nameof(RuCfgActivityAward),
    };

    [Fact]
    public void EveryConfigIdHasItsTableAndEveryTableItsConfigId()
    {
        var withoutTable = Enum.GetValues<RuConfigType>().Where(id => !GameTables.ContainsKey((int)id)).ToList();
        // A portal number without an enum member still casts to RuConfigType, so IsDefined has to
        // tell them apart.
        var withoutId = GameTables.Where(table => !Enum.IsDefined((RuConfigType)table.Key)).Select(table => table.Value.Name).ToList();
        Assert.Empty(withoutTable);
        Assert.Empty(withoutId);
    }

    [Fact]
    public void EachTableClassIsNamedAfterItsConfigId()
    {
        // An entry in OtherNames replaces the default name: Resource must be KaCfgResource, and
        // RuCfgResource would be reported.
        var misnamed = GameTables
            .Select(table => (Id: (RuConfigType)table.Key, Class: table.Value.Name))
            .Where(table => table.Class != OtherNames.GetValueOrDefault(table.Id, "RuCfg" + table.Id))
            .Select(table => $"{table.Id}: {table.Class}")
            .ToList();
        Assert.Empty(misnamed);
    }
}
