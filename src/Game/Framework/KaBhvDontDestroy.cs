namespace Game.Framework;

/// <summary>Keeps its object (with the whole hierarchy it roots) when scenes change.</summary>
public sealed class KaBhvDontDestroy : Script
{
    protected override void Awake() => GameObject.World.KeepAcrossLoads(GameObject);
}
