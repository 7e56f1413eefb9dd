namespace Game.Scene.Entities;

public sealed partial class RuEntityPlayer
{
    /// <summary>Goes to an NPC wherever it stands: in this scene the hero seeks it.</summary>
    public void TransferScene(int npcId, object? cmd) => FindNpc(Battle?.GetNpc(npcId), cmd);
}
