/*
 * Reads a costume from the node once, at construction, and puts it on the main player's avatar
 * when the node fires. The profession works as a filter: a hero of another one keeps his look, so
 * a graph can hold a node for each profession. A wing or magic object id of zero or less, or an
 * empty equipment list, leaves that part unchanged.
 */
using Game.Core.Bag;
using Game.Level;
using Game.VirtualServer.Actions;

namespace Game.Story.Actions;

/// <summary>Dresses the hero of one profession in a wing, a magic object and equipment for a story scene.</summary>
[VSActionPortal(ActionNodeType.CosPlayPlayer)]
public sealed class CosplayPlayerAction : VSAction
{
    private readonly int _magicObjID;
    private readonly int _wingID;
    private readonly RuCharJob _job;
    private readonly List<RuDataBag.EquipPartAndID> _equipIDs = new();

    public CosplayPlayerAction(VSActionBridge bridge, ActionNode node) : base(bridge, node)
    {
        _magicObjID = GetData(node.IntData, 0, 0);
        _wingID = GetData(node.IntData, 1, 0);
        _job = (RuCharJob)GetData(node.IntData, 2, 0);
        foreach (var item in GetData(node.StringData, 0, "").Split(';', StringSplitOptions.RemoveEmptyEntries))
        {
            // An item is a part name and an id joined by an underscore, so one ending in "_12"
            // gives equipment id 12; an item without an underscore is dropped.
            var parts = item.Split('_');
            if (parts.Length < 2) continue;
            _equipIDs.Add(new RuDataBag.EquipPartAndID
            {
                EquipPart = Framework.Config.KaStringConvert.StringToEnum<RuEquipPart>(parts[0]),
                EquipId = Framework.Config.KaStringConvert.ToInt(parts[1]),
            });
        }
    }

    public override void Execute()
    {
        if (_logic.GetMainPlayer() is not { CurAvatar: { } avatar } player)
        {
            KaDebug.LogError("Action {0} cosplay player error. Can't get player.", Id);
            return;
        }
        if (player.CharJob != _job) return;
        if (_wingID > 0) avatar.CosplayWing(_wingID);
        if (_magicObjID > 0) avatar.CosplayMagicObj(_magicObjID, false);
        if (_equipIDs.Count > 0) avatar.CosplayInitEquipment(_equipIDs);
    }
}
