namespace Game.Framework;

/// <summary>True on every update after the delay; never over.</summary>
public sealed class KaForeverTimer(float delayTime) : KaTimer(delayTime)
{
    protected override bool OnUpdate(float deltaTime) => true;
}
