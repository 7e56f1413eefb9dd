using Game.Framework.Net.Messages.Battle;
using Game.Scene.Entities;

namespace Game.VirtualServer;

/// <summary>A partner fighting for its player, described by the player's partner detail.</summary>
public class VSEntityPartner(int entityID, RuCampType campType, VSEntityPlayer master, PartnerDetail detail)
    : VSEntityCharacter(entityID, RuEntityType.Partner, campType)
{
    public PartnerDetail Detail { get; } = detail;
    public int PartnerID => Detail.PartnerId;

    public override bool OnPrepare()
    {
        Master = master;
        return base.OnPrepare();
    }

    protected override void SendCreateMsg(long sendPlayerGUID) =>
        Room?.SendCreateCharacterMsg(sendPlayerGUID, WithCharacterState(new PK_BC_CreatePartner
        {
            ConfigId = PartnerID, Star = Detail.Star, Level = Detail.Level, Realm = Detail.Realm, MasterGUID = master.PlayerGUID,
        }));
}
