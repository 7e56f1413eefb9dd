namespace Engine.Animation;

/// <summary>A component the animation pass advances once per frame.</summary>
internal interface IAnimated
{
    void Tick(float deltaTime);
}
