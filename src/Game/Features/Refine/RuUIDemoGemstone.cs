/*
 * Stages the gem panel on data made up here instead of a server session. It waits for the item
 * atlas, fills the player, bag and gem modules, then opens the panel with the shoes as its
 * argument and signals that it is shown. The worn pieces go straight into the bag, while holes and
 * stacks arrive as replies passed to the modules' receive methods. The data must be in place
 * before the panel opens.
 */
using System.Collections;
using Game.Core.Bag;
using Game.Core.Player;
using Game.Ui.Demos;

namespace Game.Features.Refine;

/// <summary>
/// The gem panel opened on the hero's shoes: four worn pieces, some holes filled, and gem stacks of every type in
/// the material bag.
/// </summary>
[RuUIDemo("Gemstone", 700)]
public sealed class RuUIDemoGemstone : RuUIDemo
{
    private static readonly (RuEquipPart Part, int EquipId, int[] Holes)[] Worn =
    [
        (RuEquipPart.EquipPart_Head, 5401, [8112, 0, 0]), (RuEquipPart.EquipPart_Body, 5402, [8122, 8121, 0]),
        (RuEquipPart.EquipPart_Shoe, 5404, [8122, 0, 0]), (RuEquipPart.EquipPart_RingLeft, 5406, [0, 0, 0]),
    ];

    private static readonly (int StoneId, int Num)[] Stacks = [(8101, 7), (8102, 2), (8111, 5), (8112, 1), (8121, 4), (8131, 3)];

    public override string Description => "the gem panel on the hero's shoes: the four worn parts, the shoes' holes and the gems of the checked type";

    public override IEnumerator Run(Action shown)
    {
        yield return Mail.RuUIDemoMail.ItemAtlasLoaded();
        var player = Data<RuDataPlayer>();
        player.Level = 45;
        player.Prof = RuCharJob.Shooter;
        player.Gold = 25_000;
        player.SetGameModuleState(RuGameModule.Gemstone, RuDataPlayer.GameModuleOpenState.Open);
        var bag = Data<RuDataBag>();
        var gems = Data<RuDataGemstone>();
        foreach (var (part, equipId, _) in Worn)
            bag.Wear(0, part, new RuNetstEquipsInfo((short)(20 + (int)part), 7100 + (int)part, equipId, 1, 20, 1, 0, -1, 300));
        gems.OnDataReceive(Reply<PK_SC_GetGemstoneInfo>(w =>
        {
            // The body is a count, then for each part one byte and its hole ids with no length of
            // their own, so each Holes array in Worn has to keep three entries; 0 is written for
            // an unfilled hole.
            w.Int(Worn.Length);
            foreach (var (part, _, holes) in Worn)
            {
                w.Sbyte((sbyte)part);
                foreach (int id in holes) w.Int(id);
            }
        }));
        var materials = Reply<PK_SC_BagItemsInfo>(w =>
        {
            w.Sbyte((sbyte)RuItemBagType.Material);
            w.Sbyte(1);
            w.Int(Stacks.Length);
            for (short slot = 0; slot < Stacks.Length; slot++)
            {
                // The slot also makes the item guid unique: slot 2 gives guid 8802 and five of gem
                // 8111.
                w.Short(slot); w.Long(8800 + slot); w.Int(Stacks[slot].StoneId); w.Int(Stacks[slot].Num); w.Sbyte(0); w.Long(0);
            }
        });
        // One reply feeds both modules, so the bag and the gem data hold the same stacks.
        bag.OnDataReceive(materials);
        gems.OnDataReceive(materials);
        yield return ShowPanel(RuUIPanelType.UIPanelGemstone, RuEquipPart.EquipPart_Shoe);
        for (int i = 0; i < 3; i++) yield return null;
        shown();
    }
}
