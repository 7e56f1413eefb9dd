/*
 * Sets up a small game around the equipment books for the test classes to share: tables, hero, bag
 * and the two modules that take server replies. The reply helpers write a packet body field by
 * field and pass it to Deliver, which runs it through the decoder and one update, so its effects
 * are in place when the call returns.
 */
using Game.Config;
using Game.Core.Bag;
using Game.Features.Equipment;
using Game.Core.Player;
using Game.Framework;
using Game.Framework.Net;
using Game.Tests.Framework;
using Game.Tests.Ui.Tips;
using static Game.Tests.Net.NetBytes;

namespace Game.Tests.Features.Equipment;

/// <summary>
/// The packaged equipment tables (or replaced ones), a level-30 hero, the bag, the set activity and the book modules.
/// Every event the modules raise goes, by class name and in order, into <see cref="Events"/>.
/// </summary>
public sealed class EquipBookWorld : IDisposable
{
    /// <summary>
    /// A test that needs other rows leaves this list alone and passes a replacement text by path
    /// through the files argument.
    /// </summary>
    public static readonly int[] Tables =
    [
        RuCfgItem.Id, RuCfgEquipment.Id, RuCfgEquipAttr.Id, RuCfgEquipTypeAttr.Id, RuCfgEquipProfAttr.Id, RuCfgEquipAttrMerge.Id,
        RuCfgPassiveSkill.Id, RuCfgEquipSet.Id, RuCfgEquipSetActivity.Id, RuCfgEquippedMap.Id, RuCfgEquippedMapGuaid.Id,
        RuCfgEquipBook.Id, RuCfgEquipBookAttribute.Id, RuCfgEquipBookCollect.Id, RuCfgConst.Id, RuCfgPlayerInfo.Id, RuCfgGameModule.Id, RuCfgVip.Id, RuCfgSkillNew.Id,
    ];

    /// <summary>
    /// A ready bag can be passed in to stand in for the plain one.
    /// </summary>
    public EquipBookWorld(RuCharJob job = RuCharJob.Shooter, (string Path, string Text)[]? files = null, RuDataBag? bag = null)
    {
        F = new TipsFixture(true, Tables, files);
        Player = F.Add(new RuDataPlayer { Level = 30, Prof = job, PlayerGUID = 4242 });
        Bag = F.Add(bag ?? new RuDataBag());
        Activity = F.Add(new RuDataEquipSetActivity());
        Book = F.Add(new RuDataEquipBook());
        // Listeners are attached after all the modules are added, so events raised while adding
        // are not recorded. They share one list, which keeps the order across modules.
        foreach (KaDataBase module in new KaDataBase[] { Player, Bag, Activity, Book })
            module.AddListener(e => Events.Add(e.GetType().Name));
    }

    public TipsFixture F { get; }
    public RuDataPlayer Player { get; }
    public RuDataBag Bag { get; }
    public RuDataEquipSetActivity Activity { get; }
    public RuDataEquipBook Book { get; }
    /// <summary>
    /// Holds module events only; the sounds that the panel tests compare are in the fixture's own
    /// F.Events.
    /// </summary>
    public List<string> Events { get; } = new();

    public void Dispose() => F.Dispose();

    /// <summary>Decodes a frame as the frame reader does and hands it to the modules in a frame's update.</summary>
    public void Deliver(RuNetMsgType type, byte[] body)
    {
        var (packet, ok, _) = Decode(Frame(type, body));
        // A body that does not fit its message type fails here, at the helper, instead of later as
        // a puzzling state.
        Assert.True(ok && packet is not null);
        packet!.ProcessMsg();
        ((FakeNetManager)F.Game.NetManager).Received.Enqueue(packet);
        // Hands the queued packet to the modules; without this call it would just wait in
        // Received.
        F.Game.DataManager.Update();
    }

    /// <summary>
    /// The order and width of the writes are the wire layout, so they must match what the decoder
    /// reads: flags travel as shorts, and the int count comes before the ids.
    /// </summary>
    public void ActivityState(int id, long leftTime, int[] collected, bool claimed = false, bool timeReached = false, short code = 10001) =>
        Deliver(RuNetMsgType.SC_ReqEquipSetActivity, Body(b =>
        {
            b.WriteShort(code);
            b.WriteShort((short)(claimed ? 1 : 0));
            b.WriteInt(id);
            b.WriteLong(leftTime);
            b.WriteShort((short)(timeReached ? 1 : 0));
            b.WriteInt(collected.Length);
            foreach (int equipId in collected) b.WriteInt(equipId);
        }));

    /// <summary>
    /// Records are written as given, duplicates included. With none, it is still a valid successful
    /// state in which nothing is collected.
    /// </summary>
    public void BookInfos(params (int EquipId, int AttrId)[] records) => Deliver(RuNetMsgType.SC_ReqEquipBookInfos, Body(b =>
    {
        b.WriteShort(10001);
        b.WriteInt(records.Length);
        foreach (var (equipId, attrId) in records) { b.WriteInt(equipId); b.WriteInt(attrId); }
    }));

    /// <summary>
    /// The ids are written for a failing code too, so the module has to refuse by the code and not
    /// by missing data.
    /// </summary>
    public void Collected(int equipId, int attrId, short code = 10001) => Deliver(RuNetMsgType.SC_CollectEquip, Body(b =>
    {
        b.WriteShort(code);
        b.WriteInt(equipId);
        b.WriteInt(attrId);
    }));

    public void Code(RuNetMsgType type, short code = 10001) => Deliver(type, Body(b => b.WriteShort(code)));
}
