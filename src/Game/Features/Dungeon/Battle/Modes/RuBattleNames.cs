using Engine.Text;
using Game.Scene.Battle;
using Game.Scene.Entities;

namespace Game.Features.Dungeon.Battle.Modes;

/// <summary>
/// The names the mode HUDs put into labels for the entities of a battle. Player names come from other players, so
/// they are escaped: they show literally and never carry colour marks of their own.
/// </summary>
public static class RuBattleNames
{
    public const string OwnCampColor = "[28F0FC]", OtherCampColor = "[FF8A00]", CloseColor = "[-]";

    /// <summary>A player's name; a partner's is its master's (empty when the master is unknown); a monster's is its row's.</summary>
    public static string Of(RuBattleBase? battle, int entityId) => battle?.GetEntity(entityId) switch
    {
        RuEntityPeople people => Markup.Escape(people.PlayerData.Name),
        RuEntityPartner partner => Markup.Escape(battle.GetUserData(partner.MasterGUID)?.Name),
        RuEntityMonster monster => KaGameServices.Table<RuCfgMonster>()?.TryGetTab(monster.MonsterId)?.Name ?? "",
        _ => "",
    };

    /// <summary>A player character's name coloured by camp against the hero's; none for any other entity.</summary>
    public static string? CampColored(RuBattleBase? battle, int entityId, RuCampType heroCamp)
    {
        if (battle?.GetEntity(entityId) is not RuEntityUser user) return null;
        var color = user.PlayerData.CampType == (int)heroCamp && heroCamp != RuCampType.OutLands ? OwnCampColor : OtherCampColor;
        return color + Markup.Escape(user.PlayerData.Name) + CloseColor;
    }

    /// <summary>Whole seconds added to midnight, as "HH:mm:ss": hours wrap after a day.</summary>
    public static string ClockOf(float seconds) => RuNumberText.HourClock((long)seconds % 86400);
}
