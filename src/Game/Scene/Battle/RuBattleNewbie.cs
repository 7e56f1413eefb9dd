using Game.Config;
using Game.Framework.Net;

namespace Game.Scene.Battle;

/// <summary>The scripted first battle of a new player, played as the fixed newbie player record.</summary>
public class RuBattleNewbie : RuBattleLocal
{
    /// <summary>The player id of the newbie player record.</summary>
    public const long NewbiePlayerGUID = 1234567890;

    public RuBattleNewbie() : base(RuDungeonType.Newbie) => KaNetPacket.GUID = NewbiePlayerGUID;

    public override void Destroy()
    {
        base.Destroy();
        KaNetPacket.GUID = 0;
    }
}
