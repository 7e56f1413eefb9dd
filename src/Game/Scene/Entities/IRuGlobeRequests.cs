namespace Game.Scene.Entities;

/// <summary>What a magic globe asks of the battle centre when the player confirms it.</summary>
public interface IRuGlobeRequests
{
    /// <summary>Asks to enter the plane space map of the globe's entity.</summary>
    void EnterPlaneSpace(int entityId);

    /// <summary>Asks the battle server to call the test monster of the profession.</summary>
    void TriggerProfTestMonster(RuCharJob prof);
}
