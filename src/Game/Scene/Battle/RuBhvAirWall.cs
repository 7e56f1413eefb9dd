using Engine;

namespace Game.Scene.Battle;

/// <summary>A barrier of the level that the server switches on and off; a wall without a model just shows or hides.</summary>
public sealed class RuBhvAirWall : Script
{
    public bool IsOpen { get; private set; }

    public void Process(bool isOpen)
    {
        IsOpen = isOpen;
        GameObject.SetActive(isOpen);
    }
}
