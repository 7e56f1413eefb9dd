using System.Buffers.Binary;
using System.Collections;
using System.Text;
using Game.Core.Bag;
using Game.Core.Player;

namespace Game.Ui.Demos;

/// <summary>
/// The town offline, as "--battle 40" starts it, with a level-30 hero given to the player module as the server's
/// role information and attribute update would give it: the hub, its buttons and the mini map.
/// </summary>
[RuUIDemo("Town", 410)]
public sealed class RuUIDemoTown : RuUIDemo
{
    public const int HeroLevel = 30;

    /// <summary>Whether the sample hero holds his weapon, as a hero going into a fight does.</summary>
    public bool HoldsStaff { get; init; }

    public override string Description => "the town offline as `--battle 40` starts it, with a level-30 hero: the hub, its module buttons with their keys and the mini map";
    public override string Keys => "W A S D or the arrows walk; U folds the menu, B, K, P, M, G, N, R and O open the hub's modules; F and H the task strip; Enter the chat";

    public override IEnumerator Run(Action shown)
    {
        var game = KaGame.Instance;
        game.DataManager.ClearAllData();
        RuStaticData.CreateAllData();
        if (Data<RuDataPlayer>() is { } player) ApplyHero(player);
        // Held from the start, the staff is part of the power the hub first shows, not a change it announces.
        if (HoldsStaff && Data<RuDataBag>() is { } bag) HoldStaff(bag);
        Data<RuDataPlayer>()?.RecountFightPower();
        IRuOfflineRunStarter.Declared?.Start(RuDungeonType.MainCity);
        // The system state reaches every state; the offline run starts from the notice, as the launch road ends there.
        game.FsmManager.ChangeState(KaFsmStateType.System);
        game.FsmManager.ChangeState(KaFsmStateType.Notice);
        while (!game.UIManager.IsShow((int)RuUIPanelType.UIPanelMain) || game.UIManager.IsShow((int)RuUIPanelType.UIPanelLoading)) yield return null;
        for (var i = 0; i < 10; i++) yield return null;
        shown();
    }

    /// <summary>The hero through the module's own handling of the role information (3003) and an attribute update (3020).</summary>
    public static void ApplyHero(RuDataPlayer player)
    {
        player.OnDataReceive(Read<PK_SC_RoleInfo>(RoleInfo()));
        player.OnDataReceive(Read<PK_SC_UpdateRoleInfo>(Update((RuSyncAttr.Level, HeroLevel), (RuSyncAttr.Exp, 1_000_000), (RuSyncAttr.Gold, 125_000), (RuSyncAttr.Diamond, 880))));
        player.FirstEnterGame = false;
    }

    /// <summary>A hero fights with his weapon's speed: the sample monk holds his staff, with a new hero's weapon attributes.</summary>
    private static void HoldStaff(RuDataBag bag)
    {
        var staff = new RuNetstEquipsInfo(0, 2001, MonkStaff, 1, 5, 1, 0, 0, 50);
        RuDataPlayer.SetStartingWeaponAttrs(staff.Attrs);
        bag.Wear(0, RuEquipPart.EquipPart_MainWeapon, staff);
    }

    private const int MonkStaff = 5109;

    private static T Read<T>(byte[] body) where T : KaNetPacket, new()
    {
        var buffer = new KaByteBuffer(body.Length);
        buffer.WriteBytes(body);
        var packet = new T();
        packet.ReadByte(buffer);
        return packet;
    }

    private static byte[] RoleInfo()
    {
        var body = new byte[162];
        BinaryPrimitives.WriteInt16LittleEndian(body, 10001);
        BinaryPrimitives.WriteInt64LittleEndian(body.AsSpan(2), 1);
        Encoding.UTF8.GetBytes("Hero").CopyTo(body, 10);
        body[35] = (byte)RuCharJob.Monk;
        // The hero comes in at its level, as a signed-in role does: no level-up banner over the hub.
        BinaryPrimitives.WriteInt32LittleEndian(body.AsSpan(36), HeroLevel);
        return body;
    }

    private static byte[] Update(params (RuSyncAttr Type, long Num)[] attrs)
    {
        var body = new byte[6 + attrs.Length * 9];
        BinaryPrimitives.WriteInt16LittleEndian(body, 10001);
        BinaryPrimitives.WriteInt32LittleEndian(body.AsSpan(2), attrs.Length);
        for (var i = 0; i < attrs.Length; i++)
        {
            body[6 + i * 9] = (byte)attrs[i].Type;
            BinaryPrimitives.WriteInt64LittleEndian(body.AsSpan(7 + i * 9), attrs[i].Num);
        }
        return body;
    }
}
