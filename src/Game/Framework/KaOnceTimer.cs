namespace Game.Framework;

/// <summary>True exactly once, on the first update after the delay.</summary>
public sealed class KaOnceTimer(float delayTime) : KaTimer(delayTime)
{
    protected override bool OnUpdate(float deltaTime)
    {
        SetOver();
        return true;
    }
}
