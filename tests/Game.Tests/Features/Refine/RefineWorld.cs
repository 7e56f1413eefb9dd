using Game.Config;
using Game.Core.Bag;
using Game.Core.Player;
using Game.Features.Refine;
using Game.Framework;
using Game.Framework.Net;
using Game.Framework.Net.Records;
using Game.Tests.Framework;
using Game.Tests.Ui.Tips;
using static Game.Tests.Net.NetBytes;

namespace Game.Tests.Features.Refine;

/// <summary>
/// The packaged growth tables, a level-30 hero, the bag and the refine, gem and re-roll modules in the game's order.
/// Every event the four raise and every UI sound go, by name and in order, into <see cref="Events"/>.
/// </summary>
public sealed class RefineWorld : IDisposable
{
    public static readonly int[] Tables =
    [
        RuCfgItem.Id, RuCfgGameModule.Id, RuCfgRefinePart.Id, RuCfgCrystalRefine.Id, RuCfgResonanceRefinePart.Id, RuCfgGemstone.Id,
        RuCfgMosaic.Id,
    ];

    public RefineWorld((string Path, string Text)[]? files = null)
    {
        F = new TipsFixture(true, Tables, files);
        Player = F.Add(new RuDataPlayer { Level = 30, Prof = RuCharJob.Monk });
        Bag = F.Add(new RuDataBag());
        Succinct = F.Add(new RuDataSucciuct());
        Refine = F.Add(new RuDataRefinePart());
        Gems = F.Add(new RuDataGemstone());
        foreach (KaDataBase module in new KaDataBase[] { Player, Bag, Succinct, Refine, Gems })
            module.AddListener(e =>
            {
                Raised.Add(e);
                Events.Add(e.GetType().Name);
            });
    }

    public TipsFixture F { get; }
    public RuDataPlayer Player { get; }
    public RuDataBag Bag { get; }
    public RuDataSucciuct Succinct { get; }
    public RuDataRefinePart Refine { get; }
    public RuDataGemstone Gems { get; }

    /// <summary>Event class names and "ui N" sounds, in order.</summary>
    public List<string> Events => F.Events;

    public List<KaDataEvent> Raised { get; } = new();
    public IEnumerable<string> Toasts => F.Tips.Toasts.Select(t => t.Tips);

    public void Dispose() => F.Dispose();

    public void OpenGems() => Player.SetGameModuleState(RuGameModule.Gemstone, RuDataPlayer.GameModuleOpenState.Open);

    public void Wear(RuEquipPart part) => Bag.Wear(0, part, new RuNetstEquipsInfo((short)(100 + (int)part), 900 + (int)part, 1011, 1, 1, 1, 0, -1, 0));

    /// <summary>Decodes a frame as the frame reader does and, when it decodes, hands it to the modules in a frame's update.</summary>
    public bool Deliver(RuNetMsgType type, byte[] body)
    {
        var (packet, ok, _) = Decode(Frame(type, body));
        if (!ok || packet is null) return false;
        packet.ProcessMsg();
        ((FakeNetManager)F.Game.NetManager).Received.Enqueue(packet);
        F.Game.DataManager.Update();
        return true;
    }

    public void RefineInfos(params (int Id, int Exp)[] parts) => RefineInfos(10001, parts);

    public void RefineInfos(short code, params (int Id, int Exp)[] parts) => Deliver(RuNetMsgType.SC_GetRefinePartInfos, Body(b =>
    {
        b.WriteShort(code);
        b.WriteInt(parts.Length);
        foreach (var (id, exp) in parts) { b.WriteInt(id); b.WriteInt(exp); }
    }));

    public void Code(RuNetMsgType type, short code = 10001) => Deliver(type, Body(b => b.WriteShort(code)));

    public void GemInfos(params (RuEquipPart Part, int[] Ids)[] parts) => Deliver(RuNetMsgType.SC_GetGemstoneInfo, Body(b =>
    {
        b.WriteShort(10001);
        b.WriteInt(parts.Length);
        foreach (var (part, ids) in parts)
        {
            b.WriteSbyte((sbyte)part);
            foreach (int id in ids) b.WriteInt(id);
        }
    }));

    /// <summary>A material-bag message; <paramref name="full"/> replaces the bag, otherwise the slots change.</summary>
    public void Materials(bool full, params (short Slot, int ItemId)[] stacks) => Deliver(RuNetMsgType.SC_BagItemsInfo, Body(b =>
    {
        b.WriteShort(10001);
        b.WriteSbyte((sbyte)RuItemBagType.Material);
        b.WriteSbyte((sbyte)(full ? 1 : 2));
        b.WriteInt(stacks.Length);
        foreach (var (slot, itemId) in stacks)
        {
            b.WriteShort(slot); b.WriteLong(5000 + slot); b.WriteInt(itemId); b.WriteInt(itemId > 0 ? 2 : 0); b.WriteSbyte(0); b.WriteLong(0);
        }
    }));
}
